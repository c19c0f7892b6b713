using System.Text;
using static Glamora.Content.Doll.Invariant;

namespace Glamora.Content.Wardrobe.Kit;

/// <summary>
/// Collars painted on a top's fabric, round the top of the torso where it meets the neck. A top keeps the neck's attach
/// point free for the necklaces, boas and scarves that are accessories of their own. Depths are shares of the torso's height.
/// </summary>
public static class Collars
{
    private const float Size = OutfitAtlas.TileSize;

    /// <summary>A plain band round the neck: a crew neck, a choker of fur, a ribbed edge.</summary>
    public static string Ring(string color, float depth = 0.06f) => Cloth.Band(BodyRegion.Torso, color, 1 - depth);

    /// <summary>A band whose lower edge is a row of round scallops: a ruff, a frill, a fur trim.</summary>
    public static string Scalloped(string color, float depth = 0.08f, int count = 16)
    {
        var (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Torso, Size);
        var band = h * depth * 0.6f;
        var bulge = h * depth * 0.4f;
        var step = (w + 4) / count;
        var path = new StringBuilder(F($"M{x - 2} {y - 2} L{x + w + 2} {y - 2} L{x + w + 2} {y + band}"));
        for (var i = count - 1; i >= 0; i--)
            path.Append(F($" Q{x - 2 + step * (i + 0.5f)} {y + band + bulge * 2} {x - 2 + step * i} {y + band}"));
        return F($"""<path d="{path}Z" fill="{color}"/>""");
    }

    /// <summary>A band with a zigzag edge of points: a jester's collar.</summary>
    public static string Pointed(string color, string tips, float depth = 0.1f, int count = 12)
    {
        var (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Torso, Size);
        var band = h * depth * 0.4f;
        var step = (w + 4) / count;
        var path = new StringBuilder(F($"M{x - 2} {y - 2} L{x + w + 2} {y - 2} L{x + w + 2} {y + band}"));
        for (var i = count - 1; i >= 0; i--)
            path.Append(F($" L{x - 2 + step * (i + 0.5f)} {y + h * depth} L{x - 2 + step * i} {y + band}"));
        var dots = string.Concat(Enumerable.Range(0, count).Select(i =>
            F($"""<circle cx="{x - 2 + step * (i + 0.5f)}" cy="{y + h * depth}" r="{step * 0.16f}" fill="{tips}"/>""")));
        return F($"""<path d="{path}Z" fill="{color}"/>""") + dots;
    }

    /// <summary>
    /// A shirt collar: a band round the back and two flaps that fall either side of the front, pointed or round, each
    /// <paramref name="width"/> of the torso's girth wide and <paramref name="depth"/> deep.
    /// </summary>
    public static string Flaps(string color, float width = 0.1f, float depth = 0.12f, bool round = false, string? edge = null)
    {
        var (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Torso, Size);
        var mid = x + w / 2;
        var spread = w * width;
        var drop = h * depth;
        var stroke = edge is null ? "" : F($""" stroke="{edge}" stroke-width="3" """);
        string Flap(float side)
        {
            var outer = mid + side * spread * 1.2f;
            var tip = round
                ? F($"Q{outer} {y + drop * 1.1f} {mid + side * spread * 0.2f} {y + drop * 0.8f}")
                : F($"L{mid + side * spread * 0.35f} {y + drop}");
            return F($"""<path d="M{mid + side * 2} {y - 2} L{outer} {y - 2} {tip} L{mid + side * 2} {y + drop * 0.3f}Z" fill="{color}"{stroke}/>""");
        }

        return Ring(color, 0.035f) + Flap(-1) + Flap(1);
    }
}
