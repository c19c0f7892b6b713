/*
 * Builds a cat costume: tabby and paw-print cloth from SVG, and slippers, tail and ears from
 * meshes. Motifs shared by several layers come from one constant string, and patterns are defined
 * on the Fabric and then named by id. Tail must be declared before GoldenTail, which is made from
 * it, and All comes after the six items it lists.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Cat: a tabby-striped top with a cream bib, paw-print leggings, paw slippers, a long striped tail and pointed ears.</summary>
public static class CatLooks
{
    /// <summary>
    /// Tabby is written out again as a literal inside TabbyStripes, so the two must be changed
    /// together.
    /// </summary>
    private const string Ginger = "#f29a3a", Tabby = "#c8641e", Cream = "#fff1d6", Black = "#26222e", Pink = "#ff9ec0";

    /// <summary>
    /// The stripes flank the bib at 0.2 and 0.8, and are drawn at both 0 and 1 to make one whole
    /// motif across the back seam. The sleeve stops at 0.3 of the forearm, and its stripes start at
    /// 0.35 to stay on the cloth.
    /// </summary>
    public static ItemDesign Top { get; } = ItemDesign.Of(
        Item.Cat1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Ginger, neckDepth: 0.12f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.62f, 0.36f, $"""<path d="M0 40 C-40 30 -36 -20 -20 -40 L20 -40 C36 -20 40 30 0 40Z" fill="{Cream}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.2f, 0.5f, 0.4f, TabbyStripes))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.8f, 0.5f, 0.4f, TabbyStripes))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.5f, 0.4f, TabbyStripes))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.5f, 0.4f, TabbyStripes))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Ginger))
            .Layer(() => Cloth.Stripes(BodyRegion.UpperArm, Tabby, 0.1f, 0.9f, 3, 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Ginger, 0.3f))
            .Layer(() => Cloth.Stripes(BodyRegion.ForeArm, Tabby, 0.35f, 0.95f, 2, 0.3f)));

    /// <summary>
    /// Both paw prints fit inside the 36 by 36 tile, the furthest toe ending at 34.8, so none is
    /// sliced where the pattern repeats.
    /// </summary>
    public static ItemDesign Leggings { get; } = ItemDesign.Of(
        Item.Cat2,
        new Fabric()
            .Define($"""<pattern id="paws" width="36" height="36" patternUnits="userSpaceOnUse"><rect width="36" height="36" fill="{Black}"/><g fill="{Pink}"><circle cx="12" cy="14" r="5"/><circle cx="6" cy="7" r="2.2"/><circle cx="12" cy="5" r="2.2"/><circle cx="18" cy="7" r="2.2"/></g><g fill="{Cream}"><circle cx="28" cy="30" r="4"/><circle cx="23" cy="24" r="1.8"/><circle cx="28" cy="22" r="1.8"/><circle cx="33" cy="24" r="1.8"/></g></pattern>""")
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "paws"))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "paws"))
            .Layer(() => Cloth.Patterned(BodyRegion.Shin, "paws")));

    /// <summary>
    /// The shoe is scaled first and the pads added after, so they keep their size. Three toe pads
    /// sit 0.022 apart at z = 0.105, in front of one larger pad at 0.07.
    /// </summary>
    public static ItemDesign PawSlippers { get; } = ItemDesign.Of(
        Item.Cat3,
        new Fabric().Layer(() => Cloth.Band(BodyRegion.Foot, Cream)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, PawSlipper(), Finish.Matte));

    /// <summary>
    /// The points start behind the hips, dip to y = -0.12 and then climb to 0.16, which gives the
    /// tail its upward hook. The fourth number shrinks from 0.022 to 0.01 to thin it towards the
    /// tip.
    /// </summary>
    public static ItemDesign Tail { get; } = ItemDesign.Of(
        Item.Cat4,
        null,
        new ItemShape(AccessorySlotType.Hips,
            Tails.Tail(Ginger, Tabby, 0.05f, Cream, 0.12f,
                (0, -0.04f, -0.16f, 0.022f), (0.04f, -0.12f, -0.24f, 0.02f), (0.1f, -0.06f, -0.32f, 0.019f), (0.12f, 0.08f, -0.34f, 0.017f), (0.08f, 0.16f, -0.3f, 0.01f)),
            Finish.Matte));

    /// <summary>
    /// Kit.Ears has to be written in full, because plain Ears inside this class means this
    /// property.
    /// </summary>
    public static ItemDesign Ears { get; } = ItemDesign.Of(
        Item.Cat5,
        null,
        new ItemShape(AccessorySlotType.Hat, Kit.Ears.Pointed(Ginger, Pink), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long("#ffffff", 0.2f), DollHair.Material("#3a2418")));

    public static ItemDesign GoldenTail { get; } = Premium.Gilded(Item.VIPCat, Tail, 89);

    /// <summary>
    /// Each entry is read as this line runs, so new items belong above it.
    /// </summary>
    public static IReadOnlyList<ItemDesign> All { get; } = [Top, Leggings, PawSlippers, Tail, Ears, GoldenTail];

    /// <summary>
    /// The curves need fill="none", as SVG would otherwise fill the area between each curve and its
    /// chord with black.
    /// </summary>
    private const string TabbyStripes = """<path d="M-30 -40 Q-10 -34 -4 -30 M-34 -14 Q-10 -8 -2 -4 M-30 12 Q-10 18 -4 22" stroke="#c8641e" stroke-width="8" stroke-linecap="round" fill="none"/>""";

    /// <summary>A round cream slipper with pink pads on the toes.</summary>
    private static Mesh PawSlipper() =>
        Pieces.Shoe(Cream, Ginger, soleHeight: 0.016f).Scaled(1.1f, 1.1f, 1.04f)
        + Shapes.Many(3, i => Shapes.Sphere(1).Scaled(0.012f, 0.008f, 0.012f).Paint(Pink).At(-0.022f + 0.022f * i, DollParts.Sole + 0.05f, 0.105f))
        + Shapes.Sphere(1).Scaled(0.024f, 0.01f, 0.02f).Paint(Pink).At(0, DollParts.Sole + 0.058f, 0.07f);
}
