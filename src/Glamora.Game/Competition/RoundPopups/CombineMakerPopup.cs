/*
 * Pauses the current level while the outfit offer is open and uses one flag to decide whether
 * closing resumes it. Clicking or starting the video sets the flag, so a close then leaves the
 * pause in place; a failed or unconnected video clears it, so the next close continues the level.
 */
namespace Glamora.Game.Competition.RoundPopups;

/// <summary>
/// Offers the stand's outfit for a video. Its pause covers the video too; after a watched one the stand continues the level, once
/// the outfit is on.
/// </summary>
public sealed class CombineMakerPopup
    : PopupView, IRewardedClicked, IRewardedStarted, IRewardedSucceed, IRewardedNoConnection, IRewardedFailed, IRewardedPauseHandler
{
    private bool _isRewardedStarted;

    public static event Action? RewardStarted;
    public static event Action? RewardSucceed;

    public override void Open(PopupParams popupParams)
    {
        LevelBehaviour? level = GameController.InstanceOrNull?.CurrentLevel;
        // With no level nothing gets paused, so the flag starts true and a close has nothing to
        // continue.
        _isRewardedStarted = level is null;
        if (level is null)
        {
            ClosePopupNow();
            return;
        }

        level.Pause(RoundPauseReason.CombineMakerPopup);
        base.Open(popupParams);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        if (!_isRewardedStarted)
        {
            GameController.InstanceOrNull?.CurrentLevel?.Continue(RoundPauseReason.CombineMakerPopup);
        }
    }

    public void OnRewardedClicked() => _isRewardedStarted = true;

    public void OnRewardedStarted()
    {
        _isRewardedStarted = true;
        RewardStarted?.Invoke();
    }

    public void OnRewardedSucceed()
    {
        // The close is requested before RewardSucceed is raised, while the flag still holds the
        // pause for the subscribers.
        ClosePopupNow();
        RewardSucceed?.Invoke();
        if (GameConfig.ResetInterstitialCooldownAfterCabinetOrCombineMakerRewarded)
        {
            InterstitialController.InstanceOrNull?.ResetInterstitialCooldown();
        }
    }

    public void OnRewardedNoConnection() => _isRewardedStarted = false;

    public void OnRewardedFailed() => _isRewardedStarted = false;
}
