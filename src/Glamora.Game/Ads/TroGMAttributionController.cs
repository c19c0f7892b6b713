/*
 * Feeds the attribution service and takes its answer back. OnStarted attaches the ad handlers,
 * starts the service and queues the first-session report; the handlers turn ad events into named
 * events through the static Report. Conversion data comes in at OnConversionDataReceived, is
 * stored on a first launch, and goes on to SetAttribution, which keeps the status and marks the
 * link check as complete. Authorization reports share three static fields that hold the details of
 * the latest prompt.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Game.Ads;

/// <summary>
/// Connects the game to the attribution service: stores the install's conversion data for the backend, decides whether
/// the session came from a link, and reports ad events, ad revenue, the first session and milestones.
/// </summary>
public sealed class TroGMAttributionController : SingletonBehaviour<TroGMAttributionController>
{
    /// <summary>
    /// Keys removed before the data is stored. "status" must stay out of this list, because it is
    /// read after the removal.
    /// </summary>
    private static readonly string[] ExcludedFieldList =
    [
        "click_time", "is_branded_link", "ts", "agency", "http_referrer", "cpi", "cost_cents_USD", "is_universal_link", "install_time",
        "iscache", "click_lookback", "redirect", "clickid", "is_first_launch", "redirect_response_data", "orig_cost", "match_type",
        "retargeting_conversion_type", "message",
    ];

    private static readonly TroLog Log = new(nameof(TroGMAttributionController), DebugLevels.Debug);
    /// <summary>
    /// These three describe the latest authorization prompt. They are kept so that the later status
    /// change, which brings just the status, can be reported with the same details.
    /// </summary>
    private static int _authorizationCount;
    private static bool _isAuthorizationInitiatedAtStart;
    private static bool _isInitialAuthorization;

    private string _status = "";

    public event Action<bool>? DeeplinkCheckCompleted;

    public required IAttributionSdk Sdk { get; init; }

    /// <summary>The service's developer key; a setting, never logged.</summary>
    public required string DevToken { get; init; }

    /// <summary>Seconds the tracking prompt may take; the service reads it from the build, the game does not.</summary>
    public int AttTimeoutInterval { get; init; }

    /// <summary>For the build: pretend that the session came from a link.</summary>
    public bool SimulateDeeplink { get; init; }

    public AttributionLinkingConfig UniversalLinkingConfig { get; init; } = new();

    /// <summary>The links as the build last wrote them.</summary>
    public AttributionLinkingConfig LastSavedConfig { get; init; } = new();

    /// <summary>
    /// Setting true raises the event each time, even if it was true before; setting false is
    /// silent. The event's argument comes from _status, so that field has to be assigned first.
    /// </summary>
    public bool IsDeeplinkCheckCompleted
    {
        get;
        set
        {
            field = value;
            if (value)
                DeeplinkCheckCompleted?.Invoke(_status.Length > 0);
        }
    }

    public bool IsDeeplinkSession => _status != "Organic";

    /// <summary>
    /// Static, so callers need no reference. Without a live instance the event is logged and then
    /// dropped, not kept for later.
    /// </summary>
    public static void Report(string eventName, IReadOnlyDictionary<string, string>? values)
    {
        Log.Debug("Reporting event: " + eventName);
        InstanceOrNull?.Sdk.LogEvent(eventName, values);
    }

    /// <summary>
    /// The level becomes part of the event name: level 5 is sent as "level_reached_5", with no
    /// values.
    /// </summary>
    public void SendLevelReachedEvent(int level)
    {
        Log.Debug("Sending level reached event: " + level);
        Report("level_reached_" + level.ToString(CultureInfo.InvariantCulture), null);
    }

    /// <summary>
    /// The details are stored before the report, which reads them from the static fields.
    /// </summary>
    public void OnIDFANativeUiAuthorizationInitiated(bool atStart, bool isInitial, int count)
    {
        (_isAuthorizationInitiatedAtStart, _isInitialAuthorization, _authorizationCount) = (atStart, isInitial, count);
        ReportAuthorization("Initiated");
    }

    public void OnConversionDataReceived(string json)
    {
        Log.Debug("Conversion data received: " + json + " InstallId: " + Sdk.InstallId);
        // The JSON text "null" gives an empty dictionary, while malformed JSON throws.
        var data = JsonConvert.DeserializeObject<Dictionary<string, object?>>(json) ?? [];
        // Must be read before the loop, which removes this key. The value has to be a JSON
        // boolean; the text "true" does not count.
        var firstLaunch = data.TryGetValue("is_first_launch", out var flag) && flag is true;
        foreach (var field in ExcludedFieldList)
            data.Remove(field);
        // TryAdd keeps an "install_id" that is already in the data.
        data.TryAdd("install_id", Sdk.InstallId);
        // Written on the first launch alone, so data delivered in later sessions does not
        // overwrite what was stored for the install.
        if (firstLaunch)
        {
            Log.Debug("First Launch, writing conversion data");
            TroGmConfig.ConversionData = JsonConvert.SerializeObject(data);
        }

        // Data without a status gives an empty text, and the link check still completes.
        SetAttribution(data.TryGetValue("status", out var status) ? PlainJson.TextOf(status) : "");
    }

    public void OnConversionDataFailed(string error) => Log.Debug("Conversion data failed: " + error);

    public void OnOpenDataReceived(string data) => Log.Debug("OnOpenDataReceived: " + data);

    public void OnOpenDataFailed(string error) => Log.Debug("OnOpenDataFailed: " + error);

    protected override void OnAwake()
    {
    }

    protected override void OnStarted()
    {
        World.Keep(Node.Root);
        // Once the player has decided, no status change is awaited, so the handler is attached
        // while the status is undetermined.
        if (TroGmIDFAController.IsAuthorizationNeeded() && TroGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined)
            TroGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        TroAd.ImpressionTracked += OnImpressionTracked;
        TroAdController.InterstitialStartAttempted += OnInterstitialStartAttempted;
        TroAdController.RewardedStartAttempted += OnRewardedStartAttempted;
        TroAdController.AdStarted += OnAdStarted;
        TroAdController.RewardedVideoFinished += OnRewardedVideoFinished;
        TroAdController.AdRequestResult += OnAdRequestResult;
        TroAdController.AdFinished += OnAdFinished;
        Sdk.SetDebug(false);
        Sdk.StartAdRevenue();
        var deviceId = TroGmConfig.SavedDeviceId is { Length: > 0 } saved ? saved : DeviceUtility.GetDeviceUniqueId();
        Log.Debug("Device id: " + deviceId);
        Sdk.SetCustomerUserId(DeviceUtility.GetDeviceUniqueId());
        // Initialize needs the identifier, so an empty one skips it and leaves a warning.
        if (TroGmConfig.ApplicationIdentifier.Length == 0)
        {
            Log.Warning("The attribution service cannot be initialised without the application identifier.");
        }
        else
        {
            Sdk.EnableAndroidIdCollection(true);
            Sdk.Initialize(DevToken, TroGmConfig.ApplicationIdentifier, this);
        }

        Sdk.Start();
        // Waits for initialization because the callback reads TroGm.Config to tell whether this is
        // the first session.
        TroGmControllerBase.DoAfterInitialized(() =>
        {
            if (!TroGm.Config.IsFirstSession)
                return;
            Log.Debug("Sending first session report...");
            Report("FirstSession", new Dictionary<string, string> { ["Source"] = TroGmConfig.GetNonEmptyRefSource() });
            Log.Debug("First session report sent!");
        });
    }

    protected override void OnDestroyed()
    {
        // Removes the ad handlers attached in OnStarted; without this the static events would keep
        // the destroyed object reachable and go on calling it.
        TroAd.ImpressionTracked -= OnImpressionTracked;
        TroAdController.InterstitialStartAttempted -= OnInterstitialStartAttempted;
        TroAdController.RewardedStartAttempted -= OnRewardedStartAttempted;
        TroAdController.AdStarted -= OnAdStarted;
        TroAdController.RewardedVideoFinished -= OnRewardedVideoFinished;
        TroAdController.AdRequestResult -= OnAdRequestResult;
        TroAdController.AdFinished -= OnAdFinished;
    }

    /// <summary>
    /// Waits for TroGm because the test id and group come from its configuration. The decision is
    /// fixed at the call, but the static prompt details are read when the callback runs, so a
    /// delayed report carries the latest ones.
    /// </summary>
    private static void ReportAuthorization(string decision) => TroGm.DoAfterInitialized(() =>
    {
        var values = new Dictionary<string, string>
        {
            ["AbTestId"] = TroGm.Config.AbTestId.ToString(CultureInfo.InvariantCulture),
            ["AbTestGroup"] = TroGm.Config.AbTestGroup.ToString(CultureInfo.InvariantCulture),
            ["Result"] = decision,
            ["AtStart"] = _isAuthorizationInitiatedAtStart.ToString(),
            ["IsInitial"] = _isInitialAuthorization.ToString(),
            ["Count"] = _authorizationCount.ToString(CultureInfo.InvariantCulture),
        };
        Log.Debug($"ATTNativeOverlay event Reported!\nAbTestId: {values["AbTestId"]}\nAbTestGroup: {values["AbTestGroup"]}\n" +
            $"Result: {decision}\nAtStart: {values["AtStart"]}\nIsInitial: {values["IsInitial"]}\nCount: {values["Count"]}");
        Report("ATTNativeOverlay", values);
    });

    private static void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status)
    {
        Log.Debug("Report Authorization status: " + status);
        // The name of the status becomes the "Result" value, where the start of the prompt sends
        // "Initiated".
        ReportAuthorization(status.ToString());
    }

    private void SetAttribution(string status)
    {
        // Assigned first, because completing the check below passes information from _status to
        // the listeners.
        _status = status;
        Log.Info(status != "Organic" ? "Valid Deeplink is FOUND!" : "Valid deeplink could NOT be found!");
        // The player's attribution is sent on while it is not yet marked as updated, and not
        // before TroGm is ready.
        if (TroGmConfig.IsAttributionUpdated)
            Log.Debug("Attribution is ALREADY updated!");
        else
            TroGm.DoAfterInitialized(() => TroGm.Reporting.UpdatePlayerAttribution());
        IsDeeplinkCheckCompleted = true;
    }

    private static void OnInterstitialStartAttempted()
    {
        Log.Debug("Reported InterstitialAttempt");
        Report("InterstitialAttempt", null);
    }

    private static void OnRewardedStartAttempted()
    {
        Log.Debug("Reported rewarded video attempt");
        Report("RewardedAttempt", null);
    }

    private static void OnAdStarted(AdFormat format)
    {
        // A format without a start event name is left out, with no log line.
        if (AdStartEvent.For(format) is not { } name)
            return;
        Log.Debug("Reported " + name);
        Report(name, null);
    }

    private static void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        // Other formats, and banner requests that were not filled, are not reported.
        if (format == AdFormat.Banner && result == AdNetworkResult.Fill)
            Report("BannerWatched", null);
    }

    private static void OnAdFinished(AdFormat format, AdUserResult result)
    {
        // Covers the case in which the player asked for a video and none was available; other
        // outcomes of AdFinished are ignored here.
        if (format == AdFormat.RewardedVideo && result == AdUserResult.NotAvailable)
            Report("RewardedNotReady", null);
    }

    private static void OnRewardedVideoFinished(string source, AdUserResult result)
    {
        // The source is the "Reason" of the report, so a video without one is logged and skipped.
        if (string.IsNullOrEmpty(source))
        {
            Log.Warning("Video source is EMPTY!");
            return;
        }

        Log.Debug("Video Source: " + source);
        // The result is sent by its enum name, unlike the engine connector, which sends its
        // number; renaming a member changes the reported text.
        Report("RewardedVideoDetails", new Dictionary<string, string> { ["Reason"] = source, ["Result"] = result.ToString() });
    }

    private void OnImpressionTracked(TroImpressionData impression)
    {
        var values = new Dictionary<string, string>
        {
            ["ad_format"] = impression.AdFormat,
            ["ad_unit"] = impression.AdUnit,
            ["ad_network"] = impression.AdNetwork,
            ["revenue"] = impression.Revenue.ToString(CultureInfo.InvariantCulture),
            ["currency"] = impression.Currency,
            ["country"] = impression.Country,
            ["placement"] = impression.Placement,
            ["ecpmPayload"] = impression.EcpmPayload,
        };
        Log.Debug("Ad revenue: " + string.Join(", ", values.Select(pair => pair.Key + "=" + pair.Value)));
        // Revenue goes out twice, as a number for the service's own argument and as text among the
        // values, next to the details of the impression.
        Sdk.LogAdRevenue(impression.AdNetwork, impression.Revenue, impression.Currency, values);
    }
}
