namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The tutorial of one scene: an ordered list of steps, of which it plays the first that is due, with the ones that always
/// run beside it. Others report progress and start conditions to it by step. A completed step is saved under the manager's
/// id, so that it never plays again.
/// </summary>
public sealed class TutorialManager : SingletonBehaviour<TutorialManager>
{
    private const int PanPriority = 25;
    private const int RestPriority = 9;
    private const float PanHoldSeconds = 2f;
    private const float PanSettleSeconds = 0.5f;
    private const float FirstStepDelay = 0.25f;

    private readonly Dictionary<TutorialStartCondition, bool> _tutorialStartConditions = [];
    private readonly List<TutorialStep> _activeTutorials = [];
    private readonly HashSet<string> _conditionWaits = [];
    private CameraMixer? _cameraMixer;
    private bool _gone;

    /// <summary>A step has started, at the beginning of its delay.</summary>
    public static event Action<TutorialStep> TutorialStarted = static _ => { };

    /// <summary>In order of priority.</summary>
    public required IReadOnlyList<TutorialStep> TutorialSteps { get; init; }

    /// <summary>The key of this scene's saved steps.</summary>
    public required string ManagerID { get; init; }

    /// <summary>The camera that pans to a step's target; without it no step pans.</summary>
    public VirtualCamera? TutorialCam { get; init; }

    /// <summary>Progress counts for steps that are not playing.</summary>
    public bool CanSkipTutorials { get; init; }

    /// <summary>A skip completes the steps before the one it goes to.</summary>
    public bool CompleteSkippedTutorials { get; init; }

    public TutorialStep? CurrentActiveTutorial { get; private set; }

    public bool IsPanActive { get; set; }

    public bool IsIndicatorActive
    {
        get
        {
            foreach (TutorialStep step in _activeTutorials)
            {
                if (step is { IsPlaying: true, ShowIndicator: true })
                {
                    return true;
                }
            }

            return false;
        }
    }

    public TutorialStep? GetTutorial(TutorialID tutorialKey) => Find(tutorialKey);

    public bool IsTutorialComplete(TutorialID tutorialKey) => Find(tutorialKey) is { IsComplete: true };

    public void SetStartCondition(TutorialStartCondition startCondition, bool isMet) => _tutorialStartConditions[startCondition] = isMet;

    public bool GetStartCondition(TutorialStartCondition startCondition) => _tutorialStartConditions.GetValueOrDefault(startCondition);

    /// <summary>Reports one progress to a step. An id that the list lacks is a fault of the scene's author.</summary>
    public void TryProgressTutorial(TutorialID tutorialID)
    {
        TutorialStep step = Find(tutorialID)
            ?? throw new InvalidOperationException($"[TutorialManager] Tutorial with ID:{tutorialID} does not exist.");
        if (CanSkipTutorials || step.IsPlaying)
        {
            step.ProgressTutorial();
        }
    }

    /// <summary>Jumps to a step, unless it is current or complete; the current step is paused for it.</summary>
    public void SkipToTutorial(TutorialID tutorialStep)
    {
        TutorialStep? target = Find(tutorialStep);
        if (CompleteSkippedTutorials)
        {
            foreach (TutorialStep step in TutorialSteps)
            {
                if (step.TutorialID == tutorialStep)
                {
                    break;
                }

                if (!step.TrackAlways && !step.IsComplete)
                {
                    step.CompleteTutorial();
                }
            }
        }

        if (target is null || target.IsComplete || CurrentActiveTutorial?.TutorialID == target.TutorialID)
        {
            return;
        }

        if (CurrentActiveTutorial is { } current)
        {
            PauseTutorial(current);
        }

        AfterPan(() => AfterRealSeconds(Clock.FixedStep, () =>
        {
            CurrentActiveTutorial = target;
            _activeTutorials.Add(target);
            PlayTutorial(target);
        }));
    }

    /// <summary>Makes the first due ordinary step current, and starts the always-running steps that stand before it.</summary>
    public void PlayNextTutorial()
    {
        TutorialID previous = CurrentActiveTutorial?.TutorialID ?? TutorialID.None;
        int stage = PlayerData.Instance.StandardLevelInfo.CurrentStage;
        foreach (TutorialStep step in TutorialSteps)
        {
            if (step.IsComplete || step.IsPlaying || step.StartGameNumber > GameNumber || step.StartRoundNumber > stage || IsActive(step.TutorialID))
            {
                continue;
            }

            if (!step.TrackAlways)
            {
                CurrentActiveTutorial = step;
                break;
            }

            PlayTutorial(step);
        }

        if (CurrentActiveTutorial is { } current && current.TutorialID != previous)
        {
            PlayTutorial(current);
        }
    }

    public void PlayTutorial(TutorialStep step)
    {
        if (step.TutorialID == TutorialID.None || step.IsComplete)
        {
            return;
        }

        if (step.StartGameNumber > GameNumber || PlayerData.Instance.StandardLevelInfo.CurrentStage < step.StartRoundNumber)
        {
            return;
        }

        if (step.StartConditions.Count == 0)
        {
            Begin(step);
        }
        else
        {
            string key = $"{step.TutorialID}_conditions";
            if (CoroutineController.IsCoroutineRunning(key))
            {
                return;
            }

            _conditionWaits.Add(key);
            CoroutineController.DoAfterCondition(() => !_gone && ConditionsHold(step), () => Begin(step), key);
        }

        _activeTutorials.Add(step);
    }

    /// <summary>Pauses a step and drops it from the active ones; it stays current if it was.</summary>
    public void PauseTutorial(TutorialStep step)
    {
        StopHint();
        step.TutorialComplete -= OnTutorialComplete;
        step.Pause();
        _activeTutorials.Remove(step);
    }

    /// <summary>Gives the tutorial camera to the target for a while; completions, conditional starts and skips wait for it.</summary>
    public void PanTutorialCamera(Node target)
    {
        if (TutorialCam is not { } cam)
        {
            return;
        }

        IsPanActive = true;
        cam.Priority = PanPriority;
        cam.Follow = target;
        AfterRealSeconds(PanHoldSeconds, () =>
        {
            cam.Priority = RestPriority;
            AfterRealSeconds((_cameraMixer?.DefaultBlendTime ?? 0f) + PanSettleSeconds, () => IsPanActive = false);
        });
    }

    internal void PlayHint(TutorialType type, string text) => TutorialController.InstanceOrNull?.Play(type, null, text, 1f);

    internal void StopHint() => TutorialController.InstanceOrNull?.StopActiveTutorial();

    /// <summary>Real seconds later, unless the scene has gone by then.</summary>
    internal void AfterRealSeconds(float seconds, Action action) => CoroutineController.DoAfterGivenTime(seconds, () =>
    {
        if (!_gone)
        {
            action();
        }
    });

    /// <summary>Once no camera pan runs, unless the scene has gone by then.</summary>
    internal void AfterPan(Action action) => CoroutineController.DoAfterCondition(() => _gone || !IsPanActive, () =>
    {
        if (!_gone)
        {
            action();
        }
    });

    protected override void OnAwake()
    {
        foreach (TutorialStep step in TutorialSteps)
        {
            step.Manager = this;
        }

        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
        _cameraMixer = CameraMixer.Main;
        ResetConditions();
        if (PlayerStats.IsInitialized)
        {
            OnStatsReady();
        }
        else
        {
            CoroutineController.DoAfterCondition(() => PlayerStats.IsInitialized, () =>
            {
                if (!_gone)
                {
                    OnStatsReady();
                }
            });
        }
    }

    protected override void OnDestroyed()
    {
        // The routine service outlives the scene; a wait left behind would hold its step's key in every later level.
        _gone = true;
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        foreach (string key in _conditionWaits)
        {
            CoroutineController.StopIfRunning(key);
        }

        _conditionWaits.Clear();
    }

    /// <summary>The number of the game being played, from 1; the largest count stays the largest rather than wrapping below every step's game.</summary>
    private static int GameNumber => (int)Math.Min(PlayerData.Instance.PlayedStandardLevelCount + 1L, int.MaxValue);

    private void OnStatsReady()
    {
        Restore();
        if (PlayerData.Instance.IsTutorialCompleted)
        {
            StartRoutine(Initialise());
        }
    }

    private void Restore()
    {
        foreach (TutorialStep step in TutorialSteps)
        {
            foreach (TutorialStepData record in PlayerData.Instance.TutorialStepSaveData)
            {
                if (record.TutorialManagerID == ManagerID && record.TutorialStepID == step.TutorialID)
                {
                    step.IsComplete = record.IsCompleted;
                }
            }
        }
    }

    private IEnumerator<Wait> Initialise()
    {
        yield return Wait.FixedStep;
        CompletePreviousSteps();
        yield return Wait.Seconds(FirstStepDelay);
        IndicatorManager.InstanceOrNull?.Initialize();
        PlayNextTutorial();
    }

    /// <summary>Completes what an earlier game or stage left unfinished.</summary>
    private void CompletePreviousSteps()
    {
        int stage = PlayerData.Instance.StandardLevelInfo.CurrentStage;
        foreach (TutorialStep step in TutorialSteps)
        {
            if (step.IsComplete || step.TrackAlways || !step.AutoCompleteOnNextRound || step.StartGameNumber > GameNumber)
            {
                continue;
            }

            if (step.StartGameNumber != GameNumber || step.StartRoundNumber < stage)
            {
                step.CompleteTutorial();
            }
        }
    }

    private void Begin(TutorialStep step)
    {
        step.PlayTutorial();
        step.TutorialComplete -= OnTutorialComplete;
        step.TutorialComplete += OnTutorialComplete;
        TutorialStarted(step);
    }

    private bool ConditionsHold(TutorialStep step)
    {
        if (IsPanActive)
        {
            return false;
        }

        foreach (TutorialStartCondition condition in step.StartConditions)
        {
            if (!GetStartCondition(condition))
            {
                return false;
            }
        }

        return true;
    }

    private void OnTutorialComplete(TutorialStep step)
    {
        step.TutorialComplete -= OnTutorialComplete;
        if (CurrentActiveTutorial?.TutorialID == step.TutorialID)
        {
            AfterPan(PlayNextTutorial);
        }

        _activeTutorials.Remove(step);
    }

    private void LevelBehaviourOnLoaded(LevelBehaviour level)
    {
        ResetConditions();
        SetStartCondition(TutorialStartCondition.HasNoInterstitialChest, true);
        StartRoutine(Initialise());
    }

    private void ResetConditions()
    {
        foreach (TutorialStartCondition condition in Enum.GetValues<TutorialStartCondition>())
        {
            _tutorialStartConditions[condition] = false;
        }
    }

    private bool IsActive(TutorialID id)
    {
        foreach (TutorialStep step in _activeTutorials)
        {
            if (step.TutorialID == id)
            {
                return true;
            }
        }

        return false;
    }

    private TutorialStep? Find(TutorialID id)
    {
        foreach (TutorialStep step in TutorialSteps)
        {
            if (step.TutorialID == id)
            {
                return step;
            }
        }

        return null;
    }
}
