namespace Glamora.Game.Competition.Podium.Popups;

/// <summary>A request for the <see cref="SnapshotPopup"/>: the photo, her place and what it earned.</summary>
public sealed class SnapshotPopupParams(
    string contentType,
    PlayerSnapshots snapshot,
    int rank,
    int newFollowerCount,
    NavigationType navigationType,
    bool forceShow,
    bool showBackgroundImage)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    public PlayerSnapshots Snapshot { get; } = snapshot;

    /// <summary>Her place, from 1.</summary>
    public int Rank { get; } = rank;

    public int NewFollowerCount { get; } = newFollowerCount;
}
