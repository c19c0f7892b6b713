/*
 * Builds a Highland outfit around one tartan, written once as an SVG pattern and used in two ways.
 * Fabric designs add the pattern with Define and refer to it by the id "tartan", while the kilt
 * mesh wears it as a texture rendered from the same markup. The texture is a static field that the
 * kilt reads during initialization, so it must be declared first. SporranShape builds the pouch,
 * and the gilded version is made from the finished Sporran.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Scottish: a velvet bodice over a white blouse with a tartan sash, a pleated tartan kilt, laced brogues, a sporran and a tam.</summary>
public static class ScotishLooks
{
    /// <summary>
    /// The tartan markup below spells out the same red, green and navy as literal values, so
    /// changing a colour here does not change the cloth.
    /// </summary>
    private const string Red = "#c41e3a", Green = "#1f6a3a", Navy = "#1c2a5a", White = "#fbfaf6", Black = "#1a1620";

    /// <summary>The tartan for fabric: wide green and navy bands crossing on red, with thin yellow lines.</summary>
    private const string TartanPattern =
        """<pattern id="tartan" width="24" height="24" patternUnits="userSpaceOnUse"><rect width="24" height="24" fill="#c41e3a"/>"""
        + """<rect x="0" width="8" height="24" fill="#1f6a3a" opacity="0.8"/><rect y="0" width="24" height="8" fill="#1f6a3a" opacity="0.8"/>"""
        + """<rect x="14" width="3" height="24" fill="#1c2a5a" opacity="0.8"/><rect y="14" width="24" height="3" fill="#1c2a5a" opacity="0.8"/>"""
        + """<rect x="19.5" width="1" height="24" fill="#ffd23c"/><rect y="19.5" width="24" height="1" fill="#ffd23c"/></pattern>""";

    /// <summary>The kilt's tartan as a picture wrapped round it, since the mesh has too few vertices to carry the sett in paint.</summary>
    private static readonly Texture TartanCloth = Texture.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 192 192"><defs>""" + TartanPattern + """</defs><rect width="192" height="192" fill="url(#tartan)"/></svg>""",
        192, 192);

    /// <summary>
    /// The white blouse covers the whole torso first and shows through the bodice's deep V. The
    /// sash comes after both and needs the Define call, since its fill looks the pattern up by id.
    /// The three buttons are small discs at heights 0.3, 0.4 and 0.5, set just off centre. The red
    /// cuff follows the white sleeve because they overlap from 0 to 0.08.
    /// </summary>
    public static ItemDesign Bodice { get; } = ItemDesign.Of(
        Item.Scotish1,
        new Fabric()
            .Define(TartanPattern)
            .Layer(() => Cloth.Band(BodyRegion.Torso, White))
            .Layer(() => Cloth.Bodice(Black, neckDepth: 0.34f, neckWidth: 0.34f, vNeck: true))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.55f, 0.5f,
                """<path d="M12 -52 L30 -52 L-14 52 L-32 52Z" fill="url(#tartan)"/><circle cx="17" cy="-34" r="6" fill="#d8dce6"/>"""))
            .Layer(() => string.Concat(Enumerable.Range(0, 3).Select(i =>
                Cloth.Motif(BodyRegion.Torso, 0.44f, 0.3f + 0.1f * i, 0.02f, """<circle r="40" fill="#d8dce6"/>"""))))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, White))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, White))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Red, 0, 0.08f)));

    /// <summary>
    /// The pelvis is painted in the same tartan as the skirt mesh over it. The mesh itself is plain
    /// white, with the pattern supplied by the texture: 192 pixels over a 24-unit repeat gives 8
    /// repeats each way. The with expression makes a changed copy, so other users of Finish.Matte
    /// keep their finish.
    /// </summary>
    public static ItemDesign Kilt { get; } = ItemDesign.Of(
        Item.Scotish2,
        new Fabric().Define(TartanPattern).Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "tartan")),
        new ItemShape(AccessorySlotType.Hips,
            Pieces.Skirt(0.26f, 0.2f, "#ffffff", pleats: 26), Finish.Matte with { Texture = TartanCloth }));

    /// <summary>
    /// The green turnover fills the top of the white sock, 0.74 to 0.86, and so must be painted
    /// after it. The three lace rings step down the instep: each is 0.012 lower and 0.02 further
    /// forward than the last, from height 0.06 to 0.036 above the sole.
    /// </summary>
    public static ItemDesign Brogues { get; } = ItemDesign.Of(
        Item.Scotish3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.86f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Green, 0.74f, 0.86f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.25f, 0.7f, 0.25f, $"""<path d="M-12 -20 L12 -20 L12 30 L0 20 L-12 30Z" fill="{Red}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.2f, 0.9f,
                $"""<path d="M-8 -34 L8 -22 M8 -34 L-8 -22 M-8 -20 L8 -8 M8 -20 L-8 -8 M-8 -6 L8 6 M8 -6 L-8 6 M-8 8 L8 20 M8 8 L-8 20" stroke="{Black}" stroke-width="3"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Black)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Black, "#3a2a1e", soleHeight: 0.014f)
            + Shapes.Many(3, i => Shapes.Torus(0.02f, 0.004f).Rotated(90, 0, 0).Paint(Black).At(0, DollParts.Sole + 0.06f - 0.012f * i, 0.06f + 0.02f * i)),
            Finish.Shiny));

    public static ItemDesign Sporran { get; } = ItemDesign.Of(
        Item.Scotish4,
        null,
        new ItemShape(AccessorySlotType.Waist, SporranShape(), Finish.Satin));

    /// <summary>
    /// The beret and the long hair occupy separate slots but belong to one item, and each has its
    /// own material.
    /// </summary>
    public static ItemDesign Tam { get; } = ItemDesign.Of(
        Item.Scotish5,
        null,
        new ItemShape(AccessorySlotType.Hat, CostumeHats.Beret(Navy, Red, Red), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long("#ffffff", 0.2f), DollHair.Material("#c8562a")));

    public static ItemDesign GoldenSporran { get; } = Premium.Gilded(Item.VIPScotish, Sporran, 73);

    public static IReadOnlyList<ItemDesign> All { get; } = [Bodice, Kilt, Brogues, Sporran, Tam, GoldenSporran];

    /// <summary>A pouch on a thin belt, hanging at the front over the kilt: a white front with black tassels.</summary>
    private static Mesh SporranShape()
    {
        var belt = Wraps.Belt(0.012f, Black);
        // Each strand runs from a point on the belt, 25 degrees either side of the front, to x
        // 0.03 or -0.03 at y -0.1, where its end is hidden in the pouch's top bar. The cast gives
        // the bracketed list a type, so that the compiler can pick the Tube overload that takes a
        // sequence.
        var chain = Shapes.Tube(0.004f, (IEnumerable<Vector3>)[Wraps.OnBelt(-25, 0.006f), new Vector3(-0.03f, -0.1f, 0.165f)])
            + Shapes.Tube(0.004f, (IEnumerable<Vector3>)[Wraps.OnBelt(25, 0.006f), new Vector3(0.03f, -0.1f, 0.165f)]);
        // A unit sphere squashed to a shallow oval, with the brown bar laid across its upper part
        // at y -0.1 to cover the join with the chains.
        var pouch = Shapes.Sphere(1).Scaled(0.06f, 0.075f, 0.022f).Paint(White).At(0, -0.16f, 0.17f)
            + Shapes.Box(0.11f, 0.03f, 0.03f, 0.01f).Paint("#3a2a1e").At(0, -0.1f, 0.168f);
        // Cones turned upside down at x -0.025, 0 and 0.025, set at z 0.195 so that they hang in
        // front of the pouch, whose centre is at 0.17.
        var tassels = Shapes.Many(3, i => Shapes.Cone(0.01f, 0.05f).Rotated(180, 0, 0).Paint(Black).At(-0.025f + 0.025f * i, -0.15f, 0.195f));
        return belt + chain.Paint("#d8dce6") + pouch + tassels;
    }
}
