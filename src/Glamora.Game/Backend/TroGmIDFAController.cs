/*
 * Keeps the state of a tracking-permission request that runs without a prompt.
 * TryToInitiateAuthorization stores the caller's callback, logs through IsAuthorizationNeeded and
 * runs the callback before it returns. TriggerRequestAuthorization is a second way in: a remote
 * switch decides between raising the custom UI event and calling RequestAuthorization, which marks
 * the request as made in Preferences. Initialize creates the remote values; until it has run,
 * built-in defaults apply.
 */
namespace Glamora.Game.Backend;

/// <summary>
/// The tracking-permission flow. This game's platform has no permission prompt, so the flow runs the caller's callback
/// and the status stays NotNecessary.
/// </summary>
public static class TroGmIDFAController
{
    public const string RequestedKey = "idfaAuthorizationRequested";
    public const string TotalTryKey = "idfaAuthorizationTotalTryCount";
    public const string InGameInitialShownKey = "idfaAuthorizationInGameInitialShown";

    private static readonly TroLog Log = new(nameof(TroGmIDFAController), DebugLevels.Debug);

    private static RemoteInt? _interval;
    private static RemoteInt? _initialThreshold;
    private static RemoteBool? _enabled;
    private static RemoteBool? _withCustomUi;
    private static Action? _callback;

    public static event Action<IDFAAuthorizationStatus>? AuthorizationStatusChanged;

    public static event Action<bool, bool>? IDFACustomUiAuthorizationInitiated;

    public static event Action<bool, bool, int>? IDFANativeUiAuthorizationInitiated;

    public static IDFAAuthorizationStatus IDFAAuthorizationStatus { get; private set; } = IDFAAuthorizationStatus.NotNecessary;

    public static bool IDFAAuthorizationRequested
    {
        get => Preferences.GetInt(RequestedKey) == 1;
        set => Preferences.SetInt(RequestedKey, value ? 1 : 0);
    }

    public static int IDFAAuthorizationTotalTryCount
    {
        get => Preferences.GetInt(TotalTryKey);
        set => Preferences.SetInt(TotalTryKey, value);
    }

    public static bool IDFAAuthorizationInGameInitialShown
    {
        get => Preferences.GetInt(InGameInitialShownKey) == 1;
        set => Preferences.SetInt(InGameInitialShownKey, value ? 1 : 0);
    }

    /// <summary>
    /// The 3 used before Initialize repeats the default given to RemoteInt there, so change both
    /// together. InitialThreshold pairs with its 1 in the same way.
    /// </summary>
    public static int Interval => _interval?.Value ?? 3;

    public static int InitialThreshold => _initialThreshold?.Value ?? 1;

    public static void Initialize()
    {
        _interval ??= new RemoteInt("idfaAuthorizationInterval", 3);
        _initialThreshold ??= new RemoteInt("idfaAuthorizationInitialThreshold", 1);
        _enabled ??= new RemoteBool("idfaAuthorizationEnabled", true);
        _withCustomUi ??= new RemoteBool("idfaAuthorizationWithCustomUi", false);
    }

    public static void TryToInitiateAuthorization(bool overrideInterval, bool atStart, Action? callback)
    {
        _ = (overrideInterval, atStart);
        // Replaces a callback that has not run yet. IsAuthorizationNeeded is called for its log
        // line, as its answer is dropped.
        _callback = callback;
        IsAuthorizationNeeded();
        ExecuteCallback();
    }

    public static bool IsAuthorizationNeeded()
    {
        Log.Debug("Request Authorization is ONLY avaliable in iOS");
        return false;
    }

    public static void ExecuteCallback()
    {
        // The field is cleared before the call, so a stored callback runs at most once, and one
        // that starts the flow again can store a new callback without it being wiped here.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    public static void TriggerRequestAuthorization(bool atStart, bool isInitial)
    {
        // Before Initialize the missing switch reads as false, which leads to
        // RequestAuthorization.
        if (!(_withCustomUi?.Value ?? false))
            RequestAuthorization(false, false);
        else
            IDFACustomUiAuthorizationInitiated?.Invoke(atStart, isInitial);
    }

    public static void RequestAuthorization(bool atStart, bool isInitial)
    {
        _ = (atStart, isInitial);
        // Before Initialize the request counts as enabled. The flag is kept in Preferences, so
        // once it is set later calls stop here, after a restart too.
        if (!(_enabled?.Value ?? true) || IDFAAuthorizationRequested)
            return;
        IDFAAuthorizationRequested = true;
        IsAuthorizationNeeded();
    }

    /// <summary>For a platform's prompt, which this game's platform does not have.</summary>
    internal static void SetStatus(IDFAAuthorizationStatus status)
    {
        // Handlers hear of changes, not repeats. The property is set first, so a handler that
        // reads it sees the new status.
        if (status == IDFAAuthorizationStatus)
            return;
        IDFAAuthorizationStatus = status;
        AuthorizationStatusChanged?.Invoke(status);
    }

    /// <summary>For a platform's own prompt, which this game's platform does not have.</summary>
    internal static void AnnounceNativePrompt(bool atStart, bool isInitial, int count) =>
        IDFANativeUiAuthorizationInitiated?.Invoke(atStart, isInitial, count);
}
