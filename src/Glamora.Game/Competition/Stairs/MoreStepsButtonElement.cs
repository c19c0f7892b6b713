/*
 * Static events of the race controller drive the offer: the start of the runs slides the button
 * in, and the last racer's arrival without a winner starts a countdown to the decision. Video
 * callbacks may come before or after that moment, so they only record flags and stop or restart
 * the clock. The decision reads those flags, waits for a clicked video to end, grants steps if it
 * succeeded, and then hands the stage back to the controller.
 */
namespace Glamora.Game.Competition.Stairs;

/// <summary>
/// Offers the player extra steps for a video while the race runs. When every racer has finished without a winner it
/// grants them (after a watched video) or lets the race end the stage.
/// </summary>
public sealed class MoreStepsButtonElement : Component, IRewardedSucceed, IRewardedFailed, IRewardedClicked, IRewardedElementToggler
{
    private const float SlideSeconds = 0.2f;
    private const float ShakeSeconds = 1f;
    private const float ShakeX = 10f;
    private const float DecideDelay = 1.5f;
    private const float AfterGrantDelay = 2f;

    private bool _isMoreStepsSucceed;
    /// <summary>
    /// True from the start of the runs until the first Hide; the slide's end checks it before
    /// enabling the button.
    /// </summary>
    private bool _isButtonActive;
    private bool _rewardedClicked;
    /// <summary>
    /// Set after success and failure alike, so it only ends the wait in Decide; _isMoreStepsSucceed
    /// tells the two apart.
    /// </summary>
    private bool _rewardedFinished;

    public event Action<bool>? ToggleRewardedElement;

    /// <summary>Steps granted for a watched video.</summary>
    public required int FirstExtraSteps { get; init; }

    public required Text Text { get; init; }

    public required Button Button { get; init; }

    /// <summary>Where the button slides in from.</summary>
    public required UiNode FirstPoint { get; init; }

    /// <summary>Where it comes to rest.</summary>
    public required UiNode LastPoint { get; init; }

    public required Curve ShakeCurve { get; init; }

    public bool IsOffered => _isButtonActive;

    /// <summary>
    /// Without a connection the click leaves no trace: the clock runs on and Decide completes as if
    /// nobody had clicked.
    /// </summary>
    public void OnRewardedClicked()
    {
        if (InternetConnectionController.HasConnection)
        {
            _rewardedClicked = true;
            Clock.TimeScale = 0f;
        }
    }

    public void OnRewardedSucceed()
    {
        Hide();
        _isMoreStepsSucceed = true;
        CoroutineController.DoAfterFixedUpdate(FinishVideo);
    }

    public void OnRewardedFailed()
    {
        CoroutineController.DoAfterFixedUpdate(FinishVideo);
        Hide();
    }

    /// <summary>
    /// Reached from both video results, from Decide and from the controller's win routine, so it
    /// must bear repeated calls. Killing the tweens also ends the shake, which otherwise runs
    /// forever.
    /// </summary>
    public void Hide()
    {
        _isButtonActive = false;
        Button.Interactable = false;
        Button.Node.KillTweens();
        ToggleRewardedElement?.Invoke(false);
    }

    protected override void OnCreated()
    {
        // These events are static and would keep calling a destroyed component, hence the matching
        // removal in OnDestroyed.
        EndGameStairPlatformController.RunningStarted += OnRunningStarted;
        EndGameStairPlatformController.CurrentRunningFinished += OnCurrentRunningFinished;
        Button.Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        EndGameStairPlatformController.RunningStarted -= OnRunningStarted;
        EndGameStairPlatformController.CurrentRunningFinished -= OnCurrentRunningFinished;
    }

    private void FinishVideo()
    {
        Clock.TimeScale = 1f;
        _rewardedFinished = true;
    }

    private void OnRunningStarted()
    {
        _isButtonActive = true;
        Button.Interactable = false;
        Button.Node.Active = true;
        var button = (UiNode)Button.Node;
        button.AnchoredPosition = FirstPoint.AnchoredPosition;
        button.TweenAnchoredPosition(LastPoint.AnchoredPosition, SlideSeconds).Then(() =>
        {
            // A win can hide the offer within the 0.2 seconds of the slide; the button must then
            // stay disabled.
            if (!_isButtonActive)
            {
                return;
            }

            Button.Interactable = true;
            button.TweenLocalX(button.LocalPosition.X + ShakeX, ShakeSeconds).Eased(ShakeCurve).Forever();
        });
        ToggleRewardedElement?.Invoke(true);
        _isMoreStepsSucceed = false;
        Text.Value = $"{FirstExtraSteps} more steps";
    }

    // The waits run on the timer service rather than on this component: hiding the offer switches its own node off.
    private void OnCurrentRunningFinished() => CoroutineController.DoAfterGivenTime(DecideDelay, Decide, ignoreTimeScale: false);

    private void Decide()
    {
        if (!this.IsAlive())
        {
            return;
        }

        Hide();
        if (!_rewardedClicked)
        {
            Complete();
            return;
        }

        // Destruction also satisfies the condition, so the wait cannot outlive the component. A
        // video that ended before the racers did satisfies it too.
        CoroutineController.DoAfterCondition(() => !this.IsAlive() || _rewardedFinished, () =>
        {
            if (!this.IsAlive())
            {
                return;
            }

            if (!_isMoreStepsSucceed)
            {
                Complete();
                return;
            }

            // With 3 extra steps a score of 10 becomes 13, and the player's run restarts after
            // half a second. Should she reach the top before the delay below ends,
            // ApplyRewardedResult does nothing.
            EndGameStairPlatformController.InstanceOrNull?.ApplyMoreStepsToPlayer(FirstExtraSteps);
            CoroutineController.DoAfterGivenTime(AfterGrantDelay, () =>
            {
                if (this.IsAlive())
                {
                    Complete();
                }
            }, ignoreTimeScale: false);
        });
    }

    /// <summary>An open overlay (such as the one for a missing video) is closed before the stage ends.</summary>
    private static void Complete()
    {
        if (Nav.Overlay?.ActiveOverlayView is { } overlay)
        {
            // Nothing here closes the overlay; the result waits for its Closed event, and the
            // handler removes itself so that it reports once.
            void OnClosed(bool _)
            {
                overlay.Closed -= OnClosed;
                EndGameStairPlatformController.InstanceOrNull?.ApplyRewardedResult();
            }

            overlay.Closed += OnClosed;
            return;
        }

        EndGameStairPlatformController.InstanceOrNull?.ApplyRewardedResult();
    }
}
