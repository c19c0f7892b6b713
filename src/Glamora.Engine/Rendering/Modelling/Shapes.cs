namespace Glamora.Engine.Rendering.Modelling;

/// <summary>
/// The kit that everything is modelled with. Shapes are white, centred on the origin unless they say otherwise,
/// and choose their number of facets by their size and the level of detail.
/// </summary>
public static partial class Shapes
{
    private static readonly Vector3[] BoxFaces =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A <see cref="Quad"/> of one unit, shared so that its users can be drawn together.</summary>
    public static Mesh UnitQuad { get; } = Quad(1, 1);

    public static Mesh Many(int count, Func<int, Mesh> part) => Mesh.Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>An upright picture that faces -z, and so reads properly from a camera that looks along +z.</summary>
    public static Mesh Quad(float width, float height) => new(_ => new MeshBuilder().Grid(1, 1, (u, v) =>
        new Vertex(new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), -Vector3.UnitZ, new Vector2(u, v))).ToData());

    /// <summary>A floor that faces up, with the top of its picture towards +z.</summary>
    public static Mesh Plane(float width, float depth) => Quad(width, depth).Rotated(90, 0, 0);

    /// <summary>A box with its edges rounded by <paramref name="radius"/>. Each face shows the whole picture.</summary>
    public static Mesh Box(float width, float height, float depth, float radius = 0) => new(detail =>
    {
        var half = new Vector3(width, height, depth) / 2;
        var edge = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(edge);
        var steps = edge < detail.Tolerance * 2 ? 0 : Math.Clamp((int)MathF.Round(detail.Segments(edge) / 8f), 1, 4);
        var builder = new MeshBuilder();
        foreach (var face in BoxFaces)
        {
            var up = face.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(face, up);
            builder.Grid(2 * steps + 1, 2 * steps + 1, (column, row) =>
            {
                var corner = face + right * (column > steps ? 1 : -1) + up * (row > steps ? 1 : -1);
                var normal = Vector3.Normalize(face + right * Lean(column) + up * Lean(row));
                var position = steps == 0 ? corner * half : corner * core + normal * edge;
                var share = position / Vector3.Max(half * 2, new Vector3(1e-6f));
                return new Vertex(position, normal, new Vector2(Vector3.Dot(share, right) + 0.5f, Vector3.Dot(share, up) + 0.5f));
            });
        }

        return builder.ToData();

        // Each face carries half of the rounding: its normals lean out by up to 45 degrees.
        float Lean(int line) => steps == 0 ? 0 : float.TanPi((line > steps ? line - steps - 1 : line - steps) / (4f * steps));
    });

    /// <summary>
    /// Any surface, from a function of u and v in 0..1 that are also its texture coordinates. It faces whoever sees
    /// u run to the right and v up. The coarse level has half the columns and rows.
    /// </summary>
    public static Mesh Surface(int columns, int rows, Func<float, float, Vector3> pointAt) => new(detail =>
    {
        const float step = 0.004f;
        int across = detail.Pick(columns, (columns + 1) / 2), up = detail.Pick(rows, (rows + 1) / 2);
        return new MeshBuilder().Grid(across, up, (column, row) =>
        {
            float u = (float)column / across, v = (float)row / up;

            // Measured a little inside the edge, where a surface may shrink to a point.
            float nearU = Math.Clamp(u, step, 1 - step), nearV = Math.Clamp(v, step, 1 - step);
            var alongU = (pointAt(nearU + step, nearV) - pointAt(nearU - step, nearV)) / step;
            var alongV = (pointAt(nearU, nearV + step) - pointAt(nearU, nearV - step)) / step;
            return new Vertex(pointAt(u, v), Geometry.Unit(Vector3.Cross(alongV, alongU)), new Vector2(u, v));
        }).ToData();
    });
}
