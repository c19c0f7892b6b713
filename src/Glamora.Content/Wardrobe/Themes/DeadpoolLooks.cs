/*
 * Builds the ninja outfit as static designs, each tying an Item id to SVG cloth, 3D shapes or
 * both. Cloth is passed as lambdas that give SVG text, while the private mesh methods run straight
 * away, during static initialisation. Initialisers run from top to bottom, so property order
 * matters: GoldenSword reads Sword, and All reads the rest. Ink, Shadow and Red are used by cloth
 * and meshes alike, so changing one recolours both.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Ninja: a crossed-front jacket with a red sash, loose trousers bound at the shin, split-toe boots, a sheathed sword on her back and a hood with a red headband.</summary>
public static class DeadpoolLooks
{
    private const string Ink = "#24263a", Shadow = "#363a56", Red = "#e0283a", Steel = "#c8ccd8", Wood = "#6a4020";

    public static ItemDesign Jacket { get; } = ItemDesign.Of(
        Item.Deadpool1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Ink, neckDepth: 0.3f, neckWidth: 0.2f, vNeck: true))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.72f, 0.5f, $"""<path d="M-22 -60 L14 30 M22 -60 L-6 10" stroke="{Shadow}" stroke-width="8"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Red, 0.1f, 0.24f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.62f, 0.08f, 0.16f, Knot()))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Ink))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Ink))
            .Layer(() => Cloth.Stripes(BodyRegion.ForeArm, Shadow, 0.05f, 0.6f, 4, 0.35f)));

    public static ItemDesign Trousers { get; } = ItemDesign.Of(
        Item.Deadpool2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Ink))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Ink))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Ink))
            .Layer(() => Cloth.Stripes(BodyRegion.Shin, Shadow, 0.05f, 0.7f, 5, 0.35f))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Shadow, 0.8f, 0.9f)));

    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Deadpool3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Shadow))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Shadow)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, SplitToeBoot(), Finish.Matte));

    public static ItemDesign Sword { get; } = ItemDesign.Of(
        Item.Deadpool4,
        null,
        new ItemShape(AccessorySlotType.Back, SheathedSword(), Finish.Satin));

    /// <summary>
    /// The hair mesh is given white and the dark colour goes to its material, so a new hair colour
    /// belongs in DollHair.Material.
    /// </summary>
    public static ItemDesign Hood { get; } = ItemDesign.Of(
        Item.Deadpool5,
        null,
        new ItemShape(AccessorySlotType.Hat, HoodWithBand(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail("#ffffff", Red, 0.3f), DollHair.Material("#1a1420")));

    /// <summary>
    /// Must stay below Sword: moved above it, this would read Sword while it is still null.
    /// </summary>
    public static ItemDesign GoldenSword { get; } = Premium.Gilded(Item.VIPDeadpool, Sword, 81);

    public static IReadOnlyList<ItemDesign> All { get; } = [Jacket, Trousers, Boots, Sword, Hood, GoldenSword];

    /// <summary>
    /// Drawn round the motif's own origin. The two tails end at y 60 and 64, which is below the
    /// circle because SVG y grows downward.
    /// </summary>
    private static string Knot() =>
        $"""<circle r="16" fill="{Red}"/><path d="M-6 10 L-20 60 L0 54 Z M6 10 L22 64 L4 58Z" fill="{Red}"/>""";

    /// <summary>A soft boot with the big toe parted from the rest, and a cord wound round the ankle.</summary>
    private static Mesh SplitToeBoot() =>
        Pieces.Shoe(Shadow, Ink, soleHeight: 0.01f)
        + Shapes.Box(0.004f, 0.03f, 0.05f).Paint(Ink).At(-0.015f, DollParts.Sole + 0.02f, 0.11f)
        + Shapes.Torus(0.046f, 0.005f).Paint(Red).At(0, DollParts.Sole + 0.08f, -0.004f);

    /// <summary>A sword in a black sheath, slung across her back with the grip over her right shoulder.</summary>
    private static Mesh SheathedSword()
    {
        var sheath = Shapes.Capsule(0.018f, 0.5f).Scaled(1, 1, 0.6f).Paint(Ink);
        var guard = Shapes.Cylinder(0.036f, 0.01f).Paint(Steel).At(0, 0.255f, 0);
        // Painted before it is moved, so p.Y is measured along the grip itself. The sine repeats
        // every 2π / 220, about 0.029, giving roughly four and a half red and wood pairs over the
        // 0.13 length.
        var grip = Shapes.Cylinder(0.014f, 0.13f).Paint(p => Color.Hex(MathF.Sin(p.Y * 220) > 0 ? Red : Wood)).At(0, 0.325f, 0);
        var cord = Shapes.Many(2, i => Shapes.Torus(0.021f, 0.004f).Paint(Red).At(0, 0.12f - 0.2f * i, 0));
        // The whole sword is turned about its own origin first and moved second; the other order
        // would swing it to a different place.
        return (sheath + guard + grip + cord).Rotated(0, 0, -45).At(0, -0.05f, -0.05f);
    }

    /// <summary>A hood covering the crown and sides and a red headband whose tails flutter behind.</summary>
    private static Mesh HoodWithBand()
    {
        // Lower edge of the hood by yaw, in degrees: 28 within 32 of straight ahead, which leaves
        // the face open, falling to -30 from 70 onwards. At 51, halfway, it is -1.
        static float Opening(float yaw) => -30 + 58 * Maths.SmoothStep(70, 32, MathF.Abs(yaw));
        var hood = Pieces.HeadCap(-30, 0.04f, Opening).Paint(Ink);
        var band = Pieces.HeadBand(32, 0.016f, 0.045f).Paint(Red);
        // Both tails start from this one point behind the head, so moving it carries them
        // together.
        var back = Pieces.OnHead(180, 30, 0.06f);
        var tails = Shapes.Tube(0.012f, new[] { back, back + new Vector3(0.05f, -0.08f, -0.05f), back + new Vector3(0.08f, -0.17f, -0.06f) })
            + Shapes.Tube(0.012f, new[] { back, back + new Vector3(-0.03f, -0.09f, -0.06f), back + new Vector3(-0.05f, -0.2f, -0.05f) });
        return hood + band + tails.Paint(Red);
    }
}
