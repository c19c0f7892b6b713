namespace Glamora.Content.Screens.Ads;

/// <summary>The strip behind the banner, across the bottom of the screen.</summary>
public static class BannerStrip
{
    public const float Height = 64f;

    public static UiNode Build()
    {
        var strip = new UiNode("BannerBackground") { AnchorMin = new Vector2(0f, 0f), AnchorMax = new Vector2(1f, 0f), SizeDelta = new Vector2(0f, Height) }
            .Having(new Image { Color = Palette.Ink.Edge });
        strip.Attach(new BannerBackgroundElement());
        return strip;
    }
}
