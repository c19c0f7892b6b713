/*
 * Holds one revenue threshold together with its saved progress. The amount and the sent flag live
 * in Preferences under keys ending in the suffix, so they outlast the session. The owner adds
 * revenue to RevenueAmount and then calls TrySendRevenue, which sends the event to the enabled
 * destinations once the threshold is reached.
 */
namespace Glamora.Game.Ads;

/// <summary>One cumulative revenue milestone, sent once per install when the install's ad revenue reaches it.</summary>
public sealed class TrovakRevenueTracker(float revenueThreshold, string eventSuffix, bool isDuplicateEventLoggingDisabled = true)
{
    private const string EventPrefix = "revenue_reached";

    private readonly TroLog _log = new("TrovakRevenueTrackerController", DebugLevels.Debug);
    private bool _isSendingInProgress;

    /// <summary>
    /// The three switches are static, so one setting applies to all trackers.
    /// </summary>
    public static bool SendAttribution { get; set; } = true;

    public static bool SendSocial { get; set; } = true;

    public static bool SendMobileAnalytics { get; set; } = true;

    public float RevenueThreshold => revenueThreshold;

    /// <summary>
    /// The suffix "_01" gives "revenue_reached_01". It also forms the storage keys, so it must
    /// differ between trackers.
    /// </summary>
    public string EventName => EventPrefix + eventSuffix;

    public float RevenueAmount
    {
        get => Preferences.GetFloat("TroGMRevenueTrackerAmount" + eventSuffix);
        set => Preferences.SetFloat("TroGMRevenueTrackerAmount" + eventSuffix, value);
    }

    public bool IsRevenueSent
    {
        get => Preferences.GetInt("RevenueSent" + eventSuffix) == 1;
        set => Preferences.SetInt("RevenueSent" + eventSuffix, value ? 1 : 0);
    }

    /// <summary>
    /// The stored amount decides whether to send; the argument is only what is subtracted
    /// afterwards. With threshold 0.01 and 0.012 both stored and passed, the event goes out and the
    /// amount returns to 0.
    /// </summary>
    public void TrySendRevenue(float revenueAmount)
    {
        if (IsRevenueSent && isDuplicateEventLoggingDisabled)
            return;
        if (RevenueAmount < revenueThreshold || _isSendingInProgress)
            return;
        // Blocks a nested call from sending the same milestone again while its event is going out.
        _isSendingInProgress = true;
        _log.Debug("Sending revenue event: " + EventName);
        if (SendAttribution && TroGMAttributionController.InstanceOrNull != null)
            TroGMAttributionController.Report(EventName, null);
        if (SendSocial)
            TroSocialEventsController.SendCustomEvent(EventName, null);
        if (SendMobileAnalytics)
            TroMobileAnalyticsController.SendCustomEvent(EventName);
        RevenueAmount -= revenueAmount;
        if (isDuplicateEventLoggingDisabled)
            IsRevenueSent = true;
        _isSendingInProgress = false;
    }
}
