/*
 * Draws text into one texture and submits it as a flat picture, repainting only when the value,
 * fill or outline differs from the last paint. Size and MaxWidth merely scale the finished
 * picture. Repaint sets the texture's size at once, but its painter runs only when the pixels are
 * needed.
 */
using SkiaSharp;

namespace Glamora.Engine.Rendering;

/// <summary>Shows plain text in the world, centred on its node. Lines break only at line feeds.</summary>
public sealed class TextRenderer : FlatRenderer
{
    private const float FontPixels = 64;
    private const float LinePixels = FontPixels * 1.2f;
    private const float StrokePixels = FontPixels * 0.22f;

    private readonly Texture _picture = Texture.Solid(default);
    private (string? Value, Color Fill, Color? Outline) _painted;

    public string Value { get; set; } = "";

    /// <summary>The font size in world units.</summary>
    public float Size { get; set; } = 0.3f;

    /// <summary>Wider text shrinks to fit.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public Color Fill { get; set; } = Color.White;

    public Color? Outline { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (string.IsNullOrEmpty(Value))
        {
            return;
        }

        // The painted value starts as null, so the first text that is not empty is painted.
        if (_painted != (Value, Fill, Outline))
        {
            _painted = (Value, Fill, Outline);
            Repaint();
        }

        // The smaller scale wins: at size 0.3 a pixel is 0.0047 units, but a 400-pixel picture
        // with MaxWidth 1 gets 0.0025.
        var unitsPerPixel = MathF.Min(Size / FontPixels, MaxWidth / _picture.Width);
        SubmitPicture(list, _picture, new Vector2(_picture.Width, _picture.Height) * unitsPerPixel);
    }

    private static SKFont CreateFont() => new(Typefaces.ExtraBold, FontPixels);

    private void Repaint()
    {
        var lines = Value.Split('\n');
        using var measuring = CreateFont();
        // A stroke's width is added on each side, since half of the outline falls outside the
        // letters.
        var width = (int)(lines.Max(line => measuring.MeasureText(line)) + 2 * StrokePixels);
        _picture.Redraw(width, (int)(lines.Length * LinePixels + 2 * StrokePixels), canvas =>
        {
            // The measuring font is already disposed when this runs.
            using var font = CreateFont();
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = StrokePixels, StrokeJoin = SKStrokeJoin.Round };
            if (Outline is { } outline)
            {
                // Drawn first, so that the fill covers the stroke's inner half.
                DrawLines(outline, SKPaintStyle.Stroke);
            }

            DrawLines(Fill, SKPaintStyle.Fill);

            void DrawLines(Color color, SKPaintStyle style)
            {
                (paint.Color, paint.Style) = (color.ToSkia(), style);
                for (var i = 0; i < lines.Length; i++)
                {
                    // The y is the baseline: 14.08 + 0.8 × 76.8 = 75.52 for the first line.
                    canvas.DrawText(lines[i], width / 2f, StrokePixels + (i + 0.8f) * LinePixels, SKTextAlign.Center, font, paint);
                }
            }
        });
    }
}
