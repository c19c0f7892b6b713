/*
 * Builds a school uniform from painted fabric and meshes, joined into designs as the static
 * properties initialize. The blouse is drawn wholly as fabric, the skirt, backpack and hair wholly
 * as meshes, and the shoes use both, with socks painted on the leg. BackpackShape and Bow supply
 * the larger pieces. GoldenBackpack reuses the finished Backpack, so it has to be declared after
 * it.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>School: a white blouse with a sailor collar and red bow, a plaid pleated skirt, Mary-Janes with knee socks, a backpack and pigtails.</summary>
public static class SchoolLooks
{
    private const string White = "#ffffff", Navy = "#22306a", Red = "#e0303e", Green = "#2e7d4f", Black = "#1c1a24", Yellow = "#ffc93c";

    /// <summary>
    /// The sailor collar's back panel is drawn at 0 and again at 1, the two edges that meet behind,
    /// so each copy shows half. The sleeve starts at 0.45 and its navy trim covers 0.45 to 0.55 on
    /// top. The bow is the last layer so that the collar flaps cannot cover it.
    /// </summary>
    public static ItemDesign Blouse { get; } = ItemDesign.Of(
        Item.School1,
        new Fabric()
            .Layer(() => Cloth.Bodice(White, neckDepth: 0.3f, neckWidth: 0.26f, vNeck: true))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.84f, 0.5f,
                $"""<path d="M-26 -30 L0 6 L26 -30" stroke="{Navy}" stroke-width="6" fill="none"/><path d="M-22 -30 L0 0 L22 -30" stroke="{White}" stroke-width="2" fill="none"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.86f, 0.5f, $"""<rect x="-24" y="-26" width="48" height="32" fill="{Navy}"/><rect x="-20" y="-2" width="40" height="2" fill="{White}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.86f, 0.5f, $"""<rect x="-24" y="-26" width="48" height="32" fill="{Navy}"/><rect x="-20" y="-2" width="40" height="2" fill="{White}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.36f, 0.5f, 0.1f, $"""<path d="M-30 -30 L30 -30 L30 10 L0 34 L-30 10Z" fill="{Navy}"/><path d="M-14 -10 L14 -10 M0 -22 L0 14" stroke="{Yellow}" stroke-width="8"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, White, 0.45f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Navy, 0.45f, 0.55f))
            .Layer(() => Collars.Flaps(White, 0.08f, 0.1f)).Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.9f, 0.12f, Bow(Red))));

    /// <summary>
    /// Paint asks Plaid.At for a colour at each point of the mesh, replacing the plain navy passed
    /// to Skirt, so the check can be no finer than the mesh's points.
    /// </summary>
    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.School2,
        null,
        new ItemShape(AccessorySlotType.Hips,
            Pieces.Skirt(0.23f, 0.215f, Navy, pleats: 26).Paint(p => Plaid.At(p, 0.07f, Navy, Green, Red)), Finish.Matte));

    /// <summary>
    /// The navy stripe ends at 0.82 and the sock at 0.84, leaving a thin white edge above it. The
    /// yellow button shares the strap's height and depth and sits at its side, x 0.047, so move the
    /// two together.
    /// </summary>
    public static ItemDesign MaryJanes { get; } = ItemDesign.Of(
        Item.School3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.84f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Navy, 0.78f, 0.82f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, White)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Black, Black, soleHeight: 0.014f)
            + Shapes.Torus(0.046f, 0.006f).Scaled(1, 0.9f, 1).Rotated(0, 90, 0).Rotated(0, 0, 0).Paint(Black).At(0, DollParts.Sole + 0.03f, 0.02f)
            + Shapes.Sphere(0.008f).Paint(Yellow).At(0.047f, DollParts.Sole + 0.03f, 0.02f), Finish.Shiny));

    public static ItemDesign Backpack { get; } = ItemDesign.Of(
        Item.School4,
        null,
        new ItemShape(AccessorySlotType.Back, BackpackShape(), Finish.Satin));

    public static ItemDesign Pigtails { get; } = ItemDesign.Of(
        Item.School5,
        null,
        new ItemShape(AccessorySlotType.Hair, Hairdos.Pigtails(White, White), DollHair.Material("#7a4424")));

    public static ItemDesign GoldenBackpack { get; } = Premium.Gilded(Item.VIPSchool, Backpack, 82);

    public static IReadOnlyList<ItemDesign> All { get; } = [Blouse, Skirt, MaryJanes, Backpack, Pigtails, GoldenBackpack];

    /// <summary>A rounded satchel on her back with a front pocket, a carry loop and the tops of its straps.</summary>
    private static Mesh BackpackShape()
    {
        // Behind the wearer is negative Z: at -0.05 with a depth of 0.09, the body runs from
        // -0.095 to -0.005.
        var body = Shapes.Box(0.22f, 0.26f, 0.09f, 0.035f).Paint(Red).At(0, -0.05f, -0.05f);
        // Reaches from z -0.08 to -0.12, so it is sunk 0.015 into the body and juts out by 0.025.
        var pocket = Shapes.Box(0.16f, 0.1f, 0.04f, 0.015f).Paint(Yellow).At(0, -0.11f, -0.1f);
        // Covers y 0.03 to 0.09, capping the body's top at 0.08, and is slightly wider and deeper
        // so that it wraps over the edges.
        var flap = Shapes.Box(0.225f, 0.06f, 0.095f, 0.025f).Paint("#b8202c").At(0, 0.06f, -0.05f);
        // The ring's centre is 0.01 above the flap's top, so its lower part is buried and only an
        // arch shows.
        var loop = Shapes.Torus(0.025f, 0.006f).Rotated(90, 0, 0).Rotated(0, 90, 0).Paint(Black).At(0, 0.1f, -0.05f);
        // Placed at z 0, on the side towards the wearer, where they meet the body's front face.
        var straps = Shapes.Many(2, i => Shapes.Box(0.035f, 0.08f, 0.012f, 0.004f).Paint(Black).At(i == 0 ? -0.065f : 0.065f, 0.06f, 0.0f));
        return body + pocket + flap + loop + straps;
    }

    /// <summary>A bow tied at the collar: two loops and a knot.</summary>
    private static string Bow(string color) =>
        $"""<path d="M0 0 L-48 -26 L-48 26Z M0 0 L48 -26 L48 26Z" fill="{color}" stroke-linejoin="round" stroke="{color}" stroke-width="8"/><circle r="12" fill="{color}"/>""";
}
