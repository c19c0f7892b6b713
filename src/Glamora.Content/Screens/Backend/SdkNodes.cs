/*
 * Assembles the node tree that carries the SDK components, passing each one the service or key it
 * needs from the host's SdkServices. The ad settings are fixed here and not supplied by the host.
 * Build only creates and wires the nodes; the three static controllers are started later by
 * SdkStarter, when its node starts.
 */
namespace Glamora.Content.Screens.Backend;

/// <summary>
/// The start-up scene's SDK objects, all kept across scenes: the backend controller, the ad node with its wrapper and
/// controller, the analytics and attribution controllers, the revenue milestones and the ad overlays' hooks.
/// </summary>
public static class SdkNodes
{
    /// <summary>
    /// One shared instance, handed to the ad component by each Build. The ad units are keyed by
    /// application identifier, then platform, then environment: Android has a test and a production
    /// unit, while the iOS table is empty, so a lookup there finds no unit. The GDPR consent names
    /// its countries by two-letter code; the CCPA one sets no locations here.
    /// </summary>
    public static AdSettings AdSettings { get; } = new()
    {
        AdUnitKeys = new TroAd.AdUnitKeys(new Dictionary<string, TroAd.PlatformSettings>
        {
            [TroGmConfig.ApplicationIdentifier] = new(
                IOS: new TroAd.Platforms(new Dictionary<TroAd.AdEnvironment, TroAd.AdUnit>()),
                Android: new TroAd.Platforms(new Dictionary<TroAd.AdEnvironment, TroAd.AdUnit>
                {
                    [TroAd.AdEnvironment.Test] = new("house-test"),
                    [TroAd.AdEnvironment.Production] = new("house-production"),
                })),
        }),
        Gdpr = new ConsentSettings
        {
            AutoConsent = true,
            Locations = ["AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU", "IE", "IS", "IT", "LI",
                "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK"],
        },
        Ccpa = new ConsentSettings { AutoConsent = true },
        RewardedVideoAdSettings = new(ExtendNextInterstitialDateByRewardedDuration: true),
    };

    public static Node Build(SdkServices services)
    {
        // Built apart from the rest because it carries two components, the ad wrapper and its
        // controller, which are attached in that order to the same node.
        var ads = new Node("TroAd");
        ads.Attach(new TroAd { Sdk = services.Ads, Settings = AdSettings });
        ads.Attach(new TroAdController());
        return new Node("Sdk").With(
            new Node("TroGmController").Having(new TroGmController
            {
                GameId = services.GameId,
                SecretKey = services.SecretKey,
                GameSettings = new GameSettings { PersistentProgressEnabled = true },
            }),
            ads,
            new Node("TroAnalyticsController").Having(new TroAnalyticsController { EngineAnalytics = services.Analytics }),
            new Node("TroGMAttributionController").Having(new TroGMAttributionController { Sdk = services.Attribution, DevToken = services.AttributionKey }),
            new Node("TrovakRevenueTrackerController").Having(new TrovakRevenueTrackerController()),
            new Node("AdUiController").Having(new AdUiController(), new SdkStarter()));
    }

    /// <summary>What the engine starts once the first scene has loaded.</summary>
    public sealed class SdkStarter : Component
    {
        /// <summary>
        /// These controllers have no node of their own in this tree, so this component is what ties
        /// their start to the scene's.
        /// </summary>
        protected override void OnStarted()
        {
            TroGmIDFAController.Initialize();
            TroRateUsController.Initialize();
            TroSocialEventsController.Initialize();
        }
    }
}
