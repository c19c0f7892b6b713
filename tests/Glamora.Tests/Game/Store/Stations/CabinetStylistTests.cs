/*
 * Checks which slots the cabinet's stylist offers to change, using an outfit with an off-theme top
 * and a hat that already fits the theme.
 */
using Glamora.Game.Competition.Hud;
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Game.Store.Stations;

public class CabinetStylistTests
{
    [IsolatedFact]
    public void TheStylistOffersTheOffThemeMainSlotsThatTheThemeCanFillAndNeverTheAccessory()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var items = OutfitFixture.Items;
        var top = items.GetItemData(Subcategory.Basketball, OutfitSlotType.UpperBody)!.Item;
        var hat = items.GetItemData(Subcategory.Christmas, OutfitSlotType.Head)!.Item;
        var outfit = OutfitFixture.Wearing("Stylist", top, hat);

        // Head is missing because the hat is a Christmas one, while the basketball top keeps
        // UpperBody on offer beside the two slots she was given nothing for.
        var offered = CabinetStylistButtonElement.ChangeableSlots(outfit, Subcategory.Christmas, items).Select(pair => pair.Key);
        Assert.Equal([OutfitSlotType.Shoes, OutfitSlotType.LowerBody, OutfitSlotType.UpperBody], offered);

        // A theme with nothing to give has nothing to offer, so no video is sold for it.
        Assert.Empty(CabinetStylistButtonElement.ChangeableSlots(outfit, Subcategory.None, items));
    }
}
