/*
 * Builds the cowgirl outfit as a set of static designs, each joining an Item key to painted cloth,
 * to solid shapes, or to both. Cloth is a Fabric of layers passed as lambdas, while meshes such as
 * the one from BeltAndLasso are built on the spot as the class initialises. The designs are then
 * gathered into All, and the golden variant is made from the finished Lasso. Initialisers run from
 * top to bottom, so a design must stand above whatever reads it.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Cowgirl: a gingham shirt under a cow-print vest with a neckerchief, jeans, heeled boots, a belt with a lasso, and a cowgirl hat.</summary>
public static class JesseLooks
{
    /// <summary>
    /// The two patterns in Shirt are plain strings that spell out these reds, whites and blacks in
    /// hex, so a new shade here must be copied there by hand.
    /// </summary>
    private const string Red = "#d8303a", White = "#ffffff", Black = "#22202a", Denim = "#3d64a8", Leather = "#8a4f26", Dark = "#5a321a", Gold = "#ffc83c";

    /// <summary>
    /// The vest goes over the shirt with a neck 0.75 deep against the shirt's 0.12, which leaves
    /// gingham showing in the V. The gingham gets three tones from two red bars at 0.55 opacity:
    /// white, 55% red, and 1 - 0.45 × 0.45, about 80%, where they cross. Sleeves start at 0.1 on
    /// the forearm, just where the red cuff ends.
    /// </summary>
    public static ItemDesign Shirt { get; } = ItemDesign.Of(
        Item.Jesse1,
        new Fabric()
            .Define("""<pattern id="gingham" width="16" height="16" patternUnits="userSpaceOnUse"><rect width="16" height="16" fill="#ffffff"/><rect width="8" height="16" fill="#d8303a" opacity="0.55"/><rect width="16" height="8" fill="#d8303a" opacity="0.55"/></pattern>""")
            .Define("""<pattern id="cow" width="60" height="60" patternUnits="userSpaceOnUse"><rect width="60" height="60" fill="#ffffff"/><path d="M6 8 Q18 2 22 12 Q26 22 14 24 Q2 22 6 8Z M36 30 Q50 26 54 38 Q56 50 42 50 Q30 46 36 30Z M4 44 Q12 40 16 48 Q14 56 6 54Z" fill="#22202a"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#gingham)", neckDepth: 0.12f, neckWidth: 0.22f))
            .Layer(() => Cloth.Bodice("url(#cow)", fromV: 0.05f, neckDepth: 0.75f, neckWidth: 0.28f, vNeck: true))
            .Layer(() => Cloth.Patterned(BodyRegion.UpperArm, "gingham"))
            .Layer(() => Cloth.Patterned(BodyRegion.ForeArm, "gingham", 0.1f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Red, 0, 0.1f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.92f, 0.3f, Neckerchief(Red, White))));

    /// <summary>
    /// Denim comes first so that the stitching lies over it. Seams share 0.25 and 0.75 on thigh and
    /// shin to run on as one line, and the pockets sit at 0.5 ± 0.38 with no fill, so the denim
    /// shows through their outlines.
    /// </summary>
    public static ItemDesign Jeans { get; } = ItemDesign.Of(
        Item.Jesse2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Denim))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Denim))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Denim))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, "#e8a040", 0.25f, 0.015f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, "#e8a040", 0.75f, 0.015f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, "#e8a040", 0.25f, 0.015f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, "#e8a040", 0.75f, 0.015f))
            .Layer(() => Cloth.Motif(BodyRegion.Pelvis, 0.12f, 0.55f, 0.3f, """<path d="M-20 -20 L20 -20 L20 10 L0 22 L-20 10Z" fill="none" stroke="#e8a040" stroke-width="4"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Pelvis, 0.88f, 0.55f, 0.3f, """<path d="M-20 -20 L20 -20 L20 10 L0 22 L-20 10Z" fill="none" stroke="#e8a040" stroke-width="4"/>""")));

    /// <summary>
    /// The dark trim, 0.74 to 0.82, covers the top of the leather band and must follow it. Only the
    /// shoe is stretched by 1.06, since the heel and the star at the back are added after the
    /// scaling and keep their own size.
    /// </summary>
    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Jesse3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Leather, 0, 0.82f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Dark, 0.74f, 0.82f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.45f, 0.5f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.25f, 0.45f, 0.3f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.75f, 0.45f, 0.3f, Cloth.Star(Gold)))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Leather)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Leather, Dark, Dark, soleHeight: 0.012f).Scaled(1, 1, 1.06f) + Footwear.Heel(Dark, 0.036f)
            + Shapes.Extrude(Outlines.Star(0.016f, 6, 0.45f), 0.004f).Paint("#d8dce4").At(0, DollParts.Sole + 0.03f, -0.07f), Finish.Satin));

    public static ItemDesign Lasso { get; } = ItemDesign.Of(
        Item.Jesse4,
        null,
        new ItemShape(AccessorySlotType.Hips, BeltAndLasso(), Finish.Satin));

    /// <summary>
    /// Hat and hair are separate shapes because each has its own slot and its own material.
    /// </summary>
    public static ItemDesign Hat { get; } = ItemDesign.Of(
        Item.Jesse5,
        null,
        new ItemShape(AccessorySlotType.Hat, BrimmedHats.Brimmed("#c98a4a", Dark, 0.1f, 0.15f, curl: 0.08f, dent: 0.035f), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Braids(White, White), DollHair.Material("#a8402a")));

    /// <summary>
    /// Reads Lasso while the class initialises; placed above it, this would be handed null.
    /// </summary>
    public static ItemDesign GoldenLasso { get; } = Premium.Gilded(Item.VIPJesse, Lasso, 85);

    public static IReadOnlyList<ItemDesign> All { get; } = [Shirt, Jeans, Boots, Lasso, Hat, GoldenLasso];

    /// <summary>A kerchief tied at the neck, its point down the front of the shirt, with a dotted hem.</summary>
    private static string Neckerchief(string cloth, string dots) =>
        $"""<path d="M-50 -40 L50 -40 L0 40Z" fill="{cloth}"/><circle cx="0" cy="8" r="5" fill="{dots}"/><circle cx="-18" cy="-20" r="5" fill="{dots}"/><circle cx="18" cy="-20" r="5" fill="{dots}"/>""";

    /// <summary>A leather belt with a big gold buckle, and a coiled rope at her right hip.</summary>
    private static Mesh BeltAndLasso()
    {
        // Squashing the ring front to back brings its radius there to 0.128 × 0.86, about 0.110,
        // which is why the buckle sits at z 0.112. Change either number and the buckle needs
        // moving too.
        var belt = Shapes.Torus(0.128f, 0.012f).Scaled(1, 1, 0.86f).Paint(Leather).At(0, 0.06f, 0);
        var buckle = Shapes.Extrude(Outlines.Ellipse(0.026f, 0.02f), 0.008f, 0.002f).Paint(Gold).At(0, 0.06f, 0.112f)
            + Shapes.Extrude(Outlines.Star(0.012f), 0.004f).Paint(Dark).At(0, 0.06f, 0.122f);
        // Three rings shrink from 0.06 to 0.052 as they step outwards from x 0.15 to 0.166. Each
        // is stood upright first and then turned by 55; swapping the two rotations would give
        // another angle.
        var coil = Shapes.Many(3, i => Shapes.Torus(0.06f - 0.004f * i, 0.008f).Rotated(0, 0, 90).Rotated(0, 55, 0).At(0.15f + 0.008f * i, -0.03f, 0.03f)).Paint("#e2c27a");
        return belt + buckle + coil;
    }
}
