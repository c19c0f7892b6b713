/*
 * Measures foreground seconds with a stopwatch and sends them with the impressions, every 30
 * seconds and when the game loses the foreground. ReportSession adds the time to the stored
 * Duration, then either takes the legacy path or starts SendOutbox, one run at a time. SendOutbox
 * moves duration and impressions into a keyed entry, posts all entries, and on success moves their
 * keys to a second stored list that NotifyServer confirms. Preferences hold each stage, so a
 * restart resumes from what was saved.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>
/// Foreground time and ad impressions, delivered through an outbox that is saved before every post: an entry leaves it
/// only when the backend has taken it with HTTP 200, and its key is then confirmed in a second request.
/// </summary>
public sealed partial class TroGmSessionReporting
{
    private const float RetryInterval = 10f;
    private const float SendSessionDataInterval = 30f;
    /// <summary>
    /// These names locate data saved by earlier runs; a changed name would leave unsent sessions
    /// and unconfirmed keys unread.
    /// </summary>
    private const string RawImpressionDataKey = "gmRawImpressionData";
    private const string SentImpressionDataKey = "gmSentImpressionData";
    private const string UpdatedSessionDataKeys = "gmUpdatedSessionDataKeys";
    private const string DurationKey = "gmSessionDuration";
    private const string RetrySessionDataKey = "RetrySessionData";
    private const string RetrySessionSuccessDataKey = "RetrySessionSuccess";
    private const string IntervalKey = "SendSessionDataInInterval";
    private const string NotifyKey = "NotifyServerWithKeys";

    private readonly RealStopwatch _stopwatch = new();
    private readonly TroLog _log = new(nameof(TroGmSessionReporting), DebugLevels.Debug);
    /// <summary>
    /// Changes together with _impressionOrder: Merge adds a key to both and ClearAggregate empties
    /// both.
    /// </summary>
    private readonly Dictionary<string, ImpressionData> _impressionDataCollection = [];
    private readonly List<string> _impressionOrder = [];

    /// <summary>
    /// True from just before a report starts until its finally block; it keeps two reports from
    /// editing the stored outbox at once.
    /// </summary>
    private bool _isSessionDataUpdateInProgress;
    private int _rewardedCountInCurrentSession;
    private int _interstitialCountInCurrentSession;
    private int _bannerCountInCurrentSession;
    private double _estimatedBannerRevenue;
    private double _estimatedInterstitialRevenue;
    private double _estimatedRewardedRevenue;
    private IEnumerator<Wait>? _sendSessionDataInIntervalEnumerator;

    public TroGmSessionReporting()
    {
        // Lines left by an earlier run stay in the aggregate, so that a new impression adds to them.
        foreach (var line in ReadContainer<ImpressionDataContainer>(RawImpressionData)?.ImpressionDataList ?? [])
            Merge(line);

        TroGmIDFAController.IDFANativeUiAuthorizationInitiated += OnIDFANativeUiAuthorizationInitiated;
        TroGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        TroGmControllerBase.DoAfterInitialized(() =>
        {
            TroGmControllerBase.PauseStateChanged += paused => OnForegroundChanged(stop: paused);
            TroGmControllerBase.FocusStateChanged += focused => OnForegroundChanged(stop: !focused);
            _stopwatch.Restart();
        });
        TroGm.DoAfterInitialized(() =>
        {
            if (TroGm.GameSettings.LegacyMarketingEnabled)
                return;
            // Sends what the last run left behind. It adds no time, and passing false lets a zero
            // duration through.
            ReportSession(0, false);
            // Must follow the report, which stops the interval before its first await; in the
            // other order the timer could stay off while the post is pending.
            StartInterval();
        });
    }

    public static string RawImpressionData
    {
        get => Preferences.GetString(RawImpressionDataKey, "{}");
        set => Preferences.SetString(RawImpressionDataKey, value);
    }

    public static string SentSessionData
    {
        get => Preferences.GetString(SentImpressionDataKey, "{}");
        set => Preferences.SetString(SentImpressionDataKey, value);
    }

    /// <summary>
    /// Comma-separated keys of entries that the backend has taken but whose confirmation has not
    /// yet succeeded.
    /// </summary>
    public static string UpdatedSessionDataKeyString
    {
        get => Preferences.GetString(UpdatedSessionDataKeys);
        set => Preferences.SetString(UpdatedSessionDataKeys, value);
    }

    /// <summary>
    /// Foreground seconds not yet moved into an outbox entry or sent by the legacy report.
    /// </summary>
    public static int Duration
    {
        get => Preferences.GetInt(DurationKey);
        set => Preferences.SetInt(DurationKey, value);
    }

    public void RestartTimer() => _stopwatch.Restart();

    public void ReportSession(int duration, bool updateDuration)
    {
        // Added before any check, so the time survives a missing player or a report already under
        // way. A stored 12 and a reported 30 give 42, which a later report picks up.
        if (updateDuration)
            Duration += duration;
        if (TroGm.PlayerId == 0)
            return;
        if (TroGm.GameSettings.LegacyMarketingEnabled)
        {
            ReportLegacySession();
            return;
        }

        if (_isSessionDataUpdateInProgress)
        {
            _log.Warning("Task Is Already Running!");
            return;
        }

        // Set before the call, because the method can finish without ever waiting; setting it
        // afterwards would undo the reset in the finally block and block later reports.
        _isSessionDataUpdateInProgress = true;
        _ = ReportSessionForNewMarketing(updateDuration);
    }

    public void NotifyServerWithKeys()
    {
        if (UpdatedSessionDataKeyString.Length == 0)
        {
            _log.Warning("No keys to notify server!", "NotifyServer");
            return;
        }

        CoroutineController.StartCoroutine(NotifyServer(), NotifyKey);
    }

    private async Task ReportSessionForNewMarketing(bool updateDuration)
    {
        try
        {
            await SendOutbox(updateDuration);
        }
        catch (JsonException error)
        {
            // Unreadable text is logged and left in the preferences as it is.
            _log.Error("The stored session data cannot be read: " + error.Message);
        }
        finally
        {
            _isSessionDataUpdateInProgress = false;
        }
    }

    private async Task SendOutbox(bool updateDuration)
    {
        if (TroGm.PlayerId == 0)
        {
            _log.Warning("Trovak GM is NOT initialized yet!");
            return;
        }

        var duration = Duration;
        // A report that brings new time needs a positive total. A start or retry report passes
        // false, so that old entries can go out with a duration of 0.
        if (updateDuration && duration <= 0)
        {
            _log.Warning("Duration can NOT be lower than 1!");
            return;
        }

        // No interval report is wanted while this one is out. Success and an empty outbox start it
        // again; after a failed post the delayed retry leads back here.
        StopInterval();
        var outbox = ReadContainer<SentSessionDataContainer>(SentSessionData) ?? new SentSessionDataContainer();
        var raw = RawImpressionData;
        // The text "{}" marks an empty aggregate, as ClearAggregate writes it. With no time and no
        // impressions, older entries are sent without a new one.
        if (duration > 0 || raw != "{}")
        {
            var seconds = new DateTimeOffset(TroGm.ServerTimeNow).ToUnixTimeSeconds();
            // Player 42 at Unix second 1700000000 gets the key "42_1700000000".
            var key = TroGm.PlayerId.ToString(CultureInfo.InvariantCulture) + "_" + seconds.ToString(CultureInfo.InvariantCulture);
            _log.Debug($"NewSessionData: Duration: {duration}, ImpressionData: {raw} ");
            outbox.SentImpressionDataList.Add(new SentSessionData(key, duration, raw));
            // Saved before the aggregate is cleared: a stop between the two steps can repeat data,
            // whereas the reverse order would lose it.
            SentSessionData = JsonConvert.SerializeObject(outbox);
            ClearAggregate();
        }

        var keys = outbox.SentImpressionDataList.ConvertAll(entry => entry.Key);
        if (keys.Count == 0)
        {
            // Without this the 30 s reports would stop until the next focus loss.
            StartInterval();
            return;
        }

        var sessionData = SentSessionData;
        _log.Debug("Sending Session Data:\n" + sessionData);
        var form = TroGm.CreateRequest()
            .Add("playerId", TroGm.PlayerId.ToString(CultureInfo.InvariantCulture))
            .Add("sessionData", sessionData)
            .Add("mediation", "2");
        var answer = await TroGm.Post("/updateSessionData", form, RetryInterval);
        if (answer.Status != 200)
        {
            _log.Warning($"ReportSessionForNewMarketing FAILED!\nresponseCode: {answer.Status}\nerror: {answer.Error}\ntext: {answer.Text}");
            // The entry stays in the outbox, so the retry passes false and the duration is not
            // added a second time. Time gathered in the meantime becomes an entry of its own.
            CoroutineController.DoAfterGivenTime(RetryInterval, () => ReportSession(duration, false), RetrySessionDataKey);
            return;
        }

        // Entries added meanwhile by nobody else: the report is exclusive, so the stored outbox is the one just posted.
        var stored = ReadContainer<SentSessionDataContainer>(SentSessionData) ?? new SentSessionDataContainer();
        foreach (var key in keys)
        {
            // Two entries made in the same second share a key, which then also occurs twice in the
            // list; each pass removes one of them.
            var index = stored.SentImpressionDataList.FindLastIndex(entry => entry.Key == key);
            if (index >= 0)
                stored.SentImpressionDataList.RemoveAt(index);
        }

        SentSessionData = stored.SentImpressionDataList.Count == 0 ? "{}" : JsonConvert.SerializeObject(stored);
        var joined = string.Join(",", keys);
        // New keys go at the end, behind unconfirmed ones; NotifyServer relies on this when it
        // cuts the confirmed keys off the front.
        UpdatedSessionDataKeyString = UpdatedSessionDataKeyString.Length == 0 ? joined : UpdatedSessionDataKeyString + "," + joined;
        NotifyServerWithKeys();
        StartInterval();
    }

    private IEnumerator<Wait> NotifyServer()
    {
        if (TroGm.PlayerId == 0)
        {
            _log.Warning("Trovak GM is NOT initialized yet!");
            yield break;
        }

        // Kept as a snapshot, since the stored list can grow while the request is out.
        var keys = UpdatedSessionDataKeyString;
        _log.Debug("Sending UpdateSessionDataSuccess with: " + keys);
        var post = TroGm.Post("/updateSessionDataSuccess", TroGm.CreateRequest().Add("keys", keys), RetryInterval);
        yield return post.Wait;
        var answer = post.Answer!;
        if (answer.Status == 200)
        {
            _log.Debug("UpdateSessionDataSuccess successful");

            // Keys accepted while this confirmation was on its way go with the next one.
            var current = UpdatedSessionDataKeyString;
            // With "a,b" confirmed and "a,b,c" stored, the cut leaves ",c" and the trim gives "c".
            // A list that no longer begins with the confirmed keys stays untouched.
            UpdatedSessionDataKeyString = current.StartsWith(keys, StringComparison.Ordinal) ? current[keys.Length..].TrimStart(',') : current;
            yield break;
        }

        _log.Warning($"NotifyServer FAILED!\nresponseCode: {answer.Status}\nerror: {answer.Error}\ntext: {answer.Text}");
        // The keys are still stored, so the retry reads them again, together with those added
        // since.
        CoroutineController.DoAfterGivenTime(RetryInterval, NotifyServerWithKeys, RetrySessionSuccessDataKey);
    }

    private void StartInterval()
    {
        // Stopping first leaves one timer under this name and begins a full 30 seconds anew.
        StopInterval();
        _sendSessionDataInIntervalEnumerator = SendSessionDataInInterval();
        CoroutineController.StartCoroutine(_sendSessionDataInIntervalEnumerator, IntervalKey);
    }

    private void StopInterval()
    {
        CoroutineController.StopIfRunning(IntervalKey);
        _sendSessionDataInIntervalEnumerator = null;
    }

    private IEnumerator<Wait> SendSessionDataInInterval()
    {
        var interval = Wait.Seconds(SendSessionDataInterval);
        while (true)
        {
            yield return interval;
            _log.Debug("Interval arrived. Send Session Data!");
            _stopwatch.Stop();
            var seconds = _stopwatch.RoundedSeconds;
            ReportSession(seconds, true);
            // Starts from zero, so the seconds just reported are not counted in the next round.
            _stopwatch.Restart();
        }
    }

    private void OnForegroundChanged(bool stop)
    {
        if (!stop)
        {
            if (!_stopwatch.IsRunning)
                _stopwatch.Restart();
            return;
        }

        // Pause and focus loss can both arrive for one switch to the background; the second finds
        // the watch stopped and returns, so the time is reported once.
        if (!_stopwatch.IsRunning)
            return;
        _stopwatch.Stop();
        ReportSession(_stopwatch.RoundedSeconds, true);
    }

    private void OnIDFANativeUiAuthorizationInitiated(bool atStart, bool isInitial, int count)
    {
        // Time spent in the system's permission dialog is not counted; the status change starts
        // the watch again.
        if (atStart)
            _stopwatch.Stop();
    }

    private void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status)
    {
        if (!_stopwatch.IsRunning)
            _stopwatch.Restart();
    }

    /// <summary>
    /// Memory and preferences must be emptied together: lines left in memory would be written back
    /// by the next impression and sent twice.
    /// </summary>
    private void ClearAggregate()
    {
        _impressionDataCollection.Clear();
        _impressionOrder.Clear();
        RawImpressionData = "{}";
        Duration = 0;
    }

    /// <summary>
    /// Null stands for nothing stored, and callers put an empty container or list in its place.
    /// Malformed text throws a JsonException.
    /// </summary>
    private static T? ReadContainer<T>(string text) where T : class =>
        text is "" or "{}" ? null : JsonConvert.DeserializeObject<T>(text);
}
