using static Glamora.Content.Doll.Invariant;

namespace Glamora.Content.Wardrobe.Kit;

/// <summary>
/// Pieces of fabric in a tile's pixels. Heights are v of a region, 0 at its bottom and 1 at its top; across a region u
/// runs round the body with the front at 0.5 and the back at the edges.
/// </summary>
public static class Cloth
{
    private const float Size = OutfitAtlas.TileSize;

    /// <summary>Covers a band of a region, all the way round. The edges reach past the region so no seam shows.</summary>
    public static string Band(BodyRegion region, string color, float fromV = 0, float toV = 1)
    {
        var (x, y, w, h) = BodyRegions.Pixels(region, Size);
        var top = y + h * (1 - toV) - (toV >= 1 ? 2 : 0);
        var bottom = y + h * (1 - fromV) + (fromV <= 0 ? 2 : 0);
        return F($"""<rect x="{x - 2}" y="{top}" width="{w + 4}" height="{bottom - top}" fill="{color}"/>""");
    }

    /// <summary>Stripes round a region between two heights.</summary>
    public static string Stripes(BodyRegion region, string color, float fromV, float toV, int count, float share = 0.5f)
    {
        var step = (toV - fromV) / count;
        return string.Concat(Enumerable.Range(0, count).Select(i =>
            Band(region, color, fromV + i * step, fromV + i * step + step * share)));
    }

    /// <summary>
    /// A pattern to define on a fabric: a ground sown with dots in rows, each row shifted by half a step, as the holes of a
    /// sports mesh or the weave of a piqué show. Step and radius are in pixels.
    /// </summary>
    public static string Dotted(string id, string ground, string dot, float step, float radius) => F($"""
        <pattern id="{id}" width="{step}" height="{step}" patternUnits="userSpaceOnUse"><rect width="{step}" height="{step}" fill="{ground}"/><circle cx="{step / 4}" cy="{step / 4}" r="{radius}" fill="{dot}"/><circle cx="{step * 3 / 4}" cy="{step * 3 / 4}" r="{radius}" fill="{dot}"/></pattern>
        """);

    /// <summary>Fills a region between two heights with a pattern defined on the fabric.</summary>
    public static string Patterned(BodyRegion region, string patternId, float fromV = 0, float toV = 1) =>
        Band(region, $"url(#{patternId})", fromV, toV);

    /// <summary>A stripe up a region at one place round it: 0.5 is the front, 0.25 and 0.75 the sides.</summary>
    public static string Upright(BodyRegion region, string color, float u, float width, float fromV = 0, float toV = 1)
    {
        var (x, y, w, h) = BodyRegions.Pixels(region, Size);
        return F($"""<rect x="{x + w * (u - width / 2)}" y="{y + h * (1 - toV)}" width="{w * width}" height="{h * (toV - fromV)}" fill="{color}"/>""");
    }

    /// <summary>SVG elements drawn about (0, 0) in units of a region's width, placed on it at a point and scaled.</summary>
    public static string Motif(BodyRegion region, float u, float v, float scale, string elements)
    {
        var (x, y, w, h) = BodyRegions.Pixels(region, Size);
        return F($"""<g transform="translate({x + w * u} {y + h * (1 - v)}) scale({w * scale / 100})">{elements}</g>""");
    }

    /// <summary>The same motif on the front and, split across the seam, on the back.</summary>
    public static string FrontAndBack(BodyRegion region, float v, float scale, string elements) =>
        Motif(region, 0.5f, v, scale, elements) + Motif(region, 0, v, scale, elements) + Motif(region, 1, v, scale, elements);

    /// <summary>
    /// The body of a top: the torso from <paramref name="fromV"/> up to the shoulders, with a neckline cut out at the front
    /// (and a shallower one at the back). <paramref name="neckDepth"/> is how far down the front the neckline reaches.
    /// </summary>
    public static string Bodice(string color, float fromV = 0, float neckDepth = 0.14f, float neckWidth = 0.2f, bool vNeck = false)
    {
        var (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Torso, Size);
        float top = y - 2, bottom = y + h * (1 - fromV) + (fromV <= 0 ? 2 : 0), mid = x + w / 2, half = w * neckWidth / 2;
        float dip = y + h * neckDepth, backDip = y + h * neckDepth * 0.35f;
        var front = vNeck
            ? F($"L{mid} {dip} L{mid + half} {top}")
            : F($"C{mid - half * 0.9f} {dip} {mid + half * 0.9f} {dip} {mid + half} {top}");
        return F($"""<path d="M{x - 2} {bottom} L{x - 2} {backDip} Q{x + half * 0.6f} {backDip} {x + half * 0.8f} {top} L{mid - half} {top} {front} """)
            + F($"""L{x + w - half * 0.8f} {top} Q{x + w - half * 0.6f} {backDip} {x + w + 2} {backDip} L{x + w + 2} {bottom} Z" fill="{color}"/>""");
    }

    /// <summary>A number in rounded strokes, centred on (0, 0) and about 100 units high.</summary>
    public static string Number(string digits, string color, string edge)
    {
        var width = 62 * digits.Length;
        var paths = string.Concat(digits.Select((digit, i) => F($"""<path transform="translate({i * 62 - width / 2 + 6} -50)" d="{Digit(digit)}"/>""")));
        return F($"""<g fill="none" stroke-linecap="round" stroke-linejoin="round"><g stroke="{edge}" stroke-width="24">{paths}</g><g stroke="{color}" stroke-width="13">{paths}</g></g>""");
    }

    /// <summary>A five-pointed star about 100 units across.</summary>
    public static string Star(string color) =>
        F($"""<path d="M0 -50 L14 -16 L48 -15 L22 8 L30 42 L0 23 L-30 42 L-22 8 L-48 -15 L-14 -16Z" fill="{color}"/>""");

    private static string Digit(char digit) => digit switch
    {
        '0' => "M25 0 C-2 0 -2 100 25 100 C52 100 52 0 25 0",
        '1' => "M12 18 L28 0 L28 100",
        '2' => "M4 20 C8 -6 48 -6 46 22 C44 46 4 70 2 100 L48 100",
        '3' => "M4 10 C20 -6 48 4 44 24 C42 40 26 46 18 48 C40 48 52 64 46 82 C38 104 8 102 2 88",
        '4' => "M36 100 L36 0 L0 66 L50 66",
        '5' => "M46 0 L10 0 L6 44 C30 32 52 46 48 72 C44 104 8 102 2 88",
        '6' => "M42 4 C16 -4 2 30 4 64 C6 100 48 104 48 70 C48 42 12 40 4 62",
        '7' => "M2 0 L48 0 L18 100",
        '8' => "M25 48 C-2 46 2 0 25 0 C48 0 52 46 25 48 C-4 50 -2 100 25 100 C52 100 54 50 25 48",
        _ => "M46 38 C44 10 6 6 4 34 C2 60 40 62 46 38 C48 70 40 100 10 96",
    };
}
