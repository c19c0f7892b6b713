namespace Glamora.Game.Backend;

/// <summary>The tracking pre-prompt's request: where in the flow it was asked for.</summary>
public sealed class IDFAAuthorizationOverlayParams(
    bool openedAtStart, bool isInitial, string contentType, bool ignoreCloseButton, bool showBackgroundImage, bool animationEnabled)
    : OverlayParams(contentType, ignoreCloseButton, showBackgroundImage, animationEnabled)
{
    public bool OpenedAtStart { get; } = openedAtStart;

    public bool IsInitial { get; } = isInitial;
}
