/*
 * Makes the bat costume from SVG layers for the suit, leggings and boots, and from meshes for the
 * belt, cowl and hair. The bat emblem recurs as a painted motif and, through its path, as the
 * belt's solid buckle; the scalloped edge is shared by sleeves and boots. Designs are created from
 * top to bottom when the class initialises, so Belt must precede GoldenBelt, and All must come
 * after the designs it gathers.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Night Bat: a midnight suit with a lilac bat under a moon, scalloped leggings and boots, a pouch belt and an eared cowl.</summary>
public static class BatGirlLooks
{
    private const string Midnight = "#232a5c", Lilac = "#b89cff", Moon = "#fff0b0", Silver = "#c8cce0";

    /// <summary>
    /// Six scallops, each 16 units wide, run from -50 to 46, and a straight piece closes the width
    /// at 50. SVG counts y downwards, so the curves hang below the line at 0. The fill repeats the
    /// value of Midnight, so the two must change together.
    /// </summary>
    private const string Scallops =
        """<path d="M-50 0 Q-42 14 -34 0 Q-26 14 -18 0 Q-10 14 -2 0 Q6 14 14 0 Q22 14 30 0 Q38 14 46 0 L50 0 L50 -8 L-50 -8Z" fill="#232a5c"/>""";

    /// <summary>
    /// Order matters here: the moon lies under the bat, and the lilac forearm under the midnight
    /// sleeve that starts at 0.45. The scallops sit at that same 0.45 to break up the sleeve's
    /// straight edge, so move both together.
    /// </summary>
    public static ItemDesign Suit { get; } = ItemDesign.Of(
        Item.BatGirl1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Midnight, neckDepth: 0.04f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.6f, 0.16f, $"""<circle cx="16" cy="-14" r="34" fill="{Moon}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.56f, 0.2f, Emblems.Bat(Lilac)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0f, 0.6f, 0.16f, Emblems.Bat(Lilac)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1f, 0.6f, 0.16f, Emblems.Bat(Lilac)))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Midnight))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Lilac))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Midnight, 0.45f))
            .Layer(() => Cloth.Motif(BodyRegion.ForeArm, 0.5f, 0.45f, 1f, Scallops)));

    public static ItemDesign Leggings { get; } = ItemDesign.Of(
        Item.BatGirl2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Midnight))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Midnight))
            .Layer(() => Cloth.Band(BodyRegion.Shin, Midnight))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, Lilac, 0.25f, 0.05f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, Lilac, 0.75f, 0.05f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, Lilac, 0.25f, 0.05f))
            .Layer(() => Cloth.Upright(BodyRegion.Shin, Lilac, 0.75f, 0.05f))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.8f, 0.3f, Emblems.Bat(Lilac))));

    /// <summary>
    /// The lilac band reaches 0.8 and the midnight one 0.74, so midnight has to be the later layer
    /// or lilac would hide it.
    /// </summary>
    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.BatGirl3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Lilac, 0, 0.8f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Midnight, 0, 0.74f))
            .Layer(() => Cloth.Motif(BodyRegion.Sock, 0.5f, 0.74f, 1f, Scallops))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Midnight)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Midnight, "#12142e", Lilac, soleHeight: 0.02f, collar: 0.01f), Finish.Shiny));

    /// <summary>
    /// The with expression copies the finished design and changes only the mannequin it is shown
    /// on.
    /// </summary>
    public static ItemDesign Belt { get; } = ItemDesign.Of(
        Item.BatGirl4,
        null,
        new ItemShape(AccessorySlotType.Waist, PouchBelt(), Finish.Satin)) with
    { Mannequin = MannequinType.UpperBodyOnAStick };

    public static ItemDesign Cowl { get; } = ItemDesign.Of(
        Item.BatGirl5,
        null,
        new ItemShape(AccessorySlotType.Hat, CostumeHats.Cowl(Midnight, 0.15f), Finish.Satin),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail("#ffffff", "#ffffff", 0.3f), DollHair.Material("#3a2418")));

    public static ItemDesign GoldenBelt { get; } = Premium.Gilded(Item.VIPBatGirl, Belt, 47);

    public static IReadOnlyList<ItemDesign> All { get; } = [Suit, Leggings, Boots, Belt, Cowl, GoldenBelt];

    /// <summary>A silver belt with pouches round the sides and a bat for a buckle.</summary>
    private static Mesh PouchBelt()
    {
        var belt = Wraps.Belt(0.03f, Silver);
        var pouches = Shapes.Many(6, i =>
        {
            // Gives -40, -70 and -100 degrees for the first three pouches and 40, 70 and 100 for
            // the rest, which leaves the front free for the buckle at 0. The same angle turns and
            // places a pouch, so that it faces outwards.
            var round = (i < 3 ? -1 : 1) * (40 + 30 * (i % 3));
            return Shapes.Box(0.034f, 0.04f, 0.02f, 0.005f).Rotated(0, round, 0).At(Wraps.OnBelt(round, 0.014f));
        }).Paint(Lilac);
        // The bat's path is drawn for SVG, where y grows downwards, so a half turn about x sets it
        // upright on the belt. The factor 0.0011 brings it from drawing units to the size of the
        // mesh.
        var buckle = Shapes.Extrude(Outlines.Path(Emblems.BatPath, 0.0011f), 0.008f, 0.002f).Rotated(180, 0, 0).Paint(Midnight)
            .At(Wraps.OnBelt(0, 0.012f));
        return belt + pouches + buckle;
    }
}
