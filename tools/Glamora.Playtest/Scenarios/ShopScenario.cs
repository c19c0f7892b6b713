using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A round in the store as a player who knows the way plays it: the level builds its store, the rivals join, Start spins
/// the roulette over the door, and then by the stick she walks to each of the theme's five items, looks at herself in the
/// cabinet, and dyes her hair at the hair dresser, puts on a face in the make-up chair where the store has one and walks
/// through the podium gate, which ends her round. All the while the rivals shop, and none of them stands stuck.
/// </summary>
public sealed class ShopScenario : Scenario
{
    public override string Name => "shop";

    /// <summary>She has played the tutorial, so that the game opens on a tournament level.</summary>
    public override void Prepare() => MenuStart.PastTheTutorial();

    public override void Play(Driver driver)
    {
        var shopper = new Shopper(driver);
        var rivals = new RivalWatch(shopper);
        var theme = shopper.StartRound();
        var tickets = PlayerData.Instance.TicketAmount;
        shopper.TakeThemeItems(theme);

        // Since the door opened, the HUD has named the theme.
        driver.Until(ThemeController.Instance.ThemeDict[theme].Title, 1);
        if (PlayerData.Instance.TicketAmount != tickets - 5)
            throw driver.Stuck($"five picks took {tickets - PlayerData.Instance.TicketAmount} of her {tickets} tickets");

        var worn = Shopper.Outfit.GetDistinctItemsInOutfit();
        var ran = shopper.UseCabinet();
        if (ran < 1)
            throw driver.Stuck("the round clock stood still while she was in the cabinet");
        if (!Shopper.Outfit.GetDistinctItemsInOutfit().SequenceEqual(worn))
            throw driver.Stuck("the cabinet changed what she wears");

        var hair = shopper.DyeHair();
        driver.Host.StepShot("hair dyed");
        if (Shopper.Outfit.HairColorIndex != hair)
            throw driver.Stuck($"her hair colour is {Shopper.Outfit.HairColorIndex} after she chose {hair}");
        if (GameController.Instance.CurrentLevel!.StoreController.MakeupChair is { Node.ActiveInWorld: true })
        {
            var face = shopper.PutOnMakeUp();
            driver.Host.StepShot("face put on");
            if (Shopper.Outfit.FaceID != face)
                throw driver.Stuck($"her face is {Shopper.Outfit.FaceID} after she chose {face}");
        }

        shopper.WalkThroughGate();
        rivals.CheckShopped();
    }
}
