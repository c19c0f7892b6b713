namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// One step of a scene's tutorial: when it may start, what it shows, and how many reports of progress complete it. A step is
/// data of its scene; the scene's <see cref="TutorialManager"/> plays it.
/// </summary>
public sealed class TutorialStep
{
    private const float SelfCompletionDelay = 0.5f;

    private Tween? _delayedStart;

    public TutorialID TutorialID { get; init; }

    /// <summary>Plays beside the current step instead of becoming it; never completed by a later round or a skip.</summary>
    public bool TrackAlways { get; init; }

    /// <summary>All of them must hold, and no camera pan run, before the step starts.</summary>
    public IReadOnlyList<TutorialStartCondition> StartConditions { get; init; } = [];

    /// <summary>Reports of progress still needed; with 0 the step completes by itself half a second after it starts.</summary>
    public int ObjectiveCount { get; set; }

    /// <summary>Seconds between the start and the showing. What has passed is kept, so a step started again waits only for the rest.</summary>
    public float StartDelay { get; set; }

    /// <summary>The first game, counted from 1, in which the step may play.</summary>
    public int StartGameNumber { get; init; } = 1;

    /// <summary>The first stage of a tournament in which the step may play.</summary>
    public int StartRoundNumber { get; init; } = 1;

    /// <summary>A step left over from an earlier game or stage is completed when the next level loads.</summary>
    public bool AutoCompleteOnNextRound { get; init; } = true;

    /// <summary>What the arrow points at and the tutorial camera follows.</summary>
    public Node? Target { get; set; }

    /// <summary>The hint's words; blank shows no hint.</summary>
    public string Text { get; init; } = "";

    public TutorialType TutorialType { get; init; }

    /// <summary>Tapping the step's overlay away counts as one report of progress.</summary>
    public bool ProgressAfterUIClose { get; init; }

    public bool ShowIndicator { get; init; }

    public bool PanCamera { get; init; }

    public bool IsComplete { get; internal set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The step is shown, after its delay.</summary>
    public event Action? OnStartedEvent;

    public event Action? OnCompleteEvent;

    public event Action? OnProgressEvent;

    /// <summary>Raised after <see cref="OnCompleteEvent"/>, once the step counts as complete.</summary>
    public event Action<TutorialStep>? TutorialComplete;

    public event Action<TutorialStep>? TutorialPaused;

    /// <summary>The manager whose list holds the step.</summary>
    internal TutorialManager? Manager { get; set; }

    /// <summary>Starts the delay before the step shows. The delay runs in real time but counts down only while the game runs.</summary>
    public void PlayTutorial()
    {
        if (Manager is not { } manager)
        {
            return;
        }

        _delayedStart?.Kill();
        _delayedStart = Tween.Delay(StartDelay, Show).InRealTime().OnTick(() => StartDelay -= Clock.DeltaTime).For(manager);
        if (ObjectiveCount == 0)
        {
            manager.AfterRealSeconds(SelfCompletionDelay, CompleteTutorial);
        }
    }

    public void ProgressTutorial()
    {
        if (IsComplete || (!IsPlaying && Manager is not { CanSkipTutorials: true }))
        {
            return;
        }

        ObjectiveCount--;
        OnProgressEvent?.Invoke();
        if (ObjectiveCount <= 0)
        {
            CompleteTutorial();
        }
    }

    /// <summary>Completes the step once no camera pan runs; it then never starts showing if its delay had not run out.</summary>
    public void CompleteTutorial()
    {
        if (Manager is not { } manager)
        {
            return;
        }

        manager.AfterPan(() =>
        {
            _delayedStart?.Kill();
            _delayedStart = null;
            manager.StopHint();
            manager.AfterRealSeconds(Clock.FixedStep, () =>
            {
                PlayerData.Instance.TutorialStepSaveData.Add(new TutorialStepData(manager.ManagerID, TutorialID, true));
                OnCompleteEvent?.Invoke();
                IsComplete = true;
                IsPlaying = false;
                TutorialComplete?.Invoke(this);
            });
        });
    }

    /// <summary>Takes the step back to idle; what remains of its delay is kept.</summary>
    public void Pause()
    {
        _delayedStart?.Kill();
        _delayedStart = null;
        Manager?.StopHint();
        IsPlaying = false;
        TutorialPaused?.Invoke(this);
    }

    private void Show()
    {
        _delayedStart = null;
        IsPlaying = true;
        if (!string.IsNullOrWhiteSpace(Text))
        {
            Manager?.PlayHint(TutorialType, Text);
        }

        if (ShowIndicator && Target is not null)
        {
            IndicatorManager.InstanceOrNull?.SpawnTutorialHorizontalIndicator(this);
        }

        if (PanCamera && Target is { } target)
        {
            Manager?.PanTutorialCamera(target);
        }

        OnStartedEvent?.Invoke();
    }
}
