/*
 * Builds the graduation outfit as static designs, each joining an Item id to SVG cloth, meshes or
 * both. Scroll and Mortarboard assemble their meshes while the class initialises, working round a
 * simple upright pose and placing the result in the space of its slot. All reads the properties
 * above it, so it must remain after them.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>
/// Graduation: a navy gown with a gold stole and wide sleeves, navy trousers, polished shoes with buckles, a rolled
/// diploma with a red ribbon, and the square cap with its tassel.
/// </summary>
public static class GraduationLooks
{
    private const string Navy = "#22306a", Gold = "#ffc93c", White = "#ffffff", Black = "#1c1824", Ribbon = "#d8203a";

    /// <summary>
    /// The two stole strips sit at 0.43 and 0.57, evenly either side of the middle at 0.5, where
    /// the white collar is centred. Move them by equal amounts to keep the front balanced.
    /// </summary>
    public static ItemDesign Gown { get; } = ItemDesign.Of(
        Item.FreestyleD1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Navy, neckDepth: 0.22f, neckWidth: 0.26f, vNeck: true))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Gold, 0.43f, 0.06f, 0, 0.86f))
            .Layer(() => Cloth.Upright(BodyRegion.Torso, Gold, 0.57f, 0.06f, 0, 0.86f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.78f, 0.12f, $"""<path d="M-40 -30 L0 20 L40 -30" fill="none" stroke="{White}" stroke-width="14"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Navy))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Navy, 0.1f))
            .Layer(() => Cloth.Stripes(BodyRegion.UpperArm, Gold, 0.2f, 0.4f, 2, 0.4f)));

    /// <summary>
    /// The shin's crease starts at 0.12 like the cloth beneath it; a lower start would draw it on
    /// the bare ankle.
    /// </summary>
    public static ItemDesign Trousers { get; } = ItemDesign.Of(
        Item.FreestyleD2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Navy))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Navy))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Navy, 0.12f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, "#3a4a8a", 0.5f, 0.03f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, "#3a4a8a", 0.5f, 0.03f, 0.12f)));

    /// <summary>
    /// The buckle is tilted about its own centre and then moved on to the shoe; the reverse order
    /// would swing it round the shoe's origin.
    /// </summary>
    public static ItemDesign Loafers { get; } = ItemDesign.Of(
        Item.FreestyleD3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Black, 0, 0.3f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Black)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Heels.Pump(Black, "#3a2a24", null, 0.018f)
            + Shapes.Box(0.03f, 0.016f, 0.008f, 0.003f).Paint(Gold).Rotated(-35, 0, 0).At(0, -0.016f, 0.055f), Finish.Shiny));

    public static ItemDesign Diploma { get; } = ItemDesign.Of(
        Item.FreestyleD4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, Scroll().Mirrored(), Finish.Satin));

    public static ItemDesign Cap { get; } = ItemDesign.Of(
        Item.FreestyleD5,
        null,
        new ItemShape(AccessorySlotType.Hat, Mortarboard(), Finish.Satin),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Long("#ffffff", 0.22f), DollHair.Material("#4a2a1a")));

    public static IReadOnlyList<ItemDesign> All { get; } = [Gown, Trousers, Loafers, Diploma, Cap];

    /// <summary>A rolled certificate held across the fist, tied round the middle.</summary>
    private static Mesh Scroll()
    {
        var paper = Shapes.Cylinder(0.026f, 0.3f).Paint("#fff6dc")
            + Shapes.Torus(0.016f, 0.006f).Rotated(90, 0, 0).Paint("#e8d8b0").At(0, 0.15f, 0);
        // The ring's 0.027 radius is just over the paper's 0.026, so it wraps the roll instead of
        // vanishing inside it.
        var ribbon = Shapes.Torus(0.027f, 0.007f).Paint(Ribbon)
            + Shapes.Tube(0.005f, (0.026f, 0, 0), (0.05f, -0.035f, 0.01f))
                .Paint(Ribbon);
        // The ribbon slides along y while the roll is still upright. After the tilt that axis no
        // longer follows the paper, so this must come first.
        return (paper + ribbon.At(0, 0.05f, 0)).Rotated(75, 0, 15).At(0, -0.03f, 0.03f);
    }

    /// <summary>A cap over the crown topped with a flat square board, a button and a gold tassel over the right side.</summary>
    private static Mesh Mortarboard()
    {
        // Height of the top of the head. The board, button, cord and tassel are measured from it,
        // so they follow a change in head size.
        var top = DollSkeleton.HeadCentre + DollHead.Radii.Y;
        var crown = Pieces.HeadCap(20, 0.03f).Paint(Navy);
        // The quarter turn points a corner forward before the board tips by 8 degrees, so it tips
        // along a diagonal.
        var board = Shapes.Box(0.36f, 0.016f, 0.36f, 0.003f).Rotated(0, 45, 0).Rotated(-8, 0, 0).Paint(Navy).At(0, top + 0.03f, 0);
        var button = Shapes.Sphere(0.014f).Paint(Gold).At(0, top + 0.045f, 0);
        var cord = Shapes.Tube(0.005f, (0, top + 0.045f, 0), (-0.12f, top + 0.04f, 0.04f), (-0.2f, top + 0.02f, 0.05f)).Paint(Gold);
        // Turned by 45 degrees, the board's edge runs where |x| + |z| is about 0.255, and 0.205 +
        // 0.05 lands on it. Resizing the board means moving this and the cord's end.
        var tassel = Shapes.Cone(0.018f, 0.08f, 0.006f).Rotated(180, 0, 0).Paint(Gold).At(-0.205f, top - 0.02f, 0.05f);
        return crown + board + button + cord + tassel;
    }
}
