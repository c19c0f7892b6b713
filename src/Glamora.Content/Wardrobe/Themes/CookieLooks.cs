/*
 * Builds a sweet-shop outfit: SVG helpers draw icing and gumdrops for the cloth, and mesh builders
 * shape the shoes, cookie and hat. The builders begin with plain solids, then cut them with Where,
 * bend them with Deformed or colour them by position, and move them into place at the end. Those
 * steps work in the solid's own coordinates, so they have to come before the final At.
 * GoldenCookie is made from BigCookie, which must therefore be initialised earlier.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Content.Wardrobe.Themes;

/// <summary>Cookie: a gingerbread top piped with icing and gumdrop buttons, a striped candy skort, iced shoes, a big chocolate-chip cookie and a baker's hat.</summary>
public static class CookieLooks
{
    /// <summary>
    /// The candy pattern repeats Icing and Pink as literals, so keep them in step.
    /// </summary>
    private const string Ginger = "#b8733a", Icing = "#fff7f0", Pink = "#ff8cc0", Mint = "#6fd8b4", Choc = "#5a321c";

    /// <summary>
    /// The three gumdrops are evenly spaced, 0.2 apart, between the two lines of icing.
    /// </summary>
    public static ItemDesign Gingerbread { get; } = ItemDesign.Of(
        Item.Cookie1,
        new Fabric()
            .Layer(() => Cloth.Bodice(Ginger, neckDepth: 0.12f, neckWidth: 0.22f))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.88f, 0.5f, Squiggle()))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.08f, 0.5f, Squiggle()))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.62f, 0.08f, Gumdrop(Pink)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.42f, 0.08f, Gumdrop(Mint)))
            .Layer(() => Cloth.Motif(BodyRegion.Torso, 0.5f, 0.22f, 0.08f, Gumdrop("#ffd23c")))
            .Layer(() => Cloth.Band(BodyRegion.UpperArm, Ginger))
            .Layer(() => Cloth.Band(BodyRegion.ForeArm, Ginger, 0.3f))
            .Layer(() => Cloth.Motif(BodyRegion.ForeArm, 0.5f, 0.34f, 1.02f, Squiggle()))
            .Layer(() => Cloth.Motif(BodyRegion.UpperArm, 0.5f, 0.5f, 1.02f, Squiggle())));

    /// <summary>
    /// Pink covers 8 of the tile's 16 units, which makes equal stripes, and the 35 degree turn
    /// slants them. The icing band from 0.68 to 0.74 covers the cut edge of the legs at 0.7.
    /// </summary>
    public static ItemDesign Skort { get; } = ItemDesign.Of(
        Item.Cookie2,
        new Fabric()
            .Define("""<pattern id="candy" width="16" height="16" patternUnits="userSpaceOnUse" patternTransform="rotate(35)"><rect width="16" height="16" fill="#fff7f0"/><rect width="8" height="16" fill="#ff8cc0"/></pattern>""")
            .Layer(() => Cloth.Patterned(BodyRegion.Pelvis, "candy"))
            .Layer(() => Cloth.Patterned(BodyRegion.Thigh, "candy", 0.7f))
            .Layer(() => Cloth.Band(BodyRegion.Thigh, Icing, 0.68f, 0.74f)));

    /// <summary>
    /// The icing ring on the shoe is lowered by 0.006 * (1 + sin), between 0 and 0.012, so it only
    /// ever drips down. Nine whole waves go round it, so the ends meet.
    /// </summary>
    public static ItemDesign Shoes { get; } = ItemDesign.Of(
        Item.Cookie3,
        new Fabric()
            .Layer(() => Cloth.Band(BodyRegion.Sock, Mint, 0, 0.35f))
            .Layer(() => Cloth.Stripes(BodyRegion.Sock, Icing, 0, 0.35f, 3, 0.35f))
            .Layer(() => Cloth.Band(BodyRegion.Foot, Ginger)),
        ItemShape.Pair(AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe, IcedShoe(), Finish.Satin));

    public static ItemDesign BigCookie { get; } = ItemDesign.Of(
        Item.Cookie4,
        null,
        new ItemShape(AccessorySlotType.RightHand, ChocolateChip(), Finish.Matte));

    public static ItemDesign BakerHat { get; } = ItemDesign.Of(
        Item.Cookie5,
        null,
        new ItemShape(AccessorySlotType.Hat, Toque(), Finish.Matte));

    public static ItemDesign GoldenCookie { get; } = Premium.Gilded(Item.VIPCookie, BigCookie, 69);

    /// <summary>
    /// Reads the properties above as it runs, so it has to come after them.
    /// </summary>
    public static IReadOnlyList<ItemDesign> All { get; } = [Gingerbread, Skort, Shoes, BigCookie, BakerHat, GoldenCookie];

    /// <summary>A wavy line of piped icing across a region.</summary>
    private static string Squiggle() =>
        $"""<path d="M-52 0 Q-45 -8 -39 0 T-26 0 T-13 0 T0 0 T13 0 T26 0 T39 0 T52 0" fill="none" stroke="{Icing}" stroke-width="4" stroke-linecap="round"/>""";

    /// <summary>
    /// The dome spans -40 to 30 in a motif centred on 0, and its outline is icing whatever the
    /// colour passed in.
    /// </summary>
    private static string Gumdrop(string color) =>
        $"""<path d="M-40 30 Q-44 -40 0 -40 Q44 -40 40 30Z" fill="{color}" stroke="{Icing}" stroke-width="8"/>""";

    /// <summary>A gingerbread-brown shoe with a drip of white icing round its top and a candy at the toe.</summary>
    private static Mesh IcedShoe() =>
        Pieces.Shoe(Ginger, Choc, Icing, soleHeight: 0.016f)
        + Shapes.Torus(0.046f, 0.008f).Scaled(1, 1, 1.15f)
            .Deformed(p => p with { Y = p.Y - 0.006f * (1 + MathF.Sin(MathF.Atan2(p.X, p.Z) * 9)) })
            .Paint(Icing).At(0, DollParts.Sole + 0.075f, -0.004f)
        + Shapes.Sphere(0.013f).Paint(Pink).At(0, DollParts.Sole + 0.05f, 0.1f);

    /// <summary>A cookie as big as her head, held up by its rim, studded with chocolate chips and a bite taken out.</summary>
    private static Mesh ChocolateChip()
    {
        // Also used to hang the cookie: moving it to y = 0.018 - r leaves the upper rim in the
        // fist at any size.
        const float r = 0.12f;
        // The bite's centre is about 0.106 from the middle, inside the 0.12 rim, so a circle of
        // 0.04 breaks through the edge.
        var bite = new Vector2(0.08f, 0.07f);
        // The cylinder is turned first so that its flat faces look along z; the bite and the
        // browner outer 0.012 are then both measured in x and y.
        var disc = Shapes.Cylinder(r, 0.022f, 0.008f).Rotated(90, 0, 0)
            .Where(p => Vector2.Distance(new Vector2(p.X, p.Y), bite) > 0.04f)
            .Paint(p => Color.Hex(new Vector2(p.X, p.Y).Length() > r - 0.012f ? "#b06a2c" : "#f0b565"));
        // Keep chips at least 0.054 from the bite's centre, the bite's 0.04 plus a chip's 0.014,
        // or they hang over the gap. The nearest now is about 0.061 away.
        Vector2[] chips = [new(-0.05f, 0.04f), new(0.02f, 0.06f), new(-0.02f, -0.03f), new(0.05f, -0.04f), new(-0.06f, -0.05f), new(0.0f, 0.0f), new(0.06f, 0.01f)];
        var dots = Shapes.Many(chips.Length * 2, i =>
        {
            // Each chip is used twice, once for each face: i = 5 gives chip 2 on the back, as odd
            // numbers take side -1.
            var chip = chips[i / 2];
            var side = i % 2 == 0 ? 1 : -1;
            return Shapes.Sphere(0.014f).Scaled(1, 1, 0.7f).At(chip.X, chip.Y, side * 0.012f);
        }).Paint(Choc);
        // Pinched by its rim in her fist, the cookie hangs below her hand.
        return (disc + dots).At(0.005f, 0.018f - r, 0.014f);
    }

    /// <summary>A tall pleated baker's hat on a band.</summary>
    private static Mesh Toque()
    {
        // Height of the crown of the head; the band is cut and the puff placed from it.
        var top = DollSkeleton.HeadCentre + DollHead.Radii.Y;
        // Dropping what lies above top - 0.02 turns a full cap into an open band.
        var band = Pieces.HeadCap(22, 0.03f).Where(p => p.Y < top - 0.02f).BothSides().Paint(Icing);
        // Pairs are radius and height, closing at radius 0. The puff starts at top - 0.08, well
        // below the band's cut, so the two overlap.
        var puff = Shapes.Lathe((0.15f, -0.02f), (0.16f, 0.06f), (0.22f, 0.13f), (0.23f, 0.18f), (0.17f, 0.23f), (0, 0.24f))
            .Deformed(p =>
            {
                // Ten whole pleats close up round the hat. They fade in over the lowest 0.1,
                // reaching half depth at 0.05, so the foot stays round where it meets the band.
                var pleat = 1 + 0.06f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 10) * Maths.SmoothStep(0, 0.1f, p.Y);
                return new Vector3(p.X * pleat, p.Y, p.Z * pleat);
            })
            .Paint(Icing).At(0, top - 0.06f, -0.01f);
        // Set 0.035 off the head against the band's 0.03, so that it lies on the outside.
        var ribbon = Pieces.HeadBand(24, 0.012f, 0.035f).Paint(Pink);
        return band + puff + ribbon;
    }
}
