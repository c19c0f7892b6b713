namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Hairstyles for head items, in the head's space: a fuller cap over her own cut, then locks of their own.</summary>
public static class HairStyles
{
    /// <summary>
    /// A hairline with a fringe swept from a parting on her right down over the forehead, its edge cut in soft scallops, and
    /// from the temples the hair swept back to the nape.
    /// </summary>
    public static float Fringed(float yaw)
    {
        var across = MathF.Abs(yaw);
        var swept = float.Lerp(30, -48, Maths.SmoothStep(0.12f, 0.95f, across / 180));
        var fringe = 22 - 9 * Maths.SmoothStep(-10, 50, -yaw) + 6 * Maths.SmoothStep(24, 0, MathF.Abs(yaw - Parting));
        // Each scallop spans a few of the cap's columns, so the edge reads as rounded locks and not as teeth.
        var scallop = 3 * MathF.Pow(0.5f + 0.5f * float.CosPi((yaw - Parting) / 20), 2);
        return float.Lerp(fringe - scallop, swept, Maths.SmoothStep(42, 72, across));
    }

    /// <summary>Where the fringe parts, in degrees of yaw.</summary>
    private const float Parting = 18;

    /// <summary>How far a head item's hair stands off the head at the crown: close, so that heads look alike in size whatever their hair.</summary>
    private const float Fullness = 0.015f;

    public static Mesh Cap(string color) => (DollHair.Cap(Fullness, Fringed) + Framing() + Bangs()).Paint(color);

    /// <summary>
    /// Broad locks swept from the parting over the forehead, side by side and overlapping so that the fringe reads as one
    /// soft mass of hair, each ending in its own rounded point a little below the cap's edge. Towards their points they
    /// stand off the brow as a fringe does; under the cap where it stands fuller, each shows only towards its point, and
    /// lies close enough for every hat to fit over it.
    /// </summary>
    public static Mesh Bangs() => Shapes.Many(BangEnds.Length, i =>
    {
        var end = BangEnds[i];
        var from = float.Lerp(Parting, end, 0.3f);
        var tip = Fringed(end) - 11 + (i % 2) * 3 - 3 * Maths.SmoothStep(20, 50, MathF.Abs(end));
        return Strip(16, 0.008f, 0.01f,
            v => (float.Lerp(from, end, MathF.Pow(v, 0.8f)), float.Lerp(48, tip, v), 1 - 0.3f * v, 0.005f * v * v), rows: 5, point: 0.55f);
    });

    /// <summary>
    /// A lock lying on the head as a rounded strip that tapers to a point: cheaper than a tube, and as round from the front.
    /// </summary>
    /// <param name="width">Half its width at the root, in degrees of yaw.</param>
    /// <param name="lift">How far its edges stand off the head.</param>
    /// <param name="bulge">How far its middle stands out beyond its edges.</param>
    /// <param name="along">For 0 at the root to 1 at the point: the yaw and elevation of its middle, a share of the bulge,
    /// and how much further the lock stands off the head there.</param>
    /// <param name="point">How far the lock narrows at its end, as a share of its width: less leaves a rounder end.</param>
    /// <param name="hangs">Below this elevation the lock falls straight down instead of following the head in to the chin.</param>
    private static Mesh Strip(float width, float lift, float bulge,
        Func<float, (float Yaw, float Elevation, float Bulge, float Off)> along, int rows = 4, float hangs = -90, float point = 0.9f) =>
        Shapes.Surface(3, rows, (u, v) =>
        {
            var (yaw, elevation, share, off) = along(v);
            var half = width * (1 - point * MathF.Pow(v, 2.5f));
            var standing = lift + off + bulge * share * float.SinPi(u);
            var at = DollHead.Point(yaw + half * (2 * u - 1), MathF.Max(elevation, hangs), standing);
            return elevation >= hangs ? at : at with { Y = DollHead.Point(yaw, elevation, standing).Y };
        });

    /// <summary>Where the fringe's locks end, in degrees of yaw: fewer and longer on the side the fringe sweeps to.</summary>
    private static readonly float[] BangEnds = [-54, -32, -10, 12, 34, 54];

    /// <summary>
    /// The cap alone, for hair whose own fall frames the face at the sides. Behind, it stops above the fall's roots, so the
    /// fall lies over it from the crown down and no edge of the cap shows across her back hair.
    /// </summary>
    private static Mesh FringedCap(string color) => DollHair.Cap(Fullness,
        yaw => MathF.Max(Fringed(yaw), float.Lerp(-90, 16, Maths.SmoothStep(80, 125, MathF.Abs(yaw))))).Paint(color);

    /// <summary>
    /// A broad lock before each ear that falls straight past the cheek to the jaw and turns a little forward at its point,
    /// so the hair frames the face and her outline is hair, not the head's round; it stays behind the cheek, so that her
    /// face still shows when she is seen from the side.
    /// </summary>
    public static Mesh Framing() => Shapes.Many(2, i =>
    {
        var side = i == 0 ? -1 : 1;
        return Strip(13, 0.012f, 0.02f,
            v => (side * float.Lerp(84, 75, v * v), float.Lerp(26, -52, v), 1 - 0.2f * v, 0.01f * Maths.SmoothStep(0.2f, 0.6f, v)),
            rows: 6, hangs: -22);
    });

    /// <summary>
    /// Long hair that falls from under the cap in soft locks, from beside her cheeks round the back, and past the shoulders
    /// behind them, under a fringe, so that it frames her face.
    /// </summary>
    /// <param name="length">How far below the middle of the head the hair reaches, before it is let down a third more.</param>
    public static Mesh Long(string color, float length = 0.24f)
    {
        var ends = DollSkeleton.HeadCentre - length * 1.35f;
        var fall = Shapes.Surface(34, 11, (u, v) => Fall(u, v, ends)).Paint(color);
        return FringedCap(color) + Bangs().Paint(color) + fall;
    }

    /// <summary>
    /// Hair gathered up above, that still falls loose at the sides and back to the jaw in soft locks under a fringe, so
    /// that it frames her face and gives her head a soft outline rather than the round of a cap.
    /// </summary>
    private static Mesh Framed(string color) =>
        FringedCap(color) + Bangs().Paint(color) + Shapes.Surface(24, 9, (u, v) => Fall(u, v, Jaw)).Paint(color);

    /// <summary>Where hair cut to the jaw ends, in the head's space.</summary>
    private const float Jaw = DollSkeleton.HeadCentre - 0.19f;

    /// <summary>The top of her shoulders in the space of her head, at its size, which hair must fall behind or in front of.</summary>
    private const float ShoulderTop = (DollSkeleton.ShoulderHeight - DollSkeleton.HeadHeight + 0.045f) / DollSkeleton.HeadScale;

    /// <summary>How many locks long hair falls in, from cheek to cheek.</summary>
    private const int FallLocks = 9;

    /// <summary>How long each lock of long hair hangs, as a share of the longest, from her right cheek round to her left.</summary>
    private static readonly float[] LockLengths = [0.6f, 0.85f, 0.7f, 1, 0.75f, 0.95f, 0.65f, 0.9f, 0.7f];

    /// <summary>
    /// A point of the fall of long hair: u runs round from beside her right cheek behind her to her left, leaving the cheeks clear so that her face shows in profile; v runs down the outside,
    /// round the hem and up the inside, so that the hair has thickness and the hem is rounded.
    /// </summary>
    private static Vector3 Fall(float u, float v, float ends)
    {
        const float thickness = 0.022f;
        var yaw = float.Lerp(56, 304, u);
        var (sin, cos) = float.SinCosPi(yaw / 180);
        var down = v < 0.5f ? v * 2 : 2 - v * 2;

        // Locks of uneven width that drift a little as they fall, so the grooves between them curve and the hair does not
        // read as a pleated curtain; each is round across, with a narrow groove to the next.
        var across = u * FallLocks + 0.35f * MathF.Sin(u * 19) + 0.3f * down * down * MathF.Sin(u * 7 + 1);
        var index = Math.Clamp((int)MathF.Floor(across), 0, FallLocks - 1);
        var ridge = MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * (across - MathF.Floor(across)))));
        var inward = Maths.SmoothStep(0.42f, 0.58f, v) * thickness * Maths.SmoothStep(0, 0.1f, u) * Maths.SmoothStep(1, 0.9f, u);

        // Each lock ends in a soft, rounded point of its own length, and the hem dips a little in the middle of her back.
        var back = MathF.Max(0, -cos);
        var bottom = ends - 0.09f * ridge * ridge * LockLengths[index] - 0.02f * MathF.Abs(cos) - 0.025f * back * back;
        var hangs = bottom < ShoulderTop;

        // Off the head at the ears, then clear of the shoulders: behind them when the hair falls past them. The fall is
        // fullest at the shoulders and narrows towards its ends.
        var root = DollHead.Point(yaw, 14 + 14 * back, 0.006f + 0.012f * back);
        var ears = DollHead.Point(yaw, -22, 0.03f + 0.01f * back + 0.01f * ridge);
        var below = new Vector3(sin * 0.192f, MathF.Max(bottom, ShoulderTop), hangs ? MathF.Min(cos * 0.21f, -0.11f) : cos * 0.19f);
        var tip = new Vector3(sin * 0.15f, bottom, below.Z + (hangs ? 0.02f : 0.02f * cos));
        Vector3 point = down < 0.3f
            ? Vector3.Lerp(root, ears, Maths.SmoothStep(0, 0.3f, down))
            : down < 0.55f || !hangs
                ? Vector3.Lerp(ears, hangs ? below : tip, Maths.SmoothStep(0.3f, hangs ? 0.55f : 1, down))
                : Vector3.Lerp(below, tip, Maths.SmoothStep(0.55f, 1, down));

        // Lock by lock the hair swells out, most where it hangs free, and pinches in again to its point; the inside lies
        // a thickness nearer the head and neck.
        var outward = (point with { Y = 0 }).Normalized();
        var swell = 0.019f * ridge * Maths.SmoothStep(0.2f, 0.6f, down) * (1 - 0.6f * Maths.SmoothStep(0.8f, 1, down));
        return point + outward * (swell - inward)
            + new Vector3(0, -0.012f * Maths.SmoothStep(0.45f, 0.5f, v) * Maths.SmoothStep(0.55f, 0.5f, v), 0);
    }

    /// <summary>A high ponytail that lifts off the crown, then falls in an S and tapers, tied with a band of another colour.</summary>
    public static Mesh Ponytail(string color, string tie, float length = 0.3f)
    {
        var root = Pieces.OnHead(180, 30, 0.02f);
        // Full where it springs from the band, then narrowing to a point that swings to one side, so that from behind it
        // reads as a tail and not as a blade.
        var tail = Shapes.Tube(
            (root.X, root.Y, root.Z, 0.046f),
            (0, root.Y + 0.025f, root.Z - 0.065f, 0.058f),
            (0.008f, root.Y - length * 0.25f, root.Z - 0.12f, 0.06f),
            (0.018f, root.Y - length * 0.55f, root.Z - 0.11f, 0.045f),
            (-0.004f, root.Y - length * 0.82f, root.Z - 0.085f, 0.026f),
            (0.02f, root.Y - length * 1.02f, root.Z - 0.1f, 0.004f));

        var band = Shapes.Torus(0.04f, 0.014f).Rotated(70, 0, 0).At(root + new Vector3(0, -0.01f, -0.02f));
        return Cap(color) + tail.Paint(color) + band.Paint(tie);
    }

    /// <summary>Two braids that fall in front of the shoulders, each ending in a tie.</summary>
    public static Mesh Braids(string color, string tie)
    {
        var braids = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var root = Pieces.OnHead(side * 100, -20, 0.015f);
            var path = Enumerable.Range(0, 9).Select(i => root + new Vector3(side * (0.03f + 0.004f * i), -0.04f * i, 0.012f * i)).ToArray();
            var beads = Shapes.Many(path.Length - 1, i => Shapes.Sphere(0.03f - 0.0015f * i).Scaled(1, 1.25f, 1).At(path[i]));
            var end = path[^1];
            braids += beads.Paint(color) + Shapes.Sphere(0.018f).Paint(tie).At(end + new Vector3(0, -0.01f, 0))
                + Pieces.Lock(0.014f, end + new Vector3(0, -0.02f, 0), end + new Vector3(side * 0.005f, -0.07f, 0.004f)).Paint(color);
        }

        return Cap(color) + braids;
    }

    /// <summary>A round bun high at the back, with a loose tendril left hanging before each ear.</summary>
    public static Mesh Bun(string color, string tie)
    {
        var at = Pieces.OnHead(180, 45, 0.05f);
        return Framed(color) + Shapes.Sphere(0.075f).Paint(color).At(at)
            + Shapes.Torus(0.06f, 0.012f).Rotated(-45, 0, 0).Paint(tie).At(Pieces.OnHead(180, 40, 0.02f));
    }

    /// <summary>Two buns high on either side of the crown, each tied with a band and with a short curl falling from under it.</summary>
    public static Mesh SideBuns(string color, string tie)
    {
        var buns = Mesh.Empty;
        foreach (var side in new[] { -1f, 1f })
        {
            var at = Pieces.OnHead(side * 108, 46, 0.05f);
            var root = Pieces.OnHead(side * 116, 24, 0.03f);
            buns += Shapes.Sphere(0.074f).Paint(color).At(at)
                + Shapes.Torus(0.052f, 0.012f).Rotated(0, 0, side * 50).Paint(tie).At(Pieces.OnHead(side * 110, 32, 0.024f))
                + Pieces.Lock(0.026f, root, root + new Vector3(side * 0.045f, -0.06f, -0.01f), root + new Vector3(side * 0.03f, -0.13f, 0.004f),
                    root + new Vector3(side * 0.055f, -0.19f, 0)).Paint(color);
        }

        return Framed(color) + buns;
    }
}
