namespace Glamora.Engine.Rendering.Modelling;

public static partial class Shapes
{
    private const float SharpCornerCosine = 0.7f;

    /// <summary>
    /// An upright slab cut to an outline in x and y (see <see cref="Outlines"/>), <paramref name="depth"/> thick along z,
    /// its edges rounded by <paramref name="bevel"/>. Its picture spans the outline and reads from -z.
    /// </summary>
    public static Mesh Extrude((float X, float Y)[] outline, float depth, float bevel = 0) => new(detail =>
    {
        var polygon = new Polygon(outline, detail.Tolerance);
        var edge = bevel < detail.Tolerance ? 0 : MathF.Min(bevel, depth / 2);
        var steps = edge > 0 ? detail.Pick(2, 1) : 0;

        // A bevelled rim is smooth all round, so that an ink outline does not break at the corners.
        var rim = new List<(int Corner, Vector2 Normal)>();
        for (var i = 0; i <= polygon.Count; i++)
        {
            Vector2 before = polygon.EdgeNormal(i - 1), after = polygon.EdgeNormal(i);
            var sharp = edge == 0 && Vector2.Dot(before, after) < SharpCornerCosine;
            rim.AddRange(sharp ? [(i, before), (i, after)] : [(i, Geometry.Unit(before + after))]);
        }

        var builder = new MeshBuilder().Grid(rim.Count - 1, 2 * steps + 1, (column, row) =>
        {
            var turn = steps == 0 ? 0 : (row > steps ? row - steps - 1 : row - steps) / (2f * steps);
            var (sin, cos) = float.SinCosPi(turn);
            var point = polygon.Inset(rim[column].Corner, edge * (1 - cos));
            var z = (row > steps ? 1 : -1) * (depth / 2 - edge) + edge * sin;
            return new Vertex(new Vector3(point, z), new Vector3(rim[column].Normal * cos, sin), polygon.Uv(point));
        });
        polygon.Fill(builder, edge, -depth / 2, -Vector3.UnitZ);
        polygon.Fill(builder, edge, depth / 2, Vector3.UnitZ);
        return builder.ToData();
    });

    /// <summary>An outline filled on one side only, facing -z: a decal or a pattern on a wall.</summary>
    public static Mesh Flat((float X, float Y)[] outline) => new(detail =>
    {
        var builder = new MeshBuilder();
        new Polygon(outline, detail.Tolerance).Fill(builder, 0, 0, -Vector3.UnitZ);
        return builder.ToData();
    });
}
