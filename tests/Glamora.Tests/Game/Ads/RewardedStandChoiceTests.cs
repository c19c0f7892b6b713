/*
 * Asks RewardedStandBehaviour directly which garment slots it may change and which accessory it
 * may give, without a store or a video. OutfitFixture loads the catalogue for a Christmas round,
 * Wearing dresses an outfit from chosen items, and the tests compare the stand's answer with what
 * is worn. The catalogue is shared through ItemManager.Instance, so a test that alters it must
 * initialize it again before asking.
 */
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Game.Ads;

/// <summary>What the stand may give, over the game's own catalogue: a Christmas round.</summary>
public sealed class RewardedStandChoiceTests
{
    private const Subcategory Theme = Subcategory.Christmas;

    private static ItemManager Items => ItemManager.Instance;

    private static ItemData ThemeItem(OutfitSlotType slot) => Items.GetItemData(Theme, slot)!;

    /// <summary>An outfit wearing the items in all their slots, accessories included.</summary>
    private static OutfitData Wearing(params Item[] items)
    {
        var outfit = new OutfitData("Stand test");
        foreach (var item in items)
        {
            // One item can need several slots, so the slots come from the catalogue; filling just
            // one would leave the outfit half dressed.
            foreach (var slot in Items.GetRequiredOutfitSlots(item))
                outfit.SetSlot(slot, item, false);
            foreach (var slot in Items.GetRequiredAccessorySlots(item))
                outfit.SetSlot(slot, item, false);
        }

        return outfit;
    }

    [IsolatedFact]
    public void OnlyGarmentSlotsThatDoNotFitTheThemeAndForWhichTheThemeHasAPieceCanChange()
    {
        OutfitFixture.Start(Category.Fantastic, Theme);
        var other = Items.GetItemData(Subcategory.Tennis, OutfitSlotType.UpperBody)!.Item;

        // The head piece fits the theme, so its slot is left out. The tennis top does not fit, and
        // the empty shoes and lower body count as not fitting either. Order sorts by enum value,
        // which is why the expected lists stand in that sequence.
        Assert.Equal([OutfitSlotType.Shoes, OutfitSlotType.LowerBody, OutfitSlotType.UpperBody],
            RewardedStandBehaviour.ChangeableSlots(Wearing(ThemeItem(OutfitSlotType.Head).Item, other), Theme).Order());

        // A theme that lacks shoes has none to give: the slot is not offered, which would crash after the video.
        Items.ItemDatas = [.. Items.ItemDatas.Where(data => data != ThemeItem(OutfitSlotType.Shoes))];
        // Run again so that the manager works from the shortened list. Shoes now drop out although
        // the slot is empty, and Head comes back because this outfit wears no theme piece there.
        Items.Initialize(Category.Fantastic, LevelBehaviour.RandomProvider);
        Assert.Equal([OutfitSlotType.Head, OutfitSlotType.LowerBody, OutfitSlotType.UpperBody],
            RewardedStandBehaviour.ChangeableSlots(Wearing(other), Theme).Order());
    }

    public enum WornAccessory { None, OfTheTheme, OfAnotherTheme }

    [IsolatedTheory]
    [InlineData(WornAccessory.None, true)]
    [InlineData(WornAccessory.OfAnotherTheme, true)]
    [InlineData(WornAccessory.OfTheTheme, false)]
    public void AThemeAccessoryIsGivenWhenNoWornAccessoryFitsTheTheme(WornAccessory worn, bool given)
    {
        OutfitFixture.Start(Category.Fantastic, Theme);
        var accessories = Items.GetAccessoriesBySubcategory(Theme);
        // Guards the test itself: with no theme accessories the stand would have nothing to give,
        // and the indexing below would fail.
        Assert.NotEmpty(accessories);
        Item[] wearing = worn switch
        {
            WornAccessory.OfTheTheme => [accessories[0].Item],
            WornAccessory.OfAnotherTheme => [Items.GetAccessoriesBySubcategory(Subcategory.Tennis)[0].Item],
            _ => [],
        };

        // Null means that nothing is to be given, as when a worn accessory already fits. Otherwise
        // the piece must belong to the theme and must not be a VIP item.
        var accessory = RewardedStandBehaviour.UnfittingAccessory(Wearing(wearing), Theme);

        Assert.Equal(given, accessory is not null);
        if (accessory is not null)
        {
            Assert.Contains(accessory, accessories);
            Assert.False(Items.IsVIP(accessory.Item));
        }
    }
}
