/*
 * Builds an outfit of deliberate clashes as static designs. The clothes define SVG patterns once
 * and refer to them by id in several layers, splitting a body region between two of them where the
 * clash should show. The shoes, bag and braids are meshes, with Patchwork building the bag and a
 * paint function dividing the hair by position. All lists the designs in the end and has to stay
 * below them.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>
/// Most unmatched: a top half dots and half stripes, plaid shorts over zigzag leggings, odd shoes, a patchwork bag and
/// two-tone braids. Nothing goes with anything, on purpose.
/// </summary>
public static class MostUnmatchedLooks
{
    private const string Pink = "#ff6fb5", Teal = "#2ec4c0", Yellow = "#ffd93c", Purple = "#8a5ce0", Orange = "#ff8a2a", Green = "#63d35a";

    /// <summary>
    /// Dots cover the whole bodice first, then stripes are laid over one half: centre 0.75 and
    /// width 0.5 reach from 0.5 to 1. The pink strip hides the join, covering 0.485 to 0.515, and
    /// rises to 0.82 so that it tops the stripes' 0.8. Bodice and Upright take a fill, hence the
    /// url(#...) form, while Patterned takes the bare id.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.FreestyleA1,
        new Fabric()
            .Define($"""<pattern id="clash-dots" width="12" height="12" patternUnits="userSpaceOnUse"><rect width="12" height="12" fill="{Yellow}"/><circle cx="6" cy="6" r="3" fill="{Purple}"/></pattern>""")
            .Define($"""<pattern id="clash-stripes" width="10" height="10" patternUnits="userSpaceOnUse"><rect width="10" height="10" fill="{Teal}"/><rect width="10" height="4" fill="#ffffff"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#clash-dots)", neckDepth: 0.14f, neckWidth: 0.22f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, "url(#clash-stripes)", 0.75f, 0.5f, 0, 0.8f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Pink, 0.5f, 0.03f, 0, 0.82f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Orange, 0.35f))
            .Layer(() => Cloth.Stripes(BodyRegion.UpperArm, Green, 0.4f, 1, 3)));

    /// <summary>
    /// Plaid and zigzag meet at 0.55 on the thigh, so move both values together or a gap or overlap
    /// appears. The teal cuff starts at 0.3 with the leggings' lower edge. In the zigzag tile the
    /// line enters and leaves at y 7, which lets it run on unbroken from tile to tile, and the
    /// see-through plaid bars make a further tone where they cross.
    /// </summary>
    public static ItemDesign Bottoms { get; } = ItemDesign.Of(
        Item.FreestyleA2,
        new Fabric()
            .Define($"""<pattern id="clash-plaid" width="16" height="16" patternUnits="userSpaceOnUse"><rect width="16" height="16" fill="{Pink}"/><rect width="16" height="5" y="5" fill="{Purple}" opacity="0.6"/><rect width="5" height="16" x="5" fill="{Yellow}" opacity="0.6"/></pattern>""")
            .Define($"""<pattern id="clash-zigzag" width="14" height="10" patternUnits="userSpaceOnUse"><rect width="14" height="10" fill="{Green}"/><path d="M0 7 L7 2 L14 7" fill="none" stroke="{Orange}" stroke-width="3"/></pattern>""")
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "clash-plaid"))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "clash-plaid", 0.55f))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "clash-zigzag", 0, 0.55f))
            .Layer(() => Cloth.Patterned(BodyRegion.Shin, "clash-zigzag", 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Teal, 0.3f, 0.38f)));

    /// <summary>A yellow trainer on the left foot and a purple boot on the right, over rainbow socks.</summary>
    public static ItemDesign OddShoes { get; } = ItemDesign.Of(
        Item.FreestyleA3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Pink, 0, 0.7f))
            .Layer(() => Cloth.Stripes(BodyRegion.Sock, Yellow, 0.1f, 0.7f, 4, 0.35f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Teal)),
        new ItemShape(AccessorySlotType.LeftShoe, Pieces.Shoe(Yellow, "#ffffff", Pink, soleHeight: 0.02f).Mirrored(), Finish.Satin),
        new ItemShape(AccessorySlotType.RightShoe, Pieces.Shoe(Purple, Orange, Green, soleHeight: 0.014f, collar: 0.02f), Finish.Shiny));

    /// <summary>
    /// Flipped for the left hand, which also swaps the left and right columns of patches.
    /// </summary>
    public static ItemDesign PatchworkBag { get; } = ItemDesign.Of(
        Item.FreestyleA4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, Patchwork().Mirrored(), Finish.Matte));

    /// <summary>
    /// The white passed to Braids is painted over: pink where x is below 0 and teal elsewhere, the
    /// exact middle included. The colour depends on position alone, so the split runs through the
    /// whole hairstyle and not only the braids.
    /// </summary>
    public static ItemDesign TwoToneBraids { get; } = ItemDesign.Of(
        Item.FreestyleA5,
        null,
        new ItemShape(AccessorySlotType.Hair,
            HairStyles.Braids("#ffffff", "#ffffff").Paint(p => Color.Hex(p.X < 0 ? Pink : Teal)), DollHair.Material("#ffffff")));

    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Bottoms, OddShoes, PatchworkBag, TwoToneBraids];

    /// <summary>A bag sewn from squares of four colours, with a button of a fifth.</summary>
    private static Mesh Patchwork()
    {
        // One colour per patch, in the order they are laid; the count of four below must not
        // exceed this list.
        string[] squares = [Pink, Teal, Yellow, Green];
        var bag = Carried.Bag(0.15f, 0.12f, 0.05f, Purple, Orange, 0.09f);
        // The remainder picks the column and the whole-number division the row: patch 0 is at
        // (-0.036, -0.122) and patch 3 at (0.036, -0.18). Columns are 0.072 apart for patches
        // 0.066 wide and rows 0.058 apart for 0.054, which leaves thin seams of 0.006 and 0.004
        // where the purple shows.
        var patches = Shapes.Many(4, i => Shapes.Box(0.066f, 0.054f, 0.006f, 0.002f).Paint(squares[i])
            .At(i % 2 == 0 ? -0.036f : 0.036f, -0.09f - 0.032f - 0.058f * (i / 2), 0.037f));
        // The button is centred on the top edge of the upper patches, -0.122 + 0.027 = -0.095, and
        // at z 0.042 lies in front of them.
        return bag + patches + Shapes.Sphere(0.012f).Paint("#ffffff").At(0, -0.095f, 0.042f);
    }
}
