namespace Glamora.Game.UiFramework.Overlays;

/// <summary>The request for the waiting indicator.</summary>
public sealed class LoadingOverlayParams(bool animationEnabled = true)
    : OverlayParams(CommonContentTypes.LoadingOverlay, animationEnabled: animationEnabled);
