/*
 * Builds the first date outfit as five static designs, each joining an Item id to SVG cloth,
 * meshes or both. Heart draws the flat motif for the blouse, while WaistBow and Purse build meshes
 * during static initialisation. All copies references to the designs above it, so it must stay
 * below them or it would hold nulls.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>
/// First date: a blush blouse with a sweetheart neckline and a heart, a red skirt with a bow, red heels, a heart-shaped
/// purse and long waves with a heart clip.
/// </summary>
public static class FirstDateLooks
{
    private const string Blush = "#ffc4d8", Rose = "#e0245a", Pale = "#ffe6ee", Gold = "#ffd23c";

    public static ItemDesign Blouse { get; } = ItemDesign.Of(
        Item.FreestyleC1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Blush, neckDepth: 0.2f, neckWidth: 0.3f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.62f, 0.14f, Heart(Rose)))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Rose, 0, 0.06f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Blush, 0.45f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Pale, 0.45f, 0.53f)));

    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.FreestyleC2,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Pelvis, Rose)),
        new ItemShape(AccessorySlotType.Hips,
            Pieces.Skirt(0.24f, 0.22f, Rose, Pale, trimHeight: 0.016f) + WaistBow(Pale), Finish.Satin));

    /// <summary>
    /// Inside this class Heels means the kit's helper; a property of that name would hide it and
    /// break these calls.
    /// </summary>
    public static ItemDesign RedHeels { get; } = ItemDesign.Of(
        Item.FreestyleC3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Foot, Rose)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Heels.Pump(Rose, "#8a1030", Rose, 0.03f) + Heels.Bow(Blush, 0.016f), Finish.Shiny));

    /// <summary>
    /// Mirrored acts on the finished purse, so the coordinates in Purse are those before the flip.
    /// </summary>
    public static ItemDesign HeartPurse { get; } = ItemDesign.Of(
        Item.FreestyleC4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, Purse().Mirrored(), Finish.Shiny));

    /// <summary>
    /// The brown is in the hair mesh and the material is white, because the rose clip is part of
    /// the same shape and shares that material.
    /// </summary>
    public static ItemDesign Waves { get; } = ItemDesign.Of(
        Item.FreestyleC5,
        null,
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long("#b0642e", 0.3f)
            + Shapes.Extrude(Outlines.Heart(0.03f), 0.012f, 0.004f).Paint(Rose).Rotated(0, 70, 0).At(Pieces.OnHead(75, 30, 0.03f)),
            DollHair.Material("#ffffff")));

    public static IReadOnlyList<ItemDesign> All { get; } = [Blouse, Skirt, RedHeels, HeartPurse, Waves];

    /// <summary>
    /// Starts at the bottom tip, y 40, and meets at the notch, y -22. The two halves mirror each
    /// other about x 0.
    /// </summary>
    private static string Heart(string color) =>
        $"""<path d="M0 40 C-60 0 -40 -46 0 -22 C40 -46 60 0 0 40Z" fill="{color}"/>""";

    /// <summary>A bow tied at the front of the waist, in the hips' space.</summary>
    private static Mesh WaistBow(string color)
    {
        var loop = Shapes.Sphere(0.028f).Scaled(1.3f, 0.7f, 0.4f);
        // Everything is built round the knot at the origin and moved to the waist once, at the
        // end, so the bow can be repositioned with that single offset.
        return (loop.At(-0.032f, 0, 0) + loop.At(0.032f, 0, 0) + Shapes.Sphere(0.014f)
            + Shapes.Tube(0.007f, (-0.008f, 0, 0), (-0.018f, -0.05f, 0.004f))
            + Shapes.Tube(0.007f, (0.008f, 0, 0), (0.02f, -0.05f, 0.004f))).Paint(color).At(0, 0.085f, 0.128f);
    }

    /// <summary>A padded heart of a purse on a thin gold chain, hanging from the hand.</summary>
    private static Mesh Purse()
    {
        // The heart is centred at z 0.02 and is 0.035 thick, so its front lies near z 0.04, where
        // the clasp is placed. The chain's ends at y -0.11 meet the lobes, and its middle rises to
        // 0.01, by the hand's origin.
        var heart = Shapes.Extrude(Outlines.Heart(0.075f), 0.035f, 0.012f).Paint(Rose).At(0, -0.16f, 0.02f);
        var clasp = Shapes.Sphere(0.01f).Paint(Gold).At(0, -0.115f, 0.04f);
        var chain = Shapes.Tube(0.004f, (-0.05f, -0.11f, 0.02f), (-0.015f, 0.01f, 0.02f), (0.015f, 0.01f, 0.02f), (0.05f, -0.11f, 0.02f)).Paint(Gold);
        return heart + clasp + chain;
    }
}
