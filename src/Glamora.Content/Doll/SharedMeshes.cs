namespace Glamora.Content.Doll;

/// <summary>
/// One mesh for each part type, built when first asked for. A type with a twin on the other side shares the twin's mesh,
/// so that a view draws both together.
/// </summary>
internal sealed class SharedMeshes<T>(Func<T, Mesh> build, Func<T, T> twin) where T : struct, Enum
{
    private readonly Dictionary<T, Mesh> _meshes = [];

    public Mesh this[T type]
    {
        get
        {
            if (!_meshes.TryGetValue(type, out var mesh))
            {
                var other = twin(type);
                _meshes[type] = mesh = EqualityComparer<T>.Default.Equals(other, type) ? build(type) : this[other];
            }

            return mesh;
        }
    }
}
