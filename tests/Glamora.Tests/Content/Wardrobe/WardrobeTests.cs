/*
 * Checks the wardrobe's outfit data against the rules that dressing relies on. The theme cases
 * gather a theme's looks by item name and compare their attach points and outfit slots. The
 * remaining cases hold the looks against the item table, and the fabrics against the tiles of the
 * shared atlas. The tests read static data and keep no state between them.
 */
using Glamora.Content.Tables;
using Glamora.Content.Wardrobe;
using Glamora.Content.Wardrobe.Themes;
using Glamora.Game.Outfits.Items;

namespace Glamora.Tests.Content.Wardrobe;

public class WardrobeTests
{
    /// <summary>
    /// Each name here is one theory case. The spread at the end adds FreestyleA to FreestyleH.
    /// </summary>
    public static TheoryData<string> Themes =>
    [
        "Christmas", "Basketball", "Football", "Tennis", "AmericanF", "Boxer",
        "Witch", "SpiderGirl", "BatGirl", "SuperGirl", "Harley", "Wednesday", "Japanese", "Scotish", "Mexican", "Indian",
        "Office", "School", "Sleep", "Beach", "Jesse", "Barbe", "Minion", "Boo", "Cat", "Dog", "Elephant", "Bee", "Monkey",
        "Mummy", "Halloween", "Zombie", "Angel", "Cookie", "HarryPotter", "Elsa", "Rainbow", "Pikachu", "Lyrava", "Deadpool",
        .. "ABCDEFGH".Select(letter => $"Freestyle{letter}"),
    ];

    /// <summary>
    /// Picks items named as the theme plus exactly one character: "Christmas" takes Christmas2 but
    /// no longer name that merely starts the same way. The order of ItemDesigns.All is kept, and
    /// the slot check relies on it.
    /// </summary>
    private static IReadOnlyList<ItemDesign> Theme(string name) => ItemDesigns.All
        .Where(look => look.Item.ToString() is var item && item.StartsWith(name, StringComparison.Ordinal) && item.Length == name.Length + 1)
        .ToList();

    [Theory]
    [MemberData(nameof(Themes))]
    public void AThemesFiveItemsShareNoAttachPointAndEachShowsSomething(string theme)
    {
        var looks = Theme(theme);
        Assert.Equal(5, looks.Count);
        // Duplicates stay in this list, so a point used twice makes it longer than its distinct
        // copy.
        var slots = looks.SelectMany(look => look.Shapes.Select(shape => shape.Slot)).ToList();
        Assert.Equal(slots.Count, slots.Distinct().Count());
        Assert.All(looks, look => Assert.True(look.Fabric is not null || look.Shapes.Count > 0, $"{look.Item} shows nothing"));
        // The order counts too: a theme's items must be listed from upper body to head.
        Assert.Equal(
            [OutfitSlotType.UpperBody, OutfitSlotType.LowerBody, OutfitSlotType.Shoes, OutfitSlotType.Accessory, OutfitSlotType.Head],
            looks.Select(look => ItemKinds.SlotOf(look.Item)));
    }

    /// <summary>
    /// Wearing an item takes off whatever holds any of its attach points, so a look that puts a shape where the table gives
    /// it no point would strip another slot's item: a collar on the neck point loses the top to a necklace.
    /// </summary>
    [Fact]
    public void EveryLookPutsShapesOnlyAtTheAttachPointsTheTableGivesItsItem()
    {
        var table = ItemTable.Build(_ => null).All.ToDictionary(data => data.Item);
        // Both sides are sorted, so the order of shapes is free, but a missing, extra or doubled
        // point fails.
        Assert.All(ItemDesigns.All, look => Assert.Equal(
            table[look.Item].RequiredAccessorySlots.Order(),
            look.Shapes.Select(shape => shape.Slot).Order()));
    }

    [Fact]
    public void ThePremiumItemIsItsThemesAccessoryInGold()
    {
        Assert.Equal(BasketballLooks.Ball.Shapes.Select(shape => shape.Slot), BasketballLooks.GoldenBall.Shapes.Select(shape => shape.Slot));
        Assert.Equal(OutfitSlotType.Accessory, ItemKinds.SlotOf(Item.VIPBasketball));
    }

    [Fact]
    public void TheAtlasKeepsItsFirstAndLastTilesEmpty()
    {
        // Indices count from 0: a grid of 4 would have last tile 15, leaving 1 to 14 for fabrics.
        var last = OutfitAtlas.GridSize * OutfitAtlas.GridSize - 1;
        var indices = ItemDesigns.Fabrics.Select(look => OutfitAtlas.IndexOf(look.Item)).ToList();
        Assert.All(indices, index => Assert.InRange(index, 1, last - 1));
        Assert.Equal(indices.Count, indices.Distinct().Count());
        Assert.True(OutfitAtlas.Texture.Wraps);

        // Tile -1 lies one tile before the atlas each way, which wraps round to the last tile.
        var size = 1f / OutfitAtlas.GridSize;
        Assert.Equal(new Vector4(size, size, -size, -size), OutfitAtlas.EmptyTile);
        // An item without a fabric tile gets -1, the same index the empty tile is worked out from.
        Assert.Equal(-1, OutfitAtlas.IndexOf(Item.Christmas2));
    }
}
