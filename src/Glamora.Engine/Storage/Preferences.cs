namespace Glamora.Engine.Storage;

/// <summary>
/// The key-value store. It lives in memory; while a <see cref="PreferenceFile"/> is open every change reaches the disk by
/// itself. A value of another kind than the one asked for reads as the fallback.
/// </summary>
public static class Preferences
{
    private static readonly Dictionary<string, object> Values = [];

    internal static event Action? Changed;

    internal static event Action? CommitAsked;

    public static IReadOnlyList<string> Keys => [.. Values.Keys];

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>The stored value whatever its kind: a long, a double, a string, or other JSON that someone put in the file.</summary>
    public static object? GetRaw(string key) => Values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) =>
        GetRaw(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0f) => GetRaw(key) switch
    {
        double value => (float)value,
        long value => value,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => GetRaw(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetLong(string key, long value) => Set(key, value);

    // By way of its shortest text, so that the file says 0.1 and not 0.10000000149.
    public static void SetFloat(string key, float value) => Set(key, double.Parse(value.ToString("R")));

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>
    /// Sends what has changed to the disk at once, without the short wait in which a burst of changes is gathered: for a
    /// save that the game makes at a moment of its own, which a kill should not find still waiting.
    /// </summary>
    public static void Commit() => CommitAsked?.Invoke();

    public static void Delete(string key) => Change(() => Values.Remove(key));

    public static void DeleteAll() => Change(Values.Clear);

    internal static void Replace(IEnumerable<KeyValuePair<string, object>> entries) => Change(() =>
    {
        Values.Clear();
        foreach (var (key, value) in entries)
            Values[key] = value;
    });

    /// <summary>The only member that another thread calls; values are immutable, so the copy is cheap.</summary>
    internal static KeyValuePair<string, object>[] Snapshot()
    {
        lock (Values)
            return [.. Values];
    }

    private static void Set(string key, object value)
    {
        if (!value.Equals(GetRaw(key)))
            Change(() => Values[key] = value);
    }

    private static void Change(Action change)
    {
        lock (Values)
            change();
        Changed?.Invoke();
    }
}
