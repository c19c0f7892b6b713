using System.Globalization;

namespace Glamora.Game.Debug.FloatingPoint.Extensions;

/// <summary>
/// Making, reading, rounding and showing big numbers. Texts are written and read in the invariant culture, so that what one
/// machine writes another reads.
/// </summary>
public static class ScientificFloatExtensions
{
    /// <summary>The last power that has a two-letter suffix ("zz").</summary>
    private const int LastNamedPower = 2042;

    private static readonly string[] ShortSuffixes = ["", "k", "m", "b", "t"];

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static ScientificFloat Scientify(this decimal value) =>
        value == 0m ? ScientificFloat.Zero : FromScientificText(value.ToString("E", Culture));

    public static ScientificFloat Scientify(this float value) =>
        MathF.Abs(value) <= float.Epsilon ? ScientificFloat.Zero : FromScientificText(value.ToString("E", Culture));

    public static ScientificFloat Scientify(this double value) =>
        Math.Abs(value) <= double.Epsilon ? ScientificFloat.Zero : FromScientificText(value.ToString("E", Culture));

    /// <summary>
    /// Reads a plain digit string such as a large integer from its first six digits. Anything that is no number gives zero; a
    /// sign or leading zeros make a prefix below 1, which the constructor refuses.
    /// </summary>
    public static ScientificFloat ParseScientificFloat(this string text)
    {
        var head = text[..Math.Min(text.Length, 6)];
        if (!float.TryParse(head, NumberStyles.Float, Culture, out var value) || (value == 0f && text.Length == 1))
            return ScientificFloat.Zero;
        return new ScientificFloat(value / MathF.Pow(10f, Math.Min(Math.Max(text.Length - 1, 0), 5)), text.Length - 1);
    }

    /// <summary>Reads the scientific form, a prefix, the letter e and a power, such as "1.5e+3".</summary>
    /// <exception cref="FormatException">The text has no e, or a part is no number.</exception>
    public static ScientificFloat ParseScientificFloatString(this string text)
    {
        var parts = text.ToLowerInvariant().Split('e');
        if (parts.Length < 2)
            throw new FormatException($"'{text}' has no power.");
        var prefix = float.Parse(parts[0], NumberStyles.Float, Culture);
        var power = int.Parse(parts[1], NumberStyles.AllowLeadingSign, Culture);
        return prefix == 0f && power == 0 ? ScientificFloat.Zero : new ScientificFloat(prefix, power);
    }

    /// <summary>The value times a random factor between 1 - <paramref name="min"/> and 1 + <paramref name="max"/>.</summary>
    public static ScientificFloat Random(this ScientificFloat value, float min, float max) => value * Rng.Range(1f - min, 1f + max).Scientify();

    /// <summary>Rounds the prefix, in place, to as many decimals as the power allows, at most <paramref name="digits"/>.</summary>
    public static ScientificFloat Round(this ScientificFloat value, int digits) =>
        Reshape(value, digits, static scaled => MathF.Round(scaled, MidpointRounding.ToEven));

    /// <summary>As <see cref="Round"/>, rounding down.</summary>
    public static ScientificFloat FloorToInt(this ScientificFloat value, int digits) => Reshape(value, digits, MathF.Floor);

    public static double ToDouble(this ScientificFloat value) => (double)value;

    /// <summary>Below a thousand the whole number; above it three digits at most and a suffix: 1.5k, 2.5m, 1aa.</summary>
    public static string Beautify(this ScientificFloat value, int decimalPlaces)
    {
        if (value.Power < 3)
            return (value.Prefix * Math.Pow(10d, value.Power)).ToString("n0", Culture);
        if (value.Power > LastNamedPower)
            return value.ToString();

        var format = "{0:0." + new string('#', decimalPlaces) + "}";
        var shown = Math.Round(Math.Pow(10d, value.Power % 3) * value.Prefix, 3, MidpointRounding.ToEven);
        return string.Format(Culture, format, shown) + PresentationPostFix(value.Power);
    }

    /// <summary>k, m, b and t for thousands to trillions; then aa, ab ... az, ba ... up to zz.</summary>
    public static string PresentationPostFix(int power)
    {
        var group = power / 3;
        if (group < ShortSuffixes.Length)
            return group < 0 ? "" : ShortSuffixes[group];
        var index = group - ShortSuffixes.Length;
        return new string([(char)('a' + index / 26), (char)('a' + index % 26)]);
    }

    private static ScientificFloat FromScientificText(string text)
    {
        var at = text.IndexOf('E');
        var prefix = float.Parse(text[..at], NumberStyles.Float, Culture);
        var power = int.Parse(text[(at + 1)..], NumberStyles.AllowLeadingSign, Culture);
        return new ScientificFloat(prefix, power);
    }

    private static ScientificFloat Reshape(ScientificFloat value, int digits, Func<float, float> toWhole)
    {
        var decimals = Math.Min(digits, Math.Abs(value.Power));
        var scale = MathF.Pow(10f, decimals);
        value.Prefix = toWhole(value.Prefix * scale) / scale;
        return value;
    }
}
