using System.Globalization;
using Glamora.Game.Competition.Stairs;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// She quits while the racers run up the stairs. Opened again, the race starts again at once, every racer from the
/// step of her score before this stage: her stage score is not counted twice. The race is settled, paying its stars
/// once, and the stage ends in the menu, counted once.
/// </summary>
public sealed class ResumeOnStairs : ResumeStop
{
    /// <summary>Game seconds from the podium's end to the runs, and from a start of the race to its settlement.</summary>
    private const double RaceLimit = 60;

    /// <summary>Game seconds from the settlement to the menu.</summary>
    private const double MenuLimit = 60;

    /// <summary>Game seconds of the runs before she quits: a step or two, and never the whole climb and its settlement.</summary>
    private const double RunSeen = 0.5;

    private const string MainMenuScene = "MainMenu";

    public override string Name => "stairs";

    private static PlayerData Player => PlayerData.Instance;

    public override IReadOnlyList<string> Reach(Shopper shopper)
    {
        var driver = shopper.Driver;
        using (var race = new RaceWatch())
        {
            driver.UntilSeen(() => EndGameStairPlatformController.InstanceOrNull is { } stairs && stairs.Characters.Any(racer => racer.IsRunning),
                "racer running up the stairs", RaceLimit);
            driver.Wait(RunSeen);
            if (race.Settled is not null)
                throw driver.Stuck("the race was settled before she could quit");
        }

        if (Player.StandardLevelInfo.StagePhase != StagePhase.WinPlatform)
            throw driver.Stuck($"the race runs in {Player.StandardLevelInfo.StagePhase}");
        return [.. ResumeOnPodium.Counts(), .. Scores(), Text(Player.CurrentTournament), Text(Player.PlayerSocialMediaProfile.CupCount)];
    }

    public override void Check(Shopper shopper, IReadOnlyList<string> noted)
    {
        var driver = shopper.Driver;
        using var race = new RaceWatch();
        shopper.WaitForStore();
        driver.UntilSeen(() => race.Started, "stair race at once", 5);
        driver.Host.StepShot("the race again");
        var scores = Scores();
        var before = noted.Skip(4).Take(scores.Length).ToList();
        if (!scores.SequenceEqual(before))
            throw driver.Stuck($"the race came back with the scores {string.Join(' ', scores)}, not {string.Join(' ', before)}");
        driver.UntilSeen(() => race.Settled is not null, "settlement of the race played again", RaceLimit);
        var stars = EndGameStairPlatformController.Instance.GetPlayer()?.CachedStarAmount() ?? 0;
        var paid = Player.StarAmount - Read(noted[1]);
        if (paid != stars)
            throw driver.Stuck($"the race paid {paid} stars for {stars} steps climbed");
        var settledStars = Player.StarAmount;

        if (SceneLoader.Names.Contains(MainMenuScene))
            driver.UntilSeen(() => SceneLoader.ActiveScene == MainMenuScene && GameController.Instance.CurrentLevel is null, "return to the menu", MenuLimit);
        driver.Wait(1);
        CheckCounted(driver, noted, race.Settled!.Value.Finished, settledStars);
    }

    /// <summary>The stage is counted once, and only a tournament's end pays tickets, followers and a cup.</summary>
    private static void CheckCounted(Driver driver, IReadOnlyList<string> noted, bool tournamentOver, int stars)
    {
        var played = Player.PlayedStandardLevelCount - Read(noted[3]);
        if (played != 1)
            throw driver.Stuck($"the stage was counted {played} times");
        if (Player.StarAmount != stars)
            throw driver.Stuck($"stars went from {stars} at the settlement to {Player.StarAmount} in the menu");
        if (Player.StandardLevelInfo.StagePhase != StagePhase.ChoosingTheme)
            throw driver.Stuck($"the menu holds a stage in {Player.StandardLevelInfo.StagePhase}");
        var tournaments = Player.CurrentTournament - Read(noted[8]);
        if (tournaments != (tournamentOver ? 1 : 0))
            throw driver.Stuck($"the tournament number moved by {tournaments} after a race {(tournamentOver ? "with" : "without")} a winner");
        if (tournamentOver)
            return;
        if (Text(Player.PlayerSocialMediaProfile.FollowerCount) != noted[0] || Text(Player.TicketAmount) != noted[2]
            || Text(Player.PlayerSocialMediaProfile.CupCount) != noted[9])
            throw driver.Stuck("a stage without a winner paid followers, tickets or a cup");
    }

    /// <summary>The player's tournament score and the one before it, with the first rival's, as the race reads them.</summary>
    private static string[] Scores()
    {
        var rivals = Player.OpponentBasicInfos.OrderBy(info => info.Id, StringComparer.Ordinal).ToList();
        var rival = rivals.Count > 0 ? rivals[0] : new OpponentBasicInfo();
        return [Text(Player.PlayerBasicInfo.Score), Text(Player.PlayerBasicInfo.LastScore), Text(rival.Score), Text(rival.LastScore)];
    }

    private static int Read(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
