namespace Glamora.Game.Outfits.Items;

/// <summary>The items of one level: which of them the store sells, lookups by item and theme, and the opponents' picks.</summary>
public sealed class ItemManager : SingletonBehaviour<ItemManager>
{
    private readonly Dictionary<Item, ItemData> _itemsByKey = [];
    private List<ItemData> _items = [];
    private List<ItemData> _standardItemDatas = [];
    private List<ItemData> _vipItemDatas = [];
    private List<ItemData> _itemDatasForScore = [];
    private List<ItemData> _itemDatasWithoutConflict = [];
    private List<ItemData> _orderedItems = [];
    private ILookup<OutfitSlotType, ItemData>? _orderedDict;

    public required SkinTypeDictionary SkinTypeDictionary { get; init; }

    /// <summary>For items without a texture of their own.</summary>
    public required Texture DefaultTexture { get; init; }

    /// <summary>The empty item, the standard items and their premium variants.</summary>
    public required IReadOnlyList<ItemData> ItemDatas { get; set; }

    public required IReadOnlyList<ItemData> LegendaryItemDatas { get; set; }
    public required IReadOnlyList<ItemData> FreeStyleItemDatas { get; init; }
    public required MainCategoryDataSO MainCategoryDataSo { get; init; }

    /// <summary>The items that get theme points.</summary>
    public List<ItemData> Items => _itemDatasForScore;

    /// <summary>Builds the level's lists for the running level's category, with the level's seeded generator.</summary>
    public void Initialize() => Initialize(GameController.Instance.GetCurrentLevelInfo().CurrentCategory, LevelBehaviour.RandomProvider);

    public void Initialize(Category category, IRandomProvider random)
    {
        _items = [.. ItemDatas.Union(category switch
        {
            Category.FreeStyle => FreeStyleItemDatas,
            Category.Legendary => LegendaryItemDatas,
            _ => [],
        })];
        _itemsByKey.Clear();
        _items.ForEach(data => _itemsByKey.TryAdd(data.Item, data));
        _standardItemDatas = _items.FindAll(data => data is not VIPItemData);
        _vipItemDatas = _items.FindAll(data => data is VIPItemData);
        _itemDatasForScore = [.. _standardItemDatas, .. LegendaryItemDatas];
        _itemDatasWithoutConflict = SolveItemConflicts(category, random);
    }

    /// <summary>Replaces the main and legendary lists with the items of two folders of a library.</summary>
    public void GetItemDatas(Func<string, IEnumerable<ItemData>> readFolder)
    {
        ItemDatas = [.. readFolder("ItemData")];
        LegendaryItemDatas = [.. readFolder("LegendaryItemData")];
    }

    /// <param name="isVip">Makes no difference: a premium item has a key of its own.</param>
    public ItemData GetItemData(Item item, bool isVip = false) =>
        _itemsByKey.GetValueOrDefault(item) ?? throw new KeyNotFoundException($"ItemData for key {item} does not exist!");

    public ItemData? GetItemData(Subcategory subcategory, OutfitSlotType slot) =>
        OfTheme(subcategory).FirstOrDefault(data => data.RequiredOutfitSlots.Contains(slot));

    public ItemData? GetItemData(Subcategory subcategory, AccessorySlotType slot) =>
        OfTheme(subcategory).FirstOrDefault(data => data.RequiredAccessorySlots.Contains(slot));

    /// <summary>Whether this level knows the item; legendary and free-style ones exist only in their own levels.</summary>
    public bool Contains(Item item) => _itemsByKey.ContainsKey(item);

    public Subcategory GetItemSubcategory(Item item) => GetItemData(item).ItemSubcategory;

    public Category GetItemCategory(Item item) => GetItemData(item).ItemCategory;

    public List<OutfitSlotType> GetRequiredOutfitSlots(Item item) => GetItemData(item).RequiredOutfitSlots;

    public List<AccessorySlotType> GetRequiredAccessorySlots(Item item) => GetItemData(item).RequiredAccessorySlots;

    public OutfitSlotType GetPrioritizedOutfitSlot(Item item) => GetPrioritizedOutfitSlot(GetItemData(item));

    public OutfitSlotType GetPrioritizedOutfitSlot(ItemData? itemData) =>
        (itemData ?? throw new ArgumentException("ItemData can not be null!")).RequiredOutfitSlots.DefaultIfEmpty(OutfitSlotType.Head).Max();

    public List<Item> GetAllItemsInSet(Subcategory subcategory) => [.. OfTheme(subcategory).Select(data => data.Item)];

    public List<Item> GetItemSet(Subcategory subcategory, ItemSetType setType) =>
        [.. OfTheme(subcategory).Where(data => data.ItemSetType == setType).Select(data => data.Item)];

    /// <param name="withVip">Adds all premium items of the level, whatever their theme.</param>
    public List<ItemData> GetItemSetData(Subcategory subcategory, ItemSetType setType, bool withVip) =>
        [.. _standardItemDatas.Where(data => data.ItemSubcategory == subcategory && data.ItemSetType == setType), .. withVip ? _vipItemDatas : []];

    public bool ItemSetContainsSlot(Subcategory subcategory, OutfitSlotType slot) => GetItemData(subcategory, slot) is not null;

    public List<ItemData> GetAccessoriesBySubcategory(Subcategory subcategory) =>
        [.. OfTheme(subcategory).Where(data => data.RequiredOutfitSlots is [OutfitSlotType.Accessory, ..])];

    /// <summary>What one department sells, by theme and in the level's seeded order within a theme.</summary>
    public List<ItemData> GetItemDataWithOutfitSlot(OutfitSlotType slotType) =>
    [
        .. _itemDatasWithoutConflict
            .Where(data => data is not VIPItemData && GetPrioritizedOutfitSlot(data) == slotType)
            .OrderBy(data => data.ItemSubcategory),
    ];

    /// <summary>The premium items, in a new order at every call.</summary>
    public List<ItemData> GetVIPItems()
    {
        _vipItemDatas.Shuffle();
        return _vipItemDatas;
    }

    public List<ItemData> GetRiddleItems()
    {
        List<Subcategory> riddles = GetSubcategoriesByCategory(Category.Riddle) ?? [];
        return _items.FindAll(data => riddles.Contains(data.ItemSubcategory));
    }

    public List<Subcategory>? GetSubcategoriesByCategory(Category category) =>
        MainCategoryDataSo.CategoryData.Find(entry => entry.Category == category)?.Subcategories;

    public bool IsVIP(Item item) => FindVip(item) is not null;

    /// <param name="mainItem">The item that a premium one is a variant of; otherwise the item itself.</param>
    public bool IsVIP(Item item, out Item mainItem)
    {
        VIPItemData? vip = FindVip(item);
        mainItem = vip?.MainItem ?? item;
        return vip is not null;
    }

    public IEnumerable<ItemData> GetUnlockedItems()
    {
        var themes = MainCategoryDataSo.GetItemSubcategories();
        return _standardItemDatas.Where(data => themes.Contains(data.ItemSubcategory));
    }

    public IEnumerable<Subcategory> GetSubcategoriesForLevel(int playerLevel) =>
        MainCategoryDataSo.CategoryData.SelectMany(entry => entry.Subcategories.Take(playerLevel + 3));

    public Texture GetSkinTexture(SkinType skinType) => SkinTypeDictionary[skinType];

    /// <summary>Ranks each slot's items by their points for the chosen theme.</summary>
    public void OrderOutfitsByTheme()
    {
        IReadOnlyDictionary<Item, int> points = ScoringManager.Instance.CurrentThemePoints;
        _orderedItems = [.. GetUnlockedItems().OrderByDescending(data => points[data.Item])];
        _orderedDict = _orderedItems.ToLookup(data => data.RequiredOutfitSlots[0]);
    }

    /// <summary>An opponent's pick: with skill 1 one of the two best items, with 0.5 one of the better half, with 0 nothing.</summary>
    public Item GetRandomItemWithFactor(float factor, OutfitSlotType slotType)
    {
        if (factor == 0f)
        {
            return Item.None;
        }

        if (_orderedDict is null)
        {
            OrderOutfitsByTheme();
        }

        List<ItemData> ranked = [.. _orderedDict![slotType]];
        int pool = Math.Min(ranked.Count, Math.Max(2, (int)MathF.Floor((1f - factor) * ranked.Count)));
        return pool == 0 ? Item.None : ranked[Rng.Range(0, pool)].Item;
    }

    protected override void OnAwake() => StandardLevelInfo.CategorySelected += OnCategorySelected;

    protected override void OnDestroyed() => StandardLevelInfo.CategorySelected -= OnCategorySelected;

    private IEnumerable<ItemData> OfTheme(Subcategory subcategory) => _items.Where(data => data.ItemSubcategory == subcategory);

    private VIPItemData? FindVip(Item item) =>
        _itemsByKey.GetValueOrDefault(item) is VIPItemData vip && _vipItemDatas.Contains(vip) ? vip : null;

    private void OnCategorySelected(Subcategory subcategory) =>
        CoroutineController.DoAfterCondition(() => ScoringManager.Instance.Initialized, () => this.IfAlive()?.OrderOutfitsByTheme());

    /// <summary>
    /// Decides which items can share the store. The level's own items drive their conflicts out first; among the others the seeded
    /// order decides. The two shuffles are this manager's only draws from the level's generator.
    /// </summary>
    private List<ItemData> SolveItemConflicts(Category category, IRandomProvider random)
    {
        List<ItemData> candidates = [.. _items.Where(data => data.Item != Item.None).OrderBy(data => data.ItemSubcategory)];
        List<ItemData> winners = category == Category.Riddle ? GetRiddleItems() : candidates.FindAll(data => data.ItemCategory == category);
        string log = "";
        foreach (ItemData loser in winners.SelectMany(winner => winner.ConflictedSubcategories))
        {
            log += candidates.Remove(loser) ? $"/ {loser.Name}" : "";
            log += _vipItemDatas.Remove(loser) ? $"/ {loser.Name}" : "";
        }

        candidates.Shuffle(random);
        var removed = new HashSet<ItemData>();
        foreach (ItemData candidate in Enumerable.Reverse(candidates).Where(data => !removed.Contains(data) && data.ItemCategory != category))
        {
            foreach (ItemData loser in candidate.ConflictedSubcategories)
            {
                if (candidates.Contains(loser))
                {
                    removed.Add(loser);
                    log += $"/ {loser.Name}";
                }

                _vipItemDatas.Remove(loser);
            }
        }

        candidates.RemoveAll(removed.Contains);
        Log.Info(log);
        candidates.Shuffle(random);
        return candidates;
    }
}
