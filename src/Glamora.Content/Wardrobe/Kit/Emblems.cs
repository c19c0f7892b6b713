using static Glamora.Content.Doll.Invariant;

namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Motifs for <see cref="Cloth.Motif"/>, drawn about (0, 0) and about 100 units across.</summary>
public static class Emblems
{
    /// <summary>A bat with its wings spread and its ears up.</summary>
    public const string BatPath =
        "M0 -8 C4 -14 8 -16 10 -24 L15 -12 C26 -20 40 -20 50 -6 C40 -4 34 4 32 14 C26 6 18 6 12 12 C8 6 4 8 0 16 " +
        "C-4 8 -8 6 -12 12 C-18 6 -26 6 -32 14 C-34 4 -40 -4 -50 -6 C-40 -20 -26 -20 -15 -12 L-10 -24 C-8 -16 -4 -14 0 -8Z";

    public static string Bat(string color) => F($"""<path d="{BatPath}" fill="{color}"/>""");

    /// <summary>A spider seen from above: a round head, a long body and four legs a side.</summary>
    public static string Spider(string color) => F($"""<g fill="{color}"><ellipse cx="0" cy="-14" rx="8" ry="9"/><ellipse cx="0" cy="10" rx="11" ry="17"/></g>""")
        + F($"""<path d="M-5 -10 L-24 -28 L-32 -16 M-7 -4 L-32 -8 L-42 4 M-7 4 L-30 14 L-36 32 M-5 10 L-22 28 L-24 46 M5 -10 L24 -28 L32 -16 M7 -4 L32 -8 L42 4 M7 4 L30 14 L36 32 M5 10 L22 28 L24 46" stroke="{color}" stroke-width="4.5" fill="none" stroke-linecap="round" stroke-linejoin="round"/>""");

    /// <summary>A web of <paramref name="spokes"/> threads from the middle, strung with rings that sag between them.</summary>
    public static string Web(string color, int spokes = 8, int rings = 4, float width = 2.5f)
    {
        var threads = string.Concat(Enumerable.Range(0, spokes).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / spokes);
            return F($"M0 0 L{50 * sin} {50 * cos} ");
        }));
        var loops = string.Concat(Enumerable.Range(1, rings).Select(ring =>
        {
            var radius = 50f * ring / rings;
            return string.Concat(Enumerable.Range(0, spokes).Select(i =>
            {
                var (sinA, cosA) = float.SinCosPi(2f * i / spokes);
                var (sinB, cosB) = float.SinCosPi(2f * (i + 1) / spokes);
                var (sinM, cosM) = float.SinCosPi((2f * i + 1) / spokes);
                var sag = radius * 0.8f;
                return F($"M{radius * sinA} {radius * cosA} Q{sag * sinM} {sag * cosM} {radius * sinB} {radius * cosB} ");
            }));
        }));
        return F($"""<path d="{threads}{loops}" stroke="{color}" stroke-width="{width}" fill="none" stroke-linecap="round"/>""");
    }

    /// <summary>A five-pointed star in a ring.</summary>
    public static string StarInRing(string star, string ring) =>
        F($"""<circle r="46" fill="{ring}"/><circle r="38" fill="none" stroke="{star}" stroke-width="4"/><g transform="scale(0.7)">{Cloth.Star(star)}</g>""");
}
