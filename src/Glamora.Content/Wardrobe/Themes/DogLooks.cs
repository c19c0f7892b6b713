/*
 * Builds the puppy outfit as static designs, pairing each Item id with SVG cloth, meshes or both.
 * The meshes are composed inline from shared kit pieces, and the cloth comes from lambdas
 * returning SVG text. Static initialisers run in written order, so Tail has to precede GoldenTail,
 * and All has to come last to pick up finished designs.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Dog: a patched puppy top with a red collar and bone tag, bone-print shorts, fluffy paw boots, a wagging tail and floppy ears.</summary>
public static class DogLooks
{
    private const string White = "#ffffff", Brown = "#9a5a2e", Light = "#d9a46a", Red = "#e0303e", Gold = "#ffd23c";

    /// <summary>
    /// The first and third patches share one path and differ only in placement. The collar and its
    /// gold tag are joined with + into a single layer.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Dog1,
        new Fabric()
            .Layer(() => Cloth.Bodice(White, neckDepth: 0.1f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.36f, 0.7f, 0.3f, $"""<path d="M-20 -24 Q10 -34 24 -10 Q30 16 4 22 Q-24 20 -20 -24Z" fill="{Brown}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.66f, 0.3f, 0.22f, $"""<path d="M-20 -20 Q14 -30 24 0 Q20 24 -6 20 Q-28 10 -20 -20Z" fill="{Brown}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.05f, 0.55f, 0.36f, $"""<path d="M-20 -24 Q10 -34 24 -10 Q30 16 4 22 Q-24 20 -20 -24Z" fill="{Brown}"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, White, 0.4f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Brown, 0.4f, 0.5f))
            .Layer(() => Collars.Ring(Red, 0.05f) + Cloth.Motif(BodyRegion.Torso, 0.5f, 0.92f, 0.06f, $"""<circle r="40" fill="{Gold}"/>""")));

    /// <summary>
    /// The id in Define must match the name given to Patterned. Each bone spans x 4 to 32 and y 8
    /// to 22, inside the 40 by 30 tile, so no bone is cut at a tile edge. The thigh pattern and its
    /// brown hem both start at 0.55 and should move together.
    /// </summary>
    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Dog2,
        new Fabric()
            .Define($"""<pattern id="bones" width="40" height="30" patternUnits="userSpaceOnUse"><rect width="40" height="30" fill="{Light}"/><g fill="{White}"><rect x="8" y="12" width="20" height="6" rx="2"/><circle cx="8" cy="12" r="4"/><circle cx="8" cy="18" r="4"/><circle cx="28" cy="12" r="4"/><circle cx="28" cy="18" r="4"/></g></pattern>""")
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "bones"))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Brown, 0.86f))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "bones", 0.55f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Brown, 0.55f, 0.6f)));

    /// <summary>
    /// The white ring is scaled before it is moved, so its 0.03 height is not scaled with it.
    /// </summary>
    public static ItemDesign PawBoots { get; } = ItemDesign.Of(
        Item.Dog3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Sock, Brown, 0, 0.45f)).Layer(() => Cloth.Band(BodyRegion.Foot, Brown)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Brown, "#5a3018", Light, soleHeight: 0.016f).Scaled(1.08f, 1.08f, 1.02f)
            + Shapes.Torus(0.05f, 0.02f).Scaled(1, 0.9f, 1.1f).Paint(White).At(0, 0.03f, -0.004f), Finish.Matte));

    /// <summary>
    /// Each tuple is a point and a thickness: the tail climbs from y 0.05 to 0.19 behind her,
    /// drifts sideways, and narrows to 0.01 at the tip.
    /// </summary>
    public static ItemDesign Tail { get; } = ItemDesign.Of(
        Item.Dog4,
        null,
        new ItemShape(AccessorySlotType.Hips,
            Tails.Tail(Brown, null, 0, White, 0.25f, (0, 0.05f, -0.15f, 0.024f), (0.03f, 0.12f, -0.19f, 0.026f), (0.06f, 0.19f, -0.18f, 0.01f)),
            Finish.Matte));

    /// <summary>
    /// Kit.Ears needs its prefix because plain Ears would mean this property inside the class.
    /// </summary>
    public static ItemDesign Ears { get; } = ItemDesign.Of(
        Item.Dog5,
        null,
        new ItemShape(AccessorySlotType.Hat, Kit.Ears.Floppy(Brown, "#6a3a1c", 0.2f), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail("#ffffff", "#ffffff", 0.24f), DollHair.Material("#e0b070")));

    public static ItemDesign GoldenTail { get; } = Premium.Gilded(Item.VIPDog, Tail, 90);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Shorts, PawBoots, Tail, Ears, GoldenTail];
}
