using SkiaSharp;

namespace Glamora.Content.Screens.Kit;

/// <summary>
/// The joystick's ring and its knob. The ring is a dim disc that darkens towards its rim, with no white edge, so that it
/// reads as a control and not as one more of the white circles on the store's floor, even when it lies over one.
/// </summary>
internal static class Rings
{
    public static Sprite Base { get; } = Sprite.Drawn(static (canvas, size) =>
    {
        var centre = new SKPoint(size.Width / 2f, size.Height / 2f);
        var radius = MathF.Min(size.Width, size.Height) / 2f - 1f;
        var ink = Palette.Ink.Edge;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(centre, radius,
            [ink.WithAlpha(0.14f).ToSkia(), ink.WithAlpha(0.2f).ToSkia(), ink.WithAlpha(0.34f).ToSkia()], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, radius, paint);
    }, "Ring");

    public static Sprite Knob { get; } = Sprite.Drawn(static (canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.Edge.WithAlpha(0.3f).ToSkia() };
        var radius = MathF.Min(size.Width, size.Height) / 2f - 3f;
        var centre = new SKPoint(size.Width / 2f, size.Height / 2f);
        canvas.DrawCircle(centre.X, centre.Y + 3f, radius, paint);

        // A shader is drawn at the paint's own alpha, so the shadow's must not carry over.
        paint.Color = SKColors.White;
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(centre.X, centre.Y - radius), new SKPoint(centre.X, centre.Y + radius),
            [SKColors.White, Palette.Paper.Main.ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre.X, centre.Y - 1f, radius, paint);
    }, "Knob");
}
