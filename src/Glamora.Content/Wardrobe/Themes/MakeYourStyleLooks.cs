/*
 * Builds the painter's outfit as static designs that share one set of paint colours. Splash
 * returns an SVG blob that the smock and dungarees place as motifs in several colours and sizes,
 * and Brush returns a mesh used twice, beside the palette and through the bun. Cloth goes into
 * Fabric layers and solid pieces into ItemShapes with a slot, and an item made only of shapes
 * passes null for its fabric. All lists the finished designs and so comes after them.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>
/// Make your style: a painter's smock splashed with colour, paint-spotted dungarees, doodled canvas high-tops, a palette
/// and a bun with a brush through it.
/// </summary>
public static class MakeYourStyleLooks
{
    private const string Calico = "#fbf6ea", Denim = "#4a78c0", Red = "#f0443c", Blue = "#2b93f0", Yellow = "#ffd23c", Green = "#3fc06a", Wood = "#d9a868";

    /// <summary>
    /// Splashes follow the bodice so that the calico doesn't cover them. The forearm is clothed
    /// only from 0.55 up, and the darker band from 0.55 to 0.66 reads as a rolled cuff on that
    /// edge, so the two values of 0.55 belong together.
    /// </summary>
    public static ItemDesign Smock { get; } = ItemDesign.Of(
        Item.FreestyleB1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Calico, neckDepth: 0.12f, neckWidth: 0.2f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.38f, 0.6f, 0.22f, Splash(Red)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.6f, 0.35f, 0.18f, Splash(Blue)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.52f, 0.7f, 0.12f, Splash(Yellow)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.08f, 0.5f, 0.2f, Splash(Green)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.9f, 0.3f, 0.16f, Splash(Red)))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Calico))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Calico, 0.55f))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, "#e8dcc0", 0.55f, 0.66f)));

    /// <summary>
    /// The pocket's dashed outline stands for stitching and takes its colour from Yellow by
    /// interpolation. The legs end at 0.25 of the shin, where the paler turn-up begins; move one
    /// and the other must follow.
    /// </summary>
    public static ItemDesign Dungarees { get; } = ItemDesign.Of(
        Item.FreestyleB2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Denim))
            .Layer(() => Cloth.Motif(BodyRegion.Pelvis, 0.5f, 0.6f, 0.16f, $"""<rect x="-30" y="-26" width="60" height="52" rx="6" fill="#6f98d8" stroke="{Yellow}" stroke-width="5" stroke-dasharray="8 6"/>"""))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Denim))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.45f, 0.5f, 0.25f, Splash(Yellow)))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.1f, 0.3f, 0.2f, Splash(Red)))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Denim, 0.25f))
            .Layer(() => Cloth.Band(BodyRegion.Shin, "#8fb2e8", 0.25f, 0.36f))
            .Layer(() => Cloth.Motif(BodyRegion.Shin, 0.6f, 0.6f, 0.2f, Splash(Green))));

    public static ItemDesign HighTops { get; } = ItemDesign.Of(
        Item.FreestyleB3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, "#ffffff", 0, 0.45f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.25f, 0.35f, Cloth.Star(Red)))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.2f, 0.3f, 0.25f, Cloth.Star(Blue)))
            .Layer(() => Cloth.Band(BodyRegion.Foot, "#ffffff")),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe("#ffffff", "#f4f0e6", Red, soleHeight: 0.02f, collar: 0.03f)
            + Shapes.Sphere(0.012f).Paint(Blue).At(0.03f, -0.02f, 0.02f)
            + Shapes.Sphere(0.01f).Paint(Yellow).At(-0.028f, -0.03f, -0.01f), Finish.Matte));

    /// <summary>
    /// The mesh is flipped as a whole for the left hand, so a sideways offset changed inside
    /// PaletteAndBrush moves the other way when worn.
    /// </summary>
    public static ItemDesign Palette { get; } = ItemDesign.Of(
        Item.FreestyleB4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, PaletteAndBrush().Mirrored(), Finish.Satin));

    /// <summary>
    /// The brush is joined to the hair mesh and so shares its slot and material. That is why the
    /// brown is given to the bun as paint and the material is white: a coloured material would
    /// apply to the brush too.
    /// </summary>
    public static ItemDesign BrushBun { get; } = ItemDesign.Of(
        Item.FreestyleB5,
        null,
        new ItemShape(AccessorySlotType.Hair, HairStyles.Bun("#6a3c22", Green) + Brush().Rotated(0, 0, 55).At(Pieces.OnHead(180, 45, 0.09f)),
            DollHair.Material("#ffffff")));

    public static IReadOnlyList<ItemDesign> All { get; } = [Smock, Dungarees, HighTops, Palette, BrushBun];

    /// <summary>A splash of paint about 100 units across: a blob with drops round it.</summary>
    private static string Splash(string color) =>
        $"""<g fill="{color}"><path d="M-30 -6 C-34 -30 -4 -38 10 -26 C30 -34 40 -10 28 4 C40 22 14 36 0 26 C-18 40 -40 20 -30 -6Z"/><circle cx="40" cy="-30" r="7"/><circle cx="-42" cy="26" r="6"/><circle cx="36" cy="32" r="5"/></g>""";

    /// <summary>A wooden palette tilted up to show its paints, and a brush held against it.</summary>
    private static Mesh PaletteAndBrush()
    {
        // One colour for each of the five blobs below; raising that count without adding a colour
        // here would index past the end.
        string[] paints = [Red, Yellow, Blue, Green, "#ffffff"];
        var board = Shapes.Extrude(Outlines.Ellipse(0.11f, 0.08f), 0.008f, 0.003f).Paint(Wood);
        var blobs = Shapes.Many(5, i =>
        {
            // Blobs run along an arc from 0.15 to 0.87 of a half turn, 27 to about 157 degrees.
            // That keeps them on the upper part of the board and clear of the thumb hole at the
            // lower left. Their oval of 0.075 by 0.05 lies well inside the board's 0.11 by 0.08.
            var (sin, cos) = float.SinCosPi(0.15f + i * 0.18f);
            return Shapes.Sphere(0.016f).Scaled(1, 1, 0.45f).Paint(paints[i]).At(cos * 0.075f, sin * 0.05f, 0.006f);
        });
        // A ring laid on the surface; the board itself isn't cut.
        var thumbHole = Shapes.Torus(0.014f, 0.004f).Paint("#b88848").At(-0.06f, -0.035f, 0.005f);
        // The parts are joined flat and then tilted as one, so the positions above are measured on
        // the untilted board. The brush is added afterwards with its own turn and doesn't follow
        // changes to this tilt.
        var palette = (board + blobs + thumbHole).Rotated(-55, 0, 0).At(0.02f, -0.04f, 0.08f);
        return palette + Brush().Rotated(0, 0, -20).At(0.0f, -0.04f, 0.03f);
    }

    /// <summary>A paintbrush with a red tip, lying along its own length.</summary>
    private static Mesh Brush() =>
        Shapes.Cylinder(0.006f, 0.16f).Paint(Wood)
        + Shapes.Cylinder(0.008f, 0.025f).Paint("#c8ccd4").At(0, 0.09f, 0)
        + Shapes.Cone(0.009f, 0.035f).Paint(Red).At(0, 0.1f, 0);
}
