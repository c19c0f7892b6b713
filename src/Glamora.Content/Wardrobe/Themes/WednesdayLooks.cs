/*
 * Builds the designs of one costume theme as static properties, each joining an item to painted
 * cloth, to meshes placed in accessory slots, or to both. The private methods at the end shape the
 * meshes and run while the property initialisers do, once per program. Those initialisers run from
 * top to bottom, so a design has to stand above whatever reads it: the parasol above its gilded
 * version, and the list last.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Gothic: a black dress top with a wide white collar, a pleated black skirt, platform shoes, a lace parasol and braids.</summary>
public static class WednesdayLooks
{
    private const string Black = "#1e1a24", White = "#f6f4f8", Grey = "#5a5266";

    /// <summary>
    /// Later layers cover earlier ones, so the white cuff follows the black forearm band. The four
    /// buttons step down the black strip by 0.16, at heights 0.7, 0.54, 0.38 and 0.22.
    /// </summary>
    public static ItemDesign Dress { get; } = ItemDesign.Of(
        Item.Wednesday1,
        new Fabric()
            .Define($"""<pattern id="pinstripe" width="10" height="10" patternUnits="userSpaceOnUse"><rect width="10" height="10" fill="{Black}"/><rect width="1.6" height="10" fill="{Grey}"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#pinstripe)", neckDepth: 0.04f, neckWidth: 0.2f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Black, 0.5f, 0.07f))
            .Layer(() => string.Concat(Enumerable.Range(0, 4).Select(i =>
                Cloth.Motif(BodyRegion.Torso, 0.5f, 0.7f - 0.16f * i, 0.03f, $"""<circle r="40" fill="{White}"/>"""))))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Black))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Black))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, White, 0, 0.14f))
            .Layer(() => Collars.Flaps(White, 0.16f, 0.16f, round: true)));

    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Wednesday2,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Pelvis, Black)),
        new ItemShape(AccessorySlotType.Hips, Pieces.Skirt(0.32f, 0.2f, Black, Grey, pleats: 22, trimHeight: 0.012f), Finish.Matte));

    /// <summary>
    /// The two stripes lie between 0.7 and 0.8, inside the white that ends at 0.82, and so must be
    /// painted after it.
    /// </summary>
    public static ItemDesign Shoes { get; } = ItemDesign.Of(
        Item.Wednesday3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.82f))
            .Layer(() => Cloth.Stripes(BodyRegion.Sock, Black, 0.7f, 0.8f, 2, 0.4f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Black)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, PlatformShoe(), Finish.Shiny));

    public static ItemDesign Parasol { get; } = ItemDesign.Of(
        Item.Wednesday4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, LaceParasol().Mirrored(), Finish.Satin)) with
    { Mannequin = MannequinType.WednesdayAccessoryMannequin };

    public static ItemDesign Braids { get; } = ItemDesign.Of(
        Item.Wednesday5,
        null,
        new ItemShape(AccessorySlotType.Hair, HairStyles.Braids(Black, Black) + BluntFringe(Black), DollHair.Material("#ffffff")));

    public static ItemDesign GoldenParasol { get; } = Premium.Gilded(Item.VIPWednesday, Parasol, 67);

    public static IReadOnlyList<ItemDesign> All { get; } = [Dress, Skirt, Shoes, Parasol, Braids, GoldenParasol];

    private static Mesh PlatformShoe() => Pieces.Shoe(Black, "#0c0a10", soleHeight: 0.035f)
        + Shapes.Torus(0.042f, 0.006f).Scaled(1, 1, 0.5f).Rotated(0, 0, 90).Rotated(0, 90, 0).Paint(Black).At(0, DollParts.Sole + 0.055f, 0.05f);

    /// <summary>An open black parasol with a scalloped lace edge, held out and leaning away from her.</summary>
    private static Mesh LaceParasol()
    {
        // Canopy, lace and tip are placed from this length, so changing it moves them together;
        // the canopy's rim sits at 0.52 and its peak at 0.64.
        const float shaft = 0.62f;
        var handle = Shapes.Tube(0.009f, (0, -0.05f, 0), (0, shaft, 0)).Paint(Black)
            + Shapes.Tube(0.011f, (0, -0.05f, 0), (0, -0.1f, 0), (0.03f, -0.12f, 0), (0.045f, -0.09f, 0)).Paint(Black);
        var canopy = Shapes.Lathe((0, 0.12f), (0.12f, 0.095f), (0.22f, 0.035f), (0.26f, 0))
            .Deformed(p =>
            {
                var angle = MathF.Atan2(p.X, p.Z);
                // Zero within radius 0.15 and one from 0.26 outwards, which leaves the crown
                // smooth and scallops the edge.
                var rim = Maths.SmoothStep(0.15f, 0.26f, MathF.Sqrt(p.X * p.X + p.Z * p.Z));
                // The absolute sine gives eight arches a turn: no lift at 0 or 45 degrees, the
                // full 0.025 at 22.5.
                return p with { Y = p.Y + 0.025f * rim * MathF.Abs(MathF.Sin(angle * 4)) };
            }).BothSides().Paint(Black).At(0, shaft - 0.1f, 0);
        var lace = Shapes.Many(16, i =>
        {
            // Sixteen rings stand 22.5 degrees apart, measured from the Z axis as the scallops
            // are; ring 4 lands at X = 0.265, just outside the rim.
            var (sin, cos) = float.SinCosPi(i / 8f);
            return Shapes.Torus(0.022f, 0.004f).Rotated(90, i * 22.5f, 0).At(0.265f * sin, shaft - 0.1f - 0.005f, 0.265f * cos);
        }).Paint(White);
        var tip = Shapes.Sphere(0.014f).Paint(White).At(0, shaft + 0.04f, 0);
        // Tilting after the parts are joined keeps them aligned, pivoting about the origin near
        // the shaft's foot.
        return (handle + canopy + lace + tip).Rotated(0, 0, -28).Rotated(18, 0, 0);
    }

    /// <summary>A straight fringe cut level across the brows, over the hairline's own.</summary>
    private static Mesh BluntFringe(string color) => Shapes.Surface(18, 5, (u, v) =>
    {
        var yaw = float.Lerp(-78, 78, u);
        // Elevation depends on v alone, which keeps the cut edge level at 16 degrees across the
        // whole width, while the offset shrinks from 0.05 to 0.038 towards it.
        var elevation = float.Lerp(46, 16, v);
        return Pieces.OnHead(yaw, elevation, 0.05f - 0.012f * v);
    }).BothSides().Paint(color);
}
