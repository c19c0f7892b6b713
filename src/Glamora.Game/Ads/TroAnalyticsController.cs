/*
 * Relays analytics in two steps: game code calls Report, and ad events arrive from TroAdController
 * and TroAd; both leave as static events that connectors listen to. OnCreated builds the
 * connector, attaches the ad handlers and lastly announces itself, which makes the connector start
 * listening. Some handlers filter on the way, so connectors can rely on what reaches them. The
 * first-level flag is kept in the preferences.
 */
using System.Globalization;

namespace Glamora.Game.Ads;

/// <summary>
/// The one entry for the game's analytics events, and the relay of ad events to the analytics connectors. It also sends
/// "FirstOpen" in the install's first session and "FirstLevelCompleted" once per install.
/// </summary>
public sealed class TroAnalyticsController : Component
{
    /// <summary>What the social connector of earlier releases stored once the first level was done.</summary>
    public const string LegacyFirstLevelCompletedKey = "fbFirstLevelCompleted";

    private const string FirstLevelCompletedKey = "gmFirstLevelCompleted";

    private static readonly TroLog Log = new(nameof(TroAnalyticsController), DebugLevels.Debug);

    /// <summary>
    /// Holds one connector per tool; assigning the same key again would replace the entry but not
    /// detach the old connector from the static events.
    /// </summary>
    private readonly Dictionary<SupportedAnalyticsTools, TroAnalyticsConnectorBase> _trovakAnalyticsConnectors = [];

    public static event Action<string, float?, IReadOnlyDictionary<string, object>?>? ReportSent;

    public static event Action? InterstitialAttempted;

    public static event Action<AdFormat>? AdStarted;

    public static event Action<AdFormat, AdNetworkResult>? AdRequestResult;

    public static event Action<string, AdUserResult>? RewardedVideoFinished;

    public static event Action<TroImpressionData>? ImpressionTracked;

    public static event Action? AnalyticsControllerInitialized;

    public required IEngineAnalytics EngineAnalytics { get; init; }

    private static bool FirstLevelCompleted
    {
        get => Preferences.GetInt(FirstLevelCompletedKey) == 1;
        set => Preferences.SetInt(FirstLevelCompletedKey, value ? 1 : 0);
    }

    /// <summary>
    /// Nothing is queued: an event reported before a connector listens is lost.
    /// </summary>
    public static void Report(string eventName, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        ReportSent?.Invoke(eventName, valueToSum, parameters);

    public static void ReportFirstLevelCompleted()
    {
        if (FirstLevelCompleted)
            return;
        // Set before the report, so a listener that calls back or throws cannot cause a second
        // one.
        FirstLevelCompleted = true;
        Report("FirstLevelCompleted");
    }

    protected override void OnCreated()
    {
        World.Keep(Node.Root);
        // Must come before AnalyticsControllerInitialized is raised below, because the connector
        // subscribes to that event in its constructor.
        _trovakAnalyticsConnectors[SupportedAnalyticsTools.EngineAnalytics] = new TroEngineAnalyticsConnector(EngineAnalytics);
        Log.Debug("Initializing the controller.");
        // The presence of the old key is enough, whatever its value. Carrying it over keeps
        // players who finished the level in an earlier release from being reported again.
        if (Preferences.HasKey(LegacyFirstLevelCompletedKey))
        {
            Log.Debug("Legacy first level completed key is being replaced.");
            FirstLevelCompleted = true;
        }

        TroAdController.InterstitialStartAttempted += OnInterstitialStartAttempted;
        TroAdController.AdStarted += OnAdStarted;
        TroAdController.AdRequestResult += OnAdRequestResult;
        TroAdController.RewardedVideoFinished += OnRewardedVideoFinished;
        TroAd.ImpressionTracked += OnImpressionTracked;
        // The session flag is read inside the callback because TroGm.Config belongs to the
        // initialized state.
        TroGm.DoAfterInitialized(() =>
        {
            if (TroGm.Config.IsFirstSession)
                Report("FirstOpen");
        });
        AnalyticsControllerInitialized?.Invoke();
    }

    protected override void OnDestroyed()
    {
        TroAdController.InterstitialStartAttempted -= OnInterstitialStartAttempted;
        TroAdController.AdStarted -= OnAdStarted;
        TroAdController.AdRequestResult -= OnAdRequestResult;
        TroAdController.RewardedVideoFinished -= OnRewardedVideoFinished;
        TroAd.ImpressionTracked -= OnImpressionTracked;
    }

    private static void OnInterstitialStartAttempted() => InterstitialAttempted?.Invoke();

    private static void OnAdStarted(AdFormat format) => AdStarted?.Invoke(format);

    private static void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        // Lets banner fills through and nothing else: an interstitial fill or a failed banner
        // request stops here. The engine connector depends on this, as it reports "BannerWatched"
        // without looking at its arguments.
        if (format == AdFormat.Banner && result == AdNetworkResult.Fill)
            AdRequestResult?.Invoke(AdFormat.Banner, AdNetworkResult.Fill);
    }

    private static void OnRewardedVideoFinished(string source, AdUserResult result)
    {
        // A report without a source could not be assigned to a place in the game, so it is dropped
        // with a warning.
        if (string.IsNullOrEmpty(source))
        {
            Log.Warning("Video source is EMPTY!");
            return;
        }

        Log.Debug("Video Source: " + source);
        RewardedVideoFinished?.Invoke(source, result);
    }

    private static void OnImpressionTracked(TroImpressionData impression)
    {
        // Revenue has no meaning without a currency, nor a content type without the ad unit, so
        // such an impression goes to no connector.
        if (string.IsNullOrEmpty(impression.AdUnit) || string.IsNullOrEmpty(impression.Currency))
        {
            Log.Error("ImpressionData is invalid.", "OnImpressionTrackedEvent");
            return;
        }

        Log.Debug("Publisher Revenue: " + impression.Revenue.ToString(CultureInfo.InvariantCulture), "OnImpressionTracked");
        Log.Debug("Impression Price: " + ((float)impression.Revenue).ToString(CultureInfo.InvariantCulture), "OnImpressionTracked");
        ImpressionTracked?.Invoke(impression);
    }
}
