using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Outfits;

/// <summary>A level's item and scoring managers over the game's own tables, for a round of a chosen theme.</summary>
internal static class OutfitFixture
{
    public static ItemTable Table { get; } = ItemTable.Build();

    public static ScoringManager Scoring => ScoringManager.Instance;

    public static ItemManager Items => ItemManager.Instance;

    /// <summary>Starts the saved state and both managers, and chooses the theme as the roulette would.</summary>
    public static void Start(Category category, Subcategory theme, Node? scoring = null)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var catalogue = CatalogueTable.Build();
        World.Add(scoring ?? ScoringSetup.Build());
        var items = new ItemManager
        {
            SkinTypeDictionary = [],
            DefaultTexture = Texture.Solid(Color.White),
            ItemDatas = Table.Main,
            LegendaryItemDatas = Table.Legendary,
            FreeStyleItemDatas = Table.FreeStyle,
            MainCategoryDataSo = catalogue,
        };
        TestWorld.Spawn(items);
        items.Initialize(category, LevelBehaviour.RandomProvider);
        Stage.CurrentCategory = category;
        Stage.Subcategory = theme;
    }

    public static StandardLevelInfo Stage => PlayerData.Instance.StandardLevelInfo;

    /// <summary>An outfit that wears the given items, by their slots, without anything drawn.</summary>
    public static OutfitData Wearing(string id, params Item[] items)
    {
        var outfit = new OutfitData(id);
        foreach (var item in items)
        {
            foreach (var slot in Items.GetRequiredOutfitSlots(item))
                outfit.SetSlot(slot, item, false);
        }

        return outfit;
    }
}
