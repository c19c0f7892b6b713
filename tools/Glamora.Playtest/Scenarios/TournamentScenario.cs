using Glamora.Game.Competition.Podium.Popups;
using Glamora.Game.Competition.Stairs;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// Stages until the cup is won. Each stage she dresses in the theme's set, walks through the gate, rates every rival by
/// what her outfit is worth, and then watches the stair race: the five racers in their outfits, each climbing from her
/// old step by her stage's score. A stage without a winner leads to the next stage; the first racer at the top ends the
/// tournament, and a tournament that a rival wins leads to the next, until the player lifts the cup.
/// </summary>
public sealed class TournamentScenario : Scenario
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Tournaments that she may lose before the playtest counts her as stuck.</summary>
    private const int TournamentLimit = 3;

    /// <summary>Game seconds from the last vote to the race's start: the photo and the crossfade.</summary>
    private const double PodiumLimit = 60;

    /// <summary>Game seconds that the race may take from its start to its settlement, extra steps included.</summary>
    private const double RaceLimit = 60;

    /// <summary>Game seconds from the settlement to the next store or the menu.</summary>
    private const double NextLimit = 60;

    /// <summary>Game seconds that a rival may take from her walk on to the stars under her.</summary>
    private const double RivalLimit = 40;

    public override string Name => "tournament";

    /// <summary>Where set, she takes as many items at random as the theme's set holds, in place of the set.</summary>
    public bool DressAtRandom { get; init; }

    /// <summary>The tournaments played and the ones she won, as counted by the last <see cref="Play"/>.</summary>
    public (int Played, int Won) Tally { get; private set; }

    /// <summary>A player who has been through the tutorial, so that the menu's Play starts a tournament level.</summary>
    public override void Prepare() => MenuStart.PastTheTutorial();

    public override void Play(Driver driver)
    {
        // Interstitials come whenever the settings let them; she closes each by its cross.
        AdCloser.Start();
        PlayUntilCups(driver, 1, TournamentLimit);
    }

    /// <summary>Plays stages until she has won <paramref name="cups"/> cups, failing once she has lost <paramref name="losses"/> tournaments.</summary>
    public void PlayUntilCups(Driver driver, int cups, int losses)
    {
        var profile = PlayerData.Instance.PlayerSocialMediaProfile;
        var played = 0;
        var won = 0;
        new Shopper(driver).WaitForStore();
        for (var stage = 1; ; stage++)
        {
            var tournament = PlayerData.Instance.CurrentTournament;
            var cupsBefore = profile.CupCount;
            PlayStage(driver, stage);
            var race = WatchRace(driver, stage);
            var built = false;
            void OnBuilt() => built = true;
            LevelBehaviour.Initialized += OnBuilt;
            try
            {
                if (race.Finished)
                {
                    Until(driver, () => PlayerData.Instance.CurrentTournament != tournament, $"end of tournament {tournament}", NextLimit);
                    driver.Wait(0.5);
                    played++;
                    var cup = profile.CupCount - cupsBefore;
                    if (cup != (race.PlayerWon ? 1 : 0))
                        throw driver.Stuck($"tournament {tournament} {(race.PlayerWon ? "won" : "lost")} paid {cup} cups");
                    won += cup;
                    Tally = (played, won);
                    if (won >= cups)
                        return;
                    if (played - won >= losses)
                        throw driver.Stuck($"she lost {played - won} tournaments without the cup");
                }

                GoOn(driver, () => built);
            }
            finally
            {
                LevelBehaviour.Initialized -= OnBuilt;
            }
        }
    }

    /// <summary>The round and the podium, as the stage scenario plays them but rating each rival by her outfit.</summary>
    private void PlayStage(Driver driver, int stage)
    {
        var shopper = new Shopper(driver);
        var theme = shopper.StartBuiltRound();
        if (DressAtRandom)
            shopper.TakeRandomItems(Shopper.ThemeItems(theme).Count());
        else
            shopper.TakeThemeItems(theme);
        shopper.WalkThroughGate();

        var rivals = ((StandardLevelBehaviour)GameController.Instance.CurrentLevel!).OpponentBehaviours.Count(rival => rival.Node.ActiveInWorld);
        for (var i = 0; i < rivals; i++)
            RivalRating.RateRival(driver, RivalRating.ByOutfit, $"rival {i + 1} of stage {stage}", RivalLimit, i == 0 ? $"stage {stage} rating" : null);
    }

    /// <summary>From the podium's end to the race's settlement, checking what the racers show.</summary>
    private static (bool Finished, bool PlayerWon) WatchRace(Driver driver, int stage)
    {
        var host = driver.Host;
        var started = false;
        (bool Finished, bool PlayerWon)? settled = null;
        void OnStarted() => started = true;
        void OnSettled(bool finished, bool playerWon, float delay) => settled = (finished, playerWon);
        EndGameStairPlatformController.RunningStarted += OnStarted;
        EndGameStairPlatformController.RunningFinished += OnSettled;
        try
        {
            Until(driver, () => started, $"stair race after the podium of stage {stage}", PodiumLimit);
            var race = EndGameStairPlatformController.Instance;
            CheckRacers(driver, race);

            // The crossfade that brings the stairs in is still clearing.
            driver.Wait(1);
            host.StepShot($"stage {stage} race");
            Until(driver, () => race.Characters.All(racer => !racer.IsRunning) || race.FinishedWithWon, $"end of the runs of stage {stage}", RaceLimit);
            host.StepShot($"stage {stage} {(race.FinishedWithWon ? "winner" : "race over")}");
            CheckSteps(driver, race);
            Until(driver, () => settled is not null, $"settlement of the race of stage {stage}", RaceLimit);
            if (settled!.Value.Finished)
            {
                Until(driver, () => Nav.Popup.ActivePopupView is EarningPopup, "earnings after the tournament", 10);
                driver.Wait(0.5);
                host.StepShot($"stage {stage} earnings");
            }

            return settled.Value;
        }
        finally
        {
            EndGameStairPlatformController.RunningStarted -= OnStarted;
            EndGameStairPlatformController.RunningFinished -= OnSettled;
        }
    }

    /// <summary>Every racer wears what her character wore on the podium, and the player runs on the middle flight.</summary>
    private static void CheckRacers(Driver driver, EndGameStairPlatformController race)
    {
        var level = (StandardLevelBehaviour)GameController.Instance.CurrentLevel!;
        var player = race.GetPlayer() ?? throw driver.Stuck("no racer is the player");
        if (race.Characters.ToList().IndexOf(player) != StairRaceOrder.PlayerFlight)
            throw driver.Stuck($"the player runs on flight {race.Characters.ToList().IndexOf(player) + 1}");
        List<CharacterBase> cast = [level.PlayerBehaviour, .. level.OpponentBehaviours];
        foreach (var racer in race.Characters)
        {
            var character = cast.FirstOrDefault(candidate => candidate.CharacterId == racer.CharacterId)
                ?? throw driver.Stuck($"the racer {racer.CharacterId} is nobody of the level");
            var worn = character.OutfitController.OutfitData.GetDistinctItemsInOutfit();
            if (!racer.OutfitController.OutfitData.GetDistinctItemsInOutfit().SequenceEqual(worn))
                throw driver.Stuck($"the racer {racer.CharacterId} does not wear her outfit of the round");
        }
    }

    /// <summary>Each racer stands on the step of her total, or on the top one, and has lit every step below her.</summary>
    private static void CheckSteps(Driver driver, EndGameStairPlatformController race)
    {
        if (race.FinishedWithWon)
            return;
        foreach (var racer in race.Characters)
        {
            var steps = racer.StairBehaviour.GetStepCount();
            var score = RacerScore.Of(racer.CharacterId, race.GetPlayer()?.CharacterId);
            var target = score.TargetStep(steps);
            if (target < 1)
                continue;
            var at = racer.StairBehaviour.GetStepMovePoint(target).Position;
            if (Vector3.Distance(at, racer.Node.Position) > 0.05f)
                throw driver.Stuck($"the racer {racer.CharacterId} stopped at {racer.Node.Position}, not on step {target}");
            if (racer.StairBehaviour.Steps.Take(target).Any(step => !step.IsPassed))
                throw driver.Stuck($"the racer {racer.CharacterId} left steps below {target} unlit");
        }
    }

    /// <summary>From a settled race to the next built store: straight there, or through the menu's Play.</summary>
    private static void GoOn(Driver driver, Func<bool> built)
    {
        Until(driver, () => built() || (SceneLoader.ActiveScene == MainMenuScene && GameController.Instance.CurrentLevel is null), "next level or the menu", NextLimit);
        if (built())
            return;
        driver.Host.StepShot("menu between stages");
        driver.PlayFromMenu();
        Until(driver, built, "store after Play on the menu", NextLimit);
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
