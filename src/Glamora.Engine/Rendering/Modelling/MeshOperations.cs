namespace Glamora.Engine.Rendering.Modelling;

/// <summary>Steps that make a new mesh out of another: <c>Shapes.Sphere(0.1f).Paint(red).At(0, 1, 0)</c>.</summary>
public static class MeshOperations
{
    public static Mesh At(this Mesh mesh, float x, float y, float z) => mesh.At(new Vector3(x, y, z));

    public static Mesh At(this Mesh mesh, Vector3 offset) => mesh.Map(v => v with { Position = v.Position + offset });

    /// <summary>Turns about the origin by Euler angles in degrees, as a node does.</summary>
    public static Mesh Rotated(this Mesh mesh, float x, float y, float z) => mesh.Rotated(Rotations.Euler(x, y, z));

    public static Mesh Rotated(this Mesh mesh, Quaternion rotation) => mesh.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Scaled(factor, factor, factor);

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Applies a matrix. What shrinks is built with fewer facets, and what grows with more.</summary>
    public static Mesh Transformed(this Mesh mesh, Matrix4x4 matrix) => new(detail =>
    {
        var scale = MathF.Max(matrix.LargestScale(), 1e-4f);
        var source = mesh.Build(MathF.Abs(scale - 1) < 0.01f ? detail : detail with { Tolerance = detail.Tolerance / scale });
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var moved = source.Map(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Geometry.Unit(Vector3.TransformNormal(v.Normal, normalMatrix)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    });

    /// <summary>The mirror image across x = 0.</summary>
    public static Mesh Mirrored(this Mesh mesh) => mesh.Scaled(-1, 1, 1);

    /// <summary>The mesh together with its mirror image across x = 0.</summary>
    public static Mesh Paired(this Mesh mesh) => mesh + mesh.Mirrored();

    /// <summary>Copies spread evenly about the y axis.</summary>
    public static Mesh Around(this Mesh mesh, int count) => Shapes.Many(count, i => mesh.Rotated(0, 360f * i / count, 0));

    public static Mesh Paint(this Mesh mesh, Color color) => mesh.Map(v => v with { Color = color });

    public static Mesh Paint(this Mesh mesh, string hex) => mesh.Paint(Color.Hex(hex));

    /// <summary>Colours each vertex by its position.</summary>
    public static Mesh Paint(this Mesh mesh, Func<Vector3, Color> colorAt) =>
        mesh.Map(v => v with { Color = colorAt(v.Position) });

    /// <summary>Paints a gradient from the lowest point to the highest.</summary>
    public static Mesh Paint(this Mesh mesh, Color bottom, Color top) =>
        mesh.MapByHeight((v, height) => v with { Color = Color.Lerp(bottom, top, height) });

    public static Mesh MapUv(this Mesh mesh, Func<Vector2, Vector2> change) => mesh.Map(v => v with { Uv = change(v.Uv) });

    /// <summary>Moves the texture coordinates into an atlas tile (width, height, left, bottom).</summary>
    public static Mesh InTile(this Mesh mesh, Vector4 tile) =>
        mesh.MapUv(uv => new Vector2(uv.X * tile.X + tile.Z, uv.Y * tile.Y + tile.W));

    /// <summary>Repeats a wrapping texture so many times across and up.</summary>
    public static Mesh Tiled(this Mesh mesh, float across, float up) => mesh.InTile(new Vector4(across, up, 0, 0));

    /// <summary>Makes v run evenly from the lowest point to the highest, in place of along the surface.</summary>
    public static Mesh UvByHeight(this Mesh mesh) => mesh.MapByHeight((v, height) => v with { Uv = v.Uv with { Y = height } });

    /// <summary>Bends the mesh by moving each point; the normals follow.</summary>
    public static Mesh Deformed(this Mesh mesh, Func<Vector3, Vector3> move) => mesh.Map(v =>
    {
        const float step = 0.002f;
        var across = Geometry.Perpendicular(v.Normal) * step;
        var along = Vector3.Cross(v.Normal, across);
        var normal = Vector3.Cross(
            (move(v.Position + across) - move(v.Position - across)) / step,
            (move(v.Position + along) - move(v.Position - along)) / step);
        return v with { Position = move(v.Position), Normal = Geometry.Unit(normal) };
    });

    /// <summary>Pushes the surface out along its normals, as a shell over a body.</summary>
    public static Mesh Inflated(this Mesh mesh, float distance) =>
        mesh.Map(v => v with { Position = v.Position + v.Normal * distance });

    /// <summary>The same surface, seen from the other side.</summary>
    public static Mesh InsideOut(this Mesh mesh) =>
        new(detail => mesh.Build(detail).Map(v => v with { Normal = -v.Normal }).Rewound());

    /// <summary>Both sides of an open surface, for merging into a mesh whose material is one-sided.</summary>
    public static Mesh BothSides(this Mesh mesh) => mesh + mesh.InsideOut();

    /// <summary>Keeps the triangles whose centre passes the test.</summary>
    public static Mesh Where(this Mesh mesh, Func<Vector3, bool> keep) => new(detail =>
    {
        var data = mesh.Build(detail);
        var kept = data.Indices.Chunk(3).Where(corners =>
            keep(corners.Aggregate(Vector3.Zero, (sum, corner) => sum + data.Vertices[corner].Position) / 3));
        return new MeshData(data.Vertices, [.. kept.SelectMany(corners => corners)]);
    });

    /// <summary>Uses the coarse level at any distance: for scenery and small trim.</summary>
    public static Mesh LowPoly(this Mesh mesh) => new(detail => mesh.Build(detail.AsCoarse()));

    public static Mesh Map(this Mesh mesh, Func<Vertex, Vertex> change) => new(detail => mesh.Build(detail).Map(change));

    /// <summary>A node that draws the mesh.</summary>
    public static Node ToNode(this Mesh mesh, string name = "Mesh", Material? material = null) =>
        new Node(name).Having(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });

    private static Mesh MapByHeight(this Mesh mesh, Func<Vertex, float, Vertex> change) => new(detail =>
    {
        var data = mesh.Build(detail);
        var (min, max) = data.Extent();
        var span = MathF.Max(max.Y - min.Y, 1e-6f);
        return data.Map(v => change(v, (v.Position.Y - min.Y) / span));
    });
}
