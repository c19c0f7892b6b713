namespace Glamora.Content.Doll;

/// <summary>The place of each <see cref="BodyRegion"/> in a tile, in tile units with v up.</summary>
public static class BodyRegions
{
    /// <summary>What is kept clear round each region, so that the mipmaps of one region never smear into the next.</summary>
    private const float Margin = 0.012f;

    public static IReadOnlyList<BodyRegion> All { get; } = Enum.GetValues<BodyRegion>();

    /// <summary>The region's rectangle: left, bottom, width, height.</summary>
    public static (float Left, float Bottom, float Width, float Height) Area(BodyRegion region) => region switch
    {
        BodyRegion.Torso => (0, 0.5f, 0.5f, 0.5f),
        BodyRegion.Pelvis => (0.5f, 0.75f, 0.5f, 0.25f),
        BodyRegion.UpperArm => (0.5f, 0.5f, 0.25f, 0.25f),
        BodyRegion.ForeArm => (0.75f, 0.5f, 0.25f, 0.25f),
        BodyRegion.Thigh => (0, 0.25f, 0.25f, 0.25f),
        BodyRegion.Shin => (0.25f, 0.25f, 0.25f, 0.25f),
        BodyRegion.Sock => (0.5f, 0.25f, 0.25f, 0.25f),
        BodyRegion.Foot => (0.75f, 0.25f, 0.25f, 0.25f),
        BodyRegion.Head => (0, 0, 0.5f, 0.25f),
        BodyRegion.Hand => (0.5f, 0, 0.25f, 0.25f),
        _ => (0.75f, 0, 0.25f, 0.25f),
    };

    /// <summary>Moves a part's own coordinates (0..1 each way) into its region, inside the margin.</summary>
    public static Mesh Into(this Mesh part, BodyRegion region)
    {
        var (left, bottom, width, height) = Area(region);
        return part.InTile(new Vector4(width - 2 * Margin, height - 2 * Margin, left + Margin, bottom + Margin));
    }

    /// <summary>The region's rectangle in the pixels of a picture of the given size, whose y runs down.</summary>
    public static (float X, float Y, float Width, float Height) Pixels(BodyRegion region, float size)
    {
        var (left, bottom, width, height) = Area(region);
        return ((left + Margin) * size, (1 - bottom - height + Margin) * size, (width - 2 * Margin) * size, (height - 2 * Margin) * size);
    }
}
