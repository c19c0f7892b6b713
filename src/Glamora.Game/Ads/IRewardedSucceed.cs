namespace Glamora.Game.Ads;

/// <summary>Told when the ad was watched to its reward.</summary>
public interface IRewardedSucceed
{
    void OnRewardedSucceed();
}
