using Glamora.Game.Competition.Podium;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A whole stage: the round as the shop scenario plays it, then the podium. She rates each rival by tapping a star as
/// the rival stands on the vote spot, watches the rivals' votes and her total, and sees her place and the followers that
/// her photo earned.
/// </summary>
public sealed class StageScenario : Scenario
{
    /// <summary>A player who has been through the tutorial, so that start-up goes to a tournament level.</summary>
    public override void Prepare() => MenuStart.PastTheTutorial();

    /// <summary>Game seconds that the podium may take for one rival, from her walk on to her chair.</summary>
    private const double RivalLimit = 40;

    /// <summary>Game seconds from the last rating to the end of the podium: the votes, the total and the photo.</summary>
    private const double VotesLimit = 40;

    public override string Name => "stage";

    public override void Play(Driver driver)
    {
        var started = false;
        var finished = false;
        void OnStarted() => started = true;
        void OnFinished() => finished = true;
        PodiumAnimationSequenceController.PodiumStarted += OnStarted;
        PodiumAnimationSequenceController.PodiumFinished += OnFinished;
        try
        {
            new ShopScenario().Play(driver);
            int followers = PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount;
            Until(driver, () => started, "the podium's start", 20);
            driver.Host.StepShot("podium");

            var rivals = ((StandardLevelBehaviour)GameController.Instance.CurrentLevel!).OpponentBehaviours.Count(rival => rival.Node.ActiveInWorld);
            for (int i = 0; i < rivals; i++)
                RateRival(driver, i);

            Until(driver, () => finished, "the end of the podium", VotesLimit);
            int gained = PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount - followers;
            int score = PlayerData.Instance.LevelProgressInfo.Score;
            if (score is < 1 or > 5)
                throw driver.Stuck($"her podium score was {score}, not a vote of 1 to 5");
            if (gained <= 0)
                throw driver.Stuck($"her photo earned {gained} followers");
            driver.Host.StepShot("podium done");
            driver.Wait(1);
        }
        finally
        {
            PodiumAnimationSequenceController.PodiumStarted -= OnStarted;
            PodiumAnimationSequenceController.PodiumFinished -= OnFinished;
        }
    }

    /// <summary>Waits for the stars under the rival on the vote spot and taps one, as a player does.</summary>
    private static void RateRival(Driver driver, int index)
    {
        var host = driver.Host;
        string star = $"Star{3 + (index % 3)}";

        // The card grows in; a finger lifted off a star that has moved on is no tap, so she waits until it holds still.
        UiItem? found = null;
        for (var end = host.Time + RivalLimit; ; host.Frame())
        {
            var seen = UiInspector.Visible().FirstOrDefault(item => item.IsControl && item.Name == star && item.IsReachable);
            if (seen is not null && found is not null && seen.Area == found.Area)
                break;
            found = seen;
            if (host.Time >= end || host.HasQuit)
                throw driver.Stuck($"no stars to rate rival {index + 1} within {RivalLimit} s");
        }

        host.StepShot($"rate rival {index + 1}");
        driver.TapPicture(found.Area.Center, $"tap {star}");

        // The card shrinks away before the next rival walks on; a tap on it meanwhile would be lost.
        for (var end = host.Time + RivalLimit; UiInspector.Visible().Any(item => item.IsControl && item.Name == star); host.Frame())
        {
            if (host.Time >= end || host.HasQuit)
                throw driver.Stuck($"the stars stayed after rating rival {index + 1}");
        }
    }

    private static void Until(Driver driver, Func<bool> done, string what, double seconds)
    {
        var host = driver.Host;
        for (var end = host.Time + seconds; !done(); host.Frame())
        {
            if (host.Time >= end || host.HasQuit)
                throw driver.Stuck($"no {what} within {seconds} s");
        }
    }
}
