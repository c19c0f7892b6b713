namespace Glamora.Engine.Rendering;

/// <summary>Draws many copies of a mesh in this frame without a node for each. Call it every frame, at the latest in a late hook.</summary>
public static class Instancing
{
    private static readonly List<Copy> Copies = [];

    /// <summary>How many copies have been asked for in this frame.</summary>
    public static int Count => Copies.Count;

    /// <summary>Queues one copy for each matrix. The spans are read at once.</summary>
    /// <param name="camera">The only camera that draws them, or null for all.</param>
    /// <param name="tiles">Empty, or an atlas tile (width, height, left, bottom) for each copy.</param>
    /// <param name="colors">Empty, or a tint for each copy.</param>
    /// <param name="texture">Takes the place of the material's.</param>
    public static void Draw(
        Mesh mesh,
        Material material,
        ReadOnlySpan<Matrix4x4> matrices,
        Camera? camera = null,
        ReadOnlySpan<Vector4> tiles = default,
        ReadOnlySpan<Color> colors = default,
        Texture? texture = null,
        int layer = 0)
    {
        for (var i = 0; i < matrices.Length; i++)
        {
            var tile = tiles.IsEmpty ? material.Tile : tiles[i];
            Copies.Add(new Copy(mesh, material, texture, camera, layer, matrices[i], colors.IsEmpty ? Color.White : colors[i], tile));
        }
    }

    internal static void BeginFrame() => Copies.Clear();

    internal static void Submit(DrawList list, Camera camera)
    {
        foreach (var copy in Copies)
        {
            if ((copy.Camera is null || copy.Camera == camera) && camera.Sees(copy.Layer))
            {
                list.Add(copy.Mesh, copy.Material, copy.World, copy.Color, copy.Tile, copy.Texture);
            }
        }
    }

    private readonly record struct Copy(
        Mesh Mesh, Material Material, Texture? Texture, Camera? Camera, int Layer, Matrix4x4 World, Color Color, Vector4 Tile);
}
