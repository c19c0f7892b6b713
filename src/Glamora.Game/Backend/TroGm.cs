using System.Globalization;

namespace Glamora.Game.Backend;

/// <summary>
/// The backend client: registers the install once per start, retries every 10 s of real time while it fails, and hands
/// the answer to everyone that waits for it. Its state is the process's; the controller constructs it once.
/// </summary>
public sealed partial class TroGm
{
    public const double ClientApiVersion = 1.2;
    public const int RetryIntervalInSeconds = 10;
    public const string GameSettingsKey = "gameSettings";
    public const string ServerTimeKey = "serverTime";

    private static readonly TroLog Log = new(nameof(TroGm), DebugLevels.Debug);

    private static InitializationStatus _status = InitializationStatus.NotStarted;
    private static bool _failedOnce;
    private static Dictionary<string, object?> _parameters = [];
    private static TimeSpan _serverClientDifference;
    private static DateTime _serverTime;

    public TroGm(TroGmGameSettings gameSettings)
    {
        GameSettings = gameSettings;
        Reporting = new TroGmReporting();
        LiveTune = new TroGmLiveTune();
        PlayerProgress = new TroGmPlayerProgress(gameSettings.PersistentProgressEnabled);
    }

    /// <summary>Raised once, when registration succeeds, with the parsed answer.</summary>
    public static event Action<Dictionary<string, object?>, TroGmGameSettings>? Initialized;

    public static event Action<InitializationStatus>? StatusChanged;

    public enum InitializationStatus
    {
        Failed = -1,
        NotStarted = 0,
        Initializing = 1,
        RetryingToSolveConnectionProblems = 2,
        WaitingToConnectInternet = 3,
        Initialized = 5,
    }

    public static TroGmReporting Reporting { get; private set; } = null!;

    public static TroGmLiveTune LiveTune { get; private set; } = null!;

    public static TroGmPlayerProgress PlayerProgress { get; private set; } = null!;

    /// <summary>The one provider, made at the first use, so that it hears only what is raised after that.</summary>
    public static TroRemoteSettingsProvider RemoteSettings => field ??= new TroGmRemoteSettings();

    public static long PlayerId { get; private set; }

    public static bool IsInitialized => PlayerId != 0;

    public static TroGmGameSettings GameSettings { get; private set; } = new();

    public static TroGmConfig Config { get; private set; } = null!;

    /// <summary>The base address; request paths follow a "/".</summary>
    public static string TroGmTrackerUrl { get; set; } = "https://tracker.glamora.invalid";

    /// <summary>The store's app page; the id goes into its query.</summary>
    public static string StoreBaseUrl { get; set; } = "https://store.glamora.invalid";

    public static int SimulatePlatform => 0;

    public static InitializationStatus Status
    {
        get => _status;
        private set
        {
            if (_status == value)
                return;
            _status = value;
            StatusChanged?.Invoke(value);
        }
    }

    public static DateTime ServerTime
    {
        get => _serverTime;
        set
        {
            _serverTime = value;
            _serverClientDifference = Clock.UtcNow - value;
            Log.Info("Server Time is set to " + ServerTimeNow.ToString("G", CultureInfo.InvariantCulture) +
                " Time Difference is " + _serverClientDifference.TotalSeconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static DateTime ServerTimeNow => PlayerId != 0 ? Clock.UtcNow - _serverClientDifference : Clock.UtcNow;

    public static void DoAfterInitialized(Action action) =>
        DoAfterInitialized((_, _) => action());

    /// <summary>Runs now when registered, else once, inside the raising of <see cref="Initialized"/>, in queue order.</summary>
    public static void DoAfterInitialized(Action<Dictionary<string, object?>, TroGmGameSettings> action)
    {
        if (PlayerId != 0)
        {
            action(_parameters, GameSettings);
            return;
        }

        Initialized += OnInitialized;

        void OnInitialized(Dictionary<string, object?> parameters, TroGmGameSettings settings)
        {
            Initialized -= OnInitialized;
            action(parameters, settings);
        }
    }

    /// <summary>The fields that every backend request starts with.</summary>
    public static HttpForm CreateRequest() => new HttpForm()
        .Add("clientApiVersion", ClientApiVersion.ToString(CultureInfo.InvariantCulture))
        .Add("secretKey", Config.SecretKey)
        .Add("gameId", Config.GameId.ToString(CultureInfo.InvariantCulture));

    /// <summary>Posts with the client's common settings. Paths are appended to the tracker address.</summary>
    public static HttpPost Post(string path, HttpForm form, float timeoutSeconds = 0f) =>
        Http.Post(TroGmTrackerUrl + path, form, timeoutSeconds);

    public static void OpenStorePage()
    {
        // The id is ours, but it came from the backend: it must not be able to change the address around it.
        var id = Uri.EscapeDataString(GameSettings.AppStoreId ?? "");
        Browser.Open(StoreBaseUrl + "/store/apps/details?id=" + id);
    }
}
