namespace Glamora.Content.Doll;

/// <summary>
/// A girl's own hair, in the head joint's space: a cut with volume, a side parting and strands, and for some styles a
/// tail, buns or bunches. The cut keeps within what every hat fits over; what stands further out is a separate piece,
/// so that it can go when a head item is worn.
/// </summary>
public static class OwnHair
{
    /// <summary>Where the parting meets the hairline, in degrees of yaw: a little to her right of the middle.</summary>
    private const float Parting = 22;

    /// <summary>How far the hair may stand off the top of the head, where hats sit.</summary>
    private const float CrownLift = 0.017f;

    private static readonly Dictionary<HairStyle, Mesh> Cuts = [];
    private static readonly Dictionary<HairStyle, Mesh> Pieces = [];

    /// <summary>A smooth sheen: a soft shade from the ends to the crown with one glossy band round the head, that the hair's colour tints.</summary>
    public static Material Material(string color) => new()
    {
        Color = Color.Hex(color),
        Gloss = 0.12f,
        Outline = true,
        Texture = Strands,

        // A bob falls clear of the cheeks, so its inside can be seen.
        TwoSided = true,
    };

    private static Texture Strands { get; } = Texture.FromSvg(StrandsSvg(), 8, 64).Wrapping();

    /// <summary>The cut, which every style has and which stays under hats.</summary>
    public static Mesh Cut(HairStyle style)
    {
        var key = style == HairStyle.Short ? style : HairStyle.Pixie;
        if (!Cuts.TryGetValue(key, out var cut))
            Cuts[key] = cut = BuildCut(key, 89.5f).Sized();
        return cut;
    }

    /// <summary>What stands out beyond the cut, or null for a style that is its cut alone.</summary>
    public static Mesh? Piece(HairStyle style)
    {
        if (style is HairStyle.Pixie or HairStyle.Short)
            return null;
        if (!Pieces.TryGetValue(style, out var piece))
            Pieces[style] = piece = (style switch
            {
                // The bob's fall starts under the close cut's edge, and so comes off with the tail and buns.
                HairStyle.Bob => BuildCut(HairStyle.Bob, 12),
                HairStyle.Ponytail => Ponytail(),
                HairStyle.Buns => Buns(),
                _ => Bunches(),
            }).Sized();
        return piece;
    }

    /// <summary>The elevation at which the hair starts, for a yaw in degrees.</summary>
    public static float Hairline(float yaw, HairStyle style)
    {
        var across = MathF.Abs(yaw);
        var behind = across / 180;
        if (style == HairStyle.Short)
        {
            // High over the brow and above the ears, tapering into the nape.
            var front = 36 - 4 * Maths.SmoothStep(-10, 50, -yaw);
            var side = float.Lerp(4, -36, Maths.SmoothStep(0.5f, 1, behind));
            return float.Lerp(front, side, Maths.SmoothStep(40, 85, across)) - 1.5f * (0.5f + 0.5f * float.CosPi(yaw / 6));
        }

        var bob = style == HairStyle.Bob;

        // A fringe swept from the parting, lower on the far side; locks scallop the edge.
        var fringe = 27 - 13 * Maths.SmoothStep(-10, 60, -yaw) + 8 * Maths.SmoothStep(26, 0, MathF.Abs(yaw - Parting));
        // Each scallop spans several of the cut's columns, so the edge reads as rounded locks and not as teeth.
        var scallop = 3.5f * MathF.Pow(0.5f + 0.5f * float.CosPi((yaw - Parting) / 17), 2);
        // A bob's ends fall in soft locks all round, longer behind, rather than one straight edge.
        var low = bob
            ? -60 - 8 * behind + 7 * MathF.Pow(0.5f + 0.5f * float.CosPi(yaw / 20), 2)
            : float.Lerp(-26, -46, Maths.SmoothStep(0.5f, 1, behind));
        // The bob's sides start behind the cheeks, so that from the side and from behind her face still shows.
        var edge = bob ? Maths.SmoothStep(64, 80, across) : Maths.SmoothStep(52, 84, across);
        return float.Lerp(fringe, low, edge) - scallop;
    }

    /// <param name="top">The elevation where the surface ends: the crown for a cut, or under the cut's edge for a fall.</param>
    private static Mesh BuildCut(HairStyle style, float top) => Shapes.Surface(44, style == HairStyle.Bob ? 9 : 11, (u, v) =>
    {
        var bob = style == HairStyle.Bob;

        // The grid starts and ends at the parting, so the parting is its seam.
        var yaw = Parting - 360 * u;
        yaw = yaw < -180 ? yaw + 360 : yaw;
        var from = Hairline(yaw, style);
        var eased = v * v * (3 - 2 * v) * 0.5f + v * 0.5f;
        var elevation = float.Lerp(from, MathF.Max(from, top), eased);

        // Thickest round the sides and back below the hat line, thin on top; the edge stands off the skin as a lip.
        var sides = Maths.SmoothStep(22, -5, elevation);
        var full = style == HairStyle.Short
            ? 0.008f + 0.02f * Maths.SmoothStep(20, 60, elevation) * MathF.Max(0, float.CosPi(yaw / 180))
            : CrownLift + (bob ? 0.016f : 0.01f) * sides;
        var rim = Maths.SmoothStep(0, 0.22f, v);
        var seam = MathF.Min(u, 1 - u) * 44;
        var parted = elevation > from + 4 ? float.Lerp(0.25f, 1, Maths.SmoothStep(0, 1.2f, seam)) : 1;
        // Even in the parting the hair stays clear of the head's own facets.
        var lift = MathF.Max((0.003f + full * rim) * parted, MathF.Min(0.0065f, 0.003f + full * rim));

        // Behind and at the sides the close cut lies in soft locks, so that from the back it reads as hair, not a shell.
        var behind = Maths.SmoothStep(50, 120, MathF.Abs(yaw));
        lift += 0.01f * behind * rim * MathF.Pow(MathF.Abs(float.SinPi(u * 11)), 1.5f) * Maths.SmoothStep(40, 0, elevation);
        if (top < 80)
            lift *= 1 - 0.35f * Maths.SmoothStep(0.7f, 1, v);
        var point = DollHead.Point(yaw, elevation, lift);
        return bob ? Falling(point, yaw, elevation, lift) : point;
    }).Map(vertex => vertex with { Uv = new Vector2(vertex.Uv.X * 6, vertex.Uv.Y) });

    /// <summary>Below the middle of the head a bob falls straight, flaring a little, and its ends turn under.</summary>
    private static Vector3 Falling(Vector3 point, float yaw, float elevation, float lift)
    {
        if (elevation >= 0)
            return point;
        var equator = DollHead.Point(yaw, 0, lift) - DollHead.Centre;
        var offset = point - DollHead.Centre;
        var down = -elevation / 60;
        var wanted = new Vector2(equator.X, equator.Z).Length() * (1 + 0.16f * down * down) - 0.02f * Maths.SmoothStep(0.8f, 1, down);
        var across = new Vector2(offset.X, offset.Z);
        var length = across.Length();
        if (length < 1e-5f || length >= wanted)
            return point;
        var scaled = across * (wanted / length);
        return DollHead.Centre + new Vector3(scaled.X, offset.Y, scaled.Y);
    }

    /// <summary>A high tail that lifts off the crown, then falls in an S to between the shoulder blades, full in the middle.</summary>
    private static Mesh Ponytail()
    {
        var root = DollHead.Point(180, 32, 0.012f);
        var tail = Shapes.Tube(
            (root.X, root.Y, root.Z + 0.02f, 0.044f),
            (0, root.Y + 0.03f, root.Z - 0.07f, 0.056f),
            (0, root.Y - 0.06f, root.Z - 0.15f, 0.062f),
            (0.012f, root.Y - 0.2f, root.Z - 0.15f, 0.05f),
            (-0.01f, root.Y - 0.34f, root.Z - 0.1f, 0.036f),
            (0.018f, root.Y - 0.45f, root.Z - 0.11f, 0.016f),
            (0.04f, root.Y - 0.5f, root.Z - 0.15f, 0.003f));

        // A stray lock beside the tail keeps it from reading as one rod.
        var lockOf = Shapes.Tube(
            (0, root.Y + 0.02f, root.Z - 0.06f, 0.024f),
            (-0.035f, root.Y - 0.06f, root.Z - 0.14f, 0.026f),
            (-0.05f, root.Y - 0.18f, root.Z - 0.13f, 0.018f),
            (-0.03f, root.Y - 0.28f, root.Z - 0.09f, 0.003f));
        return Shapes.Many(2, i => i == 0 ? tail : lockOf);
    }

    /// <summary>Two round buns, each wound from a coil so that it reads as twisted hair, with a little tuft on top.</summary>
    private static Mesh Buns() => Shapes.Many(4, i =>
    {
        var side = i % 2 == 0 ? -1 : 1;
        var at = DollHead.Point(side * 42, 56, 0.05f);
        if (i < 2)
            return Shapes.Sphere(0.07f).Scaled(1, 0.9f, 1).At(at);
        return Shapes.Torus(0.05f, 0.022f).Rotated(-40, 0, side * -40).At(at + new Vector3(side * 0.012f, 0.028f, -0.006f));
    });

    /// <summary>Bunches that spring out above the ears, swell, then bounce back in and curl up at the ends.</summary>
    private static Mesh Bunches() => Shapes.Many(2, i =>
    {
        var side = i == 0 ? -1 : 1;
        var root = DollHead.Point(side * 96, 14, 0.01f);
        return Shapes.Tube(
            (root.X, root.Y, root.Z, 0.034f),
            (root.X + side * 0.07f, root.Y + 0.02f, root.Z - 0.02f, 0.05f),
            (root.X + side * 0.13f, root.Y - 0.05f, root.Z - 0.03f, 0.056f),
            (root.X + side * 0.14f, root.Y - 0.16f, root.Z - 0.02f, 0.044f),
            (root.X + side * 0.1f, root.Y - 0.25f, root.Z - 0.005f, 0.026f),
            (root.X + side * 0.13f, root.Y - 0.3f, root.Z, 0.012f),
            (root.X + side * 0.17f, root.Y - 0.28f, root.Z, 0.003f));
    });

    /// <summary>The hair ties of a style, where its pieces are gathered; none for a cut alone.</summary>
    public static Mesh? Ties(HairStyle style) => (style switch
    {
        HairStyle.Ponytail => Shapes.Torus(0.038f, 0.012f).Rotated(-60, 0, 0).At(DollHead.Point(180, 30, 0.028f)),
        HairStyle.Buns => Shapes.Many(2, i => Shapes.Torus(0.045f, 0.011f).Rotated(-40, 0, i == 0 ? 40 : -40)
            .At(DollHead.Point(i == 0 ? -42 : 42, 50, 0.022f))),
        HairStyle.Bunches => Shapes.Many(2, i => Shapes.Torus(0.03f, 0.011f).Rotated(0, 0, 90)
            .At(DollHead.Point(i == 0 ? -96 : 96, 14, 0.045f))),
        _ => null,
    })?.Sized();

    private static string StrandsSvg() =>
        // Fine stripes read as noise once the hair is a few pixels across, so the hair is shaded in one soft sweep,
        // deeper at the ends, with a single pale band where the light catches its curve.
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 64">
        <linearGradient id="sweep" x1="0" y1="0" x2="0" y2="1">
        <stop offset="0" stop-color="#d8cfd5"/><stop offset="0.4" stop-color="#ece6ea"/>
        <stop offset="0.5" stop-color="#ffffff"/><stop offset="0.6" stop-color="#ffffff"/>
        <stop offset="0.7" stop-color="#eae4e8"/><stop offset="1" stop-color="#dcd4d9"/>
        </linearGradient>
        <rect width="8" height="64" fill="url(#sweep)"/>
        </svg>
        """;
}
