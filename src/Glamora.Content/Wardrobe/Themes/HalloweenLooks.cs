/*
 * Builds the Halloween item designs as static properties, filled once when the class is first
 * used. Clothing comes from Fabric layers, lambdas that return drawing markup; props and footwear
 * are meshes joined with + and bound to accessory slots, and null stands for no fabric. The
 * private helpers feed the property initialisers. Those run from top to bottom, so GoldenBucket
 * must stay below Bucket, and All below the designs it lists, or they would read nulls.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Halloween: a pumpkin-orange top with a grinning face, puffed pumpkin shorts over striped tights, pointed boots, a lantern bucket and a pumpkin hat.</summary>
public static class HalloweenLooks
{
    private const string Orange = "#ff7a1a", Deep = "#d9530c", Black = "#231a2c", Purple = "#7a3cc8", Stem = "#3f8a2e";

    /// <summary>
    /// A later layer is painted over an earlier one, so the bodice comes first. The bat is drawn at
    /// 0 and again at 1 because the torso's cloth wraps round and those edges meet at the back,
    /// where each drawing supplies one half.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Halloween1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Orange, neckDepth: 0.14f, neckWidth: 0.24f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Purple, 0, 0.1f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.5f, 0.42f, Grin(Black)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.55f, 0.3f, Bat(Black)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.55f, 0.3f, Bat(Black)))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Black))
            .Layer(() => Cloth.Stripes(BodyRegion.UpperArm, Purple, 0, 1, 3, 0.4f))
            .Layer(() => Collars.Pointed(Black, Purple, 0.1f, 14)));

    /// <summary>
    /// Ten dark creases stand at 0.05, 0.15 and so on to 0.95, evenly spaced and clear of the seam
    /// where 0 and 1 meet. The green waistband comes after them to cover their tops from 0.86 up.
    /// </summary>
    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Halloween2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Orange))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Black))
            .Layer(() => Cloth.Stripes(BodyRegion.Thigh, Orange, 0, 1, 5))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Black))
            .Layer(() => Cloth.Stripes(BodyRegion.Shin, Orange, 0, 1, 5))
            .Layer(() => string.Concat(Enumerable.Range(0, 10).Select(i => Cloth.Upright(BodyRegion.Pelvis, Deep, i / 10f + 0.05f, 0.02f))))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Stem, 0.86f)));

    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Halloween3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Black, 0, 0.5f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Black)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, PointedBoot(), Finish.Shiny));

    public static ItemDesign Bucket { get; } = ItemDesign.Of(
        Item.Halloween4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, LanternBucket().Mirrored(), Finish.Satin));

    public static ItemDesign PumpkinHat { get; } = ItemDesign.Of(
        Item.Halloween5,
        null,
        new ItemShape(AccessorySlotType.Hat, PumpkinCap(), Finish.Satin),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Braids("#ffffff", Purple), DollHair.Material("#3a2030")));

    public static ItemDesign GoldenBucket { get; } = Premium.Gilded(Item.VIPHalloween, Bucket, 63);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Shorts, Boots, Bucket, PumpkinHat, GoldenBucket];

    /// <summary>A friendly carved pumpkin face: triangle eyes and a toothy grin.</summary>
    private static string Grin(string color) =>
        $"""<g fill="{color}"><path d="M-30 -14 L-14 -14 L-22 -30Z"/><path d="M14 -14 L30 -14 L22 -30Z"/><path d="M-34 4 Q0 34 34 4 L22 10 L16 4 L8 12 L0 6 L-8 12 L-16 4 L-22 10Z"/></g>""";

    private static string Bat(string color) =>
        $"""<path d="M0 -6 Q8 -16 14 -8 Q26 -20 44 -10 Q34 -4 32 8 Q24 0 14 6 Q8 0 0 10 Q-8 0 -14 6 Q-24 0 -32 8 Q-34 -4 -44 -10 Q-26 -20 -14 -8 Q-8 -16 0 -6Z" fill="{color}"/>""";

    /// <summary>An ankle boot whose toe curls up into a point, with an orange buckle.</summary>
    private static Mesh PointedBoot() =>
        Pieces.Shoe(Black, Black, soleHeight: 0.014f, collar: DollParts.Sole + 0.12f)
        + Shapes.Cone(0.022f, 0.07f).Rotated(70, 0, 0).Paint(Black).At(0, DollParts.Sole + 0.03f, 0.13f)
        + Shapes.Box(0.03f, 0.022f, 0.006f, 0.003f).Paint(Orange).At(0, DollParts.Sole + 0.07f, 0.075f);

    /// <summary>A jack-o'-lantern bucket hanging from the hand by its handle, grinning on both sides.</summary>
    private static Mesh LanternBucket()
    {
        const float r = 0.12f, y = -0.2f, z = 0.03f;
        var pumpkin = Shapes.Sphere(r).Scaled(1.12f, 0.9f, 1.05f)
            .Deformed(p =>
            {
                // The absolute sine of four times the angle touches zero eight times in a turn,
                // giving eight ridges at full radius and grooves cut to 0.94. X and Z shrink
                // alike, so the angle survives and the Deep lines painted below follow the ridges.
                // Both steps need the mesh still centred on the origin, before At moves it.
                var rib = 1 - 0.06f * MathF.Abs(MathF.Sin(MathF.Atan2(p.X, p.Z) * 4));
                return new Vector3(p.X * rib, p.Y, p.Z * rib);
            })
            .Paint(p => Color.Hex(MathF.Abs(MathF.Sin(MathF.Atan2(p.X, p.Z) * 4)) < 0.12f ? Deep : Orange))
            .At(0, y, z);

        // The face stands proud of the front, so that it reads as a face and not as a smudge at the store's distance.
        var front = z + r * 1.05f * 0.93f;
        // The front value is about 0.147, short of the 0.156 that the middle ridge reaches,
        // because the round surface falls away towards the eyes, 0.042 to either side.
        var eyes = Shapes.Many(2, i => Shapes.Extrude([(-0.022f, -0.014f), (0.022f, -0.014f), (0, 0.02f)], 0.012f, 0.003f)
            .At((i == 0 ? -1 : 1) * 0.042f, y + 0.03f, front - 0.006f));
        var grin = Shapes.Extrude([(-0.06f, 0.012f), (-0.03f, 0.0f), (-0.015f, 0.012f), (0, 0.0f), (0.015f, 0.012f), (0.03f, 0.0f), (0.06f, 0.012f), (0.035f, -0.03f), (-0.035f, -0.03f)], 0.012f, 0.003f)
            .At(0, y - 0.03f, front - 0.01f);
        var rim = Shapes.Torus(0.07f, 0.01f).Paint(Black).At(0, y + r * 0.85f, z);
        // The ends repeat the rim's radius of 0.07 and its height, so a change to the rim must be
        // made here too.
        var handle = Shapes.Tube(0.007f, (-0.07f, y + r * 0.85f, z), (-0.04f, -0.01f, z), (0.04f, -0.01f, z), (0.07f, y + r * 0.85f, z)).Paint(Black);
        // The pumpkin is a closed solid, so the sweets are sunk into its top: centred at -0.104
        // with radius 0.022, they reach -0.082, just above the skin's highest point of -0.092.
        var sweets = Shapes.Many(3, i => Shapes.Sphere(0.022f).Paint(i switch { 0 => "#ff7cc0", 1 => "#8df05c", _ => "#5fd0ff" })
            .At(-0.03f + 0.03f * i, y + r * 0.8f, z + 0.01f * (i - 1)));
        return pumpkin + (eyes + grin).Paint(Black) + rim + handle + sweets;
    }

    /// <summary>A little pumpkin worn tilted on top of the head, with a curly stem and a leaf.</summary>
    private static Mesh PumpkinCap()
    {
        var top = DollSkeleton.HeadCentre + DollHead.Radii.Y;
        var pumpkin = Shapes.Sphere(0.13f).Scaled(1.15f, 0.62f, 1.1f)
            .Deformed(p =>
            {
                var rib = 1 - 0.07f * MathF.Abs(MathF.Sin(MathF.Atan2(p.X, p.Z) * 4));
                return new Vector3(p.X * rib, p.Y, p.Z * rib);
            })
            .Paint(Orange);
        var stem = Shapes.Tube(0.016f, (0, 0.07f, 0), (0.01f, 0.11f, 0), (0.035f, 0.12f, 0)).Paint(Stem);
        var leaf = Shapes.Extrude(Outlines.Ellipse(0.035f, 0.016f), 0.004f).Rotated(80, 20, 0).Paint(Stem).At(-0.035f, 0.075f, 0.01f);
        // Tilted while still centred on the origin, then moved; the other way round, the turn
        // would swing the hat away from the head. Its centre ends 0.02 below the crown, so it sits
        // down over the head.
        return (pumpkin + stem + leaf).Rotated(0, 0, -12).At(0.03f, top - 0.02f, -0.01f);
    }
}
