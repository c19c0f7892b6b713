/*
 * Buys an upgrade after the kept UI has been built and only then opens the popup, whose slot must
 * show the new level and price.
 */
using Glamora.Content.Screens;

namespace Glamora.Tests.Content.Screens;

public class UpgradePopupTests
{
    [IsolatedFact]
    public void EachOpeningShowsTheTracksAsTheyAreNow()
    {
        PlayerData.Instance.CurrencyAmount = 150;
        World.Add(KeptUi.Build());
        TestWorld.Frames();
        UpgradeController.Instance.Upgrade(UpgradeType.MovementSpeed);

        Nav.Popup.Open(new UpgradePopupParams(GameContentTypes.UpgradePopup, NavigationType.Stack, false, true));
        var speed = ((UpgradePopup)Nav.Popup.ActiveView!).Slots.Single(slot => slot.UpgradeType == UpgradeType.MovementSpeed);
        // The next level costs 400, more than the 150 set at the start, so the button is off.
        Assert.Equal(("Level 2", "400", false), (speed.LevelText.Value, speed.Cost.Value, speed.UpgradeButton.Interactable));
    }
}
