/*
 * Builds boxing kit from painted layers for the vest and shorts, and from meshes with their own
 * finishes for boots, gloves and head guard. Across a region, 0.5 is the middle of the front,
 * while 0 and 1 are the two edges that meet at the back. GoldenGloves is derived from Gloves and
 * All collects the set, so their order in the class matters.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Boxing: a red vest with a star, puffed satin shorts with a wide waistband, laced boots, gloves and a head guard.</summary>
public static class BoxingLooks
{
    private const string Red = "#d8203a", White = "#ffffff", Gold = "#ffd23c";

    /// <summary>
    /// The back star is centred on the seam, where either edge can show only half of it, so it is
    /// drawn at both 0 and 1.
    /// </summary>
    public static ItemDesign Vest { get; } = ItemDesign.Of(
        Item.Boxer1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Red, fromV: 0.1f, neckDepth: 0.18f, neckWidth: 0.3f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, White, 0.25f, 0.08f, 0.1f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, White, 0.75f, 0.08f, 0.1f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.55f, 0.2f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.55f, 0.2f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.55f, 0.2f, Cloth.Star(Gold))));

    /// <summary>
    /// Order matters at the waist: the white band covers red from 0.8 upwards, and the gold line
    /// from 0.86 to 0.9 must come after it to be seen.
    /// </summary>
    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Boxer2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Red))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Red, 0.7f))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, White, 0.8f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, White, 0.7f, 0.76f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, White, 0.25f, 0.06f, 0.7f))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Gold, 0.86f, 0.9f))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.84f, 0.16f, Cloth.Star(Gold))));

    /// <summary>
    /// The white trim starts at 0.58, below the red's end at 0.62, so no skin shows between them.
    /// The laces need no fill setting, because single straight strokes enclose no area.
    /// </summary>
    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Boxer3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Red, 0, 0.62f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0.58f, 0.64f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.3f, 0.9f,
                """<path d="M-8 -28 L8 -20 M8 -28 L-8 -20 M-8 -14 L8 -6 M8 -14 L-8 -6 M-8 0 L8 8 M8 0 L-8 8 M-8 14 L8 22 M8 14 L-8 22" stroke="#ffffff" stroke-width="3"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Red)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Pieces.Shoe(Red, White, soleHeight: 0.014f), Finish.Satin));

    /// <summary>
    /// The thumb is a ball reaching z = 0.076, a little beyond the padded hand's 0.068. The cuff at
    /// y = 0.045 overlaps the hand, which ends at 0.068, so the two join without a gap.
    /// </summary>
    public static ItemDesign Gloves { get; } = ItemDesign.Of(
        Item.Boxer4,
        null,
        ItemShape.Pair(AccessorySlotType.LeftHand, AccessorySlotType.RightHand, Glove(), Finish.Shiny));

    /// <summary>
    /// The guard travels in the hair's own shape through Parts, which lets it keep a satin finish
    /// beside the hair material.
    /// </summary>
    public static ItemDesign Guard { get; } = ItemDesign.Of(
        Item.Boxer5,
        null,
        new ItemShape(AccessorySlotType.Hair, HairStyles.Braids(White, White), DollHair.Material("#1d1420"))
        {
            Parts = [(Hats.HeadGuard(Red, White), Finish.Satin)],
        });

    /// <summary>
    /// Needs Gloves to be initialised already, so it stays below it.
    /// </summary>
    public static ItemDesign GoldenGloves { get; } = Premium.Gilded(Item.VIPBoxer, Gloves, 24);

    public static IReadOnlyList<ItemDesign> All { get; } = [Vest, Shorts, Boots, Gloves, Guard, GoldenGloves];

    /// <summary>A round padded glove over the whole hand, with a white cuff at the wrist.</summary>
    private static Mesh Glove() =>
        Shapes.Sphere(1).Scaled(0.055f, 0.068f, 0.06f).Paint(Red).At(0, 0.0f, 0.008f)
        + Shapes.Sphere(0.026f).Paint(Red).At(-0.01f, 0.02f, 0.05f)
        + Shapes.Cylinder(0.042f, 0.05f, 0.01f).Paint(White).At(0, 0.045f, 0);
}
