/*
 * Describes the doll outfit as static designs, each pairing an item with SVG fabric layers, with
 * meshes for its slots, or with both. HeartPurse builds the purse mesh once for Purse, and
 * GoldenPurse is gilded from that design. Static initialisers run in the order written, so Purse
 * must come before GoldenPurse and All must follow everything it lists.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Fashion Doll: a hot-pink top with a heart, a two-tier ruffled skirt, bowed heels, a heart purse and big bouncy hair.</summary>
public static class BarbeLooks
{
    private const string Hot = "#ff3f9e", Blush = "#ffb6dc", White = "#ffffff";

    /// <summary>
    /// The white heart and dots go on after the pink bodice, or it would cover them. The sparkles
    /// at 0 and 1 sit on the two opposite edges of the torso's drawing, while 0.5 is its middle.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Barbe1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Hot, fromV: 0.08f, neckDepth: 0.2f, neckWidth: 0.42f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, White, 0.08f, 0.14f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.55f, 0.28f,
                """<path d="M0 30 C-50 -4 -26 -40 0 -16 C26 -40 50 -4 0 30Z" fill="#ffffff"/><circle cx="-40" cy="-40" r="4" fill="#ffffff"/><circle cx="44" cy="-26" r="3" fill="#ffffff"/><circle cx="34" cy="40" r="4" fill="#ffffff"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.6f, 0.1f, """<path d="M-30 0 L30 0 M0 -30 L0 30" stroke="#ffffff" stroke-width="10"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.6f, 0.1f, """<path d="M-30 0 L30 0 M0 -30 L0 30" stroke="#ffffff" stroke-width="10"/>""")));

    /// <summary>
    /// Two skirts share the hips: the blush one is 0.2 long and the hot pink one 0.12, so the lower
    /// tier shows beneath the upper.
    /// </summary>
    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Barbe2,
        null,
        new ItemShape(AccessorySlotType.Hips,
            Pieces.Skirt(0.2f, 0.245f, Blush, White, pleats: 34, trimHeight: 0.012f) + Pieces.Skirt(0.12f, 0.225f, Hot, pleats: 22), Finish.Satin));

    /// <summary>
    /// The bow is shrunk and tilted about its own centre before it is moved to the toes. Scaling it
    /// after the move would shrink the offset too.
    /// </summary>
    public static ItemDesign Heels { get; } = ItemDesign.Of(
        Item.Barbe3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Foot, Hot)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Hot, Blush, soleHeight: 0.01f) + Footwear.Heel(Blush, 0.04f)
            + Hairdos.Bow(Blush).Scaled(0.45f).Rotated(-40, 0, 0).At(0, DollParts.Sole + 0.045f, 0.1f), Finish.Shiny));

    public static ItemDesign Purse { get; } = ItemDesign.Of(
        Item.Barbe4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, HeartPurse().Mirrored(), Finish.Shiny));

    public static ItemDesign Hair { get; } = ItemDesign.Of(
        Item.Barbe5,
        null,
        new ItemShape(AccessorySlotType.Hair, Hairdos.Bouncy(White, White, 0.32f), DollHair.Material("#ffe08a")));

    public static ItemDesign GoldenPurse { get; } = Premium.Gilded(Item.VIPBarbe, Purse, 86);

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Skirt, Heels, Purse, Hair, GoldenPurse];

    /// <summary>A puffy heart-shaped purse hanging from a little chain in her hand.</summary>
    private static Mesh HeartPurse()
    {
        // The origin is where the hand holds the purse, so everything hangs below it. The chain's
        // ends at y -0.09 reach down to the heart, whose centre is at -0.12, and its top passes
        // just under the grip at -0.01.
        var heart = Shapes.Extrude(Outlines.Heart(0.055f), 0.035f, 0.012f).Paint(Hot).At(0, -0.12f, 0.02f);
        var chain = Shapes.Tube(0.004f, (-0.035f, -0.09f, 0.02f), (-0.01f, -0.01f, 0.02f), (0.01f, -0.01f, 0.02f), (0.035f, -0.09f, 0.02f)).Paint(White);
        var clasp = Shapes.Sphere(0.008f).Paint(White).At(0, -0.11f, 0.042f);
        return heart + chain + clasp;
    }
}
