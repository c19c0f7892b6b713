/*
 * Builds the football kit as static designs, each tying an Item id to SVG cloth, meshes or both.
 * PatchedBall makes the ball once for the hand and again, small and flattened, for the headband
 * through BandBall. Static initialisers run in written order, methods between them
 * notwithstanding, so GoldenBall must follow Ball and All must follow every design it lists.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Football: a striped shirt with a number, black shorts, boots with long socks, the patched ball and braids.</summary>
public static class FootballLooks
{
    private const string Red = "#e8263a", White = "#ffffff", Black = "#1c1824", Lime = "#8df05c";

    /// <summary>
    /// The pattern is reached by passing url(#kit) as the bodice colour, so the id must match. Its
    /// two colours repeat Red and White as plain text and need changing with them. The number is
    /// placed at 0.0 and 1.0, opposite edges of the torso's width, and both copies must stay alike.
    /// </summary>
    public static ItemDesign Shirt { get; } = ItemDesign.Of(
        Item.Football1,
        new Fabric()
            .Define("""<pattern id="kit" width="16" height="16" patternUnits="userSpaceOnUse"><rect width="16" height="16" fill="#ffffff"/><rect width="8" height="16" fill="#e8263a"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#kit)", neckDepth: 0.1f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.52f, 0.5f, $"""<rect x="-14" y="-14" width="22" height="22" fill="{Black}"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.9f, 0.5f, $"""<path d="M-24 -6 Q0 26 24 -6" fill="none" stroke="{Black}" stroke-width="7"/>"""))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.0f, 0.55f, 0.2f, Cloth.Number("10", Black, White)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 1.0f, 0.55f, 0.2f, Cloth.Number("10", Black, White)))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Red, 0.48f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, White, 0.48f, 0.56f)));

    /// <summary>
    /// The white side stripes start at 0.62 like the black leg, so a new length must be set in all
    /// three calls.
    /// </summary>
    public static ItemDesign Shorts { get; } = ItemDesign.Of(
        Item.Football2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Black))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Black, 0.62f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, White, 0.25f, 0.07f, 0.62f))
            .Layer(() => Cloth.Upright(BodyRegion.Thigh, White, 0.75f, 0.07f, 0.62f)));

    public static ItemDesign Boots { get; } = ItemDesign.Of(
        Item.Football3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Red, 0, 0.84f))
            .Layer(() => Cloth.Stripes(BodyRegion.Sock, White, 0.66f, 0.82f, 2, 0.4f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Red)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, Cleat(), Finish.Shiny));

    /// <summary>
    /// The radius is given twice, to the ball and to the holder, and the two must agree.
    /// </summary>
    public static ItemDesign Ball { get; } = ItemDesign.Of(
        Item.Football4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, Pieces.HeldBall(PatchedBall(0.095f), 0.095f).Mirrored(), Finish.Satin));

    /// <summary>
    /// BandBall repeats this 0.6 height scale and 0.09 lift to find the band, so change them in
    /// both places.
    /// </summary>
    public static ItemDesign Braids { get; } = ItemDesign.Of(
        Item.Football5,
        null,
        new ItemShape(AccessorySlotType.Hat, Hats.Headband(Red).Scaled(1, 0.6f, 1).At(0, 0.09f, 0) + BandBall(), Finish.Matte),
        new ItemShape(AccessorySlotType.Hair, HairStyles.Braids(White, White), DollHair.Material("#6a3a1c")));

    public static ItemDesign GoldenBall { get; } = Premium.Gilded(Item.VIPFootball, Ball, 9);

    /// <summary>
    /// A little ball on the front of the headband, where the band sits on her head once narrowed and raised, so that on its
    /// form it says which game it is for.
    /// </summary>
    private static Mesh BandBall()
    {
        // Puts a point on the unscaled head through the headband's own squeeze and lift: a y of
        // 0.2 would become 0.2 * 0.6 + 0.09 = 0.21. The -24 tilt matches the 24 degrees of height.
        var front = DollHead.Point(0, 24, 0.044f);
        return PatchedBall(0.03f).Scaled(1, 1, 0.5f).Rotated(-24, 0, 0).At(front.X, (front.Y * 0.6f) + 0.09f, front.Z);
    }

    public static IReadOnlyList<ItemDesign> All { get; } = [Shirt, Shorts, Boots, Ball, Braids, GoldenBall];

    /// <summary>
    /// Studs go in pairs: i % 2 picks the side and the whole-number i / 2 picks the row, giving z
    /// -0.03 for the first two and 0.02 for the others.
    /// </summary>
    private static Mesh Cleat() => Pieces.Shoe(Black, Black, soleHeight: 0.012f)
        + Shapes.Tube(0.006f, (0.046f, -0.05f, -0.04f), (0.048f, -0.05f, 0.06f), (0.03f, -0.06f, 0.12f)).Paint(Lime)
        + Shapes.Many(4, i => Shapes.Cone(0.009f, 0.012f).Rotated(180, 0, 0).Paint(Lime).At(i % 2 == 0 ? 0.02f : -0.02f, DollParts.Sole + 0.004f, -0.03f + 0.05f * (i / 2)));

    /// <summary>White with black patches where the twelve corners of an icosahedron point.</summary>
    private static Mesh PatchedBall(float radius)
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] corners =
        [
            new(0, 1, golden), new(0, -1, golden), new(0, 1, -golden), new(0, -1, -golden),
            new(1, golden, 0), new(-1, golden, 0), new(1, -golden, 0), new(-1, -golden, 0),
            new(golden, 0, 1), new(-golden, 0, 1), new(golden, 0, -1), new(-golden, 0, -1),
        ];
        // A fixed grid, fine enough at either level for the patches to keep their shape.
        var ball = Shapes.Surface(32, 20, (u, v) =>
        {
            // u makes one full turn and v climbs from the bottom pole to the top. The sign of the
            // turn also sets which way the surface faces, so flipping it would turn the ball
            // inside out.
            var (sinTurn, cosTurn) = float.SinCosPi(-2 * u);
            var (sinUp, cosUp) = float.SinCosPi(v - 0.5f);
            return new Vector3(sinTurn * cosUp, sinUp, cosTurn * cosUp) * radius;
        });
        return ball.Paint(p =>
        {
            // Normalising makes the test independent of radius, but only while the ball is centred
            // on the origin, so paint before moving. A dot product over 0.93 means within about
            // 21.6 degrees of a corner; corners are about 63 degrees apart, so patches never
            // touch.
            var direction = Vector3.Normalize(p);
            var patch = corners.Any(corner => Vector3.Dot(direction, Vector3.Normalize(corner)) > 0.93f);
            return Color.Hex(patch ? Black : White);
        });
    }
}
