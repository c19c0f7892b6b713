/*
 * Counts review occasions in the preferences and, when one is due, runs a chain of steps: ping,
 * request for review info, launch of the review flow. ShowRateUs makes the decision;
 * PingAndInitiate and InitiateRateUs can be called directly and skip the counting. The two
 * coroutines hand the info over through _reviewInfo, and the second starts when the first has
 * finished without being stopped.
 */
namespace Glamora.Game.Backend;

/// <summary>
/// Decides when to ask for a store review: callers report occasions; the first that reaches the initial threshold, and
/// every multiple of the interval after it, asks, once a ping shows that the internet is really there.
/// </summary>
public static class TroRateUsController
{
    private const string TotalTryCountKey = "rateUsTotalTryCount";
    private const string InGameInitialShownKey = "rateUsInGameInitialShown";
    private const string SuccessfulShownCountKey = "rateUsSuccessfulShownCount";
    private const string RateUsShownKey = "trovakRateUsShown";

    private static readonly TroLog Log = new(nameof(TroRateUsController), DebugLevels.Debug);
    private static RemoteInt? _rateUsInterval;
    private static RemoteBool? _rateUsEnabled;
    private static RemoteInt? _rateUsInitialThreshold;
    /// <summary>
    /// Filled by RequestReviewInfo and emptied by LaunchReviewFlow, so each info serves one launch.
    /// </summary>
    private static object? _reviewInfo;

    public static IReviewService? ReviewService { get; set; }

    /// <summary>Kept for the store's own records: written once the review flow was started, never read by the game.</summary>
    public static bool RateUsShown
    {
        set => Preferences.SetInt(RateUsShownKey, value ? 1 : 0);
    }

    public static int RateUsSuccessfulShownCount
    {
        get => Preferences.GetInt(SuccessfulShownCountKey);
        private set => Preferences.SetInt(SuccessfulShownCountKey, value);
    }

    public static bool RateUsInitialShown
    {
        get => Preferences.GetInt(InGameInitialShownKey) == 1;
        private set => Preferences.SetInt(InGameInitialShownKey, value ? 1 : 0);
    }

    public static int RateUsTotalTryCount
    {
        get => Preferences.GetInt(TotalTryCountKey);
        private set => Preferences.SetInt(TotalTryCountKey, value);
    }

    /// <summary>
    /// Repeated calls keep the existing remote values. Until the first call, ShowRateUs falls back
    /// to the same defaults.
    /// </summary>
    public static void Initialize()
    {
        _rateUsInterval ??= new RemoteInt("rateUsInterval", 3);
        _rateUsEnabled ??= new RemoteBool("rateUsEnabled", true);
        _rateUsInitialThreshold ??= new RemoteInt("rateUsInitialThreshold", 2);
    }

    public static void ShowRateUs()
    {
        // Counted before the checks, so occasions that come too early or while asking is disabled
        // still move the count.
        RateUsTotalTryCount++;
        if (!TroGm.IsInitialized || !(_rateUsEnabled?.Value ?? true))
            return;
        var count = RateUsTotalTryCount;

        // A threshold or interval below 1 from the backend would divide by zero; 1 asks at every occasion.
        if (!RateUsInitialShown)
        {
            // With the defaults 2 and 3, the second occasion asks and resets the count, then the
            // fifth, eighth and eleventh ask. If the count is already 3 when asking becomes
            // possible, the first request waits for 4.
            if (count % Math.Max(_rateUsInitialThreshold?.Value ?? 2, 1) != 0)
                return;
            // The reset makes the interval count from this occasion. Both values are saved before
            // the ping answers, so after a failed ping the next request follows the interval.
            RateUsTotalTryCount = 0;
            RateUsInitialShown = true;
            PingAndInitiate();
        }
        else if (count % Math.Max(_rateUsInterval?.Value ?? 3, 1) == 0)
        {
            PingAndInitiate();
        }
    }

    public static void PingAndInitiate() => InternetConnectionController.PingGoogle(success =>
    {
        if (success)
            InitiateRateUs();
        else
            Log.Warning("Ping not successful");
    });

    public static void InitiateRateUs()
    {
        RateUsShown = true;
        // Raised when the flow starts, before the store has answered, so it counts attempts rather
        // than reviews.
        RateUsSuccessfulShownCount++;
        Log.Debug("Initiate Rate Us Android");
        CoroutineController.StartCoroutine(RequestReviewInfo(), onFinished: stopped =>
        {
            Log.Debug("Request Info Finished. Is PlayReviewInfo null ? " + (_reviewInfo is null));
            // A stopped or failed request ends the chain here; the launch needs the info that the
            // request stored.
            if (!stopped && _reviewInfo != null)
                CoroutineController.StartCoroutine(LaunchReviewFlow());
        });
    }

    private static IEnumerator<Wait> RequestReviewInfo()
    {
        Log.Debug("Start", nameof(RequestReviewInfo));
        // A missing service becomes a finished task with an error, so it takes the same path as a
        // failed request.
        var request = ReviewService?.RequestReviewInfo() ?? Task.FromResult<(string?, object?)>(("NoReviewService", null));
        yield return Wait.Until(() => request.IsCompleted);
        // Result would throw on a failed or cancelled task, so that case is turned into an error
        // text first.
        var (error, info) = request.IsCompletedSuccessfully ? request.Result : ("RequestFailed", null);
        if (error != null)
        {
            Log.Warning("Request Review Info Error: " + error, nameof(RequestReviewInfo));
            yield return Wait.Frame;
        }

        // An answer without an error but also without info counts as a failure.
        if (error == null && info != null)
        {
            _reviewInfo = info;
            Log.Debug("Finished", nameof(RequestReviewInfo));
        }
        else
        {
            Log.Warning("Error", nameof(RequestReviewInfo));
        }
    }

    private static IEnumerator<Wait> LaunchReviewFlow()
    {
        Log.Debug("Start", nameof(LaunchReviewFlow));
        if (_reviewInfo is not { } info)
        {
            Log.Warning("Play Review Info is NULL!", nameof(LaunchReviewFlow));
            yield break;
        }

        // Info can only have come from a service, as a missing one yields null and stops at the
        // check above.
        var launch = ReviewService!.LaunchReviewFlow(info);
        yield return Wait.Until(() => launch.IsCompleted);
        // Dropped whatever the outcome, so the next attempt has to request new info.
        _reviewInfo = null;
        // A null error means success; a failed or cancelled task is given a text of its own,
        // because reading its result would throw.
        var error = launch.IsCompletedSuccessfully ? launch.Result : "LaunchFailed";
        if (error != null)
            Log.Warning("Launch Review Flow Error: " + error);
        Log.Debug("Finished", nameof(LaunchReviewFlow));
    }
}
