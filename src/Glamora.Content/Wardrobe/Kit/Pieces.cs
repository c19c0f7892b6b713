namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Shapes for items, each modelled in the space of the attach point it is meant for, on her right side.</summary>
public static class Pieces
{
    /// <summary>
    /// A skirt from the waist, in the hips' space: <paramref name="length"/> below the waist, its hem
    /// <paramref name="hem"/> from her middle; pleats ruffle the hem; the trim is a band of another colour at the hem.
    /// </summary>
    public static Mesh Skirt(float length, float hem, string color, string? trim = null, int pleats = 0, float trimHeight = 0.03f)
    {
        const float waist = 0.105f, top = 0.1f;
        var bottom = top - length;
        float Flare(float up) => float.Lerp(hem, 0.142f, up / length);
        var shape = Shapes.Lathe(
                (waist - 0.006f, top - 0.012f), (hem - 0.008f, bottom + 0.004f), (hem - 0.008f, bottom + 0.004f),
                (hem, bottom), (hem, bottom),
                (Flare(trimHeight - 0.002f), bottom + trimHeight - 0.002f), (Flare(trimHeight - 0.002f), bottom + trimHeight - 0.002f),
                (Flare(trimHeight), bottom + trimHeight), (Flare(trimHeight), bottom + trimHeight),
                (float.Lerp(hem, 0.142f, 0.55f), float.Lerp(bottom, top, 0.5f)), (0.138f, top - 0.09f), (waist + 0.004f, top),
                (waist + 0.004f, top), (waist - 0.006f, top - 0.012f))
            .Scaled(1, 1, 0.86f);
        if (pleats > 0)
            shape = shape.Deformed(p => Ruffle(p, top, bottom, pleats));

        // The trim's edge is two rings close together, so that its colour stops sharply.
        return shape.Paint(p => trim is not null && p.Y < bottom + trimHeight - 0.001f ? Color.Hex(trim) : Color.Hex(color));
    }

    private static Vector3 Ruffle(Vector3 p, float top, float bottom, int pleats)
    {
        var down = Math.Clamp((top - p.Y) / (top - bottom), 0, 1);
        var angle = MathF.Atan2(p.X, p.Z);
        var wave = 1 + 0.07f * down * MathF.Sin(angle * pleats);
        return new Vector3(p.X * wave, p.Y, p.Z * wave);
    }

    /// <summary>A shoe in the foot's space: an upper round the foot, a sole, and a toe cap of the trim colour.</summary>
    public static Mesh Shoe(string upper, string sole, string? toe = null, float soleHeight = 0.018f, float collar = 0)
    {
        var body = DollParts.FootShape(0.011f).Paint(p =>
            toe is not null && p.Z > 0.085f ? Color.Hex(toe) : Color.Hex(upper));
        var bottom = DollParts.FootShape(0.016f).Scaled(1.04f, 1, 1.02f)
            .Deformed(p => p with { Y = MathF.Min(p.Y, DollParts.Sole + soleHeight) })
            .Paint(sole);
        var shoe = body + bottom;
        if (collar > 0)
            shoe += Shapes.Torus(0.047f, 0.012f).Scaled(1, 1, 1.1f).Paint(upper).At(0, collar, -0.004f);
        return shoe;
    }

    /// <summary>A ball held in the right hand, in front of the palm.</summary>
    public static Mesh HeldBall(Mesh ball, float radius) => ball.At(0.02f, -0.01f - radius * 0.4f, radius + 0.012f);

    /// <summary>A ball of one colour with seams of another along great circles.</summary>
    public static Mesh SeamedBall(float radius, string color, string seam, int meridians, bool equator)
    {
        // A fixed grid, so that the ball stays round in the hand at either level, with a row on the equator and a column
        // on every meridian for the seams to follow.
        var ball = Shapes.Surface(32, 16, (u, v) =>
        {
            var (sinTurn, cosTurn) = float.SinCosPi(-2 * u);
            var (sinUp, cosUp) = float.SinCosPi(v - 0.5f);
            return new Vector3(sinTurn * cosUp, sinUp, cosTurn * cosUp) * radius;
        }).Paint(p =>
        {
            var angle = MathF.Atan2(p.X, p.Z) * meridians / MathF.PI;
            var nearMeridian = MathF.Abs(angle - MathF.Round(angle)) * MathF.PI / meridians * MathF.Sqrt(p.X * p.X + p.Z * p.Z) < radius * 0.05f;
            var nearEquator = equator && MathF.Abs(p.Y) < radius * 0.05f;
            return Color.Hex(nearMeridian || nearEquator ? seam : color);
        });
        return ball;
    }

    /// <summary>A band round the head at an elevation, like a hairband or a hat's brim line.</summary>
    public static Mesh HeadBand(float elevation, float thickness, float lift, float backDrop = 0) =>
        Shapes.Tube(thickness, Enumerable.Range(0, 43).Select(i =>
        {
            // Going a little past a full turn hides the tube's round ends inside each other.
            var yaw = -189 + 9 * i;
            var back = MathF.Max(0, -float.CosPi(yaw / 180));
            return DollHead.Point(yaw, elevation - backDrop * back, lift + thickness);
        }));

    /// <summary>A cap on the head down to an elevation all round, lifted off the hair.</summary>
    public static Mesh HeadCap(float lowest, float lift, Func<float, float>? edge = null) => Shapes.Surface(36, 10, (u, v) =>
    {
        var yaw = float.Lerp(180, -180, u);
        var from = edge?.Invoke(yaw) ?? lowest;
        return DollHead.Point(yaw, float.Lerp(from, 90, v * (2 - v)), lift);
    });

    /// <summary>A lock of hair: a tapering tube through head-space points, thickest at the root.</summary>
    public static Mesh Lock(float root, params Vector3[] path) =>
        Shapes.Tube([.. path.Select((p, i) => (p.X, p.Y, p.Z, root * (1 - 0.75f * i / (path.Length - 1))))]);

    /// <summary>A point on the head surface, for the roots of locks.</summary>
    public static Vector3 OnHead(float yaw, float elevation, float lift = 0.01f) => DollHead.Point(yaw, elevation, lift);

    /// <summary>Little four-pointed stars scattered about a box: the sparkle of premium items.</summary>
    public static Mesh Sparkles(Bounds around, int count, int seed)
    {
        var random = new Random(seed);
        var star = Shapes.Extrude(Outlines.Star(0.024f, 4, 0.28f), 0.005f).Paint("#fffbe0");
        return Shapes.Many(count, _ =>
        {
            var point = around.Center + new Vector3(
                (float)(random.NextDouble() * 2 - 1) * around.Extents.X * 1.15f,
                (float)(random.NextDouble() * 2 - 1) * around.Extents.Y * 1.15f,
                (float)(random.NextDouble() * 2 - 1) * around.Extents.Z * 1.15f);
            return star.Scaled(0.6f + (float)random.NextDouble() * 0.8f).Rotated(0, (float)random.NextDouble() * 90, 0).At(point);
        });
    }
}
