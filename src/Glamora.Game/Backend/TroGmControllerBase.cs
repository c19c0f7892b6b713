/*
 * Starts the backend client in two steps: OnAwake builds the TroGm state, and OnStarted creates
 * the config and begins registration. Its own Initialized follows the remote settings, which can
 * be ready before registration has succeeded, so the update check may have to wait for TroGm as
 * well. Pause, focus and quit notices are passed on as static events, with pause and focus held
 * back during the first frame. Quality changes from LiveTune become a new resolution.
 */
using System.Globalization;

namespace Glamora.Game.Backend;

/// <summary>
/// Boots the backend client and passes the application's pause, focus and quit notices on to it. It lives on a node that
/// every scene keeps.
/// </summary>
public abstract class TroGmControllerBase : SingletonBehaviour<TroGmControllerBase>
{
    private const string CustomBuildForcedKey = "IsCustomBuildNumberUsageForced";
    private const string CustomBuildNumberKey = "CustomBuildNumber";

    /// <summary>
    /// True from OnAwake until the first fixed update has finished; pause and focus notices in
    /// between are logged but not passed on.
    /// </summary>
    private bool _isFirstFrame;
    private RemoteBool? _idfaAuthenticationOnInitialize;

    /// <summary>
    /// Raised once, when the remote settings are ready. This is not TroGm.Initialized, which needs
    /// a successful registration.
    /// </summary>
    public static event Action? Initialized;

    public static event Action<bool>? PauseStateChanged;

    public static event Action<bool>? FocusStateChanged;

    public static event Action? ApplicationQuit;

    public static event Action? UpdateRequired;

    public static event Action<int, int>? ResolutionChanged;

    public static bool IsInitialized { get; private set; }

    public static bool IsCustomBuildNumberUsageForced
    {
        get => Preferences.GetInt(CustomBuildForcedKey) == 1;
        set => Preferences.SetInt(CustomBuildForcedKey, value ? 1 : 0);
    }

    public static float CustomBuildNumber
    {
        get => Preferences.GetFloat(CustomBuildNumberKey);
        set => Preferences.SetFloat(CustomBuildNumberKey, value);
    }

    /// <summary>The game's id at the backend; 0 makes registration refuse to start.</summary>
    public required int GameId { get; init; }

    /// <summary>Handed to the backend client only; never logged.</summary>
    public required string SecretKey { get; init; }

    public required GameSettings GameSettings { get; init; }

    protected TroLog Log { get; private set; } = new(nameof(TroGmControllerBase), DebugLevels.Debug);

    /// <summary>
    /// Runs the action now if the controller is ready, otherwise once when it becomes so.
    /// </summary>
    public static void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
        {
            action();
            return;
        }

        Initialized += OnInitialized;

        void OnInitialized()
        {
            if (!IsInitialized)
                return;
            // Removed before the action runs, so the action cannot be called twice, even if it
            // throws.
            Initialized -= OnInitialized;
            action();
        }
    }

    /// <summary>Whether the backend asks for a newer version; no value before registration.</summary>
    public static bool? IsUpdateRequired()
    {
        // The method is static and may be called with no controller alive, so it falls back to a
        // logger of its own.
        var log = InstanceOrNull?.Log ?? new TroLog(nameof(TroGmControllerBase), DebugLevels.Debug);
        if (!TroGm.IsInitialized)
        {
            log.Warning("Trovak GM is not initialized yet!");
            return null;
        }

        var version = TroGmConfig.ClientVersion;
        log.Debug("ClientVersion: " + version.ToString("G", CultureInfo.InvariantCulture));
        log.Debug("MinClientVersion: " + TroGm.GameSettings.MinClientVersion.ToString("G", CultureInfo.InvariantCulture));
        // Strictly greater: a minimum of 1.5 accepts client 1.5 and rejects 1.4. The default
        // minimum of 0 asks nothing of a positive version.
        return TroGm.GameSettings.MinClientVersion > version;
    }

    /// <summary>
    /// Prepares what OnStarted relies on. The connection controller must be initialized before
    /// registration waits on it, and TroGm must be constructed before LiveTune is used.
    /// </summary>
    protected override void OnAwake()
    {
        World.Keep(Node.Root);
        _isFirstFrame = true;
        Log = new TroLog(GetType().Name, DebugLevels.Debug);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            _isFirstFrame = false;
            Log.Debug("First frame finished!");
        });
        InternetConnectionController.Initialize();
        _idfaAuthenticationOnInitialize = new RemoteBool("idfaAuthenticationOnInitialize", true);

        // This game ships the platform whose store knows it by its identifier.
        var settings = new TroGmGameSettings
        {
            AppStoreId = TroGmConfig.ApplicationIdentifier,
            LegacyMarketingEnabled = GameSettings.LegacyMarketingEnabled,
            SubscriptionEnabled = GameSettings.SubscriptionEnabled,
            PersistentProgressEnabled = GameSettings.PersistentProgressEnabled,
        };
        // Built for its effect on the static state: the constructor fills GameSettings, Reporting,
        // LiveTune and PlayerProgress. The instance itself is not needed.
        _ = new TroGm(settings);
        TroGm.LiveTune.QualitySettingsApplied += OnQualitySettingsApplied;
    }

    /// <summary>
    /// AfterInitialized runs at once if the remote settings are already there, otherwise when they
    /// arrive.
    /// </summary>
    protected override void OnStarted()
    {
        Initialize();
        DoAfterInitialized(AfterInitialized);
    }

    protected override void OnPauseChanged(bool paused)
    {
        Log.Debug("OnApplicationPause: " + paused);
        // Only going into pause stamps the time; resuming leaves it, so the saved value still
        // tells when the player left.
        if (paused && !_isFirstFrame)
            TroGmConfig.LastActiveAt = Clock.UtcNow;
        if (_isFirstFrame)
        {
            Log.Debug("On first frame. Will not fire Pause event.");
            return;
        }

        PauseStateChanged?.Invoke(paused);
    }

    protected override void OnFocusChanged(bool focused)
    {
        Log.Debug("OnApplicationFocus: " + focused);
        if (_isFirstFrame)
        {
            Log.Debug("On first frame. Will not fire Focus event.");
            return;
        }

        FocusStateChanged?.Invoke(focused);
    }

    protected override void OnQuit()
    {
        // Config is null until TroGm.Initialize has run, so a quit before that leaves the saved
        // time alone.
        if (TroGm.Config != null)
            TroGmConfig.LastActiveAt = Clock.UtcNow;
        ApplicationQuit?.Invoke();
    }

    protected override void OnDestroyed()
    {
        // LiveTune is null if no TroGm was constructed. The static object outlives this node, so
        // the handler has to be taken off.
        if (TroGm.LiveTune != null)
            TroGm.LiveTune.QualitySettingsApplied -= OnQualitySettingsApplied;
    }

    /// <summary>
    /// Scales the initial size by (setting + 8) / 18: setting 10 gives 1, the full size, and
    /// setting 1 gives 0.5, so 1080 by 1920 becomes 540 by 960. Always starting from the initial
    /// size keeps repeated changes from compounding.
    /// </summary>
    protected virtual void OnQualitySettingsApplied(int qualitySetting)
    {
        var multiplier = (qualitySetting + 8) / 18f;
        Log.Debug("QualitySetting: " + qualitySetting + "Multiplier: " + multiplier, "ApplyQualitySettings");
        var width = (int)Math.Round(multiplier * TroGm.LiveTune.InitialWidth, MidpointRounding.ToEven);
        var height = (int)Math.Round(multiplier * TroGm.LiveTune.InitialHeight, MidpointRounding.ToEven);
        // Only the width is handed over; the height serves the log, the comparison and the event.
        Quality.SetResolution(width);
        Log.Debug("Resolution is set. W: " + width + ", H: " + height);
        // Compared with the initial size, not the previous one: at full size the resolution is set
        // but no event is raised.
        if (width == TroGm.LiveTune.InitialWidth && height == TroGm.LiveTune.InitialHeight)
            return;
        Log.Debug("Resolution is changed!");
        ResolutionChanged?.Invoke(width, height);
    }

    private void Initialize()
    {
        Log.Debug("Initializing");
        var config = new TroGmConfig(GameId, SecretKey);
        // Must come before TroGm.Initialize: the provider is created at its first use and hears
        // only what is raised afterwards.
        TroGm.RemoteSettings.DoAfterInitialized(() =>
        {
            if (IsInitialized)
                return;
            // Set before the event is raised, because the handlers queued by DoAfterInitialized
            // ignore a raise while it is false.
            IsInitialized = true;
            Initialized?.Invoke();
        });
        TroGm.Initialize(config);
    }

    private void AfterInitialized()
    {
        // Authorization is attempted unless the remote flag says no; a missing flag counts as yes.
        if (_idfaAuthenticationOnInitialize?.Value ?? true)
            TroGmIDFAController.TryToInitiateAuthorization(true, true, null);

        // A game that started offline is told it is not registered yet, and learns the minimum version when a retry registers.
        var required = IsUpdateRequired();
        // Null means not registered yet. The check is made again inside the callback, when
        // PlayerId and the merged settings are in place.
        if (required is null)
            TroGm.DoAfterInitialized((_, _) => AskForUpdateIfRequired(IsUpdateRequired()));
        else
            AskForUpdateIfRequired(required);
    }

    private void AskForUpdateIfRequired(bool? required)
    {
        // Null and false both end here, so an unknown answer does not demand an update.
        if (required != true)
            return;
        Log.Warning("Min Client Version requirement does NOT satisfied!");
        UpdateRequired?.Invoke();
    }
}
