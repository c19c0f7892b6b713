namespace Glamora.Game.UiFramework.Overlays;

/// <summary>A request for an overlay. Only the animation switch is read; the other two travel with the request.</summary>
public class OverlayParams(string contentType, bool ignoreCloseButton = false, bool showBackgroundImage = true, bool animationEnabled = true)
    : ContentParams(contentType)
{
    public bool IgnoreCloseButton { get; set; } = ignoreCloseButton;

    public bool ShowBackgroundImage { get; set; } = showBackgroundImage;

    public bool AnimationEnabled { get; set; } = animationEnabled;
}
