namespace Glamora.Engine.Rendering.Meshes;

/// <summary>Collects vertices and triangles for a hand-made mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    public int Add(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals do, in whatever order the corners come. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vertex first = _vertices[a], second = _vertices[b], third = _vertices[c];
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-17f)
        {
            return;
        }

        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    /// <summary>Adds a sheet of <paramref name="columns"/> by <paramref name="rows"/> cells, asking for each corner by column and row.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                Add(corner(column, row));
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var below = first + row * (columns + 1) + column;
                var above = below + columns + 1;
                Triangle(below, above, above + 1);
                Triangle(below, above + 1, below + 1);
            }
        }

        return this;
    }

    public MeshData ToData() => new([.. _vertices], [.. _indices]);
}
