/*
 * Gathers the identity that registration sends and keeps the client's small values in Preferences.
 * Constructing it has lasting effects: it saves a device id, marks the first launch and asks for
 * the advertising id. The static properties read and write Preferences directly, so they work
 * without an instance and outlive the session. GetText and GetDate decide what a missing value
 * reads as.
 */
using System.Globalization;

namespace Glamora.Game.Backend;

/// <summary>Who this install is to the backend, and the backend client's own saved values.</summary>
public sealed class TroGmConfig
{
    public const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// Drops the time of day. Month names are written and read with the invariant culture, so a
    /// change of device language does not break saved dates.
    /// </summary>
    private const string DateFormat = "dd MMMM yyyy";

    private readonly TroLog _log = new(nameof(TroGmConfig), DebugLevels.Debug);

    public TroGmConfig(int gameId, string secretKey)
    {
        SecretKey = secretKey;
        GameId = gameId;
        // A saved id wins, so the install keeps its identity even if the platform later reports
        // another one. A new id is saved at once.
        DeviceId = SavedDeviceId;
        if (string.IsNullOrEmpty(DeviceId))
        {
            DeviceId = DeviceUtility.GetDeviceUniqueId();
            SavedDeviceId = DeviceId;
        }

        Language = SystemLanguage;
        DeviceModel = DeviceUtility.GetDeviceModel();
        DeviceOs = DeviceUtility.GetDeviceOs();
        // The presence of the key is the marker; its value, 0, is not read here. The launch time
        // is written in this branch alone, so later starts keep the age counting from the first
        // one.
        if (Preferences.HasKey("gmIsFirstTime"))
        {
            IsFirstSession = false;
        }
        else
        {
            IsFirstSession = true;
            Preferences.SetInt("gmIsFirstTime", 0);
            InitialLaunchTime = Clock.UtcNow;
        }

        // This can raise AdvertisingIdReceived before the constructor returns, so a listener that
        // wants this first notice must subscribe earlier.
        TryGetAdvertisingIdForAndroid();
    }

    public static event Action? AdvertisingIdReceived;

    /// <summary>Where the advertising identifier comes from; the host plugs it in.</summary>
    public static IAdvertisingIdSource? AdvertisingIdSource { get; set; }

    /// <summary>The English name of the system's language.</summary>
    public static string SystemLanguage { get; set; } = "Unknown";

    /// <summary>The application's identifier in the store.</summary>
    public static string ApplicationIdentifier { get; set; } = "game.glamora";

    public int GameId { get; }

    /// <summary>Sent with every request and never logged.</summary>
    public string SecretKey { get; }

    /// <summary>
    /// Means that the source answered, not that an id is stored: it also turns true for
    /// ZeroAdvertisingId. It stays false when there is no source.
    /// </summary>
    public bool IsAdvertisingIdReceived { get; private set; }

    public string DeviceId { get; }

    public string DeviceModel { get; }

    public string DeviceOs { get; }

    public string Language { get; }

    public bool IsFirstSession { get; }

    /// <summary>
    /// 0 until registration assigns a test.
    /// </summary>
    public int AbTestId { get; set; }

    public int AbTestGroup { get; set; }

    /// <summary>This game ships the Android build, whose code is 2.</summary>
    public static int PlatformId => 2;

    public static byte Environment => 3;

    /// <summary>
    /// The bundle version must read as a single number: "1.25" works, while "1.2.3" makes
    /// float.Parse throw.
    /// </summary>
    public static float ClientVersion => float.Parse(ProjectSettingsBuffer.BundleVersion, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole days since the UTC midnight of the first launch, cut down. An install first opened at
    /// 23:00 UTC is 1 day old two hours later, since 25 hours have passed since that midnight.
    /// </summary>
    public int UserAge => (int)(Clock.UtcNow - InitialLaunchTime).TotalDays;

    public static string? ConversionData
    {
        get => GetText("gmConversionData");
        set => Preferences.SetString("gmConversionData", value);
    }

    public static string? RefSource { get => GetText("gmRefSource"); set => Preferences.SetString("gmRefSource", value); }

    public static string? RefCampaign { get => GetText("gmRefCampaign"); set => Preferences.SetString("gmRefCampaign", value); }

    public static string? RefAdGroup { get => GetText("gmRefAdGroup"); set => Preferences.SetString("gmRefAdGroup", value); }

    public static string? RefCreative { get => GetText("gmRefCreative"); set => Preferences.SetString("gmRefCreative", value); }

    public static string? PushToken { get => GetText("gmPushToken"); set => Preferences.SetString("gmPushToken", value); }

    /// <summary>Stored as its UTC date alone, so the age counts from that midnight.</summary>
    public static DateTime InitialLaunchTime
    {
        get => GetDate("gmInitialLaunchTime");
        set => Preferences.SetString("gmInitialLaunchTime", value.ToUniversalTime().ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Also stored as a date alone, but without a conversion to UTC, so callers pass a UTC time.
    /// </summary>
    public static DateTime LastActiveAt
    {
        get => GetDate("gmLastActiveAt");
        set => Preferences.SetString("gmLastActiveAt", value.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    public static bool IsAttributionUpdated
    {
        get => Preferences.GetInt("gmIsAttributionUpdated") == 1;
        set => Preferences.SetInt("gmIsAttributionUpdated", value ? 1 : 0);
    }

    public static bool IsPushTokenSent
    {
        get => Preferences.GetInt("gmIsPushTokenSent") == 1;
        set => Preferences.SetInt("gmIsPushTokenSent", value ? 1 : 0);
    }

    public static string SavedDeviceId
    {
        get => Preferences.GetString("gmDeviceId");
        set => Preferences.SetString("gmDeviceId", value);
    }

    public static bool IsAdvertisingIdUpdated
    {
        get => Preferences.GetInt("gmAdvertisingIdUpdated") == 1;
        set => Preferences.SetInt("gmAdvertisingIdUpdated", value ? 1 : 0);
    }

    /// <summary>
    /// Null when no id is stored, in which case registration leaves the field out.
    /// </summary>
    public static string? AdvertisingId => GetText("gmAdvertisingId");

    public static string GetNonEmptyRefSource() => string.IsNullOrEmpty(RefSource) ? "Organic" : RefSource;

    /// <summary>Asks the platform again; nothing calls it in a normal run.</summary>
    public void GetAdvertisingId() => TryGetAdvertisingIdForAndroid();

    /// <summary>
    /// Success is reported through OnAdvertisingIdReceived as well as the return value. A missing
    /// source is thrown and caught here, so it ends as a warning and an empty string. Other
    /// exception types pass to the caller, which includes the constructor.
    /// </summary>
    public string TryGetAdvertisingIdForAndroid()
    {
        try
        {
            var source = AdvertisingIdSource ?? throw new InvalidOperationException("No advertising id source on this device.");
            var id = source.GetAdvertisingId();
            OnAdvertisingIdReceived(id, true, null);
            return id;
        }
        catch (InvalidOperationException error)
        {
            _log.Warning("Failed to fetch Advertising Id for Android. The exception was: " + error.Message);
            return "";
        }
    }

    public void OnAdvertisingIdReceived(string advertisingId, bool trackingEnabled, string? error)
    {
        _ = error;
        _log.Debug($"Advertising Id Received. Id: {advertisingId}, TrackingEnabled: {trackingEnabled}");
        // Set before the id is looked at, so the wait in InitializeRoutine ends whichever id
        // arrives.
        IsAdvertisingIdReceived = true;
        // This id counts as none: the stored one is removed and listeners are not told.
        if (advertisingId == ZeroAdvertisingId)
        {
            Preferences.Delete("gmAdvertisingId");
            return;
        }

        Preferences.SetString("gmAdvertisingId", advertisingId);
        // Raised after the id is saved, so listeners can read AdvertisingId.
        AdvertisingIdReceived?.Invoke();
    }

    /// <summary>
    /// Keeps "never saved" (null) apart from a saved empty text.
    /// </summary>
    private static string? GetText(string key) => Preferences.HasKey(key) ? Preferences.GetString(key) : null;

    /// <summary>
    /// A missing or unreadable date reads as now, which makes UserAge 0 instead of failing.
    /// </summary>
    private static DateTime GetDate(string key) =>
        DateTime.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : Clock.UtcNow;
}
