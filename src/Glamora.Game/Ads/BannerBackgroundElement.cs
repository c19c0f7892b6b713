namespace Glamora.Game.Ads;

/// <summary>
/// A strip behind the banner: its top edge on the safe area's bottom edge, reaching down by its designed height plus the
/// screen's unsafe margin. Its anchors stay as the screen set them, so a strip stretched across the screen stays so.
/// </summary>
public sealed class BannerBackgroundElement : UiComponent
{
    private float? _designedHeight;

    /// <summary>The safe part of the screen in pixels, origin at the bottom left; the whole screen on a desktop.</summary>
    public static Func<Rect> SafeArea { get; set; } = () => new Rect(0, 0, Display.Width, Display.Height);

    public void Initialize()
    {
        var rect = Rect;
        _designedHeight ??= rect.SizeDelta.Y;
        var safe = SafeArea();
        var toDesign = (float)Display.DesignHeight / Display.Height;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.Position = new Vector3((safe.X + safe.Width) * 0.5f, safe.Y, 0f);
        rect.SizeDelta = rect.SizeDelta with { Y = (Display.Height - safe.Height) * toDesign + _designedHeight.Value };
    }

    protected override void OnStarted() => Initialize();
}
