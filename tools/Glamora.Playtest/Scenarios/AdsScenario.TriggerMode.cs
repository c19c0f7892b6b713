using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// The second run of <c>ads</c>: the game opened again with interstitials on their gameplay triggers in place of the
/// forced ones, and without the chest. Stepping into an item circle brings the interstitial straight on, which holds the
/// round until it is closed.
/// </summary>
public sealed partial class AdsScenario
{
    /// <summary>Triggers, no chest, half a minute between interstitials; offline play allowed again.</summary>
    private const string TriggerSettings = """
        {
          "deckEnabled": true,
          "forceShowInterstitialAfterCooldown": false,
          "interstitialChestSystemEnabledAndroid": false,
          "interstitialCooldownAndroid": 30,
          "canPlayWithNoInternetAndroid": true
        }
        """;

    private const string TriggerSettingsFile = "trigger-settings.json";

    /// <summary>Metres from a circle's centre at which she stops walking the graph and steps straight in.</summary>
    private const float StepInFrom = 1.2f;

    /// <summary>
    /// Closes the game and opens it again on the same save with the trigger-mode settings, on a seed drawn from this run's,
    /// so that one seed replays both runs.
    /// </summary>
    private void PlayAgainInTriggerMode(PlaytestHost host)
    {
        host.Quit();
        var settings = Path.Combine(host.DataFolder, TriggerSettingsFile);
        File.WriteAllText(settings, TriggerSettings);
        var seed = Rng.Range(0, int.MaxValue).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Relaunch.Play(Name, host.DataFolder, "--settings", settings, "--seed", seed);
    }

    private static void MeetATriggeredInterstitial(Shopper shopper)
    {
        var driver = shopper.Driver;
        shopper.WaitForStore();
        UntilTheRoundRuns(shopper);

        // A trigger within the cooldown, or with no interstitial loaded yet, asks for one in vain.
        shopper.StandUntil(() => TroAdController.Instance is { IsInterstitialReady: true, IsInterstitialInCooldown: false },
            "an interstitial loaded and allowed", 60);
        StepIntoACircle(shopper);
        var level = GameController.Instance.CurrentLevel!;
        shopper.StandUntil(() => level.IsPaused, "the interstitial holds the round", 2);
        driver.Until("Tap × to close", 5);
        var left = Round.RemainingTime;
        driver.Wait(3);
        driver.Host.StepShot("triggered interstitial");
        if (Round.RemainingTime != left || !level.IsPaused)
            throw driver.Stuck($"the round clock ran from {left} to {Round.RemainingTime} s under the triggered interstitial");
        driver.Tap("Close");
        ClockRuns(shopper, "the triggered interstitial");
    }

    /// <summary>The level opened again either goes on with the round it left or offers Start again.</summary>
    private static void UntilTheRoundRuns(Shopper shopper)
    {
        var driver = shopper.Driver;
        shopper.StandUntil(() => RoundRuns || driver.Find("Start") is not null, "the round again or its Start", 30);
        if (!RoundRuns)
            shopper.StartBuiltRound();
        driver.Wait(1);
    }

    private static bool RoundRuns => Round.StagePhase == StagePhase.Wearing && Shopper.StickWorks;

    /// <summary>Walks up to the circle of a theme item she does not wear yet, then pushes the stick straight into it.</summary>
    private static void StepIntoACircle(Shopper shopper)
    {
        var driver = shopper.Driver;
        var circle = Shopper.ThemeItems(Round.Subcategory)
            .Where(item => !Shopper.Outfit.HasItem(item))
            .Select(item => Shopper.ItemBehaviourOf(item)?.Trigger)
            .FirstOrDefault(trigger => trigger is { Node.ActiveInWorld: true })
            ?? throw driver.Stuck("the store has no open circle of a theme item that she does not wear");
        var centre = circle.Node.Position;
        shopper.WalkTo(centre, "the edge of a theme item's circle", StepInFrom);
        var finger = Driver.ToPicture(Stick.Centre.X, Stick.Centre.Y);
        driver.Press(finger);
        try
        {
            var level = GameController.Instance.CurrentLevel!;
            for (var end = driver.Host.Time + 3; !level.IsPaused; shopper.Frame())
            {
                if (driver.Host.Time >= end)
                    throw shopper.Stuck("she stepped into the item's circle and no interstitial came");
                var at = Shopper.Player.Node.Position;
                Stick.Steer(driver, finger, at, centre, ((centre - at) with { Y = 0f }).Length());
            }
        }
        finally
        {
            driver.Release(finger);
        }
    }
}
