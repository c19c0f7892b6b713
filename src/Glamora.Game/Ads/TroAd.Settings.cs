namespace Glamora.Game.Ads;

/// <summary>The records that the ad object's settings are made of; their values are configuration, not code.</summary>
public sealed partial class TroAd
{
    /// <summary>The mediation network's application key for one environment.</summary>
    public sealed record AdUnit(string GameId);

    /// <summary>One platform's units by environment.</summary>
    public sealed record Platforms(IReadOnlyDictionary<AdEnvironment, AdUnit> Units);

    public sealed record PlatformSettings(Platforms IOS, Platforms Android);

    /// <summary>Bundle identifier → the platforms' units.</summary>
    public sealed record AdUnitKeys(IReadOnlyDictionary<string, PlatformSettings> Bundles);

    /// <summary>Keys of the two mediated networks for the build; nothing reads them while the game runs.</summary>
    public sealed record NetworkConfig(string FirstNetworkKey = "", string SecondNetworkIosKey = "", string SecondNetworkAndroidKey = "");

    /// <summary>When <see cref="DisableBannerInitialization"/> is set, the banner is never requested.</summary>
    public readonly record struct BannerAdSettings(bool DisableBannerInitialization);

    public readonly record struct RewardedVideoAdSettings(bool ExtendNextInterstitialDateByRewardedDuration);
}
