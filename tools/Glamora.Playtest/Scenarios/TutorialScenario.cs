using Glamora.Content.Screens.Tutorial;
using Glamora.Game.Competition.Hud;
using Glamora.Game.Menus.Tutorial;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A new player's first game: from an empty data folder the game opens the tutorial level, and she does only what its
/// hints say. She taps away each card, follows the floor arrow to the clothes and later to the stage, presses the cabinet
/// when asked and gives her rival stars on the podium, whose answer she must be able to read. Each step must complete in the order the level lists them, and the
/// game must then open the main menu.
/// </summary>
public sealed class TutorialScenario : Scenario
{
    private const string TutorialScene = "Tutorial";
    private const string MainMenuScene = "MainMenu";

    /// <summary>Game seconds in which a step must start once the one before it is done.</summary>
    private const double StepLimit = 40;

    /// <summary>Game seconds that one walk may take before she counts as stuck.</summary>
    private const double WalkLimit = 30;

    public override string Name => "tutorial";

    public override void Play(Driver driver)
    {
        var completed = new List<TutorialID>();
        var ended = false;
        var asked = false;
        void OnEnded(bool success) => ended = true;
        void OnLoading() => asked |= ended;
        GameController.GameEnded += OnEnded;
        TroSceneManager.SceneLoadingStarted += OnLoading;
        try
        {
            var manager = WaitForTutorialLevel(driver);
            foreach (var step in manager.TutorialSteps)
                step.TutorialComplete += done => completed.Add(done.TutorialID);
            UntilReachable(driver, "Start", 20);
            driver.Tap("Start");

            foreach (var step in manager.TutorialSteps)
            {
                UntilPlaying(driver, step);
                Follow(driver, step);
                StandUntil(driver, () => step.IsComplete, $"{step.TutorialID} complete", StepLimit);
            }

            InOrder(driver, completed, manager.TutorialSteps);
            UntilMenu(driver, () => ended, () => asked);
        }
        finally
        {
            GameController.GameEnded -= OnEnded;
            TroSceneManager.SceneLoadingStarted -= OnLoading;
        }
    }

    private static void InOrder(Driver driver, List<TutorialID> completed, IEnumerable<TutorialStep> listed)
    {
        TutorialID[] order = [.. listed.Select(step => step.TutorialID)];
        if (!completed.SequenceEqual(order))
            throw driver.Stuck($"the steps completed as {string.Join(", ", completed)}, not as listed: {string.Join(", ", order)}");
    }

    /// <summary>Does what the step's hint on screen says.</summary>
    private static void Follow(Driver driver, TutorialStep step)
    {
        string[] hints = [TutorialOverlaysScreen.TapText, FirstGameTutorial.WearClothesText, FirstGameTutorial.StageText, FirstGameTutorial.CabinetText];
        for (var end = driver.Host.Time + 3; !hints.Any(hint => driver.Find(hint) is not null) && driver.Host.Time < end;)
            driver.Host.Frame();
        driver.Host.StepShot($"{step.TutorialID} shows");
        if (driver.Find(TutorialOverlaysScreen.TapText) is not null)
        {
            if (step.TutorialID == TutorialID.ThemeTimerTutorial)
                TutorialPointing.CheckTheme(driver);
            driver.Tap(TutorialOverlaysScreen.TapText);
            if (step.TutorialID == TutorialID.ScoringTutorial)
            {
                RateTheRival(driver);
                ReactionInView.Check(driver);
            }

            return;
        }

        if (driver.Find(FirstGameTutorial.WearClothesText) is not null || driver.Find(FirstGameTutorial.StageText) is not null)
        {
            var target = step.Target ?? throw driver.Stuck($"{step.TutorialID} shows its hint but points at nothing");
            if (World.Find<HorizontalIndicatorBehaviour>() is null)
                throw driver.Stuck($"{step.TutorialID} tells her to follow an arrow that is not on the floor");
            driver.WalkTo(target.Position, $"the arrow's end for {step.TutorialID}", WalkLimit, () => !step.IsPlaying);
            return;
        }

        if (driver.Find(FirstGameTutorial.CabinetText) is not null)
        {
            ClearView.Check(driver, "as the cabinet's hint shows");
            var cabinet = World.Find<CabinetButtonElement>() ?? throw driver.Stuck("the hint asks for the cabinet, which the HUD lacks");
            driver.TapPicture(((UiNode)cabinet.OpenButton.Node).ScreenRect.Center, "tap the cabinet");
            StandUntil(driver, () => cabinet.CloseButton.Interactable, "a way out of the cabinet", 6);
            driver.TapPicture(((UiNode)cabinet.CloseButton.Node).ScreenRect.Center, "tap out of the cabinet");
            return;
        }

        throw driver.Stuck($"{step.TutorialID} plays, but no hint on screen says what to do");
    }

    /// <summary>In the rating popup the best mark is the last star.</summary>
    private static void RateTheRival(Driver driver)
    {
        var host = driver.Host;

        // The card grows in, and a finger lifted off a star that has moved on is no tap: she waits until it holds still.
        UiItem? last = null;
        for (var end = host.Time + 15; ; host.Frame())
        {
            var star = UiInspector.Visible().LastOrDefault(item => item.IsControl && item.IsReachable && item.Name.Contains("Star", StringComparison.Ordinal));
            if (star is not null && last is not null && star.Area == last.Area)
            {
                driver.TapPicture(star.Area.Center, $"tap {star.Name}");
                return;
            }

            last = star;

            if (host.Time >= end)
                throw driver.Stuck("no star to give her rival within 15 s of the scoring card");
        }
    }

    /// <summary>The game must go to the main menu when the tutorial level completes, with the tutorial counted as done.</summary>
    private static void UntilMenu(Driver driver, Func<bool> ended, Func<bool> asked)
    {
        StandUntil(driver, ended, "end of the tutorial level", 30);
        if (!PlayerData.Instance.IsTutorialCompleted)
            throw driver.Stuck("the tutorial level ended without counting as done");
        StandUntil(driver, asked, "scene asked for after the tutorial level", 10);
        StandUntil(driver, () => SceneLoader.ActiveScene == MainMenuScene && MainMenuPanelIsUp(), "main menu", 30);
        driver.Wait(1);
        driver.Host.StepShot("the main menu after the tutorial");
        Console.Out.WriteLine(FormattableString.Invariant($"The tutorial ends in the main menu after {driver.Host.Time:0} s."));
    }

    private static bool MainMenuPanelIsUp() =>
        Nav.Panel.ActiveView is Game.Menus.MainMenu.MainMenuPanel && LoadScreenController.InstanceOrNull is not { Container.Active: true };

    private static TutorialManager WaitForTutorialLevel(Driver driver)
    {
        var built = false;
        void OnBuilt() => built = true;
        LevelBehaviour.Initialized += OnBuilt;
        try
        {
            StandUntil(driver, () => built, "tutorial level", 60);
        }
        finally
        {
            LevelBehaviour.Initialized -= OnBuilt;
        }

        if (SceneLoader.ActiveScene != TutorialScene)
            throw driver.Stuck($"a new player's game opened '{SceneLoader.ActiveScene}', not the tutorial");
        return TutorialManager.Instance;
    }

    /// <summary>Waits for the step; a card that sends her somewhere first is followed to its arrow's end.</summary>
    private static void UntilPlaying(Driver driver, TutorialStep step)
    {
        var host = driver.Host;
        for (var end = host.Time + StepLimit; !step.IsPlaying && !step.IsComplete; host.Frame())
        {
            if (World.Find<CabinetSpaceHint>() is { IsShowing: true } aisle && driver.Find(CabinetSpaceHint.Text) is not null)
            {
                host.StepShot("the card sends her to the aisle");
                if (World.Find<HorizontalIndicatorBehaviour>() is null)
                    throw driver.Stuck("the card sends her to the aisle, but no arrow on the floor shows the way");
                driver.WalkTo(aisle.Target.Position, "the aisle", WalkLimit, () => !aisle.IsShowing);
                end = host.Time + StepLimit;
            }

            if (host.Time >= end)
                throw driver.Stuck($"no start of {step.TutorialID} after {StepLimit} s");
        }
    }

    private static void StandUntil(Driver driver, Func<bool> done, string what, double seconds)
    {
        var host = driver.Host;
        for (var end = host.Time + seconds; !done(); host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck($"no {what} after {seconds} s");
        }
    }

    private static void UntilReachable(Driver driver, string name, double seconds) =>
        StandUntil(driver, () => UiInspector.Visible().Any(item => item.IsControl && item.Name == name && item.IsReachable), $"button {name} to press", seconds);
}
