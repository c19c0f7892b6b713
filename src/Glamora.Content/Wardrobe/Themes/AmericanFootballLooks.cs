/*
 * Builds the football outfit as static designs: cloth is a stack of SVG layers passed as lambdas,
 * and solid pieces are meshes tied to a slot, built while the class initialises. OvalBall supplies
 * the mesh for Ball, which Premium.Gilded then turns into the VIP item. Static initialisers run
 * from top to bottom, so a design must stand above whatever reads it, and All comes after them.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>American football: a jersey over shoulder pads, padded pants, cleats, the oval ball and a helmet with a guard.</summary>
public static class AmericanFootballLooks
{
    private const string Navy = "#23308a", Gold = "#ffc83c", White = "#ffffff", Grey = "#b8bccc";

    public static ItemDesign Jersey { get; } = ItemDesign.Of(
        Item.AmericanF1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Navy, neckDepth: 0.12f, neckWidth: 0.22f, vNeck: true))
            .Layer(() => Cloth.FrontAndBack(BodyRegion.Torso, 0.48f, 0.22f, Cloth.Number("23", Gold, White)))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Gold, 0, 0.05f))
            .Layer(() => Collars.Ring(Gold, 0.04f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Navy, 0.35f))
            .Layer(() => Cloth.Stripes(BodyRegion.UpperArm, Gold, 0.45f, 0.65f, 2, 0.4f)));

    /// <summary>
    /// Heights run from 0 at the bottom of a region to 1 at its top, so the shin band from 0.78
    /// covers only the part below the knee. The navy stripes lie a quarter and three quarters of
    /// the way round, on opposite sides of the thigh.
    /// </summary>
    public static ItemDesign Pants { get; } = ItemDesign.Of(
        Item.AmericanF2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Gold))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Navy, 0.82f, 0.94f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Gold))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, Navy, 0.25f, 0.08f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, Navy, 0.75f, 0.08f))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Gold, 0.78f))) with
    { ShowsPads = true };

    public static ItemDesign Cleats { get; } = ItemDesign.Of(
        Item.AmericanF3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.7f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Navy, 0.56f, 0.64f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, White)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe("#141420", "#141420", White, soleHeight: 0.014f, collar: 0.01f), Finish.Shiny));

    /// <summary>
    /// There is no fabric, hence the null. HeldBall is posed for the right hand, so it is mirrored
    /// for the left.
    /// </summary>
    public static ItemDesign Ball { get; } = ItemDesign.Of(
        Item.AmericanF4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, Pieces.HeldBall(OvalBall().Scaled(1.25f), 0.085f).Mirrored(), Finish.Satin));

    public static ItemDesign Helmet { get; } = ItemDesign.Of(
        Item.AmericanF5,
        null,
        new ItemShape(AccessorySlotType.Hat, Hats.Helmet(Navy, Gold, Grey), Finish.Shiny),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail(White, White, 0.24f), DollHair.Material("#4a2a1a")));

    public static ItemDesign GoldenBall { get; } = Premium.Gilded(Item.VIPAmericanF, Ball, 19);

    public static IReadOnlyList<ItemDesign> All { get; } = [Jersey, Pants, Cleats, Ball, Helmet, GoldenBall];

    /// <summary>
    /// The sphere is stretched to a half length of 0.05 * 1.55 = 0.0775 along z. The four laces sit
    /// at z -0.018, -0.006, 0.006 and 0.018, centred on the seam.
    /// </summary>
    private static Mesh OvalBall() =>
        Shapes.Sphere(0.05f).Scaled(1, 1, 1.55f).Paint("#8a4a24").Rotated(0, 0, 0)
        + Shapes.Tube(0.005f, (0.0f, 0.05f, -0.03f), (0.0f, 0.052f, 0.03f)).Paint(White)
        + Shapes.Many(4, i => Shapes.Box(0.02f, 0.006f, 0.005f).Paint(White).At(0, 0.052f, -0.018f + 0.012f * i));
}
