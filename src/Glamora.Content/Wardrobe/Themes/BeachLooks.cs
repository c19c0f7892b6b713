/*
 * Puts together the beach outfit from a flowered top and patterned shorts drawn as SVG, and from
 * meshes for the shoes, glasses, hat and hair. The pieces are built by shared helpers, and the
 * static properties hold the results. GoldenSunglasses is derived from Sunglasses and All collects
 * the designs, so the textual order of these properties is also their order of creation and must
 * be kept.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Beach: a flowered tankini top, wave-print board shorts, flip-flops, big sunglasses and a straw sun hat.</summary>
public static class BeachLooks
{
    private const string Coral = "#ff6f61", Turquoise = "#19c2c9", White = "#ffffff", Yellow = "#ffd23c", Straw = "#f0cf84", Pink = "#ff4f9a";

    /// <summary>
    /// Five white petals surround the origin, so a motif's position is the middle of the flower.
    /// The yellow centre is drawn last, on top of the petals.
    /// </summary>
    private const string Hibiscus = """<g fill="#ffffff"><circle cx="0" cy="-14" r="10"/><circle cx="13" cy="-4" r="10"/><circle cx="8" cy="12" r="10"/><circle cx="-8" cy="12" r="10"/><circle cx="-13" cy="-4" r="10"/></g><circle r="6" fill="#ffd23c"/>""";

    public static ItemDesign Tankini { get; } = ItemDesign.Of(
        Item.Beach1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Coral, fromV: 0.3f, neckDepth: 0.2f, neckWidth: 0.4f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Yellow, 0.3f, 0.35f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.42f, 0.62f, 0.32f, Hibiscus))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.6f, 0.46f, 0.24f, Hibiscus))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.1f, 0.6f, 0.28f, Hibiscus))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.86f, 0.5f, 0.26f, Hibiscus)));

    /// <summary>
    /// The wave starts and ends its 32-wide tile at height 12 with the same slope, so repeats join
    /// without a break. The id in the definition must match the name given to Patterned. The yellow
    /// hem begins at 0.45, exactly where the legs' pattern does.
    /// </summary>
    public static ItemDesign BoardShorts { get; } = ItemDesign.Of(
        Item.Beach2,
        new Fabric()
            .Define("""<pattern id="surf" width="32" height="20" patternUnits="userSpaceOnUse"><rect width="32" height="20" fill="#19c2c9"/><path d="M0 12 Q8 4 16 12 T32 12" stroke="#ffffff" stroke-width="3" fill="none"/></pattern>""")
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "surf"))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Yellow, 0.86f))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "surf", 0.45f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Yellow, 0.45f, 0.5f)));

    public static ItemDesign FlipFlops { get; } = ItemDesign.Of(
        Item.Beach3,
        null,
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Footwear.FlipFlop(Yellow, Pink, White), Finish.Satin));

    public static ItemDesign Sunglasses { get; } = ItemDesign.Of(
        Item.Beach4,
        null,
        new ItemShape(AccessorySlotType.Glasses, Eyewear.Glasses(Outlines.RoundedRectangle(0.09f, 0.07f, 0.028f), Pink, "#2b3a66", 0.01f), Finish.Shiny));

    /// <summary>
    /// The flower's height is measured from a point on the head, so it follows the head's shape,
    /// while its sideways and forward offsets are fixed. The hair is painted white and coloured by
    /// its material.
    /// </summary>
    public static ItemDesign SunHat { get; } = ItemDesign.Of(
        Item.Beach5,
        null,
        new ItemShape(AccessorySlotType.Hat,
            BrimmedHats.Brimmed(Straw, Coral, 0.15f, 0.12f, droop: 0.035f) + Shapes.Extrude(Outlines.Flower(0.035f), 0.01f).Paint(White).At(0.19f, DollHead.Point(0, 18).Y + 0.03f, 0.12f), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long(White, 0.26f), DollHair.Material("#e8b96a")));

    public static ItemDesign GoldenSunglasses { get; } = Premium.Gilded(Item.VIPBeach, Sunglasses, 84);

    public static IReadOnlyList<ItemDesign> All { get; } = [Tankini, BoardShorts, FlipFlops, Sunglasses, SunHat, GoldenSunglasses];
}
