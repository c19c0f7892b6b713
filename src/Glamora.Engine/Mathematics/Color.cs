/*
 * Carries colours as floats between hex text, arithmetic and Skia's bytes. Parsing packs the
 * digits into one integer and slices channels from it, while blending goes through Vector4.
 * Construction does not clamp, so products and unclamped blends may leave 0..1 until Byte clamps
 * them on the way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Glamora.Engine.Mathematics;

/// <summary>A colour with straight alpha, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (3 or 6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out var bits))
            return false;

        // Appends opaque alpha so that six digits share the eight-digit path: 336699 becomes
        // 336699ff.
        if (text.Length == 6)
            bits = bits << 8 | 0xff;
        // Dividing a single digit by 15 equals doubling it: the 8 of f80 gives 8/15, as 88 gives
        // 136/255.
        color = text.Length == 3
            ? new Color((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f)
            : new Color((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), t);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Shades towards plum rather than black, which keeps a colour lively.</summary>
    public Color Darker(float amount) => Lerp(this, this * new Color(0.16f, 0.06f, 0.24f), amount);

    public Vector4 ToVector4() => new(R, G, B, A);

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>"#rrggbb", so that a colour can stand in SVG text.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 128. Clamping first keeps
    /// the sum below 256.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
