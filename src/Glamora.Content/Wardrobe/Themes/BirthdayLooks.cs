/*
 * Builds five party items as static ItemDesign values and lists them in All. Each one joins an
 * Item key to a Fabric of layers painted on body regions, or null where nothing is painted, and to
 * meshes for accessory slots where it has them. Heights in a region run from 0 at its lower end to
 * 1 at its upper end, and trims are layered after the cloth they sit on. The initialisers run in
 * written order and call the mesh builders below.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>
/// Birthday: a turquoise party top with confetti and a cupcake, frilled pink shorts, sparkly gold shoes with bows, a bunch
/// of balloons and bunches tied with big bows.
/// </summary>
public static class BirthdayLooks
{
    private const string Turquoise = "#35c8d8", Pink = "#ff6fb5", Gold = "#ffc93c", Purple = "#9a6cf0", White = "#ffffff", Lime = "#9be05a";

    /// <summary>
    /// The id in the pattern must match the one in the bodice's url(). Each scrap of confetti lies
    /// wholly inside the 18 by 18 tile, and the strips turn about their own centres, so nothing is
    /// cut where tiles meet.
    /// </summary>
    public static ItemDesign PartyTop { get; } = ItemDesign.Of(
        Item.FreestyleG1,
        new Fabric()
            .Define($"""<pattern id="birthday-confetti" width="18" height="18" patternUnits="userSpaceOnUse"><rect width="18" height="18" fill="{Turquoise}"/><rect x="2" y="3" width="4" height="2" fill="{Gold}" transform="rotate(30 4 4)"/><circle cx="12" cy="6" r="1.8" fill="{Pink}"/><rect x="8" y="13" width="4" height="2" fill="{White}" transform="rotate(-25 10 14)"/><circle cx="3" cy="14" r="1.6" fill="{Purple}"/></pattern>""")
            .Layer(() => Cloth.Bodice("url(#birthday-confetti)", neckDepth: 0.12f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.5f, 0.2f, Cupcake()))
            .Layer(() => Cloth.Band(BodyRegion.Torso, Pink, 0, 0.07f))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Turquoise, 0.6f))
            .Layer(() => Cloth.Stripes(BodyRegion.UpperArm, Gold, 0.6f, 0.7f, 1, 0.6f)));

    /// <summary>
    /// The frill is seven circles at x = -90 to 90 in steps of 30. With a radius of 15 they just
    /// touch. Their height of 0.64 is also where the pink leg begins, so they cover its raw edge.
    /// </summary>
    public static ItemDesign FrillShorts { get; } = ItemDesign.Of(
        Item.FreestyleG2,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Pink))
            .Layer(() => Cloth.Band(BodyRegion.Pelvis, Gold, 0.84f, 0.92f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Pink, 0.64f))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0.5f, 0.64f, 0.3f,
                string.Concat(Enumerable.Range(0, 7).Select(i => $"""<circle cx="{(i - 3) * 30}" cy="0" r="15" fill="{White}"/>"""))))
            .Layer(() => Cloth.Motif(BodyRegion.Thigh, 0f, 0.64f, 0.3f,
                string.Concat(Enumerable.Range(0, 7).Select(i => $"""<circle cx="{(i - 3) * 30}" cy="0" r="15" fill="{White}"/>""")))));

    public static ItemDesign SparkleShoes { get; } = ItemDesign.Of(
        Item.FreestyleG3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, White, 0, 0.2f))
            .Layer(() => Cloth.Band(BodyRegion.Sock, Pink, 0.16f, 0.22f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Gold)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe,
            Pieces.Shoe(Gold, Pink, Gold, soleHeight: 0.016f) + Heels.Bow(Pink, 0.02f), Finish.Gold));

    /// <summary>
    /// The bunch is modelled leaning towards positive x, then mirrored for the left hand.
    /// </summary>
    public static ItemDesign Balloons { get; } = ItemDesign.Of(
        Item.FreestyleG4,
        null,
        new ItemShape(AccessorySlotType.LeftHand, BunchOfBalloons().Mirrored(), Finish.Shiny));

    /// <summary>
    /// Hair and bows share one mesh, so both colours are painted into it and the material stays
    /// white.
    /// </summary>
    public static ItemDesign BowBunches { get; } = ItemDesign.Of(
        Item.FreestyleG5,
        null,
        new ItemShape(AccessorySlotType.Hair, Bunches("#3a2418", Pink), DollHair.Material("#ffffff")));

    /// <summary>
    /// Must stay below the items: static initialisers run from top to bottom, and an item declared
    /// later would still be null here.
    /// </summary>
    public static IReadOnlyList<ItemDesign> All { get; } = [PartyTop, FrillShorts, SparkleShoes, Balloons, BowBunches];

    /// <summary>
    /// SVG y runs downwards, so the case fills 0 to 40 and the candle flame tops out at -60.
    /// </summary>
    private static string Cupcake() =>
        $"""<path d="M-30 0 L30 0 L22 40 L-22 40Z" fill="{Purple}"/><path d="M-34 4 C-44 -20 -20 -36 0 -30 C20 -36 44 -20 34 4Z" fill="{White}"/><path d="M0 -30 L0 -50" stroke="{Gold}" stroke-width="6"/><circle cx="0" cy="-54" r="6" fill="#ff8a2a"/>""";

    /// <summary>Three balloons on strings rising from the fist, held out past her shoulder.</summary>
    private static Mesh BunchOfBalloons()
    {
        (Vector3 At, string Color)[] balloons =
        [
            (new(0.2f, 0.86f, 0.04f), Pink), (new(0.34f, 0.76f, 0.08f), Gold), (new(0.3f, 0.98f, -0.04f), Purple),
        ];
        // The strings all start at this one point, given relative to the hand.
        var fist = new Vector3(0, 0.02f, 0.03f);
        var mesh = Mesh.Empty;
        foreach (var (at, color) in balloons)
        {
            // The stretched balloon is 0.09 * 1.18 = 0.106 from centre to bottom, so the knot at
            // -0.115 and the string's end at -0.12 sit just beneath it. Moving the string's
            // midpoint 0.02 sideways gives it a slight bend.
            mesh += Shapes.Sphere(0.09f).Scaled(1, 1.18f, 1).Paint(color).At(at)
                + Shapes.Cone(0.016f, 0.02f).Rotated(180, 0, 0).Paint(color).At(at + new Vector3(0, -0.115f, 0))
                + Shapes.Tube(0.003f, (IEnumerable<Vector3>)[fist, Vector3.Lerp(fist, at, 0.5f) + new Vector3(-0.02f, 0, 0), at + new Vector3(0, -0.12f, 0)]).Paint(White);
        }

        return mesh;
    }

    /// <summary>Two bunches high at the sides, each tied with a big bow.</summary>
    private static Mesh Bunches(string hair, string bow)
    {
        var mesh = HairStyles.Cap(hair);
        foreach (var side in new[] { -1f, 1f })
        {
            var root = Pieces.OnHead(side * 105, 20, 0.03f);
            mesh += Pieces.Lock(0.05f, root, root + new Vector3(side * 0.07f, -0.06f, -0.02f), root + new Vector3(side * 0.08f, -0.2f, -0.01f)).Paint(hair);
            // Each loop reaches 0.035 * 1.3 = 0.0455 from its centre, so two set 0.04 either side
            // of the middle overlap there, under the knot.
            var loop = Shapes.Sphere(0.035f).Scaled(0.5f, 0.75f, 1.3f);
            mesh += (loop.At(0, 0, 0.04f) + loop.At(0, 0, -0.04f) + Shapes.Sphere(0.018f)).Paint(bow).At(root + new Vector3(side * 0.02f, 0.01f, 0));
        }

        return mesh;
    }
}
