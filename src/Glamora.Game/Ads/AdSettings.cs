namespace Glamora.Game.Ads;

/// <summary>What the ad object of the start-up scene sets up: application keys by bundle, platform and environment, and the formats' options.</summary>
public sealed record AdSettings
{
    public TroAd.AdUnitKeys AdUnitKeys { get; init; } = new(new Dictionary<string, TroAd.PlatformSettings>());

    public TroAd.NetworkConfig NetworkConfig { get; init; } = new();

    public TroAd.AdEnvironment Environment { get; init; } = TroAd.AdEnvironment.Production;

    public ConsentSettings Gdpr { get; init; } = new();

    public ConsentSettings Ccpa { get; init; } = new();

    public TroAd.BannerAdSettings BannerAdSettings { get; init; }

    public TroAd.RewardedVideoAdSettings RewardedVideoAdSettings { get; init; }

    /// <summary>The network keys as the build last wrote them.</summary>
    public TroAd.NetworkConfig LastSavedConfig { get; init; } = new();

    public int RewardedVideoWaitTimeout { get; init; } = 5;
}
