/*
 * Checks how the item manager stocks a level's store, ranks tops for an opponent and answers
 * look-ups. OutfitFixture.Start comes first, directly or through Store, because it builds the item
 * and scoring managers and sets the stage's theme. Store then seeds the shared random provider and
 * initialises the manager a second time, so that the seed decides what is stocked. The skill test
 * also reads the scoring manager's points for the current theme, so it depends on both managers.
 */
namespace Glamora.Tests.Game.Outfits;

public class ItemManagerTests
{
    /// <summary>
    /// Start has already initialised the manager from whatever state the random provider was in.
    /// Only the second Initialize, after InitState, gives a store that depends on the seed, so the
    /// order of these calls matters.
    /// </summary>
    private static List<Item> Store(uint seed, Category category = Category.Sport)
    {
        OutfitFixture.Start(category, Subcategory.Tennis);
        LevelBehaviour.RandomProvider.InitState(seed);
        OutfitFixture.Items.Initialize(category, LevelBehaviour.RandomProvider);
        return [.. Enum.GetValues<OutfitSlotType>().SelectMany(slot => OutfitFixture.Items.GetItemDataWithOutfitSlot(slot)).Select(data => data.Item)];
    }

    [IsolatedFact]
    public void TheSameSeedLaysOutTheSameStoreWithoutLookAlikes()
    {
        var store = Store(42);
        // Equal compares the two lists in order, so the seed must reproduce the order within each
        // slot as well as the choice of items.
        Assert.Equal(store, Store(42));

        // Among the other categories' items the seeded order keeps one of a pair of look-alikes.
        Assert.Single(store, item => item is Item.SuperGirl4 or Item.Elsa4);
        Assert.All(OutfitFixture.Table.Main.Where(data => data.ItemCategory == Category.Sport && data is not VIPItemData), data => Assert.Contains(data.Item, store));
        // The && binds before the ||, so this rejects the empty item and, separately, numbers from
        // 5000 up to 9999.
        Assert.DoesNotContain(store, item => item is Item.None || (int)item >= 5000 && (int)item < 10000);
    }

    /// <summary>
    /// The same pair is tried both ways round: the item whose category is being played stays, and
    /// its twin goes, under five different seeds.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Category.Fantastic, Item.SuperGirl4, Item.Elsa4)]
    [InlineData(Category.Popular, Item.Elsa4, Item.SuperGirl4)]
    public void TheLevelsOwnItemDrivesItsLookAlikeOut(Category category, Item own, Item lookAlike)
    {
        for (uint seed = 1; seed <= 5; seed++)
        {
            var store = Store(seed, category);
            Assert.Contains(own, store);
            Assert.DoesNotContain(lookAlike, store);
        }

        Assert.True(TestWorld.HasLogged($"/ {lookAlike}"));
    }

    [IsolatedFact]
    public void ShelvesListThemesInOrderAndOnlyTheirOwnSlot()
    {
        Store(7);
        var tops = OutfitFixture.Items.GetItemDataWithOutfitSlot(OutfitSlotType.UpperBody);

        Assert.All(tops, data => Assert.Equal([OutfitSlotType.UpperBody], data.RequiredOutfitSlots));
        // Sorting the themes must change nothing, which proves they already stand in ascending
        // enum order.
        Assert.Equal(tops.Select(data => data.ItemSubcategory).Order(), tops.Select(data => data.ItemSubcategory));
    }

    /// <remarks>The level sells 35 tops: skill 1 picks among the best 2, 0.5 among 17, 0.9 among 3 and 0.99 still among 2.</remarks>
    [IsolatedTheory]
    [InlineData(1f, 2)]
    [InlineData(0.5f, 17)]
    [InlineData(0.9f, 3)]
    [InlineData(0.99f, 2)]
    public void AnOpponentPicksAmongTheBestItemsByHerSkill(float factor, int pool)
    {
        // Start sets the theme only after it has initialised the items, so the ordering by theme
        // is asked for here.
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        OutfitFixture.Items.OrderOutfitsByTheme();
        var ranked = OutfitFixture.Items.GetUnlockedItems().Where(data => data.RequiredOutfitSlots[0] == OutfitSlotType.UpperBody)
            .OrderByDescending(data => OutfitFixture.Scoring.CurrentThemePoints[data.Item]).Select(data => data.Item).ToList();

        Assert.Equal(35, ranked.Count);
        var picked = new HashSet<Item>();
        // The pools fit 35 × (1 − factor), cut to a whole number and never under 2: 0.5 gives
        // 17.5, so 17, and 0.99 gives 0.35, so 2. With even odds, 400 draws all but surely show
        // the whole pool.
        for (var draw = 0; draw < 400; draw++)
            picked.Add(OutfitFixture.Items.GetRandomItemWithFactor(factor, OutfitSlotType.UpperBody));
        Assert.Equal(ranked.Take(pool).Order(), picked.Order());
        Assert.Equal(Item.Tennis1, ranked[0]);
        // A factor of 0 yields the empty item, not a pick from all 35 tops.
        Assert.Equal(Item.None, OutfitFixture.Items.GetRandomItemWithFactor(0, OutfitSlotType.UpperBody));
    }

    [IsolatedFact]
    public void LookupsAnswerByItemAndThemeAndNameWhatIsMissing()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var items = OutfitFixture.Items;

        // The top wins although the bottom is listed first, and the empty item's data answers with
        // the head.
        Assert.Equal(OutfitSlotType.UpperBody, items.GetPrioritizedOutfitSlot(new ItemData { Name = "Dress", Item = Item.None, RequiredOutfitSlots = [OutfitSlotType.LowerBody, OutfitSlotType.UpperBody] }));
        Assert.Equal(OutfitSlotType.Head, items.GetPrioritizedOutfitSlot(items.GetItemData(Item.None)));
        Assert.False(items.IsVIP(Item.Tennis4, out var main));
        Assert.Equal(Item.Tennis4, main);
        Assert.True(items.IsVIP(Item.VIPTennis, out main));
        Assert.Equal(Item.Tennis4, main);
        Assert.Equal(Item.Tennis2, items.GetItemData(Subcategory.Tennis, OutfitSlotType.LowerBody)!.Item);
        Assert.Equal(40, items.GetItemSetData(Subcategory.Tennis, ItemSetType.SetType1, true).Count(data => data is VIPItemData));
        // A look-up by item throws for an unknown key and names it, so callers cannot test the
        // result for null.
        Assert.Equal("ItemData for key Mummy1 does not exist!", Assert.Throws<KeyNotFoundException>(() => items.GetItemData(Item.Mummy1)).Message);
        Assert.Equal(3 * 11, items.GetSubcategoriesForLevel(0).Count());
        Assert.Empty(items.GetSubcategoriesForLevel(-3));
    }
}
