/*
 * Keeps the remote settings as one table and answers typed lookups from it. The constructor
 * subscribes to TroGm: a usable answer fills the table and is stored, while a failure, a lost
 * connection or an unusable answer loads the stored text instead. Both paths end in
 * SetRemoteSettingsReceived, which makes the remote values update themselves. An answer can still
 * arrive after an offline start and then replaces the table.
 */
using System.Globalization;

namespace Glamora.Game.Data.Remote;

/// <summary>Remote settings from the backend's answer or, failing that, from the last answer that was stored.</summary>
public sealed class TroGmRemoteSettings : TroRemoteSettingsProvider
{
    private const string SettingsKey = "settings";

    /// <summary>
    /// Replaced as a whole and never null, so lookups work on an empty table before anything has
    /// arrived.
    /// </summary>
    private Dictionary<string, object?> _settings = [];

    internal TroGmRemoteSettings()
    {
        TroGm.Initialized += OrvGmOnInitialized;
        TroGm.StatusChanged += OrvGmOnStatusChanged;
    }

    public override bool HasKey(string key) => TryFind(key, out _);

    /// <summary>
    /// The default is only for a missing key; a value that is present but no whole number gives 0.
    /// </summary>
    public override int GetInt(string key, int defaultValue) =>
        !TryFind(key, out var value) ? defaultValue : PlainJson.TryGetInt(value, out var number) ? number : 0;

    public override float GetFloat(string key, float defaultValue) =>
        !TryFind(key, out var value) ? defaultValue
        : float.TryParse(PlainJson.TextOf(value), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Only true and false, in any letter case, are understood. A present value such as 1 gives
    /// false, whatever the default.
    /// </summary>
    public override bool GetBool(string key, bool defaultValue) =>
        TryFind(key, out var value) ? bool.TryParse(PlainJson.TextOf(value), out var flag) && flag : defaultValue;

    public override string GetString(string key, string defaultValue) =>
        TryFind(key, out var value) ? PlainJson.TextOf(value) : defaultValue;

    /// <summary>
    /// A found map is the table's own object, so changing it changes the settings; the default is
    /// copied.
    /// </summary>
    public override Dictionary<string, object?> GetObject(string key, Dictionary<string, object?> defaultValue) =>
        TryFind(key, out var value) && value is Dictionary<string, object?> map ? map : new(defaultValue);

    public override List<T> GetArray<T>(string key, List<T> defaultValue)
    {
        if (!TryFind(key, out var value))
            return [.. defaultValue];
        if (value is not List<object?> elements)
        {
            Log.Error("Incoming object is NOT list!!!!");
            return [.. defaultValue];
        }

        // Elements that do not convert are dropped. For int, the elements "7", "x" and null give a
        // list with just 7; if none converts, the default is copied instead.
        var converted = elements.SelectMany(ConvertOrSkip<T>).ToList();
        return converted.Count > 0 ? converted : [.. defaultValue];
    }

    /// <summary>Takes the table out of the backend's answer. Without a usable one the game starts as if offline.</summary>
    public void OrvGmOnInitialized(Dictionary<string, object?> parameters, TroGmGameSettings gameSettings)
    {
        // The answer is handled once, and a status change after it must not load the stored table
        // over it.
        TroGm.Initialized -= OrvGmOnInitialized;
        TroGm.StatusChanged -= OrvGmOnStatusChanged;

        var text = parameters.GetValueOrDefault(SettingsKey) as string;
        if (PlainJson.ParseObject(text) is { } settings)
        {
            // The table must be in place before the receipt is announced, because the remote
            // values read it during that call.
            _settings = settings;
            Preferences.SetString(SettingsKey, text!);
            SetRemoteSettingsReceived(true);
        }
        else
        {
            // The stored table stays as it was.
            Log.Debug("Server did NOT return any RemoteSettings");
            InitializeInOfflineMode();
        }
    }

    /// <summary>A failed request or a missing connection starts the game from the stored table.</summary>
    public void OrvGmOnStatusChanged(TroGm.InitializationStatus status)
    {
        if (status is not (TroGm.InitializationStatus.WaitingToConnectInternet or TroGm.InitializationStatus.Failed))
            return;
        // Only the status handler is removed. The one for Initialized stays, so that a later
        // answer is still taken.
        TroGm.StatusChanged -= OrvGmOnStatusChanged;
        InitializeInOfflineMode();
    }

    /// <summary>A stored table that is no JSON object counts as none.</summary>
    public void InitializeInOfflineMode()
    {
        var cached = PlainJson.ParseObject(Preferences.GetString(SettingsKey, ""));
        _settings = cached ?? [];
        // With no stored table this announces false: remote values keep their defaults, yet code
        // waiting for initialization still goes on.
        SetRemoteSettingsReceived(cached != null);
    }

    private static T[] ConvertOrSkip<T>(object? element)
    {
        try
        {
            return Convert.ChangeType(element, typeof(T), CultureInfo.InvariantCulture) is T converted ? [converted] : [];
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return [];
        }
    }

    private bool TryFind(string key, out object? value)
    {
        // A lookup that comes too early is only logged; it still searches the current table and so
        // normally ends in the caller's default.
        if (!IsRemoteSettingsReceived)
            Log.Error("OrvRemoteSettings did NOT received!");
        return _settings.TryGetValue(key, out value);
    }
}
