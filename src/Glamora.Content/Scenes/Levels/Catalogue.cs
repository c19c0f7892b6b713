namespace Glamora.Content.Scenes.Levels;

/// <summary>The item table, built once for every level that loads.</summary>
internal static class Catalogue
{
    private static readonly Lazy<Tables.ItemTable> Table = new(() => Tables.ItemTable.Build());

    public static IReadOnlyList<ItemData> Main => Table.Value.Main;

    public static IReadOnlyList<ItemData> Legendary => Table.Value.Legendary;

    public static IReadOnlyList<ItemData> FreeStyle => Table.Value.FreeStyle;

    /// <summary>The store's item manager over this table, not yet initialised.</summary>
    public static ItemManager Manager() => new()
    {
        SkinTypeDictionary = [],
        DefaultTexture = Texture.Solid(Color.White),
        ItemDatas = Main,
        LegendaryItemDatas = Legendary,
        FreeStyleItemDatas = FreeStyle,
        MainCategoryDataSo = Tables.CatalogueTable.Build(),
    };
}
