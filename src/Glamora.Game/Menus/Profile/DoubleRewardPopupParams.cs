/*
 * Carries the offer to DoubleRewardPopup, which runs at most one of the two actions per opening.
 */
namespace Glamora.Game.Menus.Profile;

/// <summary>Offers a reward plain, or doubled for a video.</summary>
public sealed class DoubleRewardPopupParams(string rewardedReason, string rewardInfo, Action? normalRewardAction, Action? doubleRewardAction,
    string contentType, NavigationType navigationType, bool forceShow, bool showBackgroundImage)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    /// <summary>Reported with the video.</summary>
    public string RewardedReason { get; } = rewardedReason;

    public string RewardInfo { get; } = rewardInfo;

    /// <summary>
    /// Also run when the popup closes without a choice; null pays nothing.
    /// </summary>
    public Action? NormalRewardAction { get; } = normalRewardAction;

    /// <summary>
    /// Run only once the video has succeeded.
    /// </summary>
    public Action? DoubleRewardAction { get; } = doubleRewardAction;
}
