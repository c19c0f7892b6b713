namespace Glamora.Game.Ads;

/// <summary>The event that every marketing service is sent when an ad starts; banners and native ads send none.</summary>
public static class AdStartEvent
{
    public static string? For(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "InterstitialShow",
        AdFormat.RewardedVideo => "RewardedShow",
        _ => null,
    };
}
