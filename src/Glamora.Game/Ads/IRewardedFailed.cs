namespace Glamora.Game.Ads;

/// <summary>Told when the ad gave no reward: aborted, not available, an error, no fill or no start in time.</summary>
public interface IRewardedFailed
{
    void OnRewardedFailed();
}
