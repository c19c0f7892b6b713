namespace Glamora.Game.Data.Remote;

/// <summary>Holds the table of remote settings and tells everyone when it has arrived.</summary>
public abstract class TroRemoteSettingsProvider
{
    private const string InitializationKey = "gmRemoteSettingsInitialization";

    /// <summary>The moment at which every remote value updates.</summary>
    public event Action<bool>? RemoteSettingsReceived;

    /// <summary>One fixed step after the receipt; raised again when an answer follows an offline start.</summary>
    public event Action<bool>? Initialized;

    public bool IsInitialized { get; private set; }

    public bool IsRemoteSettingsReceived { get; private set; }

    protected TroLog Log { get; } = new(nameof(TroRemoteSettingsProvider), DebugLevels.Info);

    public abstract bool HasKey(string key);

    public abstract int GetInt(string key, int defaultValue);

    public abstract float GetFloat(string key, float defaultValue);

    public abstract bool GetBool(string key, bool defaultValue);

    public abstract string GetString(string key, string defaultValue);

    public abstract Dictionary<string, object?> GetObject(string key, Dictionary<string, object?> defaultValue);

    public abstract List<T> GetArray<T>(string key, List<T> defaultValue);

    /// <summary>Runs the action once: now, or when the settings are known to have or not to have come.</summary>
    public void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += OnInitialized;

        void OnInitialized(bool isSuccess)
        {
            Initialized -= OnInitialized;
            action();
        }
    }

    protected void SetRemoteSettingsReceived(bool isSuccess)
    {
        IsRemoteSettingsReceived = isSuccess;
        RemoteSettingsReceived?.Invoke(isSuccess);
        CoroutineController.DoAfterFixedUpdate(Announce, InitializationKey, ignoreTimeScale: false);

        void Announce()
        {
            IsInitialized = true;
            Initialized?.Invoke(isSuccess);
        }
    }
}
