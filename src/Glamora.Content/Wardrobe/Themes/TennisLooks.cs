/*
 * Builds a tennis outfit as static designs and lists them in All, with a gilded racket derived
 * from the plain one. The polo is wholly painted, the skirt and racket are wholly modelled, and
 * the shoes combine painted socks with meshes. RacketShape works in a flat upright plane, with the
 * head's centre at y = -0.3, and tilts the finished racket only at the end. Its rim, face and
 * strings repeat the same centre and nearly the same ellipse, so they must be resized together.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Tennis: a white polo with a green collar, a pleated skirt, court shoes, a racket and a visor with a ponytail.</summary>
public static class TennisLooks
{
    private const string White = "#ffffff", Green = "#2fae5a", Lime = "#d8f25a";

    /// <summary>
    /// The id given to Dotted must match the url in the bodice layer. CrossedRackets is declared
    /// further down, which is harmless because it is a compile-time constant.
    /// </summary>
    public static ItemDesign Polo { get; } = ItemDesign.Of(
        Item.Tennis1,
        new Fabric()
            .Define(Cloth.Dotted("tennis-pique", White, "#e6e4f0", 5, 0.9f))
            .Layer(() => Cloth.Bodice("url(#tennis-pique)", neckDepth: 0.16f, neckWidth: 0.18f, vNeck: true))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.58f, 0.74f, 0.1f, CrossedRackets))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Green, 0.62f, 0.66f))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Lime, 0.58f, 0.61f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, White, 0.6f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Green, 0.6f, 0.66f))
            .Layer(() => Collars.Flaps(White, 0.1f, 0.14f, edge: Green)));

    /// <summary>The club's badge on the chest: two rackets crossed over a ball.</summary>
    private const string CrossedRackets = $"""
        <g fill="none" stroke="{Green}" stroke-width="9" stroke-linecap="round">
        <ellipse cx="-18" cy="-22" rx="18" ry="24" transform="rotate(-35 -18 -22)"/><path d="M-4 2 L26 42"/>
        <ellipse cx="18" cy="-22" rx="18" ry="24" transform="rotate(35 18 -22)"/><path d="M4 2 L-26 42"/>
        </g><circle cx="0" cy="-44" r="11" fill="{Lime}"/>
        """;

    public static ItemDesign Skirt { get; } = ItemDesign.Of(
        Item.Tennis2,
        null,
        new ItemShape(AccessorySlotType.Hips, Pieces.Skirt(0.2f, 0.2f, White, Green, pleats: 18, trimHeight: 0.018f), Finish.Matte));

    /// <summary>
    /// The green stripe runs from 0.1 to 0.13 and so covers the white sock's top edge at 0.12.
    /// </summary>
    public static ItemDesign Shoes { get; } = ItemDesign.Of(
        Item.Tennis3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.12f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Green, 0.1f, 0.13f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, White)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(White, "#dfe6ee", Green, soleHeight: 0.02f)
            + Shapes.Sphere(0.02f).Paint(Green).At(0, -0.005f, -0.062f), Finish.Satin));

    public static ItemDesign Racket { get; } = ItemDesign.Of(
        Item.Tennis4,
        null,
        new ItemShape(AccessorySlotType.RightHand, RacketShape("#2b93f0", Lime), Finish.Satin));

    /// <summary>
    /// The visor is a part with its own matte finish, so it does not take the hair's material. That
    /// material supplies the brown, since the hair mesh itself is white.
    /// </summary>
    public static ItemDesign Visor { get; } = ItemDesign.Of(
        Item.Tennis5,
        null,
        new ItemShape(AccessorySlotType.Hair, HairStyles.Ponytail(White, White, 0.26f), DollHair.Material("#b8743a"))
        {
            Parts = [(Hats.Visor(White, Green), Finish.Matte)],
        });

    /// <summary>
    /// Racket must be initialised before this line runs.
    /// </summary>
    public static ItemDesign GoldenRacket { get; } = Premium.Gilded(Item.VIPTennis, Racket, 14);

    public static IReadOnlyList<ItemDesign> All { get; } = [Polo, Skirt, Shoes, Racket, Visor, GoldenRacket];

    /// <summary>A racket held by its grip, its head hanging down in front of her knee, and a ball in the strings' colour.</summary>
    private static Mesh RacketShape(string frame, string strings)
    {
        var grip = Shapes.Cylinder(0.014f, 0.16f, 0.006f).Paint("#f4f4f8").At(0, -0.1f, 0);
        // The last point repeats the first to close the diamond. Its lower tip at y = -0.2 reaches
        // just past the rim's top at -0.19, so the two join.
        var throat = Shapes.Tube(0.008f, (0, -0.1f, 0), (0.03f, -0.16f, 0), (0, -0.2f, 0), (-0.03f, -0.16f, 0), (0, -0.1f, 0)).Paint(frame);
        var rim = Shapes.Tube(0.011f, Enumerable.Range(0, 33).Select(i =>
        {
            // Angles are in units of pi, so i = 32 gives a full turn and the 33rd point closes the
            // rim.
            var (sin, cos) = float.SinCosPi(i / 16f);
            return new Vector3(0.085f * sin, -0.3f + 0.11f * cos, 0);
        })).Paint(frame);
        // The face is 0.003 smaller than the rim's path each way, so the rim's 0.011 tube hides
        // its edge.
        var face = Shapes.Extrude(Outlines.Ellipse(0.082f, 0.107f), 0.003f).Paint(strings).At(0, -0.3f, 0);
        var across = Shapes.Many(6, i =>
        {
            // The six strings lie 0.018, 0.054 and 0.09 above and below the centre.
            var y = -0.3f + 0.09f * (i - 2.5f) / 2.5f;
            // The ellipse equation gives the half-length at this height: about 0.081 for the inner
            // strings and 0.044 for the outer ones. Offsets must stay below 0.107, or the square
            // root gets a negative number and returns NaN.
            var half = 0.082f * MathF.Sqrt(1 - MathF.Pow((y + 0.3f) / 0.107f, 2));
            return Shapes.Tube(0.0025f, (-half, y, 0.003f), (half, y, 0.003f));
        });
        var up = Shapes.Many(5, i =>
        {
            // The upright strings lie at x = -0.066, -0.033, 0, 0.033 and 0.066, and the same
            // equation is solved for height, so the middle one gets the full 0.107.
            var x = 0.066f * (i - 2) / 2;
            var half = 0.107f * MathF.Sqrt(1 - MathF.Pow(x / 0.082f, 2));
            return Shapes.Tube(0.0025f, (x, -0.3f - half, 0.003f), (x, -0.3f + half, 0.003f));
        });
        // The tilt comes before the move, so the racket swings about the origin near its grip and
        // is then shifted into place.
        return (grip + throat + rim + face + (across + up).Paint("#ffffff")).Rotated(-25, 0, 0).At(0, 0.02f, 0.01f);
    }
}
