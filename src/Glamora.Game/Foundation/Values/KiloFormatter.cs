/*
 * Numbers below 10,000 are written out with dots between thousands; larger ones are divided by the
 * largest fitting unit.
 */
using System.Globalization;

namespace Glamora.Game.Foundation.Values;

/// <summary>Short texts for counts: 1.234, 12.3K, 2.1B. The decimal is cut, never rounded up.</summary>
public static class KiloFormatter
{
    private const int SmallestShortened = 10_000;

    /// <summary>
    /// Must stay in descending order, as the first match is taken.
    /// </summary>
    private static readonly (decimal Unit, char Suffix)[] Tiers = [(1e12m, 'T'), (1e9m, 'B'), (1e6m, 'M'), (1e3m, 'K')];

    public static string KiloFormat(this int num) => KiloFormat((long)num);

    public static string KiloFormat(this long num)
    {
        // As a decimal, even long.MinValue has an absolute value.
        var magnitude = Math.Abs((decimal)num);
        if (magnitude < SmallestShortened)
            return num.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.');

        var (unit, suffix) = Tiers.First(tier => magnitude >= tier.Unit);
        // 12,399 gives 123.99, cut to 123, so 12.3K; the sign returns afterwards, so negatives are
        // cut towards zero too.
        var shown = Math.Floor(magnitude / unit * 10) / 10 * Math.Sign(num);
        return shown.ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }
}
