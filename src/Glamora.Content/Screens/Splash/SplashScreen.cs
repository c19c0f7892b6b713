namespace Glamora.Content.Screens.Splash;

/// <summary>The first picture of the game: the logo on the shop's wall, with its promise below.</summary>
public static class SplashScreen
{
    public static UiNode Build() =>
        Widgets.Screen("SplashScreen",
            Backdrop.Fill(),
            Glow().Pinned(Place.Centre, 0f, -110f),
            PlacedLogo(),
            Widgets.Caption("Dress up. Strike a pose. Win the cup!", Palette.Ink, 24f).Pinned(Place.Centre, 0f, 20f),
            Widgets.Row(10f, Widgets.Icon(Icons.Shirt, 54f, Palette.Brand.Main), Widgets.Icon(Icons.Star, 54f), Widgets.Icon(Icons.Cup, 54f))
                .Pinned(Place.Centre, 0f, 100f));

    /// <summary>
    /// The logo where the splash has it. The loading screen and the first scene put it in the same place, so that it stands
    /// still while one fades into the next.
    /// </summary>
    public static UiNode PlacedLogo() => Logo(480f).Pinned(Place.Centre, 0f, -110f);

    /// <summary>The logo at a width; it is a third as high.</summary>
    public static UiNode Logo(float width) =>
        new UiNode("Logo") { Size = new Vector2(width, width / 3f) }.Having(new Image { Sprite = GlamoraLogo.Sprite, Fit = PictureFit.Contain });

    private static UiNode Glow() =>
        new UiNode("Glow") { Size = new Vector2(540f, 300f) }.Having(new Image { Sprite = SoftLight, Fit = PictureFit.Stretch });

    /// <summary>A white haze that fades to nothing at its edge, so that the logo stands out from the stripes.</summary>
    private static Sprite SoftLight { get; } = Sprite.Drawn(static (canvas, size) =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        paint.Shader = SkiaSharp.SKShader.CreateRadialGradient(new SkiaSharp.SKPoint(size.Width / 2f, size.Height / 2f), size.Width / 2f,
            [SkiaSharp.SKColors.White.WithAlpha(200), SkiaSharp.SKColors.White.WithAlpha(0)], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.Scale(1f, size.Height / size.Width, size.Width / 2f, size.Height / 2f);
        canvas.DrawCircle(size.Width / 2f, size.Height / 2f, size.Width / 2f, paint);
    }, "SoftLight");
}
