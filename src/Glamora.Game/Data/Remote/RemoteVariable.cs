namespace Glamora.Game.Data.Remote;

/// <summary>A tunable that starts at its default and updates itself when remote settings arrive.</summary>
public abstract class RemoteVariable(string? remoteKey)
{
    private static readonly TroLog Log = new(nameof(RemoteVariable), DebugLevels.Info);

    public event Action? ValueUpdated;

    /// <summary>Without a key the value is a plain constant.</summary>
    public string RemoteKey { get; } = remoteKey ?? "";

    public bool IsUpdated { get; private set; }

    protected static TroRemoteSettingsProvider Provider => TroGm.RemoteSettings;

    public abstract string ConvertToString();

    public override string ToString() => ConvertToString();

    protected abstract void UpdateValue();

    /// <summary>Takes the settings that are there already, and all that arrive later.</summary>
    protected void Follow()
    {
        if (RemoteKey.Length == 0)
            return;
        TryUpdateValue();
        Provider.RemoteSettingsReceived += _ => TryUpdateValue();
    }

    private void TryUpdateValue()
    {
        if (!Provider.IsRemoteSettingsReceived)
            return;
        if (!Provider.HasKey(RemoteKey))
        {
            Log.Warning($"Key: '{RemoteKey}' does not exist in OrvRemoteSettings.");
            return;
        }

        UpdateValue();
        IsUpdated = true;
        ValueUpdated?.Invoke();
    }
}
