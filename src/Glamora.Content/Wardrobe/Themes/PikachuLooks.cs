/*
 * Builds a fox costume from painted fabric and meshes, with the artwork and shapes made by the
 * private helpers below. Lightning, BackStripes and Fluff return SVG fragments drawn around the
 * origin, which Cloth.Motif places at a fraction of a body region. PawBoot, FoxTail and FoxEars
 * return meshes that are built while the static properties initialize. GoldenTail is derived from
 * Tail, and the list reads all the designs, so that order of declaration must be kept.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Spark Fox: a sunny hoodie top with a lightning bolt, fluffy-hemmed shorts, paw boots, a big bushy fox tail with a sparking tip, and fox ears.</summary>
public static class PikachuLooks
{
    private const string Sun = "#ffd02a", Amber = "#f08a1a", Cream = "#fff6dc", Dark = "#3a2a30", Bolt = "#35b8ff";

    /// <summary>
    /// The torso's left and right edges meet at the back, so the stripes are drawn at both 0 and 1
    /// and each copy supplies one half. The cream cuff shares its lower edge, 0.2, with the yellow
    /// sleeve and must come after it to show.
    /// </summary>
    public static ItemDesign Hoodie { get; } = ItemDesign.Of(
        Item.Pikachu1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Sun, neckDepth: 0.1f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.5f, 0.3f, Lightning(Bolt)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.18f, 0.4f, $"""<rect x="-50" y="-14" width="100" height="28" rx="10" fill="{Cream}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.62f, 0.3f, BackStripes()))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.62f, 0.3f, BackStripes()))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Sun))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Sun, 0.2f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Cream, 0.2f, 0.3f))
            .Layer(() => Collars.Ring(Amber, 0.05f)));

    /// <summary>
    /// The fluff is placed at 0.68, the same height as the lower edge of the thigh band, so it
    /// hangs from the hem. Its width of 1.02 is a little over the full region, which leaves no gap
    /// at the seam.
    /// </summary>
    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Pikachu2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Amber))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Amber, 0.68f))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.68f, 1.02f, Fluff(Cream)))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.3f, 0.86f, 0.18f, Lightning(Bolt))));

    /// <summary>
    /// The sock ends at 0.45 and the fluff hangs from that same line, hiding the edge; change both
    /// values together.
    /// </summary>
    public static ItemDesign Paws { get; } = ItemDesign.Of(
        Item.Pikachu3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Sun, 0, 0.45f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.45f, 1.02f, Fluff(Cream)))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Sun)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, PawBoot(), Finish.Matte));

    public static ItemDesign Tail { get; } = ItemDesign.Of(
        Item.Pikachu4,
        null,
        new ItemShape(AccessorySlotType.Hips, FoxTail(), Finish.Matte));

    /// <summary>
    /// One item fills two slots: the ears go in the hat slot and the ponytail in the hair slot,
    /// with its orange given by the material rather than by the mesh paint.
    /// </summary>
    public static ItemDesign Ears { get; } = ItemDesign.Of(
        Item.Pikachu5,
        null,
        new ItemShape(AccessorySlotType.Hat, FoxEars(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail("#ffffff", "#ffffff", 0.22f), DollHair.Material("#e0701c")));

    public static ItemDesign GoldenTail { get; } = Premium.Gilded(Item.VIPPikachu, Tail, 77);

    public static IReadOnlyList<ItemDesign> All { get; } = [Hoodie, Shorts, Paws, Tail, Ears, GoldenTail];

    private static string Lightning(string color) =>
        $"""<path d="M10 -50 L-26 6 L-2 6 L-14 50 L26 -10 L2 -10Z" fill="{color}" stroke="#ffffff" stroke-width="5" stroke-linejoin="round"/>""";

    private static string BackStripes() =>
        $"""<path d="M-50 -20 Q0 -34 50 -20 L50 -8 Q0 -22 -50 -8Z M-50 10 Q0 -4 50 10 L50 22 Q0 8 -50 22Z" fill="{Amber}"/>""";

    /// <summary>A scalloped fluffy edge hanging from a line across a region.</summary>
    private static string Fluff(string color) =>
        $"""<path d="M-52 -6 L52 -6 L52 0 {string.Concat(Enumerable.Range(0, 9).Select(i => $"Q{46 - 12 * i} 14 {40 - 12 * i} 0 "))}L-52 0Z" fill="{color}"/>""";

    /// <summary>A round boot with three dark toe pads.</summary>
    private static Mesh PawBoot() =>
        Pieces.Shoe(Sun, Cream, soleHeight: 0.02f)
        + Shapes.Many(3, i => Shapes.Sphere(0.01f).Scaled(1, 0.6f, 0.5f).Paint(Dark).At(-0.02f + 0.02f * i, DollParts.Sole + 0.035f, 0.135f - 0.005f * MathF.Abs(i - 1)));

    /// <summary>
    /// A bushy tail that drops below the hem of any skirt before it sweeps out behind and up, cream at the tip, with a
    /// little spark of light beside it.
    /// </summary>
    private static Mesh FoxTail()
    {
        // Each point is x, y, z and a thickness: the tail falls to y -0.33, swells to 0.07 and
        // then rises to a thin tip. The ripple scales points about the origin by up to 3 percent,
        // so parts further out move more. Colour goes by height alone, and -0.12 lies between the
        // last two points, at -0.17 and -0.06, so the cream starts on the final stretch.
        var tail = Shapes.Tube(
                (0, -0.02f, -0.09f, 0.022f),
                (0.01f, -0.2f, -0.11f, 0.03f),
                (0.04f, -0.33f, -0.19f, 0.055f),
                (0.1f, -0.3f, -0.3f, 0.07f),
                (0.14f, -0.17f, -0.34f, 0.06f),
                (0.15f, -0.06f, -0.32f, 0.02f))
            .Deformed(p => p * (1 + 0.03f * MathF.Sin(p.Y * 120) * MathF.Cos(p.X * 110)))
            .Paint(p => Color.Hex(p.Y > -0.12f ? Cream : Amber));
        // Placed relative to the tail's last point, 0.04 to the side and 0.03 above it, so it must
        // be moved if the tip moves.
        var spark = Shapes.Extrude(Outlines.Star(0.035f, 4, 0.3f), 0.006f).Rotated(0, 90, 0).Paint(Bolt).At(0.19f, -0.03f, -0.31f);
        return tail + spark;
    }

    /// <summary>Two tall pointed ears on a band, dark at the tips and cream inside.</summary>
    private static Mesh FoxEars()
    {
        var band = Pieces.HeadBand(40, 0.01f, 0.03f).Paint(Amber);
        var ears = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var at = Pieces.OnHead(side * 42, 48, 0.02f);
            // Painted before it is turned and placed, because the 0.09 limit for the dark tip is
            // measured in the cone's own height of 0.13. The inner cone is flatter, but pushed
            // forward by 0.018: 0.032 * 0.2 + 0.018 is about 0.024, just beyond the outer cone's
            // 0.05 * 0.45, about 0.023, so the cream shows.
            var ear = Shapes.Cone(0.05f, 0.13f).Scaled(1, 1, 0.45f).Paint(p => Color.Hex(p.Y > 0.09f ? Dark : Sun))
                + Shapes.Cone(0.032f, 0.09f).Scaled(1, 1, 0.2f).Paint(Cream).At(0, 0.005f, 0.018f);
            // The sign of the 22 degree tilt follows the side, making the two ears lean as mirror
            // images.
            ears += ear.Rotated(-10, 0, -side * 22).At(at);
        }

        return band + ears;
    }
}
