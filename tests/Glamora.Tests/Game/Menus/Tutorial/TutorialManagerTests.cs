/*
 * Checks how TutorialManager restores, orders, starts, completes and saves its steps. A test
 * prepares the save first and spawns the manager afterwards, because saved steps are restored at
 * the spawn. Time then has to run before a step becomes CurrentActiveTutorial and plays, once its
 * start conditions are met. TryProgressTutorial counts the playing step's ObjectiveCount down; at
 * zero the step is complete and the next one follows.
 */
namespace Glamora.Tests.Game.Menus.Tutorial;

public class TutorialManagerTests
{
    /// <summary>
    /// The manager's ID is part of each saved record, so tests that expect or prepare a save must
    /// use "Store" too.
    /// </summary>
    private static TutorialManager Manager(params TutorialStep[] steps) =>
        TestWorld.Spawn(new TutorialManager { ManagerID = "Store", TutorialSteps = steps });

    /// <summary>
    /// As Manager, but with the flag for completing the steps that a skip passes over.
    /// </summary>
    private static TutorialManager SkippingManager(params TutorialStep[] steps) =>
        TestWorld.Spawn(new TutorialManager { ManagerID = "Store", TutorialSteps = steps, CompleteSkippedTutorials = true });

    /// <summary>
    /// Puts the save past the tutorial level. With 0 played levels the steps wait to be played;
    /// with 1 it is a later game, where first-game steps complete by themselves.
    /// </summary>
    private static void AfterTheTutorial(int playedLevels)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.IsTutorialCompleted = true;
        PlayerData.Instance.PlayedStandardLevelCount = playedLevels;
    }

    [IsolatedFact]
    public void ALaterGameCompletesTheFirstGamesStepsAndSavesThem()
    {
        AfterTheTutorial(playedLevels: 1);
        var wear = new TutorialStep { TutorialID = TutorialID.WearClothesTutorial, ObjectiveCount = 1 };
        // Opts out of the completion in a later game, while the step above keeps the default and
        // is completed.
        var cabinet = new TutorialStep { TutorialID = TutorialID.CabinetTutorial, ObjectiveCount = 1, AutoCompleteOnNextRound = false };
        Manager(wear, cabinet);

        TestWorld.Seconds(0.5);

        Assert.True(wear.IsComplete);
        Assert.False(cabinet.IsComplete);
        Assert.Contains(new TutorialStepData("Store", TutorialID.WearClothesTutorial, true), PlayerData.Instance.TutorialStepSaveData);
    }

    /// <summary>A damaged save's largest count is a later game, so the first game's steps complete rather than hang unplayed.</summary>
    [IsolatedFact]
    public void TheLargestSavedCountStillCompletesTheFirstGamesSteps()
    {
        // Stored before PlayerStats.Initialize, so the count arrives as a loaded value and is not
        // set on PlayerData as in AfterTheTutorial. At int.MaxValue an unchecked count + 1 would
        // wrap to a negative number and look like an earlier game.
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, int.MaxValue);
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.IsTutorialCompleted = true;
        var wear = new TutorialStep { TutorialID = TutorialID.WearClothesTutorial, ObjectiveCount = 1 };
        Manager(wear);

        TestWorld.Seconds(0.5);

        Assert.True(wear.IsComplete);
    }

    [IsolatedFact]
    public void ASavedStepIsCompleteAtOnceAndNeverPlays()
    {
        AfterTheTutorial(playedLevels: 0);
        PlayerData.Instance.TutorialStepSaveData.Add(new TutorialStepData("Store", TutorialID.StageTutorial, true));
        // Same step ID as the second step below but saved under another manager, so it must not
        // complete that step.
        PlayerData.Instance.TutorialStepSaveData.Add(new TutorialStepData("Menu", TutorialID.ScoringTutorial, true));
        var stage = new TutorialStep { TutorialID = TutorialID.StageTutorial, ObjectiveCount = 1 };
        var scoring = new TutorialStep { TutorialID = TutorialID.ScoringTutorial, ObjectiveCount = 1 };
        var manager = Manager(stage, scoring);

        // Checked before any time runs: the restored state is there as soon as the manager is
        // spawned.
        Assert.True(stage.IsComplete);
        Assert.False(scoring.IsComplete);
        TestWorld.Seconds(0.5);
        Assert.Same(scoring, manager.CurrentActiveTutorial);
        Assert.True(scoring.IsPlaying);
    }

    [IsolatedFact]
    public void ProgressCompletesAPlayingStepAndTheNextOneFollows()
    {
        AfterTheTutorial(playedLevels: 0);
        var started = new List<TutorialID>();
        // The event is static, so the handler can be added before a manager exists and misses no
        // start.
        TutorialManager.TutorialStarted += step => started.Add(step.TutorialID);
        var wear = new TutorialStep { TutorialID = TutorialID.WearClothesTutorial, ObjectiveCount = 2 };
        var cabinet = new TutorialStep { TutorialID = TutorialID.CabinetTutorial, ObjectiveCount = 1 };
        var manager = Manager(wear, cabinet);
        TestWorld.Seconds(0.5);

        // The cabinet step is not playing yet, so this call changes nothing; its count is still 1
        // at the end.
        manager.TryProgressTutorial(TutorialID.CabinetTutorial);
        manager.TryProgressTutorial(TutorialID.WearClothesTutorial);
        Assert.False(wear.IsComplete);
        // The second of two objectives: the count goes from 2 to 1 with the call before, and to 0
        // here.
        manager.TryProgressTutorial(TutorialID.WearClothesTutorial);
        TestWorld.Seconds(0.2);

        Assert.True(wear.IsComplete);
        Assert.Equal(1, cabinet.ObjectiveCount);
        Assert.Same(cabinet, manager.CurrentActiveTutorial);
        Assert.Equal([TutorialID.WearClothesTutorial, TutorialID.CabinetTutorial], started);
        // An ID that is not among the manager's steps throws, unlike a known step that is merely
        // not playing.
        Assert.Throws<InvalidOperationException>(() => manager.TryProgressTutorial(TutorialID.TournamentEnd));
    }

    [IsolatedFact]
    public void AStepWaitsForAllItsConditions()
    {
        AfterTheTutorial(playedLevels: 0);
        var cabinet = new TutorialStep
        {
            TutorialID = TutorialID.CabinetTutorial,
            ObjectiveCount = 1,
            StartConditions = [TutorialStartCondition.RoundStarted, TutorialStartCondition.ClothesChanged],
        };
        var manager = Manager(cabinet);
        TestWorld.Seconds(0.5);

        manager.SetStartCondition(TutorialStartCondition.RoundStarted, true);
        // Long enough for the step to start if one of its two conditions were sufficient.
        TestWorld.Seconds(0.5);
        Assert.False(cabinet.IsPlaying);

        manager.SetStartCondition(TutorialStartCondition.ClothesChanged, true);
        TestWorld.Seconds(0.2);
        Assert.True(cabinet.IsPlaying);
    }

    [IsolatedFact]
    public void AManagerThatGoesTakesItsWaitingStepsWithIt()
    {
        AfterTheTutorial(playedLevels: 0);
        TutorialStep Waiting() => new()
        {
            TutorialID = TutorialID.ScoringTutorial,
            ObjectiveCount = 1,
            StartConditions = [TutorialStartCondition.OpponentWalkFinished],
        };

        var first = Manager(Waiting());
        TestWorld.Seconds(0.5);
        // The wait is a coroutine named after the step's ID alone, so two managers waiting for the
        // same step share that name. One left running by a destroyed manager would get in the way
        // of the next.
        Assert.True(CoroutineController.IsCoroutineRunning("ScoringTutorial_conditions"));

        // The next level's manager must be able to wait for the same step.
        first.Node.Destroy();
        TestWorld.Frames();
        var step = Waiting();
        var next = Manager(step);
        TestWorld.Seconds(0.5);
        next.SetStartCondition(TutorialStartCondition.OpponentWalkFinished, true);
        TestWorld.Seconds(0.2);
        Assert.True(step.IsPlaying);
    }

    [IsolatedFact]
    public void AnAlwaysRunningStepBeforeTheCurrentOneStartsBesideItAndOneAfterItWaitsForIt()
    {
        AfterTheTutorial(playedLevels: 0);
        // Both TrackAlways steps have the same settings; only their place in the list, before or
        // after the ordinary step, decides whether they start at once.
        var before = new TutorialStep { TutorialID = TutorialID.TournamentEnd, TrackAlways = true, ObjectiveCount = 1 };
        var wear = new TutorialStep { TutorialID = TutorialID.WearClothesTutorial, ObjectiveCount = 1 };
        var after = new TutorialStep { TutorialID = TutorialID.ProfileButton, TrackAlways = true, ObjectiveCount = 1 };
        var manager = Manager(before, wear, after);
        TestWorld.Seconds(0.5);
        Assert.Equal((true, true, false), (before.IsPlaying, wear.IsPlaying, after.IsPlaying));

        manager.TryProgressTutorial(TutorialID.WearClothesTutorial);
        TestWorld.Seconds(0.2);

        Assert.Equal((true, true), (before.IsPlaying, after.IsPlaying));
    }

    [IsolatedFact]
    public void ASkipCompletesTheStepsOnTheWayAndPausesTheCurrentOne()
    {
        AfterTheTutorial(playedLevels: 0);
        var wear = new TutorialStep { TutorialID = TutorialID.WearClothesTutorial, ObjectiveCount = 1 };
        var cabinet = new TutorialStep { TutorialID = TutorialID.CabinetTutorial, ObjectiveCount = 1 };
        var stage = new TutorialStep { TutorialID = TutorialID.StageTutorial, ObjectiveCount = 1 };
        var manager = SkippingManager(wear, cabinet, stage);
        TestWorld.Seconds(0.5);
        Assert.Same(wear, manager.CurrentActiveTutorial);

        manager.SkipToTutorial(TutorialID.StageTutorial);
        TestWorld.Seconds(0.2);

        // The skip completes the step that was playing and the one it never reached, but not its
        // destination, which goes on to play.
        Assert.Equal((true, true, false), (wear.IsComplete, cabinet.IsComplete, stage.IsComplete));
        Assert.Same(stage, manager.CurrentActiveTutorial);
        Assert.True(stage.IsPlaying);
    }

    [IsolatedFact]
    public void AStepWithNothingToDoCompletesBeforeALongDelayRunsOutAndNeverShows()
    {
        AfterTheTutorial(playedLevels: 0);
        var started = new List<TutorialID>();
        TutorialManager.TutorialStarted += step => started.Add(step.TutorialID);
        // ObjectiveCount is left at its default of 0, so there is nothing to do from the outset.
        var ticket = new TutorialStep { TutorialID = TutorialID.TicketTutorial, StartDelay = 2f };
        var shown = false;
        ticket.OnStartedEvent += () => shown = true;
        Manager(ticket);

        // Runs past the delay of 2 seconds, so that a step shown late would be caught.
        TestWorld.Seconds(3);

        Assert.Equal((true, false, false), (ticket.IsComplete, ticket.IsPlaying, shown));
        // The manager's static event still reports the step, although the step's own
        // OnStartedEvent was not raised.
        Assert.Equal([TutorialID.TicketTutorial], started);
        Assert.Contains(new TutorialStepData("Store", TutorialID.TicketTutorial, true), PlayerData.Instance.TutorialStepSaveData);
    }
}
