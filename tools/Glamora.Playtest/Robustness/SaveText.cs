using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// The player's state as text, key by key, in the form that the preference file keeps it: what the running game would
/// save now, and what a data folder holds.
/// </summary>
public static class SaveText
{
    /// <summary>What the game would write for each key if it saved now: its statistics, once loaded, and its other preferences.</summary>
    public static Dictionary<string, string> Live()
    {
        var state = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in Preferences.Keys)
            state[key] = Of(Preferences.GetRaw(key));
        if (!PlayerStats.IsInitialized)
            return state;
        foreach (var (key, stat) in PlayerData.Stats)
        {
            if (Of(stat) is { } text)
                state[key] = text;
        }

        return state;
    }

    /// <summary>
    /// The entries of a data folder as the game loads them: the preference file, or its backup where the file is
    /// missing or damaged; empty where neither can be read.
    /// </summary>
    public static Dictionary<string, string> Saved(string folder)
    {
        foreach (var name in (string[])[PreferenceFile.FileName, PreferenceFile.BackupName])
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path))
                continue;
            try
            {
                if (JToken.Parse(File.ReadAllText(path)) is JObject entries)
                    return entries.Properties().ToDictionary(entry => entry.Name, entry => Of(entry.Value), StringComparer.Ordinal);
            }
            catch (JsonException)
            {
                // Damaged: the game moves it aside and loads the backup.
            }
        }

        return new(StringComparer.Ordinal);
    }

    /// <summary>A stored value as text: whole numbers and numbers in their shortest invariant form, other JSON on one line.</summary>
    public static string Of(object? raw) => raw switch
    {
        null => "",
        long whole => whole.ToString(CultureInfo.InvariantCulture),
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        string text => text,
        JValue { Value: var value } when value is not JToken => Of(value is int small ? (long)small : value),
        JToken token => token.ToString(Formatting.None),
        _ => Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>A statistic's value as its save would write it; null for a kind that is not saved as one value.</summary>
    private static string? Of(BaseStat stat) => stat switch
    {
        ScalarStat<int> whole => Of((long)whole.Current),
        ScalarStat<bool> flag => Of(flag.Current ? 1L : 0L),
        ScalarStat<long> wide => Of(wide.Current),
        ScalarStat<float> number => Of(double.Parse(number.Current.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)),
        ScalarStat<string> text => text.Current,
        _ => null,
    };
}
