/*
 * Sends player data to the backend in separate coroutines and passes ad events on to the session
 * reporter. Each update method starts its routine under a key; the routine checks that a player id
 * exists and that there is something to send, posts a form, waits and reads the answer. Success
 * for attribution, push token and advertising id is remembered in TroGmConfig, which stops further
 * sends unless one is forced. Failures of these three are scheduled again through the public
 * method, so the checks run anew. Events subscribed to in the constructor also trigger the
 * advertising id upload.
 */
using System.Globalization;

namespace Glamora.Game.Backend;

/// <summary>
/// The backend client's reports: it owns the session reporter and uploads the install's attribution, push token, A/B test
/// and advertising id, each at most once at a time and, where the backend has not taken it, again 10 s later.
/// </summary>
public sealed class TroGmReporting
{
    private const float RetryInterval = 10f;
    private const float TimeoutSeconds = 10f;
    private const string AttributionKey = "UpdatePlayerAttribution";
    private const string PushKey = "UpdatePushToken";
    private const string AbTestKey = "UpdateAbTestAttributes";
    private const string AdvertisingIdKey = "ReportAdvertisingId";

    private readonly TroGmSessionReporting _troGmSessionReporting;

    public TroGmReporting()
    {
        TroGmConfig.AdvertisingIdReceived += OnAdvertisingIdReceived;
        // Listens only if the permission is still undecided at construction. With another status,
        // a later change does not trigger an upload from here.
        if (TroGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined)
            TroGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        _troGmSessionReporting = new TroGmSessionReporting();
    }

    /// <summary>The answer of the last attribution upload that the backend took.</summary>
    public static Dictionary<string, object?> AttributionAnswer { get; private set; } = [];

    public TroLog Log { get; } = new(nameof(TroGm), DebugLevels.Debug);

    public void SaveAdWatched(ImpressionData impressionData) => _troGmSessionReporting.SaveAdWatched(impressionData);

    public void SaveAdWatched(AdFormat adFormat) => _troGmSessionReporting.SaveAdWatched(adFormat);

    public void UpdateEstimatedAdRevenue(double revenue, AdFormat adFormat) =>
        _troGmSessionReporting.UpdateEstimatedAdRevenue(revenue, adFormat);

    public void UpdatePlayerAttribution() => CoroutineController.StartCoroutine(UpdatePlayerAttributionRoutine(), AttributionKey);

    public void UpdatePushToken(string pushToken, string pushServiceId)
    {
        // The token identifies the device to the push service, so it stays out of the log.
        Log.Debug("Push token received. Service id: " + pushServiceId);
        // Held back until the client is initialized, so a token that arrives early is kept and
        // sent then.
        TroGm.DoAfterInitialized(() => CoroutineController.StartCoroutine(UpdatePushTokenRoutine(pushToken, pushServiceId), PushKey));
    }

    public void UpdateAbTestAttributes(int abTestId, int abTestGroup, Action<bool>? callback) =>
        CoroutineController.StartCoroutine(UpdateAbTestAttributesRoutine(abTestId, abTestGroup, callback), AbTestKey);

    public void UpdatePlayerAdvertisingId(bool skipAdvertisingIdUpdated) =>
        CoroutineController.StartCoroutine(ReportAdvertisingIdRoutine(skipAdvertisingIdUpdated), AdvertisingIdKey);

    /// <summary>
    /// Reads the player id when the form is built, so the routines check it for 0 first.
    /// </summary>
    private static HttpForm PlayerRequest() =>
        TroGm.CreateRequest().Add("playerId", TroGm.PlayerId.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Stricter than a status check, as it needs 200 and a return code of 0. Attribution and push
    /// token use it; the other two uploads go by the status alone.
    /// </summary>
    private static bool TakenWithResult(HttpAnswer answer, out Dictionary<string, object?>? result)
    {
        // Set first, because && skips the parsing when the status is not 200 and the out parameter
        // still needs a value.
        result = null;
        return answer.Status == 200 && TroGmHelper.GetServerResult(answer.Text, out result);
    }

    private IEnumerator<Wait> UpdatePlayerAttributionRoutine()
    {
        // Ends without queuing another try, so a caller that is too early must ask again after
        // initialization.
        if (TroGm.PlayerId == 0)
        {
            Log.Warning("Trovak GM is NOT initialized yet!");
            yield break;
        }

        if (string.IsNullOrEmpty(TroGmConfig.ConversionData))
        {
            Log.Warning("Conversion Data is EMPTY!");
            yield break;
        }

        if (TroGmConfig.IsAttributionUpdated)
        {
            Log.Warning("Player Attribution data is ALREADY updated!");
            yield break;
        }

        Log.Debug("Sending updatePlayerAttributionAttributes request");
        var post = TroGm.Post("/updatePlayerAttributionAttributes", PlayerRequest().Add("conversionData", TroGmConfig.ConversionData!), TimeoutSeconds);
        yield return post.Wait;
        if (TakenWithResult(post.Answer!, out var result))
        {
            // Not null here, since GetServerResult returns true only after it has read the code
            // from a parsed object.
            AttributionAnswer = result!;
            TroGmConfig.IsAttributionUpdated = true;
            // Each of the four values is overwritten only if the answer contains it, so a missing
            // one keeps its earlier value.
            if (result!.TryGetValue("refSource", out var source))
                TroGmConfig.RefSource = PlainJson.TextOf(source);
            if (result.TryGetValue("refCampaign", out var campaign))
                TroGmConfig.RefCampaign = PlainJson.TextOf(campaign);
            if (result.TryGetValue("refAdGroup", out var adGroup))
                TroGmConfig.RefAdGroup = PlainJson.TextOf(adGroup);
            if (result.TryGetValue("refCreative", out var creative))
                TroGmConfig.RefCreative = PlainJson.TextOf(creative);
            Log.Debug("Player Attribution data is updated successfully:\n" +
                $"RefSource:{TroGmConfig.RefSource}\nRefCampaign:{TroGmConfig.RefCampaign}\n" +
                $"RefAdGroup:{TroGmConfig.RefAdGroup}\nRefCreative:{TroGmConfig.RefCreative}");
            yield break;
        }

        var answer = post.Answer!;
        Log.Error($"Player Attribution Update FAILED!\nresponseCode: {answer.Status}\nerror: {answer.Error}\ntext: {answer.Text}");
        // The number of tries has no limit. Each try runs the checks above again, so it stops if
        // the attribution has been marked as updated meanwhile.
        CoroutineController.DoAfterGivenTime(RetryInterval, UpdatePlayerAttribution);
    }

    private IEnumerator<Wait> UpdatePushTokenRoutine(string pushToken, string pushServiceId)
    {
        // An empty token is refused before the other checks and is not tried again.
        if (string.IsNullOrEmpty(pushToken))
        {
            Log.Error("Push token can NOT be empty");
            yield break;
        }

        if (TroGmConfig.IsPushTokenSent)
        {
            Log.Warning("PushToken is ALREADY updated!", nameof(UpdatePushTokenRoutine));
            yield break;
        }

        if (TroGm.PlayerId == 0)
        {
            Log.Warning("Trovak GM is NOT initialized yet!", nameof(UpdatePushTokenRoutine));
            yield break;
        }

        var post = TroGm.Post("/updatePlayerPushAttributes", PlayerRequest().Add("pushToken", pushToken), TimeoutSeconds);
        Log.Debug("Sending push token", nameof(UpdatePushTokenRoutine));
        yield return post.Wait;
        // A 200 with a return code other than 0 does not set the flag and goes on to the retry
        // below.
        if (TakenWithResult(post.Answer!, out _))
        {
            Log.Debug("Push Token is updated successfully");
            TroGmConfig.IsPushTokenSent = true;
            yield break;
        }

        var answer = post.Answer!;
        Log.Error($"Push Attributes Update FAILED!\nresponseCode: {answer.Status}\nerror: {answer.Error}\ntext: {answer.Text}");
        // The closure keeps the token and service id for the next try, which again goes through
        // UpdatePushToken and its wait for initialization.
        CoroutineController.DoAfterGivenTime(RetryInterval, () => UpdatePushToken(pushToken, pushServiceId));
    }

    private IEnumerator<Wait> UpdateAbTestAttributesRoutine(int abTestId, int abTestGroup, Action<bool>? callback)
    {
        // The callback is not called on this path; it runs only after an answer.
        if (TroGm.PlayerId == 0)
        {
            Log.Warning("Trovak GM is NOT initialized yet!", "UpdateAbTestAttributesCoroutine");
            yield break;
        }

        var form = PlayerRequest()
            .Add("abTestId", abTestId.ToString(CultureInfo.InvariantCulture))
            .Add("abTestGroup", abTestGroup.ToString(CultureInfo.InvariantCulture));
        var post = TroGm.Post("/updatePlayerAbTestAttributes", form, TimeoutSeconds);
        Log.Debug("Sending updatePlayerAbTestAttributes request");
        yield return post.Wait;
        // The status alone decides here, so a return code in the text has no influence on what the
        // callback gets.
        var taken = post.Answer!.Status == 200;
        if (taken)
            Log.Debug("AB Test Attributes is updated successfully");
        else
            Log.Error("AB Test update FAILED!");
        // Unlike the other uploads, a failed one is not scheduled again. The callback gets false,
        // and repeating it is up to the caller.
        callback?.Invoke(taken);
    }

    private IEnumerator<Wait> ReportAdvertisingIdRoutine(bool skipAdvertisingIdUpdated)
    {
        // Read anew on each run, so a retry sends the id held at that time. An empty id, or one
        // equal to ZeroAdvertisingId, ends the routine with no retry.
        var id = TroGmConfig.AdvertisingId;
        if (string.IsNullOrEmpty(id) || id == TroGmConfig.ZeroAdvertisingId)
            yield break;
        if (TroGm.PlayerId == 0)
        {
            Log.Warning("Trovak GM is NOT initialized yet!", "ReportAdvertisingIdCoroutine");
            // Unlike the attribution upload, this one queues itself until the client is
            // initialized, with the same flag.
            TroGm.DoAfterInitialized(() => UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated));
            yield break;
        }

        // A true skipAdvertisingIdUpdated passes over the stored flag, so the id is sent even if
        // the backend took one before.
        if (!skipAdvertisingIdUpdated && TroGmConfig.IsAdvertisingIdUpdated)
        {
            Log.Info("Advertising Id is ALREADY Sent!");
            yield break;
        }

        var post = TroGm.Post("/updatePlayerAdvertiserId", PlayerRequest().Add("advertiserId", id), TimeoutSeconds);
        Log.Debug("Sending updatePlayerAdvertiserId request");
        yield return post.Wait;
        if (post.Answer!.Status == 200)
        {
            Log.Debug("Player Advertising Id is updated successfully");
            TroGmConfig.IsAdvertisingIdUpdated = true;
            yield break;
        }

        Log.Error("Player Advertising Id could NOT be updated! Retrying...");
        // Carries the flag along, so a forced send stays forced through its retries.
        CoroutineController.DoAfterGivenTime(RetryInterval, () => UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated));
    }

    private void OnAdvertisingIdReceived() => TroGmControllerBase.DoAfterInitialized(() =>
    {
        // In later sessions this event sends nothing, and the id goes out through a granted
        // permission or a direct call. Passing false respects the stored flag, so an id already
        // taken is not sent twice.
        if (TroGm.Config.IsFirstSession)
            UpdatePlayerAdvertisingId(false);
        else
            Log.Debug("Not First Session, Skip Advertiser Id Update");
    });

    private void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status)
    {
        // Unsubscribes on the first change, whatever the new status, so at most one upload comes
        // from it. Authorized sends with true, which forces the id out even if one was sent before
        // the permission.
        TroGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        if (status == IDFAAuthorizationStatus.Authorized)
            UpdatePlayerAdvertisingId(true);
    }
}
