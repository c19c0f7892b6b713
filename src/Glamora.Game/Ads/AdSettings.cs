namespace Glamora.Game.Ads;

/// <summary>What the ad object of the start-up scene sets up: application keys by bundle and environment, and the formats' options.</summary>
public sealed record AdSettings
{
    /// <summary>Bundle identifier → environment → the mediation network's application key.</summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<TroAd.AdEnvironment, string>> AdUnitKeys { get; init; } =
        new Dictionary<string, IReadOnlyDictionary<TroAd.AdEnvironment, string>>();

    public TroAd.AdEnvironment Environment { get; init; } = TroAd.AdEnvironment.Production;

    public ConsentSettings Gdpr { get; init; } = new();

    public ConsentSettings Ccpa { get; init; } = new();

    /// <summary>When set, the banner is never requested.</summary>
    public bool DisableBannerInitialization { get; init; }

    public bool ExtendNextInterstitialDateByRewardedDuration { get; init; }

    public int RewardedVideoWaitTimeout { get; init; } = 5;
}
