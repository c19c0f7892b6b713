namespace Glamora.Game.Ads;

/// <summary>Told when the video has started playing.</summary>
public interface IRewardedStarted
{
    void OnRewardedStarted();
}
