namespace Glamora.Engine.Rendering.Modelling;

public static partial class Shapes
{
    /// <summary>
    /// A smooth profile of (radius, height) points, listed from the bottom up, turned about the y axis. Radius 0 closes an end,
    /// and a point given twice is a sharp corner. u is 0.5 at the front (+z) and reads left to right from outside;
    /// v runs along the profile.
    /// </summary>
    public static Mesh Lathe(params (float Radius, float Y)[] profile) => Lathe(profile, 360);

    /// <summary>A lathe over <paramref name="degrees"/> centred on the front, with a fixed number of sides if one is given.</summary>
    public static Mesh Lathe((float Radius, float Y)[] profile, float degrees, int sides = 0) =>
        new(detail => Turn(ProfileRings(profile, detail), detail, degrees, sides));

    /// <summary>A lathe whose profile is straight between its points.</summary>
    public static Mesh SharpLathe(params (float Radius, float Y)[] profile) =>
        Lathe([.. profile.SelectMany(point => new[] { point, point })]);

    public static Mesh Sphere(float radius) => Arc(0, radius, -90, 90);

    public static Mesh Ellipsoid(float radiusX, float radiusY, float radiusZ) => Sphere(1).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Mesh Dome(float radius) => Arc(0, radius, 0, 90);

    /// <summary>A ring lying flat about the y axis.</summary>
    public static Mesh Torus(float radius, float thickness) => Arc(radius, thickness, -180, 180);

    /// <summary>A closed cylinder standing on y = 0, with its edges rounded by <paramref name="bevel"/>.</summary>
    public static Mesh Cylinder(float radius, float height, float bevel = 0) => bevel <= 0
        ? SharpLathe((0, 0), (radius, 0), (radius, height), (0, height))
        : new Mesh(detail =>
        {
            var edge = MathF.Min(bevel, MathF.Min(radius, height / 2));
            List<Ring> rings =
            [
                new(Vector2.Zero, -Vector2.UnitY, 0),
                .. ArcRings(new Vector2(radius - edge, edge), edge, -90, 0, detail),
                .. ArcRings(new Vector2(radius - edge, height - edge), edge, 0, 90, detail),
                new(new Vector2(0, height), Vector2.UnitY, 1),
            ];
            return Turn(rings.ConvertAll(ring => ring with { V = ring.Point.Y / height }), detail);
        });

    /// <summary>A cylinder with round ends, standing on y = 0.</summary>
    public static Mesh Capsule(float radius, float height) => Cylinder(radius, MathF.Max(height, 2 * radius), radius);

    /// <summary>A closed cone standing on y = 0, cut off where it has narrowed to <paramref name="topRadius"/>.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0) =>
        SharpLathe((0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>A flat disc or ring facing up, with its picture laid on as on a <see cref="Plane"/>.</summary>
    public static Mesh Disc(float radius, float holeRadius = 0) => SharpLathe((radius, 0), (holeRadius, 0))
        .Map(v => v with { Uv = new Vector2(v.Position.X, v.Position.Z) / (2 * radius) + new Vector2(0.5f) });

    private static Mesh Arc(float centre, float radius, float from, float to) =>
        new(detail => Turn(ArcRings(new Vector2(centre, 0), radius, from, to, detail), detail));

    private static List<Ring> ArcRings(Vector2 centre, float radius, float from, float to, Detail detail)
    {
        var steps = Math.Max(to - from > 90 ? 3 : 1, (int)MathF.Round(detail.Segments(radius) * (to - from) / 360));
        return [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180);
            return new Ring(centre + new Vector2(cos, sin) * radius, new Vector2(cos, sin), (float)step / steps);
        })];
    }

    private static List<Ring> ProfileRings((float Radius, float Y)[] profile, Detail detail)
    {
        List<List<Vector4>> runs = [[]];
        foreach (var point in profile.Select(p => new Vector4(p.Radius, p.Y, 0, 0)))
        {
            if (runs[^1].Count > 0 && runs[^1][^1] == point)
            {
                runs.Add([]);
            }

            runs[^1].Add(point);
        }

        var curves = runs.Where(run => run.Count > 1).Select(run => (Line: Geometry.Spline(run), Bent: run.Count > 2)).ToList();
        var progress = Geometry.Progress([.. curves.SelectMany(curve => curve.Line)]);
        var rings = new List<Ring>();
        var first = 0;
        foreach (var (line, bent) in curves)
        {
            foreach (var i in Geometry.Simplify(line, detail.Tolerance))
            {
                var slope = line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)];
                var roundEnd = bent && line[i].X < 1e-5f;
                var normal = roundEnd ? new Vector2(0, -MathF.Sign(slope.X)) : Geometry.Unit(new Vector2(slope.Y, -slope.X));
                rings.Add(new Ring(new Vector2(MathF.Max(line[i].X, 0), line[i].Y), normal, progress[first + i]));
            }

            first += line.Count;
        }

        return rings;
    }

    private static MeshData Turn(List<Ring> rings, Detail detail, float degrees = 360, int sides = 0)
    {
        if (sides <= 0)
        {
            sides = Math.Max(2, (int)MathF.Ceiling(detail.Segments(rings.Max(ring => ring.Point.X)) * degrees / 360));
        }

        return new MeshBuilder().Grid(sides, rings.Count - 1, (column, row) =>
        {
            var u = (float)column / sides;
            var (sin, cos) = float.SinCosPi((u - 0.5f) * degrees / 180);
            var (point, normal, v) = rings[row];
            return new Vertex(
                new Vector3(-sin * point.X, point.Y, cos * point.X),
                new Vector3(-sin * normal.X, normal.Y, cos * normal.X),
                new Vector2(u, v));
        }).ToData();
    }

    private readonly record struct Ring(Vector2 Point, Vector2 Normal, float V);
}
