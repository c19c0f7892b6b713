/*
 * Checks the record of what one character wears: its slots, its events, its saving and the theme
 * it shows. OutfitFixture.Wearing fills outfits by slot without a doll, so nothing is drawn.
 * SaveData puts a record into PlayerData, and a new OutfitData with the same ID reads it back.
 * Creating an outfit with a real ID also registers it with the scoring manager, which a display
 * avoids.
 */
namespace Glamora.Tests.Game.Outfits;

public class OutfitDataTests
{
    [IsolatedFact]
    public void AnOutfitSurvivesARestart()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var outfit = OutfitFixture.Wearing("opponent-2", Item.Tennis1, Item.Witch2);
        outfit.SetSlot(AccessorySlotType.Hips, Item.Witch2, false);
        (outfit.HairColorIndex, outfit.FaceID) = (4, 7);
        outfit.SaveData();
        // SaveData alone only updates the state in memory. This call stores it, so it must come
        // before the state is initialised again.
        PlayerStats.SaveDirtyStats();

        // A new run loads the saved state from the stored preferences.
        PlayerStats.Initialize(PlayerData.Stats);
        var restored = new OutfitData("opponent-2");

        Assert.Equal(outfit.OutfitSlots, restored.OutfitSlots);
        Assert.Equal(outfit.AccessorySlots, restored.AccessorySlots);
        Assert.Equal((4, 7), (restored.HairColorIndex, restored.FaceID));
        Assert.Equal(Item.Witch2, restored.GetItemInSlot(AccessorySlotType.Hips));
    }

    [IsolatedFact]
    public void SavingTwiceLeavesOneRecordAtTheEnd()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var first = OutfitFixture.Wearing("a", Item.Tennis1);
        OutfitFixture.Wearing("b", Item.Tennis2).SaveData();
        first.SaveData();
        first.SaveData();

        // Saving removes the older record of the same ID and appends the new one, so "a" ends up
        // behind "b" although its outfit was created first.
        Assert.Equal(["b", "a"], PlayerData.Instance.OutfitSaveData.Select(record => record.DataID));
        Assert.Equal([Item.None, Item.None, Item.None, Item.Tennis1, Item.None], PlayerData.Instance.OutfitSaveData[1].OutfittedItems);
        Assert.Equal(17, PlayerData.Instance.OutfitSaveData[1].AccessoryItems!.Count);
    }

    [IsolatedFact]
    public void ADisplayStartsEmptyAndIsNeitherSavedNorScored()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        // A record under the display's own ID is planted with a head item, to show that a display
        // does not load it.
        PlayerData.Instance.OutfitSaveData.Add(new OutfitSaveData("", [Item.Tennis1, .. new Item[4]], [.. new Item[17]], 2, 2));
        var display = new OutfitData("");
        display.SetSlot(OutfitSlotType.Head, Item.Tennis5, true);
        display.SaveData();

        var fresh = new OutfitData("newcomer");
        Assert.Equal(Item.None, new OutfitData("").GetItemInSlot(OutfitSlotType.Head));
        Assert.Single(PlayerData.Instance.OutfitSaveData);
        // Without a saved record both the hair colour and the face start at -1, which stands for
        // none chosen.
        Assert.Equal((-1, -1, false), (fresh.HairColorIndex, fresh.FaceID, fresh.HasAnyItem()));
        Assert.Equal(["newcomer"], OutfitFixture.Scoring.GetPointsData().Select(record => record.ID));
    }

    [IsolatedFact]
    public void AnItemLeavesAllItsSlotsTogetherWithAnEventForEach()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var outfit = new OutfitData("p");
        var heard = new List<string>();
        outfit.OutfitSlotUpdated += slot => heard.Add(slot.ToString());
        outfit.AccessorySlotUpdated += slot => heard.Add(slot.ToString());

        // A dress in two outfit slots and one attach point.
        outfit.SetSlot(OutfitSlotType.UpperBody, Item.Elsa1, false);
        outfit.SetSlot(OutfitSlotType.LowerBody, Item.Elsa1, false);
        outfit.SetSlot(AccessorySlotType.Hips, Item.Elsa1, true);
        outfit.SetSlot(AccessorySlotType.Hips, Item.Elsa1, true);
        outfit.RemoveItem(Item.None);
        outfit.RemoveItemInSlot(OutfitSlotType.UpperBody);

        // The first Hips comes from setting the attach point; setting it again to the same item is
        // silent, and so is removing the empty item. Clearing the top then removes the whole dress
        // and reports the bottom, the top and the hips.
        Assert.Equal(["Hips", "LowerBody", "UpperBody", "Hips"], heard);
        Assert.False(outfit.HasAnyItem());
        // Empty slots hold Item.None, so a bare outfit does "have" it.
        Assert.True(outfit.HasItem(Item.None));
    }

    [IsolatedTheory]
    [InlineData("Tennis1 Witch2", Subcategory.Tennis)]
    [InlineData("Tennis1 Tennis2", Subcategory.None)]
    [InlineData("Tennis1 Tennis2 Tennis3", Subcategory.Tennis)]
    [InlineData("Witch1 Witch2 Tennis3 Tennis4 Witch5", Subcategory.Witch)]
    public void AnOutfitShowsTheThemeOfItsTopOrOfThreeOfItsSlots(string items, Subcategory theme)
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);

        var outfit = OutfitFixture.Wearing("p", [.. items.Split(' ').Select(Enum.Parse<Item>)]);
        // Two tennis slots give no theme and a third one does. In the last row three Witch slots
        // outweigh two Tennis ones.
        Assert.Equal(theme, outfit.GetOutfitTheme());
    }

    [IsolatedFact]
    public void DistinctItemsKeepSlotOrderAndCountTheEmptyItemOnce()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var outfit = OutfitFixture.Wearing("p", Item.Tennis1, Item.Tennis3);

        // Three slots are empty here, yet they add a single entry, at the place of the first, the
        // head.
        Assert.Equal([Item.None, Item.Tennis3, Item.Tennis1], outfit.GetDistinctItemsInOutfit());
        // Given a list of slots, the result follows the order of that list and not the slots' own
        // order.
        Assert.Equal([Item.Tennis1, Item.None, Item.Tennis3], outfit.GetDistinctItemsInSlots([OutfitSlotType.UpperBody, OutfitSlotType.Head, OutfitSlotType.Shoes]));
    }
}
