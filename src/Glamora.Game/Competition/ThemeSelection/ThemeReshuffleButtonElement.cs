/*
 * Slides a button in when the roulette stops with a reshuffle on offer, and turns the outcome of
 * the rewarded flow into a call on ThemeSelectionController. A click, the end of the offer's
 * coroutine or the end of the selection slides it away again, and a newly loaded level hides it
 * without motion. Success reshuffles, while failure or a missing connection ends the selection.
 */
namespace Glamora.Game.Competition.ThemeSelection;

/// <summary>The rewarded button that slides in when the roulette stops with a reshuffle on offer.</summary>
public sealed class ThemeReshuffleButtonElement : UiComponent, IRewardedSucceed, IRewardedFailed, IRewardedClicked
{
    private const float SlideTime = 1f;

    private float _initialY;
    private UiNode _rectTransform = null!;

    public required Button Button { get; init; }
    public required Curve ShakeCurve { get; init; }

    /// <summary>
    /// Mirrors the resting y at twice its distance from the anchor: resting at 100 hides at -200.
    /// </summary>
    private float HiddenY => _initialY * -2f;

    public void Hide()
    {
        _rectTransform.KillTweens();
        Button.Interactable = false;
        _rectTransform.TweenAnchoredY(HiddenY, SlideTime);
    }

    public void OnRewardedClicked()
    {
        // The offer's timer ends the selection when it runs out, so it is stopped before the
        // reward is awaited.
        ThemeSelectionController.StopReshuffleOffer();
        Hide();
        if (!InternetConnectionController.HasConnection)
        {
            ThemeSelectionController.Instance.EndSelection();
        }
    }

    public void OnRewardedSucceed() => ThemeSelectionController.Instance.Reshuffle();

    public void OnRewardedFailed() => ThemeSelectionController.Instance.EndSelection();

    protected override void OnCreated()
    {
        _rectTransform = Rect;
        // Read before HideAtOnce moves the button, because HiddenY is derived from it.
        _initialY = _rectTransform.AnchoredPosition.Y;
        HideAtOnce();
        ThemeSelectionController.AnimationEnded += ThemeSelectionControllerOnAnimationEnded;
        ThemeSelectionController.Ended += Hide;
        CoroutineController.CoroutineFinished += CoroutineControllerOnCoroutineFinished;
        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
    }

    protected override void OnDestroyed()
    {
        ThemeSelectionController.AnimationEnded -= ThemeSelectionControllerOnAnimationEnded;
        ThemeSelectionController.Ended -= Hide;
        CoroutineController.CoroutineFinished -= CoroutineControllerOnCoroutineFinished;
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
    }

    private void LevelBehaviourOnLoaded(LevelBehaviour level) => HideAtOnce();

    private void HideAtOnce()
    {
        Button.Interactable = false;
        _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { Y = HiddenY };
    }

    private void ThemeSelectionControllerOnAnimationEnded(bool canReshuffle)
    {
        if (!canReshuffle)
        {
            return;
        }

        _rectTransform.KillTweens();
        Button.Interactable = true;
        // A shake killed midway can leave x off its start, so x returns to 0 first. The endless
        // shake begins only once the slide is done.
        _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { X = 0f };
        _rectTransform.TweenAnchoredY(_initialY, SlideTime).Then(() => _rectTransform.TweenAnchoredX(10f, 1f).Eased(ShakeCurve).Forever());
    }

    private void CoroutineControllerOnCoroutineFinished(TroCoroutine routine, bool isStopped)
    {
        if (routine.Key == ThemeSelectionController.SHUFFLE_ROUTINE_KEY)
        {
            Hide();
        }
    }
}
