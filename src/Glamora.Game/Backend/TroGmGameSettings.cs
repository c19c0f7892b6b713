/*
 * Holds the settings that the game starts with and merges the backend's over them. Registration
 * calls Parse on the answer's text, then CopyFrom on the live object, which is changed in place so
 * that its holders see the new values. Null texts and a version of 0 mean "not given", while the
 * flags have no such state.
 */
using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>The backend's game settings. The answer carries them as JSON whose member names are the field names.</summary>
public sealed class TroGmGameSettings
{
    [JsonProperty("firstOpenToken")] public string? FirstOpenToken { get; set; }
    [JsonProperty("firstLevelCompletedToken")] public string? FirstLevelCompletedToken { get; set; }
    [JsonProperty("interstitialAttemptToken")] public string? InterstitialAttemptToken { get; set; }
    [JsonProperty("interstitialShowToken")] public string? InterstitialShowToken { get; set; }
    [JsonProperty("rewardedShowToken")] public string? RewardedShowToken { get; set; }
    [JsonProperty("paymentStartToken")] public string? PaymentStartToken { get; set; }
    [JsonProperty("giftToken")] public string? GiftToken { get; set; }
    /// <summary>
    /// The lowest client version the backend accepts; 0 until one is given.
    /// </summary>
    [JsonProperty("minClientVersion")] public float MinClientVersion { get; set; }
    [JsonProperty("appStoreId")] public string? AppStoreId { get; set; }
    [JsonProperty("trackProgress")] public bool TrackProgress { get; set; }
    [JsonProperty("pushEnabled")] public bool PushEnabled { get; set; }
    [JsonProperty("liveTuneEnabled")] public bool LiveTuneEnabled { get; set; }
    [JsonProperty("subscriptionEnabled")] public bool SubscriptionEnabled { get; set; }
    [JsonProperty("leaderboardEnabled")] public bool LeaderboardEnabled { get; set; }
    [JsonProperty("legacyMarketingEnabled")] public bool LegacyMarketingEnabled { get; set; }

    /// <summary>Local only: never taken from the backend.</summary>
    [JsonIgnore] public bool PersistentProgressEnabled { get; set; }

    /// <summary>Reads the backend's text; null when it is not a JSON object of these members.</summary>
    public static TroGmGameSettings? Parse(string? text)
    {
        // Turns away text that is not a JSON object before the serializer sees it; the literal
        // null, for one, would deserialize without an error.
        if (PlainJson.ParseObject(text) is null)
            return null;
        try
        {
            return JsonConvert.DeserializeObject<TroGmGameSettings>(text!);
        }
        catch (JsonException)
        {
            // Reached when the object is well formed but a member has the wrong type, such as
            // minClientVersion holding "abc". Registration then refuses the answer and retries.
            return null;
        }
    }

    /// <summary>Texts are taken when given and the version when not 0; the flags always, so a missing one turns off.</summary>
    public void CopyFrom(TroGmGameSettings other)
    {
        // Only null keeps the old text; an empty text from the backend replaces it.
        FirstOpenToken = other.FirstOpenToken ?? FirstOpenToken;
        FirstLevelCompletedToken = other.FirstLevelCompletedToken ?? FirstLevelCompletedToken;
        InterstitialAttemptToken = other.InterstitialAttemptToken ?? InterstitialAttemptToken;
        InterstitialShowToken = other.InterstitialShowToken ?? InterstitialShowToken;
        RewardedShowToken = other.RewardedShowToken ?? RewardedShowToken;
        PaymentStartToken = other.PaymentStartToken ?? PaymentStartToken;
        GiftToken = other.GiftToken ?? GiftToken;
        // The controller presets this with the application's identifier, which stays in use unless
        // the backend names another.
        AppStoreId = other.AppStoreId ?? AppStoreId;
        // In effect a test for "not 0". The backend can therefore lower 1.5 to 1.2, but sending 0
        // leaves 1.5 standing.
        if (Math.Abs(other.MinClientVersion) > float.Epsilon)
            MinClientVersion = other.MinClientVersion;
        // Flags preset by the controller, such as SubscriptionEnabled, hold only until this point.
        // PersistentProgressEnabled is left out on purpose, as it is local.
        TrackProgress = other.TrackProgress;
        PushEnabled = other.PushEnabled;
        LiveTuneEnabled = other.LiveTuneEnabled;
        SubscriptionEnabled = other.SubscriptionEnabled;
        LeaderboardEnabled = other.LeaderboardEnabled;
        LegacyMarketingEnabled = other.LegacyMarketingEnabled;
    }
}
