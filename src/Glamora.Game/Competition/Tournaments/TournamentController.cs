/*
 * Works as a state machine over the saved StagePhase, driven by events. When a standard level is
 * initialised, it subscribes to the events of the stage and enters at the saved phase. From there
 * the door's animation starts the round, the gate or the timer ends it and starts the podium, and
 * the end of the stair race closes the stage or the whole tournament. Until the tutorial is
 * completed, the podium closes the tournament without a race. The end of a level removes the
 * stage's handlers, so that the next level can add them afresh.
 */
namespace Glamora.Game.Competition.Tournaments;

/// <summary>
/// Leads a stage through its phases (theme, round, podium, stair race), resuming at the saved one, and keeps the tournament's
/// progress when the stage is over.
/// </summary>
public sealed class TournamentController : SingletonBehaviour<TournamentController>
{
    private const float CompletionDelay = 1.5f;

    public static event Action<StandardLevelInfo>? RoundStarted;
    public static event Action<StandardLevelInfo>? RoundEnded;
    public static event Action? TournamentEnded;

    public required LeagueInfoDictionary LeagueInfoDictionary { get; init; }
    public required GameStageCountDictionary GameStageCountDictionary { get; init; }

    /// <summary>The length of a round in seconds.</summary>
    public int RoundDuration { get; private set; } = 200;

    /// <summary>
    /// Looks up the level about to be played, one past those already played. With keys 1 to 5, two
    /// played levels give key 3 and nine give key 5.
    /// </summary>
    public int CurrentGameStageCount =>
        GameStageCountDictionary[Math.Min(Player.PlayedStandardLevelCount + 1, GameStageCountDictionary.Keys.Max())];

    private static PlayerData Player => PlayerData.Instance;
    private static StandardLevelInfo Stage => Player.StandardLevelInfo;
    private static LevelBehaviour? Level => GameController.Instance.CurrentLevel;

    /// <summary>Sends everyone back to her spawn point without her outfit. Names, flags and scores are kept.</summary>
    public static void ClearBasicInfoAndOutfitDatas()
    {
        for (int i = 0; i < Player.OpponentBasicInfos.Count; i++)
        {
            // The with expression makes a changed copy, which takes effect only when it is written
            // back by index.
            Player.OpponentBasicInfos[i] = Player.OpponentBasicInfos[i] with { Position = Vector3.Zero };
        }

        Player.PlayerBasicInfo.Position = Vector3.Zero;
        Player.OutfitSaveData.Clear();
    }

    /// <summary>The league of the running tournament; every tournament after the table's end is in its last league.</summary>
    public LeagueInfo GetCurrentTournamentInfo() =>
        LeagueInfoDictionary[Math.Clamp(Player.CurrentTournament, 1, LeagueInfoDictionary.Keys.Max())];

    public void StartRound()
    {
        RoundStarted?.Invoke(Stage);
        ChangeTutorialCondition();
        // The timer's view may not exist yet when the round starts, so starting it waits until
        // there is an instance.
        CoroutineController.DoAfterCondition(() => RemainingTimeElement.InstanceOrNull is not null, () => RemainingTimeElement.Instance.StartTimer());
    }

    public void StartPodiumSequence(bool showLoadingScreen)
    {
        if (showLoadingScreen)
        {
            PodiumLoadingElement.InstanceOrNull?.ShowLoading(-1f);
        }

        // The handler is added and the phase set before RoundEnded is raised, so listeners already
        // see Scoring, a podium that finishes at once is not missed, and a restart from here on
        // resumes at the podium instead of the round.
        PodiumAnimationSequenceController.PodiumFinished += TimelineControllerOnPodiumFinished;
        Stage.StagePhase = StagePhase.Scoring;
        RoundEnded?.Invoke(Stage);
    }

    public void CompleteCurrentLevel(bool restart)
    {
        ClearBasicInfoAndOutfitDatas();
        Level?.Complete(!restart, CompletionDelay);
    }

    public void ChangeTutorialCondition() => TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.RoundStarted, true);

    protected override void OnAwake()
    {
        World.Keep(Node);
        StandardLevelBehaviour.StandardLevelInitialized += StandardLevelBehaviourOnStandardLevelInitialized;
        LevelBehaviour.Disposed += LevelBehaviourOnDisposed;
        // RoundDuration stays at its initial 200 until the remote settings are ready.
        TroGm.RemoteSettings.DoAfterInitialized(() => RoundDuration = GameConfig.RoundDuration);
    }

    protected override void OnDestroyed()
    {
        // Called directly, because after the next lines this object no longer hears Disposed and
        // the stage's handlers would stay on the static events.
        LevelBehaviourOnDisposed();
        StandardLevelBehaviour.StandardLevelInitialized -= StandardLevelBehaviourOnStandardLevelInitialized;
        LevelBehaviour.Disposed -= LevelBehaviourOnDisposed;
    }

    private static void CloseOpenedUIElements()
    {
        Nav.Overlay.ActiveOverlayView?.CloseOverlay();
        // The queue is emptied before the active popup is closed, so that no waiting popup can
        // take its place.
        Nav.Popup.EmptyQueue();
        Nav.Popup.ActivePopupView?.ClosePopupNow();
    }

    /// <summary>Renders the opponents' portraits behind the loading cover, then goes on.</summary>
    private static void AfterPortraits(Action next)
    {
        PodiumLoadingElement.InstanceOrNull?.ToggleLoadingFull(true);
        // The next step runs from the snapshot's callback, after the cover is lifted, so the
        // podium cannot start while the portraits are being taken.
        CoroutineController.DoAfterFixedUpdate(() => Level?.TakeProfileSnapshot(() =>
        {
            PodiumLoadingElement.InstanceOrNull?.ToggleLoadingFull(false);
            next();
        }));
    }

    private static void OnCurrentStageCompleted()
    {
        // The level is completed while Stage still describes the stage just played; only then do
        // the stage number and the level count move on, the latter also moving
        // CurrentGameStageCount to its next entry.
        CompleteLevel();
        Player.LevelSeed = LevelBehaviour.RandomProvider.GetRandomInt(0, int.MaxValue);
        Stage.CurrentStage++;
        Player.PlayedStandardLevelCount++;
        Stage.StagePhase = StagePhase.ChoosingTheme;
        ProgressAndClearCategory();
        ScoringManager.Instance.Dispose();
    }

    private static void OnCurrentTournamentCompleted()
    {
        CompleteCurrentTournament();
        CompleteLevel();
        PrepareNextTournament();
    }

    private static void OnTutorialLevelCompleted(bool success)
    {
        // Removes itself, so that it answers one completion only. The podium handler completes the
        // tutorial level directly and not through CompleteCurrentLevel, which is why the outfits
        // are cleared here.
        LevelBehaviour.Completed -= OnTutorialLevelCompleted;
        CompleteCurrentTournament();
        ClearBasicInfoAndOutfitDatas();
        PrepareNextTournament();
    }

    private static void CompleteLevel() => Instance.CompleteCurrentLevel(restart: false);

    private static void CompleteCurrentTournament()
    {
        // Raised before anything is reset, so listeners can still read the scores, opponents and
        // number of the tournament that ends.
        TournamentEnded?.Invoke();
        Player.PlayerBasicInfo.LastScore = 0;
        Player.PlayerBasicInfo.Score = 0;
        Player.OpponentBasicInfos.Clear();
        Stage.StagePhase = StagePhase.ChoosingTheme;
        // The last stage of a tournament does not pass through OnCurrentStageCompleted, so its
        // level is counted here.
        Player.PlayedStandardLevelCount++;
        Player.CurrentTournament++;
    }

    private static void PrepareNextTournament()
    {
        Stage.CurrentStage = 1;
        Stage.StagePhase = StagePhase.ChoosingTheme;
        Player.FirstStairRunning = false;
        ProgressAndClearCategory();
        ScoringManager.Instance.Dispose();
    }

    /// <summary>Records the theme as played, or the category as tried.</summary>
    private static void ProgressAndClearCategory()
    {
        // Must run before the category is reset below, since the record is found by it. Without a
        // record for the category nothing is noted.
        if (Player.CategorySaveData.FirstOrDefault(data => data.Category == Stage.CurrentCategory) is { } saved)
        {
            // A tried theme uses up the flag and is not added to the played ones; the next stage
            // counts as played again unless the flag is set anew.
            if (Stage.TryingTheme)
            {
                Stage.TryingTheme = false;
                saved.IsTriedWithRewarded = true;
            }
            else if (!saved.PlayedSubcategories.Contains(Stage.Subcategory))
            {
                saved.PlayedSubcategories.Add(Stage.Subcategory);
            }

            // The list is saved when it changes, not when one of its records does.
            Player.CategorySaveData.Remove(saved);
            Player.CategorySaveData.Add(saved);
        }

        if (GameConfig.ReturnToMenuAfterEachLevel)
        {
            Stage.CurrentCategory = Category.None;
        }
    }

    private static void TimelineControllerOnPodiumFinished()
    {
        // StartPodiumSequence subscribes for each podium, so the handler has to go after one call
        // or it would run twice at the next.
        PodiumAnimationSequenceController.PodiumFinished -= TimelineControllerOnPodiumFinished;
        if (Player.IsTutorialCompleted)
        {
            Stage.StagePhase = StagePhase.WinPlatform;
            return;
        }

        PlayerProgressController.Instance.RestartProgress();
        // Subscribed before Complete is called, so that the completion cannot be missed.
        LevelBehaviour.Completed += OnTutorialLevelCompleted;
        Level?.Complete(true, CompletionDelay);
    }

    private static void OnRunningFinished(bool withFinisher, bool winPlayer, float delay) => Tween.Delay(delay, () =>
    {
        PlayerProgressController.Instance.RestartProgress();
        // A race that ends with the finisher closes the tournament; any other closes just the
        // stage.
        if (withFinisher)
        {
            OnCurrentTournamentCompleted();
        }
        else
        {
            OnCurrentStageCompleted();
        }
    });

    private void StandardLevelBehaviourOnStandardLevelInitialized()
    {
        PodiumGateTrigger.RoundEnded += OnRoundEnded;
        RemainingTimeElement.TimerEnded += OnRoundEnded;
        EndGameStairPlatformController.RunningFinished += OnRunningFinished;
        if (Stage.StagePhase == StagePhase.ChoosingTheme)
        {
            AutomaticDoorBehaviour.AnimationCompleted += AutomaticDoorBehaviourOnAnimationCompleted;
            ThemeSelectionController.Instance.StartSequence();
            return;
        }

        // In every later phase the theme has already been chosen, so the selection is skipped and
        // the door's event is not needed.
        ThemeSelectionController.Instance.SkipSequence();
        switch (Stage.StagePhase)
        {
            case StagePhase.Wearing:
                StartRound();
                break;
            // The guarded case has to stand before the plain one, which would otherwise take every
            // Scoring value. Resuming here raises RoundEnded again, just as resuming at Wearing
            // raises RoundStarted again, so listeners may hear either more than once for a stage.
            case StagePhase.Scoring when GameConfig.OpponentRendersEnabled:
                AfterPortraits(() => StartPodiumSequence(showLoadingScreen: false));
                break;
            case StagePhase.Scoring:
                StartPodiumSequence(showLoadingScreen: false);
                break;
            case StagePhase.WinPlatform:
                ScoringManager.Instance.SwitchToWinScreen(0f);
                break;
        }
    }

    private void AutomaticDoorBehaviourOnAnimationCompleted()
    {
        AutomaticDoorBehaviour.AnimationCompleted -= AutomaticDoorBehaviourOnAnimationCompleted;
        StartRound();
    }

    private void OnRoundEnded()
    {
        CloseOpenedUIElements();
        if (GameConfig.OpponentRendersEnabled)
        {
            // AfterPortraits shows a cover of its own, so the podium's loading screen is asked for
            // only in the other branch.
            AfterPortraits(() => StartPodium(showLoadingScreen: false));
        }
        else
        {
            StartPodium(showLoadingScreen: true);
        }

        void StartPodium(bool showLoadingScreen)
        {
            PlayerProgressController.Instance.RestartProgress();
            StartPodiumSequence(showLoadingScreen);
        }
    }

    private void LevelBehaviourOnDisposed()
    {
        // Removing a handler that is not subscribed does nothing, so this can run in any phase and
        // more than once.
        PodiumGateTrigger.RoundEnded -= OnRoundEnded;
        RemainingTimeElement.TimerEnded -= OnRoundEnded;
        EndGameStairPlatformController.RunningFinished -= OnRunningFinished;
        AutomaticDoorBehaviour.AnimationCompleted -= AutomaticDoorBehaviourOnAnimationCompleted;
        PodiumAnimationSequenceController.PodiumFinished -= TimelineControllerOnPodiumFinished;
    }
}
