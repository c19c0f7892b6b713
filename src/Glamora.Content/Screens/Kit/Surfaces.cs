using SkiaSharp;

namespace Glamora.Content.Screens.Kit;

/// <summary>
/// Paints the glossy surfaces of the kit: a white border round a vertical gradient, a gloss strip across the top and a
/// darker lip below. Each look is one sprite, drawn once for every size it is shown at.
/// </summary>
public static class Surfaces
{
    private const float CardRadius = 26f;
    private const float Border = 3.5f;

    private static readonly Dictionary<(Swatch, Shape, bool), Sprite> Made = [];

    /// <summary>The sprite of a surface in this colour; <paramref name="bordered"/> adds the white edge.</summary>
    public static Sprite Of(Swatch swatch, Shape shape, bool bordered = true)
    {
        if (!Made.TryGetValue((swatch, shape, bordered), out var sprite))
        {
            Made[(swatch, shape, bordered)] = sprite = Sprite.Drawn((canvas, size) => Paint(canvas, size, swatch, shape, bordered), $"{shape}");
        }

        return sprite;
    }

    /// <summary>The height of the lip for a surface of this height, in units.</summary>
    public static float LipFor(float height) => Math.Clamp(height * 0.09f, 3f, 8f);

    private static void Paint(SKCanvas canvas, SKSize size, Swatch swatch, Shape shape, bool bordered)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (shape == Shape.Flat)
        {
            paint.Shader = Gradient(0f, size.Height, swatch.Light, swatch.Main);
            canvas.DrawRoundRect(SKRect.Create(size), size.Height / 2f, size.Height / 2f, paint);
            return;
        }

        var lip = LipFor(size.Height);
        var body = new SKRect(0f, 0f, size.Width, size.Height - lip);
        var radius = RadiusOf(shape, body);

        // The lip: the same shape in the edge colour, showing below the body.
        paint.Color = swatch.Edge.ToSkia();
        canvas.DrawRoundRect(new SKRect(0f, lip, size.Width, size.Height), radius, radius, paint);

        var inner = body;
        if (bordered)
        {
            paint.Color = SKColors.White;
            canvas.DrawRoundRect(body, radius, radius, paint);
            inner.Inflate(-Border, -Border);
        }

        var innerRadius = MathF.Max(0f, radius - (bordered ? Border : 0f));
        paint.Shader = Gradient(inner.Top, inner.Bottom, swatch.Light, swatch.Main);
        canvas.DrawRoundRect(inner, innerRadius, innerRadius, paint);
        paint.Shader = null;

        // A faint shade along the inside of the bottom edge gives the body some roundness.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRoundRect(new SKRoundRect(inner, innerRadius), antialias: true);
            paint.Shader = Gradient(inner.Bottom - inner.Height * 0.3f, inner.Bottom, swatch.Main.WithAlpha(0f), swatch.Edge.WithAlpha(0.35f));
            canvas.DrawRect(inner, paint);
            paint.Shader = null;
        }

        PaintGloss(canvas, paint, inner, innerRadius, shape);
    }

    private static void PaintGloss(SKCanvas canvas, SKPaint paint, SKRect inner, float radius, Shape shape)
    {
        var height = inner.Height * (shape == Shape.Card ? 0.2f : 0.32f);
        var inset = shape == Shape.Circle ? inner.Width * 0.22f : MathF.Max(radius * 0.55f, 7f);
        var strip = new SKRect(inner.Left + inset, inner.Top + inner.Height * 0.07f, inner.Right - inset, 0f);
        strip.Bottom = strip.Top + MathF.Min(height, shape == Shape.Card ? 26f : height);
        if (strip.Width <= 2f || strip.Height <= 1f)
        {
            return;
        }

        paint.Shader = Gradient(strip.Top, strip.Bottom, Color.White.WithAlpha(0.62f), Color.White.WithAlpha(0.12f));
        canvas.DrawRoundRect(strip, strip.Height / 2f, strip.Height / 2f, paint);
        paint.Shader = null;
    }

    private static float RadiusOf(Shape shape, SKRect body) => shape switch
    {
        Shape.Card => MathF.Min(CardRadius, MathF.Min(body.Width, body.Height) * 0.3f),
        _ => MathF.Min(body.Width, body.Height) / 2f,
    };

    private static SKShader Gradient(float top, float bottom, Color from, Color to) =>
        SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom), [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
}
