/*
 * Collects impression revenue in memory and feeds it to a fixed set of milestone trackers.
 * Impressions are only cached as they arrive; Flush, run by a timed routine and on loss of focus,
 * adds them to each tracker and lets it send. The trackers and their static switches are set up in
 * OnCreated, and the routine starts only after TroGm is initialised.
 */
namespace Glamora.Game.Ads;

/// <summary>Adds up ad revenue and sends the one-time "revenue_reached" milestones from 0.01 to 2.0 USD.</summary>
public sealed class TrovakRevenueTrackerController : Component
{
    private readonly TroLog _log = new(nameof(TrovakRevenueTrackerController), DebugLevels.Debug);
    /// <summary>
    /// Revenues since the last flush. They exist only in memory until Flush moves them into the
    /// trackers' saved amounts.
    /// </summary>
    private readonly List<double> _trackedRevenues = [];
    private TrovakRevenueTracker[] _revenueTrackers = [];

    /// <summary>Game seconds between flushes of the cached revenue.</summary>
    public int RevenueFlushIntervalInSeconds { get; init; } = 30;

    public bool SendAttribution { get; init; } = true;

    public bool SendSocial { get; init; } = true;

    public bool SendMobileAnalytics { get; init; } = true;

    public IReadOnlyList<TrovakRevenueTracker> RevenueTrackers => _revenueTrackers;

    public void Flush()
    {
        _log.Debug($"Flushing cached revenues to the related SDKs, sending {_trackedRevenues.Count} revenues.");
        foreach (var tracker in _revenueTrackers)
        {
            // Adds revenues one by one and checks the threshold after each. With 0.006 cached
            // twice and nothing stored, the "_01" tracker stays silent at 0.006 and sends at
            // 0.012, while "_02" just keeps 0.012.
            foreach (var revenue in _trackedRevenues)
            {
                tracker.RevenueAmount += (float)revenue;
                tracker.TrySendRevenue(tracker.RevenueAmount);
            }
        }

        // Cleared only after the last tracker has counted the list; otherwise later trackers would
        // miss revenue, and without clearing the next flush would count it twice.
        _trackedRevenues.Clear();
    }

    protected override void OnCreated()
    {
        World.Keep(Node.Root);
        _revenueTrackers =
        [
            new(0.01f, "_01"), new(0.02f, "_02"), new(0.03f, "_03"), new(0.05f, "_05"), new(0.08f, "_08"), new(0.1f, "_10"),
            new(0.2f, "_20"), new(0.3f, "_30"), new(0.5f, "_50"), new(1.0f, "_100"), new(1.5f, "_150"), new(2.0f, "_200"),
        ];
        _log.Debug($"Initializing TroGMRevenueTracker.\nThread ID: {Environment.CurrentManagedThreadId}");
        _log.Debug($"{_revenueTrackers.Length} tracker found.");
        // Copied to the static switches before any tracker can send, so the first events already
        // respect them.
        TrovakRevenueTracker.SendAttribution = SendAttribution;
        TrovakRevenueTracker.SendSocial = SendSocial;
        TrovakRevenueTracker.SendMobileAnalytics = SendMobileAnalytics;
        TroGm.DoAfterInitialized(() =>
        {
            // Saved amounts that already reach their threshold are tried at once, without waiting
            // for a new impression.
            foreach (var tracker in _revenueTrackers)
                tracker.TrySendRevenue(tracker.RevenueAmount);
            StartRoutine(FlushRoutine());
        });
    }

    protected override void OnEnabled() => TroAd.ImpressionTracked += OnImpressionTracked;

    protected override void OnDisabled() => TroAd.ImpressionTracked -= OnImpressionTracked;

    protected override void OnFocusChanged(bool focused)
    {
        // The game may be closed while in the background, which would lose the cached revenue.
        if (!focused)
            Flush();
    }

    private void OnImpressionTracked(TroImpressionData impression)
    {
        _log.Debug("Tracked/cached revenue for revenue tracker, the revenue was: " + impression.Revenue);
        // Caching keeps the preference writes of twelve trackers out of the impression event.
        _trackedRevenues.Add(impression.Revenue);
    }

    private IEnumerator<Wait> FlushRoutine()
    {
        // A zero interval would flush every frame; a second is the shortest that makes sense.
        var interval = Wait.Seconds(Math.Max(RevenueFlushIntervalInSeconds, 1));
        while (Node.ActiveInWorld)
        {
            // Waits before flushing, so the first timed flush comes one full interval after the
            // start.
            yield return interval;
            Flush();
        }
    }
}
