namespace Glamora.Content.Wardrobe;

/// <summary>
/// Every item's fabric in one wrapping texture, one tile each in the order of <see cref="ItemDesigns.Fabrics"/>. The first and
/// the last tile stay empty: an emptied slot draws tile -1, which wraps round to the last, and an empty head draws tile 0.
/// </summary>
public static class OutfitAtlas
{
    public const int TileSize = 256;

    private static readonly Dictionary<Item, int> Indices = [];

    static OutfitAtlas()
    {
        for (var i = 0; i < ItemDesigns.Fabrics.Count; i++)
            Indices[ItemDesigns.Fabrics[i].Item] = i + 1;
        GridSize = Math.Max(2, (int)MathF.Ceiling(MathF.Sqrt(ItemDesigns.Fabrics.Count + 2)));
        Atlas = PaintedAtlas.Start(GridSize, TileSize, [.. ItemDesigns.Fabrics.Select(static (design, i) => (i + 1, design.Fabric!.Svg()))]);
        Texture = Atlas.Wrapping();
    }

    public static int GridSize { get; }

    public static Texture Texture { get; }

    /// <summary>The painting of <see cref="Texture"/>, which starts on worker threads when the atlas is first named.</summary>
    public static PaintedAtlas Atlas { get; }

    public static Vector4 EmptyTile => Tile(-1);

    /// <summary>The tile of an item's fabric, or -1 for an item that has none.</summary>
    public static int IndexOf(Item item) => Indices.GetValueOrDefault(item, -1);

    /// <summary>Width, height, left and bottom of a tile; row 0 is at the bottom and a row fills before the next.</summary>
    public static Vector4 Tile(int index)
    {
        var size = 1f / GridSize;
        var column = index % GridSize;
        var row = (int)MathF.Floor((float)index / GridSize);
        return new Vector4(size, size, column * size, row * size);
    }
}
