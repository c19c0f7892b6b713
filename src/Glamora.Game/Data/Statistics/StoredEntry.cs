using System.Globalization;

namespace Glamora.Game.Data.Statistics;

/// <summary>
/// Reads preference entries strictly: one of another kind raises a <see cref="FormatException"/> and does not pass as a
/// default. Flags are stored as 0 and 1.
/// </summary>
internal static class StoredEntry
{
    public static long Long(string key) => Preferences.GetRaw(key) is long value ? value : throw NotA("whole number", key);

    public static int Int(string key) =>
        Long(key) is >= int.MinValue and <= int.MaxValue and var value ? (int)value : throw NotA("32-bit number", key);

    public static bool Bool(string key) => Long(key) != 0;

    public static float Float(string key) =>
        Preferences.GetRaw(key) is long or double ? Preferences.GetFloat(key) : throw NotA("number", key);

    public static string String(string key) => Preferences.GetRaw(key) as string ?? throw NotA("text", key);

    /// <summary>Whatever the entry holds, as text.</summary>
    public static string Text(string key) => Convert.ToString(Preferences.GetRaw(key), CultureInfo.InvariantCulture) ?? "";

    private static FormatException NotA(string kind, string key) => new($"'{Text(key)}' is not a {kind}.");
}
