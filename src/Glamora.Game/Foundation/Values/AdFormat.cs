namespace Glamora.Game.Foundation.Values;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    RewardedVideo = 3,
    Native = 4,
}
