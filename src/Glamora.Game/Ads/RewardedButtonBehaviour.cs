/*
 * A press disables the button, tells the click listener and starts the base flow; the overridden
 * outcome steps enable it again. OnEnabled does so too, which resets a button whose node is
 * switched back on.
 */
namespace Glamora.Game.Ads;

/// <summary>The rewarded flow driven by a button: a press starts it, and the button is clickable only while no request runs.</summary>
public class RewardedButtonBehaviour : RewardedBehaviour
{
    private IRewardedClicked? _rewardClicked;

    public required Button RewardedButton { get; init; }

    /// <summary>Whether the button can be pressed again after a reward.</summary>
    public bool IsReusable { get; init; }

    public RewardedInitializeMethod InitializeMethod { get; init; } = RewardedInitializeMethod.Created;

    public bool IsInteractable => RewardedButton.Interactable;

    /// <summary>
    /// Each call adds the handler once more; a second call without ResetClickListener makes one
    /// press run it twice.
    /// </summary>
    public void Initialize() => RewardedButton.Clicked += OnRewardedButtonClicked;

    public void ResetClickListener() => RewardedButton.Clicked -= OnRewardedButtonClicked;

    public void ToggleInteractable(bool interactable) => RewardedButton.Interactable = interactable;

    protected override void OnAwake()
    {
        _rewardClicked = Node.Components.OfType<IRewardedClicked>().FirstOrDefault();
        if (ToggleObject is null && HasToggler)
            ToggleObject = RewardedButton.Node;
        if (InitializeMethod == RewardedInitializeMethod.Created)
            Initialize();
        NoInternetOverlay.Opened += OnNoInternetOverlayOpened;
    }

    protected override void OnEnabled() => ToggleInteractable(true);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RewardedButton.ClearListeners();
        NoInternetOverlay.Opened -= OnNoInternetOverlayOpened;
    }

    protected override void OnRewardedVideoReady()
    {
        base.OnRewardedVideoReady();
        ToggleInteractable(false);
    }

    protected override void OnAdNotCached()
    {
        base.OnAdNotCached();
        ToggleInteractable(true);
    }

    protected override void OnRewardedAdFinished(AdUserResult result)
    {
        base.OnRewardedAdFinished(result);
        // After a watched video a button that is not reusable is left disabled here; every other
        // result allows a new try at once.
        if (result != AdUserResult.Watched || IsReusable)
            ToggleInteractable(true);
    }

    /// <summary>
    /// An offline press has disabled the button and reaches none of the outcome overrides, so the
    /// overlay's opening is what enables it again.
    /// </summary>
    private void OnNoInternetOverlayOpened() => ToggleInteractable(true);

    private void OnRewardedButtonClicked()
    {
        ToggleInteractable(false);
        _rewardClicked?.OnRewardedClicked();
        StartRewarded(null, "");
    }
}
