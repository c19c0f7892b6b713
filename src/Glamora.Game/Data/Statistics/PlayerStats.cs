using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Game.Data.Statistics;

/// <summary>Loads the statistics from the preferences, one entry each, and writes the changed ones back.</summary>
public static class PlayerStats
{
    /// <summary>An entry that cannot be read is kept under its key with this ending.</summary>
    public const string UnreadableSuffix = ".unreadable";

    private const float SaveInterval = 15;

    private static readonly TroLog StoreLog = new(nameof(PlayerStats), DebugLevels.Info);

    // Until the store is initialised, reads give the defaults.
    private static Dictionary<string, BaseStat> _stats = PlayerData.Stats;

    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// Raised before every save, the timed one included, so that what lives outside the statistics until then, such as
    /// where she stands in the round, is saved with the rest: a game that is killed loses at most one save interval.
    /// </summary>
    public static event Action? Saving;

    /// <summary>Works on the caller's own map, in which stored scalars replace the statistics of the table.</summary>
    public static void Initialize(Dictionary<string, BaseStat> stats)
    {
        _stats = stats;
        foreach (var key in stats.Keys.ToList())
        {
            if (Preferences.HasKey(key))
                PopulateFromPreferences(key);
            else
                SaveToPreferences(key);
        }

        CoroutineController.StartCoroutine(SaveLoop());
        IsInitialized = true;
    }

    public static bool HasStat(string key) => _stats.ContainsKey(key);

    public static T Get<T>(string key)
    {
        try
        {
            return _stats[key].Get<T>();
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidCastException)
        {
            ReportMisuse(key);
            throw;
        }
    }

    public static void Set<T>(string key, T value)
    {
        try
        {
            _stats[key].Set(value);
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidCastException)
        {
            ReportMisuse(key);
            throw;
        }
    }

    public static T GetMin<T>(string key) => StatBounds.Of<T>(_stats[key]).Min;

    public static T GetMax<T>(string key) => StatBounds.Of<T>(_stats[key]).Max;

    /// <summary>The stored entry of a key as one of the stored kinds: int, float, text, bool or long.</summary>
    /// <exception cref="FormatException">The entry holds another kind.</exception>
    public static T LoadValueFromPreferences<T>(string key)
    {
        object value = default(T) switch
        {
            int => StoredEntry.Int(key),
            float => StoredEntry.Float(key),
            bool => StoredEntry.Bool(key),
            long => StoredEntry.Long(key),
            _ when typeof(T) == typeof(string) => StoredEntry.String(key),
            _ => throw new InvalidCastException(),
        };
        return (T)value;
    }

    public static void SaveDirtyStats()
    {
        Saving?.Invoke();
        foreach (var (key, stat) in _stats)
        {
            if (!stat.IsDirty)
                continue;
            SaveToPreferences(key);
            stat.IsDirty = false;
            StoreLog.Debug($" {key} stat saved as {stat.GetStatType().Name}");
        }

        // A save is a moment of the game's choosing: the file is written now rather than after its wait for more changes.
        Preferences.Commit();
    }

    public static void OnAppQuit() => SaveDirtyStats();

    public static void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            SaveDirtyStats();
    }

    private static void PopulateFromPreferences(string key)
    {
        StoreLog.Debug("Populating " + key);
        try
        {
            _stats[key] = _stats[key].Load(key);
            StoreLog.Debug(string.Format(CultureInfo.InvariantCulture, "Value {0} with Key {1} Loaded", StoredEntry.Text(key), key));
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Warning($"The saved \"{key}\" cannot be read and is kept as \"{key}{UnreadableSuffix}\": {error.Message}");
            Preferences.SetString(key + UnreadableSuffix, StoredEntry.Text(key));
            SaveToPreferences(key);
        }
    }

    private static void SaveToPreferences(string key)
    {
        _stats[key].Save(key);
        // Lists, maps and records are written as their JSON text, without a line.
        if (_stats[key] is not StringStat || _stats[key].GetStatType() == typeof(string))
            StoreLog.Debug(string.Format(CultureInfo.InvariantCulture, "Value {0} with Key {1} Saved", StoredEntry.Text(key), key));
    }

    private static void ReportMisuse(string key) => StoreLog.Error(key + " does NOT exist in DefaultPlayerStats.");

    private static IEnumerator<Wait> SaveLoop()
    {
        while (true)
        {
            SaveDirtyStats();
            yield return Wait.RealSeconds(SaveInterval);
        }
    }
}
