namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Animal tails in the hips' space, rooted at the small of her back (-z is behind her).</summary>
public static class Tails
{
    /// <summary>Where a tail leaves the body: just behind the hips, low enough to sit under a belt.</summary>
    public static readonly Vector3 Root = new(0, 0.02f, -0.095f);

    /// <summary>
    /// A tail that runs through points (each with its thickness) from <see cref="Root"/>, painted in rings of two colours
    /// <paramref name="ring"/> metres apart (no rings at zero) and with its last <paramref name="tipShare"/> in the tip colour.
    /// </summary>
    public static Mesh Tail(string color, string? stripe, float ring, string? tip, float tipShare, params (float X, float Y, float Z, float Radius)[] path)
    {
        var from = Root;
        var points = path.Prepend((from.X, from.Y, from.Z, path[0].Radius)).ToArray();
        var end = new Vector3(points[^1].X, points[^1].Y, points[^1].Z);
        var length = points.Zip(points.Skip(1), (a, b) => Vector3.Distance(new(a.X, a.Y, a.Z), new(b.X, b.Y, b.Z))).Sum();
        return Shapes.Tube(points).Paint(p =>
        {
            if (tip is not null && Vector3.Distance(p, end) < length * tipShare)
                return Color.Hex(tip);
            var along = Vector3.Distance(p, from);
            return stripe is not null && ring > 0 && MathF.Sin(along / ring * MathF.PI) > 0.55f ? Color.Hex(stripe) : Color.Hex(color);
        });
    }

    /// <summary>A long tail that hangs down behind her and curls into a spiral at its end.</summary>
    public static Mesh Curled(string color, float radius = 0.016f)
    {
        var path = new List<(float, float, float, float)> { (0, -0.05f, -0.16f, radius), (0.02f, -0.2f, -0.2f, radius) };
        for (var i = 0; i <= 10; i++)
        {
            var turn = i / 10f * 1.6f * MathF.PI;
            var size = 0.07f * (1 - i / 14f);
            path.Add((0.02f + size * MathF.Sin(turn), -0.26f + size * (1 - MathF.Cos(turn)) * 0.9f, -0.22f - size * MathF.Sin(turn) * 0.3f, radius * (1 - i / 16f)));
        }

        return Tail(color, null, 0, null, 0, [.. path]);
    }
}
