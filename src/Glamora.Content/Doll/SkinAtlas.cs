using System.Text;
using static Glamora.Content.Doll.Invariant;

namespace Glamora.Content.Doll;

/// <summary>
/// One tile for each <see cref="SkinTone"/>, mapped like every tile onto the body: the skin, with the plain underclothes
/// that she starts in (a vest, cycling shorts and soft slippers) and that show wherever clothes do not cover.
/// </summary>
public static class SkinAtlas
{
    public const int TileSize = 256;
    private const string Vest = "#f6e9ff", VestTrim = "#d9c2f2", Shorts = "#cdb6f0", Slipper = "#ffd4e6";

    public static int GridSize { get; } = (int)MathF.Ceiling(MathF.Sqrt(SkinTone.All.Count));

    public static Texture Texture { get; } = Texture.Draw(GridSize * TileSize, GridSize * TileSize, canvas =>
    {
        for (var i = 0; i < SkinTone.All.Count; i++)
        {
            var (column, row) = (i % GridSize, i / GridSize);

            // Row 0 is at the bottom of the atlas, and a canvas counts from the top.
            var top = (GridSize - 1 - row) * TileSize;
            Texture.DrawSvg(canvas, Svg(SkinTone.All[i]), new SkiaSharp.SKRect(column * TileSize, top, (column + 1) * TileSize, top + TileSize));
        }
    });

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
        if (tone != SkinTone.Mannequin)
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

            // Slippers: the foot up to the instep.
            (x, y, w, h) = BodyRegions.Pixels(BodyRegion.Foot, TileSize);
            svg.Append(F($"""<rect x="{x - 2}" y="{y + h * 0.55f}" width="{w + 4}" height="{h * 0.45f + 2}" fill="{Slipper}"/>"""));
        }

        return svg.Append("</svg>").ToString();
    }
}
