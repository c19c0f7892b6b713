namespace Glamora.Game.Menus.Profile;

/// <summary>
/// A reward, taken plain or doubled for a video. It has no close button: the plain choice appears after two seconds. Closed
/// any other way, as at the end of a round, it pays the plain reward, so that a prize recorded as claimed is always paid.
/// </summary>
public sealed class DoubleRewardPopup : PopupView, IRewardedSucceed
{
    private const float NormalButtonDelay = 2f;
    private const float NormalButtonGrowSeconds = 0.5f;

    private DoubleRewardPopupParams? _params;
    private RewardedButtonBehaviour? _rewardedButton;
    private bool _rewardPaid;

    public required Button NormalPrizeButton { get; init; }

    public required Text InfoText { get; init; }

    public override bool OpenPopup(PopupParams popupParams)
    {
        if (popupParams is not DoubleRewardPopupParams offer)
        {
            _params = null;
            ClosePopupNow();
            return false;
        }

        _params = offer;
        _rewardPaid = false;
        _rewardedButton ??= Node.Get<RewardedButtonBehaviour>();
        _rewardedButton?.SetReason(offer.RewardedReason);
        var button = NormalPrizeButton.Node;
        button.KillTweens();
        button.LocalScale = Vector3.Zero;
        button.TweenScale(1f, NormalButtonGrowSeconds).After(NormalButtonDelay).InRealTime();
        NormalPrizeButton.Clicked -= EarnNormalReward;
        NormalPrizeButton.Clicked += EarnNormalReward;
        InfoText.Value = offer.RewardInfo;
        return base.OpenPopup(popupParams);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        NormalPrizeButton.Clicked -= EarnNormalReward;
    }

    public void EarnNormalReward()
    {
        Pay(_params?.NormalRewardAction);
        ClosePopup();
    }

    public void OnRewardedSucceed()
    {
        Pay(_params?.DoubleRewardAction);
        ClosePopup();
    }

    public override void OnClosed()
    {
        NormalPrizeButton.Clicked -= EarnNormalReward;
        if (!_rewardPaid)
            Pay(_params?.NormalRewardAction);
        base.OnClosed();
    }

    private void Pay(Action? reward)
    {
        if (_rewardPaid)
            return;
        _rewardPaid = true;
        reward?.Invoke();
    }
}
