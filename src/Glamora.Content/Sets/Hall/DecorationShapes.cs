/*
 * Builds the podium's set pieces, garlands and glowing parts in code, by joining primitive shapes
 * with +. PodiumDecorations picks the builders for a category, moves the floor pieces to their
 * spots and adds a mirrored copy for the left, so a piece is modelled once, for the right side.
 * Parts that must glow have builders of their own, because a mesh is drawn with one material;
 * their coordinates repeat those of the piece they belong to and must change with it. Garlands and
 * the disco balls are measured from hanging height instead of the floor, and garlands follow the
 * curve in Sag. Nothing is cached here: each call makes a new mesh, and SharedMeshes keeps the
 * results.
 */
namespace Glamora.Content.Sets.Hall;

/// <summary>
/// The meshes of the podium's decorations. Each piece stands on the floor at its origin, on the catwalk's right; the
/// catwalk lies towards -x and the podium cameras towards -z.
/// </summary>
internal static class DecorationShapes
{
    private static readonly Color Orange = Color.Hex("#ff8a2a");
    private static readonly Color Red = Color.Hex("#ff5a6e");
    private static readonly Color Pumpkin = Color.Hex("#ff9a3c");
    private static readonly Color Ink = Color.Hex("#3a2a55");

    /// <summary>A basketball hoop on a padded post, its board facing the catwalk.</summary>
    public static Mesh Hoop()
    {
        var post = Shapes.Box(0.5f, 0.2f, 0.5f, 0.04f).Paint(Palette.Blue.Edge).At(0f, 0.1f, 0f)
            + Shapes.Cylinder(0.07f, 2.7f).Paint(Palette.Blue.Main)
            + Shapes.Box(0.7f, 0.08f, 0.08f).Paint(Palette.Blue.Main).At(-0.35f, 2.6f, 0f);
        // The three layers share a middle but grow thicker, so that each stands proud of the last
        // towards the catwalk: the faces lie at x = -0.73, -0.735 and -0.745. Equal depths would
        // make the colours flicker through one another.
        var board = Shapes.Box(0.06f, 0.8f, 1.1f, 0.02f).Paint(Color.White).At(-0.7f, 2.75f, 0f)
            + Shapes.Box(0.07f, 0.3f, 0.42f).Paint(Orange).At(-0.7f, 2.62f, 0f)
            + Shapes.Box(0.08f, 0.22f, 0.32f).Paint(Color.White).At(-0.705f, 2.64f, 0f);
        var rim = Shapes.Torus(0.2f, 0.018f).Paint(Orange).At(-0.95f, 2.45f, 0f);
        // The profile starts at the rim's radius and the net sits at the rim's position, so it
        // hangs from the ring; move both together. It is an open surface, hence BothSides, or it
        // would vanish when seen from within.
        var net = Shapes.Lathe([(0.2f, 0f), (0.15f, -0.22f), (0.12f, -0.3f)], 360f, 10).BothSides().Paint(Color.White).At(-0.95f, 2.45f, 0f);
        return post + board + rim + net + Ball().At(-0.4f, 0.16f, -0.5f);
    }

    /// <summary>A rack of basketballs.</summary>
    public static Mesh BallRack()
    {
        // The two divisions of i give the four corners: i % 2 picks x = -0.5 or 0.5, and the
        // whole-number i / 2 picks z = -0.16 or 0.16.
        var frame = Shapes.Box(1.1f, 0.05f, 0.4f).Paint(Palette.Blue.Main).At(0f, 0.45f, 0f)
            + Shapes.Many(4, i => Shapes.Cylinder(0.025f, 0.45f).Paint(Palette.Blue.Edge).At(((i % 2) - 0.5f) * 1.0f, 0f, ((i / 2) - 0.5f) * 0.32f));
        // The shelf's top is at 0.475, so balls of radius 0.16 centred at 0.64 rest just above it.
        // Their 0.36 spacing leaves 4 cm between neighbours.
        return frame + Shapes.Many(3, i => Ball().At((i - 1) * 0.36f, 0.64f, 0f)) + Ball().At(0.3f, 0.16f, -0.45f);
    }

    /// <summary>
    /// Centred on its own origin, so a caller must lift it by its radius, 0.16, to stand it on a
    /// floor. The seams are rings of the sphere's own radius at right angles to each other; half of
    /// each ring's thickness shows.
    /// </summary>
    private static Mesh Ball() =>
        Shapes.Sphere(0.16f).Paint(Orange)
        + Shapes.Torus(0.16f, 0.008f).Paint(Ink)
        + Shapes.Torus(0.16f, 0.008f).Rotated(90f, 0f, 0f).Paint(Ink)
        + Shapes.Torus(0.16f, 0.008f).Rotated(0f, 0f, 90f).Paint(Ink);

    /// <summary>A gold crescent moon on a tall star-studded post.</summary>
    public static Mesh Moon()
    {
        var crescent = Shapes.Extrude(Outlines.Path("M50 0 A50 50 0 1 0 50 100 A38 38 0 1 1 50 0 Z", 0.012f), 0.14f, 0.05f)
            .Paint(Palette.Gold.Main, Palette.Gold.Light).At(-0.3f, 3.4f, 0f);
        var post = Shapes.Cylinder(0.05f, 2.2f).Paint(Palette.Ink.Main) + Shapes.Cylinder(0.3f, 0.08f, 0.03f).Paint(Palette.Ink.Edge);
        // The stars grow and climb from left to right, from 0.09 at height 2.5 to 0.15 at height
        // 3, and are set 0.1 towards the cameras.
        var sparks = Shapes.Many(3, i => Shapes.Extrude(Outlines.Star(0.09f + (i * 0.03f)), 0.04f, 0.015f).Paint(Palette.Gold.Light)
            .At(-0.45f + (i * 0.35f), 2.5f + (i * 0.25f), -0.1f));
        return crescent + post + sparks;
    }

    /// <summary>Three gold stars on wands of different heights.</summary>
    public static Mesh StarWands() => Shapes.Many(3, i =>
    {
        // Heights are 1.2, 1.65 and 2.1 while z runs from -0.5 to 0.5, so the tallest wand stands
        // farthest from the cameras and the shorter ones do not cover each other. The stars shrink
        // as the wands grow.
        var height = 1.2f + (i * 0.45f);
        return (Shapes.Cylinder(0.025f, height).Paint(Palette.Ink.Light)
            + Shapes.Extrude(Outlines.Star(0.26f - (i * 0.04f)), 0.08f, 0.03f).Paint(i == 1 ? Palette.Blush : Palette.Gold.Main).At(0f, height + 0.2f, 0f))
            .At(((i % 2) - 0.5f) * 0.5f, 0f, (i - 1) * 0.5f);
    }) + Shapes.Cylinder(0.45f, 0.1f, 0.04f).Paint(Palette.Ink.Main);

    /// <summary>
    /// The origin is level with the cord's ends, and the stars hang below that.
    /// </summary>
    public static Mesh StarGarland() =>
        Cord(7.4f) + Shapes.Many(11, i =>
        {
            // Dividing by one less than the count puts a star at both ends, 0 and 1. The stars
            // span 7.2 of the cord's 7.4, which keeps the outer two 0.1 in from its ends.
            var along = i / 10f;
            return Shapes.Extrude(Outlines.Star(0.16f), 0.04f, 0.015f).Paint(i % 2 == 0 ? Palette.Gold.Main : Color.White)
                .At((along - 0.5f) * 7.2f, Sag(along) - 0.22f, 0f);
        });

    /// <summary>A stone garden lantern: foot, post, light box and a wide roof.</summary>
    public static Mesh StoneLantern()
    {
        var stone = Color.Hex("#d9d2e6");
        // The space between the slabs at 0.96 and 1.42 is left open for StoneLanternLight. The
        // roof is a lathe of only four segments, which makes a pyramid; the 45 degree turn brings
        // its sides in line with the square slabs.
        return Shapes.Box(0.6f, 0.14f, 0.6f, 0.03f).Paint(stone.Darker(0.1f)).At(0f, 0.07f, 0f)
            + Shapes.Cylinder(0.11f, 0.9f).Paint(stone)
            + Shapes.Box(0.52f, 0.08f, 0.52f, 0.02f).Paint(stone.Darker(0.1f)).At(0f, 0.96f, 0f)
            + Shapes.Box(0.44f, 0.05f, 0.44f).Paint(stone).At(0f, 1.42f, 0f)
            + Shapes.Lathe([(0.5f, 0f), (0.42f, 0.08f), (0.1f, 0.28f), (0f, 0.34f)], 360f, 4).Rotated(0f, 45f, 0f).Paint(Red).At(0f, 1.45f, 0f)
            + Shapes.Sphere(0.07f).Paint(Palette.Gold.Main).At(0f, 1.82f, 0f);
    }

    /// <summary>
    /// Spans 0.99 to 1.41, a centimetre into the slabs above and below, so no gap shows. It is
    /// separate from StoneLantern because it is drawn with the glowing material.
    /// </summary>
    public static Mesh StoneLanternLight() => Shapes.Box(0.36f, 0.42f, 0.36f).Paint(Color.Hex("#fff0c8")).At(0f, 1.2f, 0f);

    /// <summary>Two big folding fans on a low stand.</summary>
    public static Mesh Fans()
    {
        // A flat 150 degree ring is stood upright, then turned by 15, half of what is left of 180,
        // so that it opens evenly upwards.
        Mesh Fan(Color paper) => Shapes.Lathe([(0.08f, 0f), (0.8f, 0f)], 150f, 12).Rotated(90f, 0f, 0f).Rotated(0f, 0f, 15f)
            .Paint(position => Color.Lerp(paper, Color.White, (MathF.Atan2(position.Y, position.X) * 7f % 1f + 1f) % 1f < 0.5f ? 0f : 0.35f))
            .BothSides();
        // Each fan's pivot height, 1.0 and 0.6, is also the length of the stick under it; change
        // them in pairs.
        return Fan(Red).Rotated(0f, 90f, 0f).At(0f, 1.0f, 0f) + Fan(Palette.Brand.Light).Rotated(0f, 70f, 0f).At(0f, 0.6f, 0.55f)
            + Shapes.Cylinder(0.03f, 1.0f).Paint(Color.Hex("#8a5a3c")) + Shapes.Cylinder(0.03f, 0.6f).Paint(Color.Hex("#8a5a3c")).At(0f, 0f, 0.55f)
            + Shapes.Box(0.4f, 0.08f, 1f, 0.03f).Paint(Color.Hex("#8a5a3c")).At(0f, 0.04f, 0.27f);
    }

    /// <summary>
    /// Holds the lanterns only. The cord is added by PodiumDecorations as a second mesh, since the
    /// lanterns glow and the cord does not.
    /// </summary>
    public static Mesh LanternGarland() => Shapes.Many(9, i =>
    {
        var along = i / 8f;
        var paper = i % 2 == 0 ? Red : Palette.Brand.Light;
        // A cylinder grows upwards from its base, so the caps start at 0.22 and -0.26 to sit
        // evenly about the middle. The upper cap ends at 0.26, which leaves 4 cm to the cord after
        // the 0.3 drop.
        return (Shapes.Lathe([(0f, -0.24f), (0.16f, -0.2f), (0.22f, 0f), (0.16f, 0.2f), (0f, 0.24f)], 360f, 10).Paint(paper)
            + Shapes.Cylinder(0.1f, 0.04f).Paint(Palette.Gold.Main).At(0f, 0.22f, 0f)
            + Shapes.Cylinder(0.1f, 0.04f).Paint(Palette.Gold.Main).At(0f, -0.26f, 0f))
            .At((along - 0.5f) * 7.2f, Sag(along) - 0.3f, 0f);
    });

    /// <summary>A striped beach parasol, a little tilted, over a rolled towel.</summary>
    public static Mesh Parasol()
    {
        // Eight wedges of 45 degrees close the circle, each a mesh of its own so that it can take
        // its own colour. BothSides keeps the canopy visible from beneath.
        var canopy = Shapes.Many(8, i => Shapes.Lathe([(0f, 0.32f), (0.5f, 0.2f), (1.0f, 0f)], 45f, 3)
            .Rotated(0f, i * 45f, 0f).Paint(i % 2 == 0 ? Color.White : Palette.Mint.Darker(0.05f))).BothSides();
        var pole = Shapes.Cylinder(0.03f, 2.3f).Paint(Color.White);
        var tip = Shapes.Sphere(0.05f).Paint(Palette.Gold.Main).At(0f, 2.64f, 0f);
        var towel = Shapes.Box(0.7f, 0.03f, 1.3f, 0.01f).Paint(Palette.Blush).At(-0.2f, 0.015f, 0.2f);
        // Canopy, pole and tip are joined before the tilt so that they lean as one about the foot
        // of the pole. The towel and the ball are added afterwards and stay level with the floor.
        return (canopy.At(0f, 2.3f, 0f) + pole + tip).Rotated(0f, 0f, 8f) + towel + BeachBall().At(-0.5f, 0.2f, -0.45f);
    }

    /// <summary>
    /// Six wedges in three colours, so opposite wedges match: 0 and 3 are both red. The ball is
    /// centred on its origin and needs lifting by its radius, 0.2.
    /// </summary>
    private static Mesh BeachBall() => Shapes.Many(6, i => Shapes.Lathe([(0f, -0.2f), (0.2f, 0f), (0f, 0.2f)], 60f, 3)
        .Rotated(0f, i * 60f, 0f).Paint(i % 3 == 0 ? Red : i % 3 == 1 ? Color.White : Palette.Blue.Light));

    /// <summary>A striped deck chair, its back towards the stage.</summary>
    public static Mesh DeckChair()
    {
        var wood = Color.Hex("#e8b98a");
        // The two pairs of rails lean opposite ways and cross like scissors. Paired adds the
        // mirror image across x = 0, so it has to follow At, which moves the rail out to 0.3.
        var frame = Shapes.Box(0.05f, 0.05f, 1.1f).Rotated(-35f, 0f, 0f).At(0.3f, 0.45f, 0.1f).Paired()
            + Shapes.Box(0.05f, 0.05f, 0.8f).Rotated(40f, 0f, 0f).At(0.3f, 0.3f, -0.2f).Paired();
        // Five strips of 0.22 lie edge to edge and add up to the rail's 1.1. They are laid out
        // flat and then tilted together by the rail's own -35 degrees; tilting each alone would
        // make steps.
        var cloth = Shapes.Many(5, i => Shapes.Box(0.55f, 0.02f, 0.22f).Paint(i % 2 == 0 ? Palette.Mint : Color.White)
            .At(0f, 0f, (i - 2) * 0.22f)).Rotated(-35f, 0f, 0f).At(0f, 0.46f, 0.12f);
        return frame.Paint(wood) + cloth;
    }

    /// <summary>A tower of toy blocks, each with a picture square on its faces.</summary>
    public static Mesh Blocks()
    {
        Color[] colours = [Color.Hex("#ff6b6b"), Palette.Blue.Light, Palette.Gold.Main, Palette.Go.Light, Palette.Lilac];
        return Shapes.Many(5, i =>
        {
            var size = 0.55f - (i * 0.04f);
            // Here y is the underside of a block, and the values follow from the sizes: block 0 is
            // 0.55 high, so block 1 starts at 0.55, and its 0.51 brings block 2 to 1.06. Block 4
            // sinks 3 cm into block 2, while block 3 stands on the floor beside the tower. A new
            // size needs new heights.
            var (x, y, z, turn) = i switch
            {
                0 => (0f, 0f, 0f, 10f),
                1 => (0.1f, 0.55f, 0.05f, -12f),
                2 => (0f, 1.06f, 0f, 25f),
                3 => (-0.2f, 0f, -0.6f, -20f),
                _ => (0.05f, 1.5f, 0.02f, 5f),
            };
            // One box pushed through the block gives the white squares on two opposite faces,
            // standing out 1 cm on each; the star is longer still, so it shows over the white.
            var block = Shapes.Box(size, size, size, 0.04f).Paint(colours[i])
                + Shapes.Box(size * 0.6f, size * 0.6f, size + 0.02f).Paint(Color.White)
                + Shapes.Box(size + 0.02f, size * 0.6f, size * 0.6f).Paint(Color.White)
                + Shapes.Extrude(Outlines.Star(size * 0.22f), size + 0.04f).Paint(colours[(i + 2) % colours.Length]);
            return block.Rotated(0f, turn, 0f).At(x, y + (size / 2f), z);
        });
    }

    /// <summary>Two spinning tops, one up and one tipped over.</summary>
    public static Mesh Tops()
    {
        // The colour changes at height 0.33 in the top's own frame, so painting comes before any
        // tilt; the tipped one keeps its band.
        Mesh Top(Color a, Color b) => Shapes.Lathe([(0f, 0f), (0.3f, 0.28f), (0.34f, 0.36f), (0.2f, 0.44f), (0.05f, 0.46f), (0.04f, 0.62f), (0f, 0.63f)])
            .Paint(position => position.Y > 0.33f ? b : a);
        return Top(Color.Hex("#ff6b6b"), Palette.Gold.Light) + Top(Palette.Blue.Main, Color.White).Rotated(0f, 0f, 70f).At(0.5f, 0.3f, 0.5f)
            + Shapes.Sphere(0.22f).Paint(Palette.Go.Light).At(-0.3f, 0.22f, 0.55f);
    }

    /// <summary>A paw print on a round sign and a post.</summary>
    public static Mesh PawSign()
    {
        // The four toes sit at x = -0.33, -0.11, 0.11 and 0.33, the inner two 0.1 higher to form
        // an arch.
        var paw = Shapes.Extrude(Outlines.Ellipse(0.3f, 0.25f), 0.06f, 0.02f).Paint(Color.Hex("#8a5a3c")).At(0f, -0.15f, 0f)
            + Shapes.Many(4, i => Shapes.Extrude(Outlines.Ellipse(0.1f, 0.13f), 0.06f, 0.02f).Paint(Color.Hex("#8a5a3c"))
                .At((i - 1.5f) * 0.22f, 0.2f + (i is 1 or 2 ? 0.1f : 0f), 0f));
        var sign = Shapes.Cylinder(0.65f, 0.1f, 0.04f).Rotated(90f, 0f, 0f).Paint(Color.White).At(0f, 0f, 0.05f) + paw.At(0f, 0f, -0.03f);
        return sign.Rotated(0f, -30f, 0f).At(0f, 2.1f, 0f) + Shapes.Cylinder(0.05f, 1.5f).Paint(Color.Hex("#c98f5e"))
            + Shapes.Cylinder(0.3f, 0.08f, 0.03f).Paint(Color.Hex("#8a5a3c"));
    }

    /// <summary>A pile of toy bones and a pet bowl.</summary>
    public static Mesh Bones()
    {
        // The capsule starts at its origin, so once laid along x it is shifted by half its 0.5
        // length to centre it between the knobs.
        var bone = Shapes.Capsule(0.06f, 0.5f).Rotated(0f, 0f, 90f).At(0.25f, 0f, 0f)
            + Shapes.Sphere(0.08f).At(-0.25f, 0f, 0.05f) + Shapes.Sphere(0.08f).At(-0.25f, 0f, -0.05f)
            + Shapes.Sphere(0.08f).At(0.25f, 0f, 0.05f) + Shapes.Sphere(0.08f).At(0.25f, 0f, -0.05f);
        // The profile goes up the outside, over the rim and down to the middle at 0.08, so the
        // hollow has a surface of its own.
        var bowl = Shapes.Lathe([(0f, 0f), (0.3f, 0f), (0.36f, 0.16f), (0.3f, 0.16f), (0f, 0.08f)]).Paint(Palette.Brand.Light);
        return bone.Paint(Color.White).At(0f, 0.08f, 0f) + bone.Paint(Palette.Gold.Light).Rotated(0f, 50f, 0f).At(0.1f, 0.2f, 0.1f)
            + bowl.At(0.2f, 0f, 0.7f);
    }

    /// <summary>Three ribbed pumpkins, the top one with a stalk and a leaf.</summary>
    public static Mesh Pumpkins()
    {
        // The squared sine has eight peaks round the circle, and each draws the surface in by up
        // to 8%: a radius of 0.45 becomes 0.414 in a groove. Lifting by size * 0.78, the flattened
        // half-height, sets the underside on the floor.
        Mesh PumpkinOf(float size) => (Shapes.Sphere(size).Scaled(1f, 0.78f, 1f)
            .Deformed(p => p * (1f - (0.08f * MathF.Pow(MathF.Abs(MathF.Sin(4f * MathF.Atan2(p.Z, p.X))), 2f)))).Paint(Pumpkin, Color.Hex("#ffc46b"))
            + Shapes.Cylinder(size * 0.12f, size * 0.35f).Paint(Color.Hex("#5b9a3c")).At(0f, size * 0.7f, 0f)).At(0f, size * 0.78f, 0f);
        // The third pumpkin rests on the first, whose top is at about 0.70; starting at 0.66 sinks
        // it in a little. The white cylinders are the candles' wax, and their flames come from
        // Candles.
        return PumpkinOf(0.45f) + PumpkinOf(0.32f).At(0.55f, 0f, 0.35f) + PumpkinOf(0.3f).At(0.05f, 0.66f, 0.05f)
            + Shapes.Cylinder(0.1f, 0.5f).Paint(Color.White).At(-0.45f, 0f, -0.4f)
            + Shapes.Cylinder(0.1f, 0.7f).Paint(Color.White).At(-0.2f, 0f, -0.6f);
    }

    /// <summary>
    /// Flames only, drawn as glowing. The first two stand over the wax in Pumpkins at the same x
    /// and z, and dip 2 cm into tops at 0.5 and 0.7.
    /// </summary>
    public static Mesh Candles() =>
        Shapes.Ellipsoid(0.05f, 0.1f, 0.05f).Paint(Color.Hex("#ffd66b")).At(-0.45f, 0.58f, -0.4f)
        + Shapes.Ellipsoid(0.05f, 0.1f, 0.05f).Paint(Color.Hex("#ffd66b")).At(-0.2f, 0.78f, -0.6f)
        + Shapes.Ellipsoid(0.05f, 0.1f, 0.05f).Paint(Color.Hex("#ffd66b")).At(0f, 0.68f, 0.1f);

    /// <summary>A friendly ghost on a pedestal.</summary>
    public static Mesh Ghost()
    {
        // Only points below 0.1, the two lowest rings of the profile, are moved, which gives the
        // hem six waves of 5 cm and leaves the rest smooth.
        var body = Shapes.Lathe([(0.32f, 0f), (0.36f, 0.08f), (0.3f, 0.5f), (0.26f, 0.85f), (0.14f, 1.05f), (0f, 1.1f)])
            .Deformed(p => p with { Y = p.Y + (p.Y < 0.1f ? 0.05f * MathF.Sin(6f * MathF.Atan2(p.Z, p.X)) : 0f) }).Paint(Color.White);
        var face = Shapes.Ellipsoid(0.045f, 0.07f, 0.03f).Paint(Ink).At(0.09f, 0.78f, -0.25f).Paired()
            + Shapes.Ellipsoid(0.06f, 0.04f, 0.03f).Paint(Ink).At(0f, 0.62f, -0.27f)
            + Shapes.Ellipsoid(0.05f, 0.03f, 0.02f).Paint(Palette.Blush).At(0.17f, 0.68f, -0.24f).Paired();
        var arms = Shapes.Ellipsoid(0.08f, 0.16f, 0.08f).Rotated(0f, 0f, 40f).At(0.3f, 0.62f, 0f).Paired().Paint(Color.White);
        var pedestal = Shapes.Cylinder(0.42f, 0.5f, 0.04f).Paint(Palette.Ink.Main) + Shapes.Cylinder(0.46f, 0.06f, 0.02f).Paint(Palette.Gold.Main).At(0f, 0.5f, 0f);
        // The face is modelled towards -z, the cameras, and the 30 degree turn brings it partly
        // round to the catwalk. 0.56 is the top of the pedestal's gold trim.
        return pedestal + (body + face + arms).Rotated(0f, 30f, 0f).At(0f, 0.56f, 0f);
    }

    /// <summary>A tall question mark in the brand's pink, on a gold dot.</summary>
    public static Mesh QuestionMark()
    {
        var hook = Shapes.Tube(0.13f, (-0.4f, 2.3f, 0f), (-0.3f, 2.7f, 0f), (0f, 2.85f, 0f), (0.35f, 2.65f, 0f), (0.35f, 2.25f, 0f), (0f, 1.95f, 0f), (0f, 1.55f, 0f))
            .Paint(Palette.Brand.Main, Palette.Brand.Light);
        // The dot's underside is at 0.98, so the 1 m pole ends just inside it.
        var dot = Shapes.Sphere(0.17f).Paint(Palette.Gold.Main).At(0f, 1.15f, 0f);
        var stand = Shapes.Cylinder(0.05f, 1f).Paint(Palette.Ink.Main) + Shapes.Cylinder(0.35f, 0.08f, 0.03f).Paint(Palette.Ink.Edge);
        return (hook + dot).Rotated(0f, -12f, 0f) + stand;
    }

    /// <summary>A stack of wrapped mystery boxes with ribbons.</summary>
    public static Mesh Gifts()
    {
        // The ribbons are 2 cm larger than the box and so stand out 1 cm on the faces they cross.
        // The gift's origin is under its base, which lets another be stacked at a height equal to
        // its size, as the second is at 0.6.
        Mesh Gift(float size, Color paper, Color ribbon) =>
            Shapes.Box(size, size, size, 0.03f).Paint(paper).At(0f, size / 2f, 0f)
            + Shapes.Box(size + 0.02f, size + 0.02f, size * 0.18f).Paint(ribbon).At(0f, size / 2f, 0f)
            + Shapes.Box(size * 0.18f, size + 0.02f, size + 0.02f).Paint(ribbon).At(0f, size / 2f, 0f)
            + Shapes.Torus(size * 0.12f, size * 0.04f).Rotated(90f, 0f, 0f).Paint(ribbon).At(size * 0.1f, size + 0.06f, 0f).Paired();
        return Gift(0.6f, Palette.Ink.Light, Palette.Gold.Main) + Gift(0.4f, Palette.Brand.Light, Color.White).Rotated(0f, 20f, 0f).At(0.05f, 0.6f, 0f)
            + Gift(0.45f, Palette.Mint, Palette.Brand.Main).Rotated(0f, -15f, 0f).At(0.2f, 0f, 0.65f);
    }

    /// <summary>A chrome microphone on its stand, leaning towards the catwalk.</summary>
    public static Mesh Microphone()
    {
        var chrome = Color.Hex("#dfe6f0");
        var stand = Shapes.Cylinder(0.28f, 0.05f, 0.02f).Paint(Ink) + Shapes.Cylinder(0.025f, 1.5f).Paint(chrome);
        var mic = Shapes.Capsule(0.045f, 0.3f).Paint(Ink).Rotated(0f, 0f, 0f)
            + Shapes.Sphere(0.075f).Paint(chrome).At(0f, 0.32f, 0f)
            + Shapes.Torus(0.05f, 0.012f).Paint(Palette.Gold.Main).At(0f, 0.24f, 0f);
        // The microphone is tilted about its own lower end and only then raised to the stand's top
        // at 1.5; the other order would swing it round the floor.
        return stand + mic.Rotated(0f, 0f, 35f).At(-0.05f, 1.5f, 0f);
    }

    /// <summary>Three big stars on posts, lit from within.</summary>
    public static Mesh StarLights() => Shapes.Many(3, i =>
        (Shapes.Cylinder(0.035f, 1.3f + (i * 0.5f)).Paint(Palette.Ink.Main) + Shapes.Cylinder(0.22f, 0.06f, 0.02f).Paint(Palette.Ink.Edge))
        .At(i * 0.45f - 0.2f, 0f, (i - 1) * 0.6f));

    /// <summary>
    /// The stars for the posts of StarLights, with the same x and z for each i. Each centre is 0.3
    /// above its post: 1.6 over 1.3, 2.1 over 1.8 and 2.6 over 2.3.
    /// </summary>
    public static Mesh StarLightsGlow() => Shapes.Many(3, i =>
        Shapes.Extrude(Outlines.Star(0.32f - (i * 0.05f)), 0.1f, 0.04f).Paint(i == 1 ? Palette.Brand.Light : Palette.Gold.Light)
            .Rotated(0f, -25f, 0f).At(i * 0.45f - 0.2f, 1.6f + (i * 0.5f), (i - 1) * 0.6f));

    /// <summary>
    /// Makes both balls itself, at x = -2.9 and 2.9, because a garland is not mirrored by
    /// PodiumDecorations.
    /// </summary>
    public static Mesh DiscoBall()
    {
        var ball = Shapes.Sphere(0.5f).LowPoly().Paint(p =>
        {
            // Numbers the tiles round and up, and the sum's parity gives the checks. At angle 0
            // and height 0 it is 40 + 40, even and light; at height 0.12 the second term is 41, so
            // the tile is dark.
            var cell = (int)MathF.Floor((MathF.Atan2(p.Z, p.X) * 6f) + 40f) + (int)MathF.Floor((p.Y * 9f) + 40f);
            return cell % 2 == 0 ? Color.Hex("#f4f7ff") : Color.Hex("#b9c4dc");
        });
        return (ball + Shapes.Cylinder(0.015f, 1.4f).Paint(Palette.Gold.Main).At(0f, 0.45f, 0f)).At(2.9f, 0f, 0f).Paired();
    }

    /// <summary>A bunch of balloons tied to a weight.</summary>
    public static Mesh Balloons()
    {
        Color[] colours = [Color.Hex("#ff6b6b"), Palette.Gold.Light, Palette.Go.Light, Palette.Blue.Light, Palette.Lilac, Palette.Brand.Light];
        var weight = Shapes.Cylinder(0.14f, 0.16f, 0.04f).Paint(Palette.Ink.Main);
        return weight + Shapes.Many(colours.Length, i =>
        {
            var angle = i * MathF.Tau / colours.Length;
            // The balloons stand evenly on a circle of 0.42, at heights of 2.1, 2.45 and 2.8 in
            // turn, so that neighbours differ.
            var top = new Vector3(0.42f * MathF.Cos(angle), 2.1f + (0.35f * (i % 3)), 0.42f * MathF.Sin(angle));
            return Shapes.Ellipsoid(0.28f, 0.34f, 0.28f).Paint(colours[i]).At(top)
                + Shapes.Cone(0.05f, 0.08f).Rotated(180f, 0f, 0f).Paint(colours[i]).At(top + new Vector3(0f, -0.3f, 0f))
                + Shapes.Tube(0.008f, [new Vector3(0f, 0.16f, 0f), top * new Vector3(0.5f, 0.55f, 0.5f), top + new Vector3(0f, -0.38f, 0f)]).Paint(Color.White);
        });
    }

    /// <summary>Paint pots and a big brush, splashed in every colour.</summary>
    public static Mesh Paints()
    {
        Color[] colours = [Color.Hex("#ff6b6b"), Palette.Blue.Light, Palette.Gold.Main];
        var pots = Shapes.Many(3, i => (Shapes.Cylinder(0.2f, 0.32f).Paint(Color.White)
            + Shapes.Cylinder(0.19f, 0.02f).Paint(colours[i]).At(0f, 0.32f, 0f)
            + Shapes.Box(0.41f, 0.1f, 0.41f).Where(p => p.Y > 0f).Paint(colours[i]).At(0f, 0.24f, 0f))
            .At(((i % 2) - 0.5f) * 0.5f, 0f, (i - 1) * 0.45f));
        // The outline is made upright and laid down by the turn; 5 mm of height keeps it from
        // flickering against the floor.
        var splat = Shapes.Flat(Outlines.Flower(0.6f, 7)).Rotated(-90f, 0f, 0f).Paint(Palette.Brand.Light).At(0f, 0.005f, 0f);
        var brush = Shapes.Cylinder(0.04f, 1.2f).Paint(Color.Hex("#e8b98a")) + Shapes.Cylinder(0.07f, 0.25f).Paint(Palette.Brand.Main).At(0f, 1.2f, 0f);
        return pots + splat + brush.Rotated(0f, 0f, -25f).At(0.3f, 0f, 0.2f);
    }

    /// <summary>A cord hung in a sag along +x, centred on the origin.</summary>
    public static Mesh Cord(float width) =>
        Shapes.Tube(0.012f, Enumerable.Range(0, 9).Select(i => new Vector3(((i / 8f) - 0.5f) * width, Sag(i / 8f), 0f))).Paint(Color.White);

    /// <summary>
    /// A parabola over 0 to 1: nothing at either end, -0.35 in the middle and -0.2625 at a quarter.
    /// Cord and both garlands use it, so what hangs follows the cord.
    /// </summary>
    private static float Sag(float along) => -0.35f * 4f * along * (1f - along);
}
