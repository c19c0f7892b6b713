namespace Glamora.Game.Foundation.Values;

/// <summary>Reads the format out of an ad network's own wording.</summary>
public static class AdFormatExtensions
{
    public static AdFormat ToAdFormat(this string text) =>
        text.Contains("banner") ? AdFormat.Banner
        : text.Contains("interstitial") ? AdFormat.Interstitial
        : text.Contains("rewarded") ? AdFormat.RewardedVideo
        : AdFormat.None;
}
