/*
 * Relays ad activity to the analytics SDK held in Sdk. Initialize starts the SDK's dependency
 * check and hooks the ad events; from then on ad starts go out as named custom events and
 * impressions as revenue events. Only the revenue path looks at Status, while custom events are
 * passed on whatever it says. Sdk has to be assigned before Initialize, because the check is
 * started only there.
 */
namespace Glamora.Game.Ads;

/// <summary>Forwards ad starts, custom events and impression revenue to the mobile analytics SDK.</summary>
public static class TroMobileAnalyticsController
{
    /// <summary>The mediation platform's name, as the analytics SDK records it.</summary>
    public const string AdPlatform = "house";

    private static readonly TroLog _troLog = new(nameof(TroMobileAnalyticsController), DebugLevels.Debug);

    public enum DependencyStatus
    {
        Pending,
        Available,
        Unavailable,
    }

    public static IMobileAnalyticsSdk? Sdk { get; set; }

    /// <summary>Pending until the SDK's check has answered, so that nothing is sent before it.</summary>
    public static DependencyStatus Status { get; private set; } = DependencyStatus.Pending;

    /// <summary>
    /// Pair each call with Unsubscribe: a second call alone would add the handlers again and report
    /// each ad twice.
    /// </summary>
    public static void Initialize()
    {
        // The check is not awaited, so start-up goes on while Status is still Pending.
        if (Sdk is { } sdk)
            _ = CheckDependencies(sdk);
        TroAdController.AdStarted += OnAdStarted;
        TroAd.ImpressionTracked += SendAdRevenue;
    }

    public static void Unsubscribe()
    {
        TroAdController.AdStarted -= OnAdStarted;
        TroAd.ImpressionTracked -= SendAdRevenue;
    }

    public static void SendCustomEvent(string eventName)
    {
        _troLog.Debug("Send custom event requested: " + eventName);
        Sdk?.LogEvent(eventName, []);
        _troLog.Debug("Custom event sent: " + eventName);
    }

    /// <summary>
    /// Puts the level into the event name itself, so level 5 is sent as "level_reached_5" with no
    /// parameters.
    /// </summary>
    public static void SendLevelReachedEvent(int level) => SendCustomEvent("level_reached_" + level);

    public static void SendCustomEventWithParameter(string eventName, string parameterName, int value)
    {
        _troLog.Debug($"Sending {parameterName} = {value} with {eventName}");
        Sdk?.LogEvent(eventName, [new(parameterName, value)]);
    }

    private static async Task CheckDependencies(IMobileAnalyticsSdk sdk)
    {
        var available = await sdk.CheckAndFixDependencies();
        Status = available ? DependencyStatus.Available : DependencyStatus.Unavailable;
        if (!available)
            Log.Error("Could not resolve all mobile analytics dependencies: " + Status);
    }

    private static void OnAdStarted(AdFormat format)
    {
        // A format without an event name gives null and is not reported.
        if (AdStartEvent.For(format) is not { } name)
            return;
        _troLog.Debug("Reported " + name);
        SendCustomEvent(name);
    }

    private static void SendAdRevenue(TroImpressionData impression)
    {
        // Impressions that arrive before the check succeeds are dropped, not queued for later.
        if (Status != DependencyStatus.Available)
        {
            _troLog.Warning("The mobile analytics SDK is not safe to use yet, its dependencies are being initialised.");
            return;
        }

        KeyValuePair<string, object>[] parameters =
        [
            new("ad_platform", AdPlatform), new("ad_source", impression.AdNetwork), new("ad_unit_name", impression.AdUnit),
            new("ad_format", impression.AdFormat), new("currency", "USD"), new("value", impression.Revenue),
        ];
        // The same parameters go out under two event names, so a change to the array affects both.
        Sdk?.LogEvent("ad_impression", parameters);
        Sdk?.LogEvent("custom_ad_impression", parameters);
    }
}
