using System.Text;
using static Glamora.Content.Doll.Invariant;

namespace Glamora.Content.Doll;

/// <summary>
/// One tile for each <see cref="SkinTone"/>, mapped like every tile onto the body: the skin, with the plain underclothes
/// that she starts in (a vest, cycling shorts, ankle socks and soft slippers) and that show wherever clothes do not cover.
/// </summary>
public static class SkinAtlas
{
    public const int TileSize = 256;
    private const string Vest = "#f6e9ff", VestTrim = "#d9c2f2", Shorts = "#cdb6f0", Slipper = "#a98ce0", Sock = "#ffffff";

    public static int GridSize { get; } = (int)MathF.Ceiling(MathF.Sqrt(SkinTone.All.Count));

    /// <summary>Painted on worker threads from the first time a doll is built, so that no frame waits for all of it.</summary>
    public static Texture Texture { get; } =
        PaintedAtlas.Start(GridSize, TileSize, [.. SkinTone.All.Select(static (tone, i) => (i, Svg(tone)))]);

    public static Vector4 Tile(SkinTone tone)
    {
        var index = Math.Max(0, IndexOf(tone));
        var size = 1f / GridSize;
        return new Vector4(size, size, index % GridSize * size, index / GridSize * size);
    }

    public static int IndexOf(SkinTone tone)
    {
        for (var i = 0; i < SkinTone.All.Count; i++)
        {
            if (SkinTone.All[i] == tone)
                return i;
        }

        return -1;
    }

    public static string Svg(SkinTone tone)
    {
        var svg = new StringBuilder(F($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {TileSize} {TileSize}">"""));
        svg.Append(F($"""<rect width="{TileSize}" height="{TileSize}" fill="{tone.Skin}"/>"""));

        // The brow and crown take the light straight on; a warmer tone there keeps them from washing out to white.
        var (hx, hy, hw, hh) = BodyRegions.Pixels(BodyRegion.Head, TileSize);
        svg.Append(F($"""<defs><linearGradient id="crown" x1="0" y1="1" x2="0" y2="0"><stop offset="0.55" stop-color="{tone.Shade}" stop-opacity="0"/>"""))
            .Append(F($"""<stop offset="0.8" stop-color="{tone.Shade}" stop-opacity="0.45"/><stop offset="1" stop-color="{tone.Shade}" stop-opacity="0.6"/></linearGradient></defs>"""))
            .Append(F($"""<rect x="{hx - 2}" y="{hy - 2}" width="{hw + 4}" height="{hh + 4}" fill="url(#crown)"/>"""));
        if (tone.Clothes == SkinClothes.ShirtAndTrousers)
            ShirtAndTrousers(svg);
        else if (tone.Clothes == SkinClothes.Underclothes)
        {
            // The vest: up to the chest, with straps over the shoulders, front and back.
            var (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Torso, TileSize);
            var chest = y + h * 0.3f;
            svg.Append(F($"""<rect x="{x - 2}" y="{chest}" width="{w + 4}" height="{h * 0.7f + 2}" fill="{Vest}"/>"""));
            svg.Append(F($"""<rect x="{x - 2}" y="{chest}" width="{w + 4}" height="1.6" fill="{VestTrim}"/>"""));
            foreach (var strap in new[] { 0.12f, 0.38f, 0.62f, 0.88f })
                svg.Append(F($"""<rect x="{x + w * strap - 1.6f}" y="{y - 2}" width="3.2" height="{h * 0.32f + 2}" fill="{Vest}"/>"""));

            // Shorts over the hips and the top of the thighs.
            (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Pelvis, TileSize);
            svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h + 4}" fill="{Shorts}"/>"""));
            (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Thigh, TileSize);
            svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h * 0.3f + 2}" fill="{Shorts}"/>"""));

            // White ankle socks, and slippers over the foot up to the instep, a shade deeper than the shorts so that they
            // read as shoes rather than as bare feet.
            (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Foot, TileSize);
            svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h + 4}" fill="{Sock}"/>"""));
            svg.Append(F($"""<rect x="{x - 2}" y="{y + h * 0.45f}" width="{w + 4}" height="{h * 0.55f + 2}" fill="{Slipper}"/>"""));
        }

        return svg.Append("</svg>").ToString();
    }

    /// <summary>A pale blue shirt with a collar and buttons, rolled to the elbow; navy trousers; brown shoes.</summary>
    private static void ShirtAndTrousers(StringBuilder svg)
    {
        const string shirt = "#bcdcf5", seam = "#8fb8dc", trousers = "#3b4a78", crease = "#2c3760", shoes = "#6b3f24";
        var (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Torso, TileSize);
        svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h + 4}" fill="{shirt}"/>"""));

        // The front is the middle of the region: an open collar showing a little skin, the placket and its buttons.
        var middle = x + w / 2;
        svg.Append(F($"""<path d="M{middle - 9} {y - 2} L{middle} {y + h * 0.16f} L{middle + 9} {y - 2}Z" fill="#e2a77c"/>"""));
        svg.Append(F($"""<path d="M{middle - 14} {y - 2} L{middle - 2} {y + h * 0.18f} L{middle - 12} {y + h * 0.12f}Z M{middle + 14} {y - 2} L{middle + 2} {y + h * 0.18f} L{middle + 12} {y + h * 0.12f}Z" fill="#ffffff"/>"""));
        svg.Append(F($"""<rect x="{middle - 1}" y="{y + h * 0.18f}" width="2" height="{h * 0.82f + 2}" fill="{seam}"/>"""));
        for (var i = 0; i < 4; i++)
            svg.Append(F($"""<circle cx="{middle + 3}" cy="{y + h * (0.3f + 0.19f * i)}" r="1.6" fill="#ffffff" stroke="{seam}" stroke-width="0.5"/>"""));
        (x, y, w, h) = BodyRegions.Pixels(BodyRegion.UpperArm, TileSize);
        svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h + 4}" fill="{shirt}"/>"""));
        (x, y, w, h) = BodyRegions.Pixels(BodyRegion.ForeArm, TileSize);
        svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h * 0.3f + 2}" fill="{shirt}"/>"""));
        svg.Append(F($"""<rect x="{x - 2}" y="{y + h * 0.26f}" width="{w + 4}" height="{h * 0.06f}" fill="{seam}"/>"""));

        // A belt at the top of the trousers, which run down to the ankles.
        (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Pelvis, TileSize);
        svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h + 4}" fill="{trousers}"/>"""));
        svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h * 0.14f + 2}" fill="#5a3a22"/>"""));
        svg.Append(F($"""<rect x="{x + w / 2 - 4}" y="{y - 1}" width="8" height="{h * 0.13f}" fill="#e8c060"/>"""));
        foreach (var region in new[] { BodyRegion.Thigh, BodyRegion.Shin, BodyRegion.Sock })
        {
            (x, y, w, h) = BodyRegions.Pixels(region, TileSize);
            svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h + 4}" fill="{trousers}"/>"""));
            svg.Append(F($"""<rect x="{x + w / 2 - 0.8f}" y="{y - 2}" width="1.6" height="{h + 4}" fill="{crease}"/>"""));
        }

        (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Foot, TileSize);
        svg.Append(F($"""<rect x="{x - 2}" y="{y - 2}" width="{w + 4}" height="{h + 4}" fill="{shoes}"/>"""));
    }
}
