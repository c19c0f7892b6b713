using SkiaSharp;

namespace Glamora.Engine.Ui.Texts;

/// <summary>Glyph numbers and widths at a font size of 1, looked up once for each character.</summary>
internal static class GlyphMetrics
{
    public const float LineHeight = 1.26f;

    /// <summary>From the top of a line to its baseline; chosen so that capitals and digits look centred.</summary>
    public const float Baseline = 0.98f;

    private const float MeasuringSize = 100f;

    private static readonly Dictionary<(char, bool), (ushort Glyph, float Advance)> Known = [];

    public static (ushort Glyph, float Advance) Of(char character, bool bold)
    {
        if (Known.TryGetValue((character, bold), out var metrics))
        {
            return metrics;
        }

        using var font = CreateFont(bold, MeasuringSize);
        var glyph = font.GetGlyph(character);
        var advance = char.IsControl(character) ? 0f : font.GetGlyphWidths([glyph])[0] / MeasuringSize;
        return Known[(character, bold)] = (glyph, advance);
    }

    public static SKFont CreateFont(bool bold, float size) =>
        new(Typefaces.For(bold), size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
