/*
 * Builds furniture by adding painted primitive shapes into meshes, one mesh for each material, and
 * hanging those as child nodes beside a contact shadow. The two chair methods return a bare mesh
 * instead, so their caller chooses the material and the node. Sizes are fixed numbers that depend
 * on each other: boxes are placed by their centre and cylinders by their base, so a changed height
 * means moving whatever rests on it. No method adds a collider; the make-up chair station hangs
 * its own on the vanity. Nothing but the three materials is shared between calls.
 */
namespace Glamora.Content.Sets.Stations;

/// <summary>
/// The furniture of the styling stations, in the store's palette: white lacquer, pastel cushions and gold trim. Each
/// piece stands on the floor at its origin with its front towards -z, where the camera looks from.
/// </summary>
internal static class StationProps
{
    /// <summary>
    /// The with expression makes a copy, so the lower gloss leaves Material.Shiny, which Gold uses,
    /// as it was.
    /// </summary>
    public static readonly Material Lacquer = Material.Shiny with { Gloss = 0.35f };

    public static readonly Material Gold = Material.Shiny;

    public static readonly Material Lamp = Material.Glowing;

    /// <summary>A salon chair: a round gold foot, a pump column and a tub seat with a tall rounded back.</summary>
    public static Mesh SalonChair(Color cushion)
    {
        // The column starts on the foot at 0.05 and ends at 0.05 + 0.32 = 0.37, the height at
        // which the cushion begins.
        var foot = Shapes.Cylinder(0.3f, 0.05f, 0.02f).Paint(Palette.Gold.Main)
            + Shapes.Cylinder(0.055f, 0.32f).Paint(Palette.Gold.Light).At(0f, 0.05f, 0f);
        var seat = Shapes.Cylinder(0.3f, 0.14f, 0.06f).Scaled(1f, 1f, 0.92f).Paint(cushion).At(0f, 0.37f, 0f)
            + Shapes.Cylinder(0.31f, 0.04f, 0.015f).Paint(Color.White).At(0f, 0.35f, 0f);
        var back = Shapes.Box(0.56f, 0.56f, 0.1f, 0.05f).Paint(cushion).At(0f, 0.78f, 0.27f).Rotated(-8f, 0f, 0f)
            + Shapes.Box(0.6f, 0.06f, 0.12f, 0.03f).Paint(Color.White).At(0f, 1.07f, 0.3f);
        // The gold supports run from 0.43 to 0.61 and so end inside the armrests, which span 0.57
        // to 0.63.
        var arms = Shapes.Box(0.07f, 0.06f, 0.42f, 0.03f).Paint(Color.White).At(0.31f, 0.6f, 0.05f).Paired()
            + Shapes.Cylinder(0.025f, 0.18f).Paint(Palette.Gold.Main).At(0.31f, 0.43f, -0.12f).Paired();
        return foot + seat + back + arms;
    }

    /// <summary>The salon's wall piece: a counter with a framed mirror over each seat and a row of bulbs above.</summary>
    public static Node SalonCounter(int seats, float spacing, Color accent)
    {
        // Each seat takes one spacing and 0.15 is left over at either end: three seats 1.2 apart
        // give 3.9.
        var width = seats * spacing + 0.3f;
        var counter = Shapes.Box(width, 0.78f, 0.5f, 0.04f).Paint(Color.White).At(0f, 0.39f, 0f)
            + Shapes.Box(width + 0.06f, 0.05f, 0.56f, 0.02f).Paint(Palette.Gold.Main).At(0f, 0.8f, 0f)
            + Shapes.Box(width, 0.08f, 0.46f).Paint(accent).At(0f, 0.04f, 0f);
        // Spans 0.82 to 2.42 in height, so it rises from the gold worktop, whose upper face is at
        // 0.825.
        var panel = Shapes.Box(width, 1.6f, 0.08f, 0.03f).Paint(accent).At(0f, 1.62f, 0.22f);
        var mirrors = Mesh.Empty;
        var bulbs = Mesh.Empty;
        var trim = Mesh.Empty;
        for (var i = 0; i < seats; i++)
        {
            // Centres the row on the origin: three seats stand at -1, 0 and 1 spacings, two at
            // -0.5 and 0.5. The float divisor matters, as whole-number division would push an even
            // row half a place sideways.
            var x = (i - (seats - 1) / 2f) * spacing;
            // The frame is wider than the glass by 0.04 of a spacing on each side. The glass sits
            // at a smaller z, so its face comes out in front of the gold instead of being buried
            // in it.
            trim += Shapes.Box(spacing * 0.72f, 1.12f, 0.05f, 0.05f).Paint(Palette.Gold.Main).At(x, 1.5f, 0.16f);
            mirrors += Shapes.Box(spacing * 0.64f, 1.02f, 0.02f, 0.04f).Paint(Color.Hex("#b9d8f5"), Color.Hex("#eef9ff")).At(x, 1.5f, 0.13f);
            for (var b = 0; b < 4; b++)
            {
                // Offsets are -0.255, -0.085, 0.085 and 0.255 of a spacing, inside the frame's
                // half width of 0.36. The height of 2.17 clears the frame's top edge at 2.06.
                bulbs += Shapes.Sphere(0.045f).Paint("#fff6d8").At(x + (b - 1.5f) * spacing * 0.17f, 2.17f, 0.14f);
            }

            // Brush, bottle and a small jar on the counter before each mirror.
            trim += Shapes.Cylinder(0.035f, 0.18f, 0.01f).Paint(Palette.Brand.Light).At(x - 0.22f, 0.82f, -0.05f)
                + Shapes.Sphere(0.04f).Paint(Palette.Brand.Main).At(x - 0.22f, 1.02f, -0.05f)
                + Shapes.Cylinder(0.05f, 0.07f, 0.015f).Paint(Palette.Mint).At(x + 0.24f, 0.82f, -0.08f);
        }

        // Pieces are grouped by material, since ToNode gives a whole mesh just one; that is why
        // the brushes and jars travel with the gold frames.
        return new Node("Counter").With(
            (counter + panel).ToNode("Body", Lacquer),
            trim.ToNode("Trim", Gold),
            mirrors.ToNode("Mirrors", Material.Shiny with { Gloss = 0.9f }),
            bulbs.LowPoly().ToNode("Bulbs", Lamp),
            new Node("Shadow").At(0f, 0f, -0.05f).Having(new ContactShadow { Radius = width * 0.5f }));
    }

    /// <summary>A make-up vanity: a curved dressing table with a round lit mirror and little pots.</summary>
    public static Node Vanity(Color accent)
    {
        // Two legs, each doubled by Paired, make four. The top's upper face is at 0.79, the height
        // at which the cylindrical pots stand.
        var table = Shapes.Box(1.2f, 0.06f, 0.5f, 0.03f).Paint(Color.White).At(0f, 0.76f, 0f)
            + Shapes.Box(1.1f, 0.16f, 0.42f, 0.03f).Paint(accent).At(0f, 0.65f, 0.02f)
            + Shapes.Cylinder(0.03f, 0.6f).Paint(Palette.Gold.Main).At(0.5f, 0f, -0.15f).Paired()
            + Shapes.Cylinder(0.03f, 0.6f).Paint(Palette.Gold.Main).At(0.5f, 0f, 0.17f).Paired();
        // A torus lies flat until turned, so it is stood upright before being moved into place.
        // The glass has the same 0.42 radius, which hides its edge inside the ring's tube.
        var mirror = Shapes.Torus(0.42f, 0.045f).Rotated(90f, 0f, 0f).Paint(Palette.Gold.Main).At(0f, 1.42f, 0.16f);
        var glass = Shapes.Cylinder(0.42f, 0.02f).Rotated(90f, 0f, 0f).Paint(Color.Hex("#bcdcf7"), Color.Hex("#eef9ff")).At(0f, 1.42f, 0.17f);
        // Reaches from 0.77, inside the tabletop, to 1.07, past the bottom of the ring, so no gap
        // shows at either end.
        var stand = Shapes.Box(0.08f, 0.3f, 0.05f).Paint(Palette.Gold.Main).At(0f, 0.92f, 0.17f);
        var bulbs = Shapes.Many(9, i =>
        {
            // Runs from 200 degrees through 90 at the fifth bulb to -20 at the ninth, evenly about
            // the top, leaving the side towards the table unlit. Count and step belong together: 8
            // * 27.5 = 220 degrees.
            var angle = float.DegreesToRadians(200f - i * 27.5f);
            return Shapes.Sphere(0.04f).Paint("#fff6d8").At(MathF.Cos(angle) * 0.5f, 1.42f + MathF.Sin(angle) * 0.5f, 0.13f);
        });
        var pots = Shapes.Cylinder(0.05f, 0.08f, 0.02f).Paint(Palette.Brand.Light).At(-0.42f, 0.79f, -0.08f)
            + Shapes.Cylinder(0.035f, 0.16f, 0.01f).Paint(Palette.Lilac).At(-0.3f, 0.79f, -0.02f)
            + Shapes.Sphere(0.05f).Paint(Palette.Brand.Main).At(0.36f, 0.84f, -0.06f)
            + Shapes.Cylinder(0.06f, 0.04f, 0.01f).Paint(Palette.Gold.Light).At(0.46f, 0.79f, -0.1f);
        return new Node("Vanity").With(
            (table + stand).ToNode("Table", Lacquer),
            (mirror + pots).ToNode("Trim", Gold),
            glass.ToNode("Glass", Material.Shiny with { Gloss = 0.9f }),
            bulbs.LowPoly().ToNode("Bulbs", Lamp),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.7f }));
    }

    /// <summary>A make-up stool that turns: a low round seat on a gold stem.</summary>
    public static Mesh MakeUpChair(Color cushion) =>
        Shapes.Cylinder(0.26f, 0.05f, 0.02f).Paint(Palette.Gold.Main)
        + Shapes.Cylinder(0.045f, 0.36f).Paint(Palette.Gold.Light).At(0f, 0.05f, 0f)
        + Shapes.Cylinder(0.27f, 0.12f, 0.05f).Paint(cushion).At(0f, 0.38f, 0f)
        + Shapes.Torus(0.27f, 0.025f).Paint(Color.White).At(0f, 0.4f, 0f)
        + Shapes.Box(0.48f, 0.34f, 0.07f, 0.04f).Paint(cushion).At(0f, 0.7f, 0.24f)
        + Shapes.Tube(0.02f, (-0.18f, 0.48f, 0.24f), (-0.18f, 0.56f, 0.24f)).Paint(Palette.Gold.Main)
        + Shapes.Tube(0.02f, (0.18f, 0.48f, 0.24f), (0.18f, 0.56f, 0.24f)).Paint(Palette.Gold.Main);

    /// <summary>The podium gate: a pink arch with gold edges, a bulb row and a star at its crown.</summary>
    public static Node GateArch(float width, float height)
    {
        var half = width / 2f;
        // Centred at half the height so that it stands on the floor. The width is measured between
        // post centres: 2.4 leaves an opening of 2.4 - 0.3 = 2.1.
        var post = Shapes.Box(0.3f, height, 0.3f, 0.06f).Paint(Palette.Brand.Light, Palette.Brand.Main).At(half, height / 2f, 0f);
        var foot = Shapes.Box(0.42f, 0.16f, 0.42f, 0.04f).Paint(Color.White).At(half, 0.08f, 0f);
        var arch = Shapes.Tube(0.14f, Arc(half, height, 0.45f, 12)).Paint(Palette.Brand.Main);
        // The inset of 0.15 is half a post's thickness, so the rim's ends meet the inner faces of
        // the posts.
        var rim = Shapes.Tube(0.04f, Arc(half - 0.15f, height, 0.45f, 12)).Paint(Palette.Gold.Main);
        var bulbs = Shapes.Many(11, i =>
        {
            // Eleven bulbs need ten gaps for t to reach both 0 and 1. They follow the arch's own
            // curve, so half, height and the 0.45 rise must change in both places; z = -0.16
            // brings them to the front of its 0.14 tube.
            var t = i / 10f;
            var angle = MathF.PI * t;
            return Shapes.Sphere(0.06f).Paint("#fff6d8").At(-MathF.Cos(angle) * half, height + MathF.Sin(angle) * 0.45f, -0.16f);
        });
        var star = Shapes.Extrude(Outlines.Star(0.26f, 5, 0.42f), 0.08f, 0.02f).Paint(Palette.Gold.Main).At(0f, height + 0.75f, 0f);
        // The shadow's radius passes the outer edge of the feet: for a width of 2.4 it is 1.5
        // against 1.41.
        return new Node("Arch").With(
            (post.Paired() + arch).ToNode("Frame", Lacquer),
            (foot.Paired()).ToNode("Feet", Lacquer),
            (rim + star).ToNode("Trim", Gold),
            bulbs.LowPoly().ToNode("Bulbs", Lamp),
            new Node("Shadow").Having(new ContactShadow { Radius = half + 0.3f }));
    }

    /// <summary>The combine maker: a round display stand with a dressed form under a gold dome frame and a sign.</summary>
    public static Node CombineStand(Color accent)
    {
        var plinth = Shapes.Cylinder(0.62f, 0.22f, 0.06f).Paint(Color.White)
            + Shapes.Cylinder(0.66f, 0.06f, 0.02f).Paint(Palette.Gold.Main).At(0f, 0.2f, 0f)
            + Shapes.Cylinder(0.58f, 0.03f).Paint(accent).At(0f, 0.22f, 0f);
        // The pairs are radius and height from the bottom up; a radius of 0 at both ends closes
        // the surface. Scaling z to 0.78 makes the round form shallower front to back.
        var form = Shapes.Lathe((0f, 0.55f), (0.3f, 0.56f), (0.22f, 0.78f), (0.15f, 0.98f), (0.11f, 1.08f), (0.15f, 1.22f), (0.17f, 1.32f), (0.12f, 1.42f), (0.05f, 1.46f), (0f, 1.48f))
            .Scaled(1f, 1f, 0.78f).Paint(Palette.Brand.Light, Palette.Brand.Main).At(0f, 0.22f, 0f)
            + Shapes.Cylinder(0.02f, 0.35f).Paint(Palette.Gold.Main).At(0f, 0.25f, 0f);
        // Both arcs start at the ring's height and radius, so their four ends land on it. The
        // second is turned a quarter about y, and they cross at 0.26 + 1.7 = 1.96, above the
        // form's top at 1.70.
        var hoops = Shapes.Torus(0.7f, 0.025f).Paint(Palette.Gold.Main).At(0f, 0.26f, 0f)
            + Shapes.Tube(0.025f, Arc(0.7f, 0.26f, 1.7f, 14)).Paint(Palette.Gold.Main)
            + Shapes.Tube(0.025f, Arc(0.7f, 0.26f, 1.7f, 14)).Rotated(0f, 90f, 0f).Paint(Palette.Gold.Main);
        // One star serves three places below; each copy is scaled before it is moved, so its
        // position stays as written.
        var sparkle = Shapes.Extrude(Outlines.Star(0.12f, 4, 0.35f), 0.03f).Paint(Palette.Gold.Light);
        return new Node("Stand").With(
            plinth.ToNode("Plinth", Lacquer),
            form.ToNode("Form", Material.Outlined),
            hoops.ToNode("Hoops", Gold),
            (sparkle.At(-0.45f, 1.5f, -0.2f) + sparkle.Scaled(0.7f).At(0.5f, 1.1f, -0.25f) + sparkle.Scaled(0.8f).At(0.3f, 1.85f, 0f)).ToNode("Sparkles", Lamp),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.75f }));
    }

    /// <summary>Points along a half ellipse from (-half, base) over the top to (half, base), rising by <paramref name="rise"/>.</summary>
    private static IEnumerable<Vector3> Arc(float half, float baseHeight, float rise, int steps)
    {
        // Includes both ends, giving steps + 1 points; steps must be at least 1, as it is a
        // divisor.
        for (var i = 0; i <= steps; i++)
        {
            // The negated cosine makes the points run from left to right. With half 1.2, base 2.5,
            // rise 0.45 and 12 steps, point 0 is (-1.2, 2.5), point 6 is (0, 2.95) and point 12 is
            // (1.2, 2.5).
            var angle = MathF.PI * i / steps;
            yield return new Vector3(-MathF.Cos(angle) * half, baseHeight + MathF.Sin(angle) * rise, 0f);
        }
    }
}
