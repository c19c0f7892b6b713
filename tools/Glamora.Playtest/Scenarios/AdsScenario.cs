using Glamora.Game.Competition.RoundPopups;
using Glamora.Game.Store.Stations;
using Glamora.Playtest.Driving;
using Glamora.StandIns.Backend;
using Glamora.StandIns.Device;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// The ads that a round meets, each followed by the round going on with its clock: the forced interstitial, which in a
/// level comes by the falling chest and pays its followers once the card is closed; the rewarded stand, whose video puts
/// a piece of the theme on her; and the offline gate, which stops the round while the device is offline, with the banner
/// gone, and lets it go on when the connection is back. Then the game is opened again with the interstitials on their
/// gameplay triggers, and one of them comes as she steps into an item's circle.
/// </summary>
public sealed partial class AdsScenario : Scenario
{
    /// <summary>
    /// Forced interstitials by the chest, the first one 20 s after start-up and the next not within the round; no offline
    /// play once two levels are done, as for this player.
    /// </summary>
    private const string Settings = """
        {
          "deckEnabled": true,
          "forceShowInterstitialAfterCooldown": true,
          "interstitialChestSystemEnabledAndroid": true,
          "postponeInterstitialsOnFirstSessionAndroid": 20,
          "interstitialCooldownAndroid": 600,
          "canPlayWithNoInternetAndroid": false
        }
        """;

    /// <summary>The house network's banner, as it reads on screen.</summary>
    private const string HouseBanner = "Glamora Boutique: new looks every week";

    public override string Name => "ads";

    public override void Prepare()
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 2);
        Http.Transport = new LocalBackend(Settings);
    }

    public override void Play(Driver driver)
    {
        var shopper = new Shopper(driver);
        if (!driver.Host.IsFreshFolder)
        {
            MeetATriggeredInterstitial(shopper);
            return;
        }

        shopper.StartRound();
        MeetTheChest(shopper);
        UseTheStand(shopper);
        MeetTheOfflineGate(shopper);
        PlayAgainInTriggerMode(driver.Host);
    }

    private static StandardLevelInfo Round => PlayerData.Instance.StandardLevelInfo;

    private static void MeetTheChest(Shopper shopper)
    {
        var driver = shopper.Driver;
        var chests = InterstitialChestController.Instance;
        shopper.StandUntil(() => chests.IsChestActive, "the forced interstitial's chest falls", 60);
        var followers = PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount;
        shopper.StandUntil(() => Clock.TimeScale == 0f, "the game stops under the falling chest", 3);
        driver.Host.StepShot("chest landed");
        driver.Until("Tap × to close", 10);
        var left = Round.RemainingTime;
        driver.Wait(3);
        driver.Host.StepShot("interstitial");
        if (Round.RemainingTime != left)
            throw driver.Stuck($"the round clock ran from {left} to {Round.RemainingTime} s under the interstitial");
        driver.Tap("Close");
        driver.Wait(0.6);
        driver.Host.StepShot("chest opens");
        shopper.StandUntil(() => !chests.HasChest, "the chest opens and flies away", 10);
        shopper.StandUntil(() => PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount == followers + 15, "the chest pays 15 followers", 5);
        ClockRuns(shopper, "the chest");
    }

    private static void UseTheStand(Shopper shopper)
    {
        var driver = shopper.Driver;
        var circle = World.Find<CombineMakerTrigger>() ?? throw driver.Stuck("the store has no rewarded stand");
        var worn = Shopper.Outfit.GetDistinctItemsInOutfit();
        shopper.WalkTo(circle.Node.Position, "the rewarded stand's circle", 0.2f);
        shopper.UntilReachable("Dress me", 10);
        driver.Wait(1);
        driver.Host.StepShot("stand offer");
        driver.Tap("Dress me");
        driver.Until("Reward earned!", 20);
        driver.Tap("Close");
        shopper.StandUntil(() => PlayerData.Instance.RewardedStandUsedCount == 1 && GameController.Instance.CurrentLevel is { IsPaused: false },
            "the stand's piece reaches her", 15);
        driver.Host.StepShot("stand gift worn");
        var theme = Round.Subcategory;
        var given = Shopper.Outfit.GetDistinctItemsInOutfit().Except(worn).ToList();
        if (given.Count == 0 || !given.TrueForAll(item => ItemManager.Instance.GetItemData(item).ItemSubcategory == theme))
            throw driver.Stuck($"the stand gave her {string.Join(", ", given)} for the theme {theme}");
        ClockRuns(shopper, "the stand");

        // Off the circle, so that the level opened again does not find her on it and offer the stand once more.
        shopper.WalkTo(Shopper.Player.Node.Position + new Vector3(0f, 0f, -1.5f), "the aisle", near: 0.6f);
    }

    private static void MeetTheOfflineGate(Shopper shopper)
    {
        var driver = shopper.Driver;
        var link = Network.Link as StandInNetworkLink ?? throw driver.Stuck("the device's connection is not the stand-in's");
        shopper.StandUntil(() => driver.Find(HouseBanner) is not null, "the level's banner", 1);
        link.Offline = true;
        shopper.StandUntil(() => NoInternetCanvas.IsOpen, "the offline card opens", 5);
        shopper.StandUntil(() => driver.Find(HouseBanner) is null, "the banner goes with the connection", 1);
        driver.Host.StepShot("offline");
        var left = Round.RemainingTime;
        driver.Wait(3);
        if (Round.RemainingTime != left)
            throw driver.Stuck($"the round clock ran from {left} to {Round.RemainingTime} s while offline");
        link.Offline = false;
        shopper.StandUntil(() => !NoInternetCanvas.IsOpen, "the offline card closes", 5);
        shopper.StandUntil(() => driver.Find(HouseBanner) is not null, "the banner back with the connection", 3);
        ClockRuns(shopper, "the offline gate");
    }

    /// <summary>The round goes on: the game runs at its own speed, nothing holds the level and the clock counts down.</summary>
    private static void ClockRuns(Shopper shopper, string after)
    {
        var left = Round.RemainingTime;
        shopper.StandUntil(() => Round.RemainingTime <= left - 2, $"the round clock counts down after {after}", 4);
        if (Clock.TimeScale != 1f || GameController.Instance.CurrentLevel is not { IsPaused: false })
            throw shopper.Driver.Stuck($"after {after} the game runs at {Clock.TimeScale} with the level paused");
    }
}
