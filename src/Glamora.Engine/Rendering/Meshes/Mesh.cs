namespace Glamora.Engine.Rendering.Meshes;

/// <summary>
/// A recipe for triangles, built on first use at a fine and a coarse level of detail. A mesh never changes:
/// <see cref="Shapes"/> makes them, and <see cref="MeshOperations"/> makes new ones out of old.
/// </summary>
public sealed class Mesh(Func<Detail, MeshData> build)
{
    private MeshData? _fine;
    private MeshData? _coarse;
    private Bounds? _bounds;

    public static Mesh Empty { get; } = new(_ => new MeshData([], []));

    public MeshData Fine => _fine ??= build(Detail.Fine);

    public MeshData Coarse => _coarse ??= build(Detail.Coarse);

    public int VertexCount => Fine.Vertices.Length;

    /// <summary>The box round the coarse level; the fine one may stick out by the coarse tolerance.</summary>
    public Bounds Bounds => _bounds ??= Measure();

    public static Mesh operator +(Mesh a, Mesh b) => Merge(a, b);

    /// <summary>One mesh, and so one draw, out of many.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> parts)
    {
        var all = parts.ToArray();
        return new Mesh(detail => MeshData.Merge(Array.ConvertAll(all, part => part.Build(detail))));
    }

    /// <summary>The triangles at any detail. They are not kept, so that the steps of a recipe cost no memory.</summary>
    public MeshData Build(Detail detail) =>
        (detail == Detail.Fine ? _fine : detail == Detail.Coarse ? _coarse : null) ?? build(detail);

    private Bounds Measure()
    {
        var (min, max) = Coarse.Extent();
        return Bounds.FromMinMax(min, max);
    }
}
