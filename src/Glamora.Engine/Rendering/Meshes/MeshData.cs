namespace Glamora.Engine.Rendering.Meshes;

/// <summary>
/// The triangles of a mesh at one level of detail. A triangle a, b, c faces along (b - a) x (c - a).
/// The arrays are shared and must not be changed.
/// </summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public int TriangleCount => Indices.Length / 3;

    public static MeshData Merge(IReadOnlyList<MeshData> parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Indices.Length)];
        int firstVertex = 0, nextIndex = 0;
        foreach (var part in parts)
        {
            part.Vertices.CopyTo(vertices, firstVertex);
            foreach (var index in part.Indices)
            {
                indices[nextIndex++] = firstVertex + index;
            }

            firstVertex += part.Vertices.Length;
        }

        return new MeshData(vertices, indices);
    }

    public MeshData Map(Func<Vertex, Vertex> change)
    {
        var changed = new Vertex[Vertices.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            changed[i] = change(Vertices[i]);
        }

        return new MeshData(changed, Indices);
    }

    /// <summary>The same triangles, facing the other way. Normals stay.</summary>
    public MeshData Rewound()
    {
        var rewound = (int[])Indices.Clone();
        Array.Reverse(rewound);
        return new MeshData(Vertices, rewound);
    }

    /// <summary>The lowest and highest corner of the box round all vertices.</summary>
    public (Vector3 Min, Vector3 Max) Extent()
    {
        var min = Vertices.Length == 0 ? Vector3.Zero : Vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return (min, max);
    }
}
