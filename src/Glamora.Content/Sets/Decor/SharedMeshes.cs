namespace Glamora.Content.Sets.Decor;

/// <summary>
/// The sets' meshes, made once per shape and colouring: pieces that share a mesh and a material are drawn together in
/// one instanced draw, however many of them a view holds.
/// </summary>
public static class SharedMeshes
{
    private static readonly Dictionary<string, Mesh> Made = [];

    public static Mesh Get(string key, Func<Mesh> make)
    {
        if (!Made.TryGetValue(key, out var mesh))
            Made[key] = mesh = make();
        return mesh;
    }
}
