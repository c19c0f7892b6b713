namespace Glamora.Game.Outfits.Drawing;

/// <summary>
/// A family of batches: one material, one mesh for each part type and one atlas for all of them. A part's picture is
/// told only by its tile, so all dolls' parts of a type share one draw.
/// </summary>
/// <typeparam name="TMeshes">The mesh of each part type.</typeparam>
/// <typeparam name="TBatch">The family's kind of batch.</typeparam>
public class BatchProperties<TMeshes, TBatch>
    where TBatch : Batch
{
    public required Material Material { get; init; }

    public required TMeshes PartMeshDictionary { get; init; }

    /// <summary>In the order they were made; never removed, only emptied.</summary>
    public List<TBatch> Batches { get; } = [];

    /// <summary>The pictures that make up the atlas: a picture's place here is its tile.</summary>
    public List<Texture> Textures { get; init; } = [];

    /// <summary>Tiles along each side of the square atlas.</summary>
    public required int AtlasGridSize { get; init; }

    public required Texture AtlasTexture { get; init; }

    public void Draw()
    {
        foreach (var batch in Batches)
            batch.Draw(Material);
    }

    public void UpdateCameras(List<Camera> cameras)
    {
        foreach (var batch in Batches)
            batch.UpdateCameras(cameras);
    }

    public void ClearBatches()
    {
        foreach (var batch in Batches)
            batch.Clear();
    }

    /// <summary>
    /// The tile of an atlas index as (width, height, left, bottom), counted along rows from the bottom left. -1 is the
    /// tile before the first, which a wrapping atlas shows as its last.
    /// </summary>
    public Vector4 GetTextureAtlasOffset(int index)
    {
        var size = 1f / AtlasGridSize;
        var column = index % AtlasGridSize;
        var row = (int)MathF.Floor((float)index / AtlasGridSize);
        return new Vector4(size, size, column * size, row * size);
    }
}
