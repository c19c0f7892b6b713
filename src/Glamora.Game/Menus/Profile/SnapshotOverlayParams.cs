/*
 * Carries a photo, its follower count and a closing callback to SnapshotOverlay, which casts its
 * open request to this type and reads them there.
 */
namespace Glamora.Game.Menus.Profile;

/// <summary>Shows one photo of the profile large, with its followers.</summary>
public sealed class SnapshotOverlayParams(Sprite? snapshot, int followerCount, Action? onClosed, string contentType, bool ignoreCloseButton,
    bool showBackgroundImage, bool animationEnabled) : OverlayParams(contentType, ignoreCloseButton, showBackgroundImage, animationEnabled)
{
    public Sprite? Sprite { get; } = snapshot;

    public int FollowerCount { get; } = followerCount;

    /// <summary>
    /// Invoked before the base class's own closing work; null runs nothing.
    /// </summary>
    public Action? OnClosed { get; } = onClosed;
}
