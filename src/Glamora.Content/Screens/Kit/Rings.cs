using SkiaSharp;

namespace Glamora.Content.Screens.Kit;

/// <summary>The joystick's soft ring and its knob.</summary>
internal static class Rings
{
    public static Sprite Base { get; } = Sprite.Drawn(static (canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) };
        var centre = new SKPoint(size.Width / 2f, size.Height / 2f);
        var radius = MathF.Min(size.Width, size.Height) / 2f;
        canvas.DrawCircle(centre, radius - 2f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5f;
        paint.Color = new SKColor(255, 255, 255, 190);
        canvas.DrawCircle(centre, radius - 4f, paint);
    }, "Ring");

    public static Sprite Knob { get; } = Sprite.Drawn(static (canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.Edge.WithAlpha(0.25f).ToSkia() };
        var radius = MathF.Min(size.Width, size.Height) / 2f - 3f;
        var centre = new SKPoint(size.Width / 2f, size.Height / 2f);
        canvas.DrawCircle(centre.X, centre.Y + 3f, radius, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(centre.X, centre.Y - 1f, radius, paint);
    }, "Knob");
}
