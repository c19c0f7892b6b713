/*
 * Runs one coroutine per countdown, which each second shows the level record's RemainingTime and
 * lowers it, so the record and not this class holds the time left. StartTimer replaces a running
 * countdown; StopTimer ends it without raising TimerEnded, and a later start goes on from the
 * record. Level events and the update popup set _paused, which the coroutine checks before each
 * tick.
 */
namespace Glamora.Game.Competition.Hud;

/// <summary>The clock of the round: counts the level record's remaining time down and shows it on the HUD.</summary>
public sealed class RemainingTimeElement : SingletonBehaviour<RemainingTimeElement>
{
    private const int LastSeconds = 10;
    private const int CountdownSoundSecond = 3;
    private const float SlideTime = 0.5f;

    private Routine? _timerRoutine;
    private bool _paused;
    private float _defaultFontSize;

    public static event Action? LastSecondsStarted;
    public static event Action? TimerEnded;

    /// <summary>Whether a countdown runs, paused or not.</summary>
    public bool IsCounting => _timerRoutine is not null;

    public required UiNode Container { get; init; }
    public required Text Text { get; init; }
    public required UiNode ClosedTransform { get; init; }
    public required UiNode OpenedTransform { get; init; }

    public void StartTimer()
    {
        if (UpdateRequiredPopup.IsOpened || GameController.InstanceOrNull?.CurrentLevel is not { } level)
        {
            return;
        }

        StopTimer(SlideTime);
        Toggle(true, SlideTime);
        // Must come after StopTimer, which clears the flag; in a level that is already paused the
        // clock thus starts halted.
        _paused = level.IsPaused;
        _timerRoutine = StartRoutine(CountDown(GameController.Instance.GetCurrentLevelInfo()));
    }

    public void StopTimer(float duration)
    {
        if (_timerRoutine is null)
        {
            return;
        }

        Toggle(false, duration);
        _timerRoutine.Stop();
        _timerRoutine = null;
        _paused = false;
    }

    /// <summary>Slides the box in or out.</summary>
    public void Toggle(bool toggle, float duration)
    {
        // Drops a slide still under way, so that the end of a closing one cannot switch off a box
        // that has just been opened.
        Container.KillTweens();
        if (toggle)
        {
            Container.Active = true;
            Container.TweenAnchoredY(OpenedTransform.AnchoredPosition.Y, duration).Eased(Ease.OutBack);
        }
        else
        {
            Container.TweenAnchoredY(ClosedTransform.AnchoredPosition.Y, duration).Eased(Ease.InBack).Then(() => Container.Active = false);
        }
    }

    protected override void OnAwake()
    {
        // Read once: a round can end in the middle of a pulse.
        _defaultFontSize = Text.FontSize;
        HideAtOnce();
        PodiumGateTrigger.RoundEnded += PodiumGateTriggerOnRoundEnded;
        LevelBehaviour.Paused += LevelBehaviourOnPaused;
        LevelBehaviour.Continued += LevelBehaviourOnContinued;
        LevelBehaviour.Disposed += LevelBehaviourOnDisposed;
        UpdateRequiredPopup.UpgradeRequiredPopupOpened += UpdateRequiredPopupOnOpened;
        StoryGateTrigger.OnStoryStepCompleted += StoryGateTriggerOnStoryStepCompleted;
    }

    protected override void OnDestroyed()
    {
        PodiumGateTrigger.RoundEnded -= PodiumGateTriggerOnRoundEnded;
        LevelBehaviour.Paused -= LevelBehaviourOnPaused;
        LevelBehaviour.Continued -= LevelBehaviourOnContinued;
        LevelBehaviour.Disposed -= LevelBehaviourOnDisposed;
        UpdateRequiredPopup.UpgradeRequiredPopupOpened -= UpdateRequiredPopupOnOpened;
        StoryGateTrigger.OnStoryStepCompleted -= StoryGateTriggerOnStoryStepCompleted;
    }

    private IEnumerator<Wait> CountDown(BaseLevelInfo info)
    {
        Text.Value = info.RemainingTime.ToString();
        // Zero is shown for a full second as well: from 2 the clock shows 2, 1 and 0, and ends
        // after three seconds with -1 in the record.
        while (info.RemainingTime >= 0)
        {
            // A pause takes effect between ticks; the wait already begun runs out first.
            while (_paused || NoInternetCanvas.IsOpen)
            {
                yield return Wait.Frame;
            }

            Tick(info);
            yield return Wait.Seconds(1f);
        }

        Toggle(false, SlideTime);
        // Cleared before the event, so that its handlers see IsCounting as false and can start a
        // new countdown.
        _timerRoutine = null;
        TimerEnded?.Invoke();
    }

    private void Tick(BaseLevelInfo info)
    {
        int shown = info.RemainingTime;
        if (shown == CountdownSoundSecond)
        {
            SoundManager.Instance.PlaySimpleSound(OneShotSoundType.CountDown);
        }

        Text.Value = shown.ToString();
        Text.FontSize = _defaultFontSize;
        info.RemainingTime = shown - 1;
        // With 11 shown the record drops to 10, which raises LastSecondsStarted and starts the
        // pulse; with 10 shown it drops to 9 and the text only pulses. A countdown that starts at
        // 10 or less does not raise the event.
        if (info.RemainingTime > LastSeconds)
        {
            return;
        }

        if (shown > LastSeconds)
        {
            LastSecondsStarted?.Invoke();
        }

        // The pulse takes 0.95 s, to end before the next tick.
        Text.FontSize = 2f * _defaultFontSize;
        Tween.To(Text.FontSize, _defaultFontSize, 0.95f, size => Text.FontSize = size).For(Text);
    }

    private void HideAtOnce()
    {
        Container.AnchoredPosition = ClosedTransform.AnchoredPosition;
        Container.Active = false;
    }

    private void PodiumGateTriggerOnRoundEnded() => StopTimer(SlideTime);

    private void StoryGateTriggerOnStoryStepCompleted() => StopTimer(0f);

    private void UpdateRequiredPopupOnOpened() => _paused = true;

    // Changing in the cabinet costs time; every other pause stops the clock.
    private void LevelBehaviourOnPaused(RoundPauseReason reason) => _paused |= reason != RoundPauseReason.UsingCabinet;

    /// <summary>
    /// The end of a cabinet visit leaves the flag as it is; any other continue clears it, whatever
    /// set it, unless the update popup is open.
    /// </summary>
    private void LevelBehaviourOnContinued(RoundPauseReason reason) =>
        _paused &= reason == RoundPauseReason.UsingCabinet || UpdateRequiredPopup.IsOpened;

    private void LevelBehaviourOnDisposed()
    {
        StopTimer(SlideTime);
        // StopTimer returns early when no countdown runs, so the box is closed here in that case
        // too.
        HideAtOnce();
    }
}
