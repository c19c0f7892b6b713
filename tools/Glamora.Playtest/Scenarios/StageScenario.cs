using System.Globalization;
using Glamora.Game.Competition.Podium;
using Glamora.Game.Competition.Podium.Scoring;
using Glamora.Game.Competition.Stairs;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A whole stage: the round as the shop scenario plays it, then the podium. She rates each rival by tapping a star as
/// the rival stands on the vote spot, walks on herself, watches the rivals' signs and her total, and sees on the photo
/// her place and the followers that it earned, which she is paid. The stair race follows, and the stage ends back in
/// the menu.
/// </summary>
public sealed class StageScenario : Scenario
{
    /// <summary>Game seconds that the podium may take for one rival, from her walk on to her chair.</summary>
    private const double RivalLimit = 40;

    /// <summary>Game seconds from the last rating to the end of the podium: the votes, the total and the photo.</summary>
    private const double VotesLimit = 40;

    /// <summary>Game seconds for each part of the stairs: the race's start, its settlement and the way back to the menu.</summary>
    private const double StairsLimit = 60;

    private const string MainMenuScene = "MainMenu";

    private readonly List<int> _given = [];
    private int _votes;

    public override string Name => "stage";

    /// <summary>A player who has been through the tutorial, so that start-up goes to a tournament level.</summary>
    public override void Prepare() => MenuStart.PastTheTutorial();

    public override void Play(Driver driver)
    {
        // Interstitials come whenever the settings let them; she closes each by its cross.
        AdCloser.Start();
        var started = false;
        var finished = false;
        var walking = false;
        void OnStarted() => started = true;
        void OnFinished() => finished = true;
        void OnWalking() => walking = true;
        void OnVote(int score, OpponentBehaviour rival) => _votes++;
        PodiumAnimationSequenceController.PodiumStarted += OnStarted;
        PodiumAnimationSequenceController.PodiumFinished += OnFinished;
        CharacterPodiumActionBehaviour.PlayerGoingToVote += OnWalking;
        SignBehaviour.ScoreGiven += OnVote;
        try
        {
            new ShopScenario().Play(driver);
            var host = driver.Host;
            int followers = PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount;
            Until(driver, () => started, "the podium's start", 20);
            driver.Wait(1.5);
            host.StepShot("the first rival walks on");

            var level = (StandardLevelBehaviour)GameController.Instance.CurrentLevel!;
            var rivals = level.OpponentBehaviours.Count(rival => rival.Node.ActiveInWorld);
            for (int i = 0; i < rivals; i++)
                RateRival(driver, i);

            Until(driver, () => walking, "walk of hers onto the podium", RivalLimit);
            driver.Wait(1);
            host.StepShot("she walks on");
            Until(driver, () => _votes > 0, "first vote for her", VotesLimit);
            driver.Wait(0.6);
            host.StepShot("the first sign and card");
            Until(driver, () => _votes >= rivals, "vote from every rival", VotesLimit);
            driver.Wait(0.6);
            host.StepShot("every sign and card");

            var total = level.PlayerBehaviour.TotalScoreElement;
            Until(driver, () => total.Node.LocalScale.X > 0.99f, "total over her head", VotesLimit);
            host.StepShot("her total");
            int score = PlayerData.Instance.LevelProgressInfo.Score;
            if (score is < 1 or > 5)
                throw driver.Stuck($"her podium score was {score}, not a vote of 1 to 5");
            if (total.TotalScoreText.Value != score.ToString(CultureInfo.InvariantCulture))
                throw driver.Stuck($"her total reads {total.TotalScoreText.Value} for a score of {score}");

            CheckPhoto(driver, score, followers);
            Until(driver, () => finished, "end of the podium", VotesLimit);
            Until(driver, () => driver.Find("place!") is null, "closing of the photo", 5);
            host.StepShot("everyone in her place");
            OnToTheStairsAndTheMenu(driver);
        }
        finally
        {
            PodiumAnimationSequenceController.PodiumStarted -= OnStarted;
            PodiumAnimationSequenceController.PodiumFinished -= OnFinished;
            CharacterPodiumActionBehaviour.PlayerGoingToVote -= OnWalking;
            SignBehaviour.ScoreGiven -= OnVote;
        }
    }

    /// <summary>The podium hands on to the stair race; once it is settled, the stage ends in the menu, or where the game has none, in the next level.</summary>
    private static void OnToTheStairsAndTheMenu(Driver driver)
    {
        var started = false;
        var settled = false;
        void OnStarted() => started = true;
        void OnSettled(bool finished, bool playerWon, float delay) => settled = true;
        EndGameStairPlatformController.RunningStarted += OnStarted;
        EndGameStairPlatformController.RunningFinished += OnSettled;
        try
        {
            Until(driver, () => started, "stair race after the podium", StairsLimit);
            driver.Host.StepShot("the stair race");
            Until(driver, () => settled, "settlement of the stair race", StairsLimit);
            driver.Host.StepShot("the race settled");
        }
        finally
        {
            EndGameStairPlatformController.RunningStarted -= OnStarted;
            EndGameStairPlatformController.RunningFinished -= OnSettled;
        }

        var level = GameController.Instance.CurrentLevel;
        if (SceneLoader.Names.Contains(MainMenuScene))
            Until(driver, () => SceneLoader.ActiveScene == MainMenuScene, "return to the menu", StairsLimit);
        else
            Until(driver, () => GameController.Instance.CurrentLevel is { } next && next != level, "next level", StairsLimit);
        driver.Wait(1);
    }

    /// <summary>The photo shows her place among the ratings she gave, ties hers, and the followers that she was paid.</summary>
    private void CheckPhoto(Driver driver, int score, int followersBefore)
    {
        Until(driver, () => driver.Find("place!") is not null, "photo", VotesLimit);
        driver.Wait(0.5);
        driver.Host.StepShot("the photo");
        var rank = 1 + _given.Count(stars => stars > score);
        var gained = PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount - followersBefore;
        if (gained <= 0)
            throw driver.Stuck($"her photo earned {gained} followers");
        var shown = UiInspector.Visible().Select(item => item.Text).ToList();
        if (!shown.Contains(rank.ToString(CultureInfo.InvariantCulture)) || !shown.Contains(SnapshotOrdinal(rank)))
            throw driver.Stuck($"the photo does not show place {rank}; it shows '{string.Join("', '", shown)}'");
        if (!shown.Contains($"+{gained} Followers"))
            throw driver.Stuck($"the photo does not show the {gained} followers paid; it shows '{string.Join("', '", shown)}'");
    }

    private static string SnapshotOrdinal(int rank) => Glamora.Game.Competition.Podium.Popups.SnapshotPopup.OrdinalSuffix(rank);

    /// <summary>Taps a star under the rival on the vote spot, as a player does.</summary>
    private void RateRival(Driver driver, int index)
    {
        var (_, stars) = RivalRating.RateRival(driver, _ => 3 + (index % 3), $"rival {index + 1}", RivalLimit, $"rate rival {index + 1}");
        _given.Add(stars);
        driver.Host.StepShot($"rival {index + 1} reacts");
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
