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

    public static Mesh Cap(string color) => (DollHair.Cap(0.02f, Fringed) + Framing()).Paint(color);

    /// <summary>The cap alone, for hair whose own fall frames the face at the sides.</summary>
    private static Mesh FringedCap(string color) => DollHair.Cap(0.02f, Fringed).Paint(color);

    /// <summary>A lock before each ear, so the hair frames the face.</summary>
    public static Mesh Framing() => Shapes.Many(2, i =>
    {
        var side = i == 0 ? -1 : 1;
        return Pieces.Lock(0.03f,
            Pieces.OnHead(side * 74, 22, 0.014f),
            Pieces.OnHead(side * 76, -10, 0.024f),
            Pieces.OnHead(side * 70, -48, 0.018f));
    });

    /// <summary>
    /// Long hair that falls from under the cap in soft locks, from beside her cheeks round the back, and past the shoulders
    /// behind them, so that it frames her face.
    /// </summary>
    /// <param name="length">How far below the middle of the head the hair reaches, before it is let down a third more.</param>
    public static Mesh Long(string color, float length = 0.24f)
    {
        var ends = DollSkeleton.HeadCentre - length * 1.35f;
        var fall = Shapes.Surface(30, 13, (u, v) => Fall(u, v, ends)).Paint(color);
        return FringedCap(color) + fall;
    }

    /// <summary>The top of her shoulders in the space of her head, at its size, which hair must fall behind or in front of.</summary>
    private const float ShoulderTop = (DollSkeleton.ShoulderHeight - DollSkeleton.HeadHeight + 0.045f) / DollSkeleton.HeadScale;

    /// <summary>
    /// A point of the fall of long hair: u runs round from her right cheek behind her to her left; v runs down the outside,
    /// round the hem and up the inside, so that the hair has thickness and the hem is rounded.
    /// </summary>
    private static Vector3 Fall(float u, float v, float ends)
    {
        const float thickness = 0.026f, locks = 8;
        var yaw = float.Lerp(46, 314, u);
        var (sin, cos) = float.SinCosPi(yaw / 180);
        // Locks swell and part smoothly, so that the fall reads as soft hair and not as boards.
        var ridge = 0.5f - 0.5f * float.CosPi(2 * u * locks);
        var down = v < 0.5f ? v * 2 : 2 - v * 2;
        var inward = Maths.SmoothStep(0.42f, 0.58f, v) * thickness * Maths.SmoothStep(0, 0.1f, u) * Maths.SmoothStep(1, 0.9f, u);

        // Each lock hangs a little lower than the hair between, so the hem is cut into points.
        var bottom = ends - 0.04f * ridge - 0.02f * MathF.Abs(cos);
        var hangs = bottom < ShoulderTop;

        // Off the head at the ears, then clear of the shoulders: behind them when the hair falls past them.
        var root = DollHead.Point(yaw, 14, 0.006f);
        var ears = DollHead.Point(yaw, -22, 0.03f + 0.012f * ridge);
        var below = new Vector3(sin * 0.2f, MathF.Max(bottom, ShoulderTop), hangs ? MathF.Min(cos * 0.215f, -0.11f) : cos * 0.2f);
        var tip = new Vector3(sin * 0.18f, bottom, below.Z + (hangs ? 0.015f : 0.02f * cos));
        Vector3 point = down < 0.3f
            ? Vector3.Lerp(root, ears, Maths.SmoothStep(0, 0.3f, down))
            : down < 0.55f || !hangs
                ? Vector3.Lerp(ears, hangs ? below : tip, Maths.SmoothStep(0.3f, hangs ? 0.55f : 1, down))
                : Vector3.Lerp(below, tip, Maths.SmoothStep(0.55f, 1, down));

        // Lock by lock the hair swells out, and the inside lies a thickness nearer the head and neck.
        var outward = (point with { Y = 0 }).Normalized();
        return point + outward * (0.016f * ridge * Maths.SmoothStep(0.2f, 0.6f, down) - inward)
            + new Vector3(0, -0.012f * Maths.SmoothStep(0.45f, 0.5f, v) * Maths.SmoothStep(0.55f, 0.5f, v), 0);
    }

    /// <summary>A high ponytail that swings out behind, tied with a band of another colour.</summary>
    public static Mesh Ponytail(string color, string tie, float length = 0.3f)
    {
        var root = Pieces.OnHead(180, 30, 0.02f);
        // Full through the middle and rounded at the end, so that from behind it reads as a tail and not as a blade.
        var tail = Shapes.Tube(
            (root.X, root.Y, root.Z, 0.045f),
            (0, root.Y + 0.01f, root.Z - 0.07f, 0.055f),
            (0, root.Y - length * 0.3f, root.Z - 0.13f, 0.058f),
            (0.01f, root.Y - length * 0.6f, root.Z - 0.12f, 0.046f),
            (-0.005f, root.Y - length * 0.88f, root.Z - 0.09f, 0.024f),
            (0.008f, root.Y - length, root.Z - 0.085f, 0.006f));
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

    /// <summary>A round bun high at the back.</summary>
    public static Mesh Bun(string color, string tie)
    {
        var at = Pieces.OnHead(180, 45, 0.05f);
        return Cap(color) + Shapes.Sphere(0.075f).Paint(color).At(at)
            + Shapes.Torus(0.06f, 0.012f).Rotated(-45, 0, 0).Paint(tie).At(Pieces.OnHead(180, 40, 0.02f));
    }
}
