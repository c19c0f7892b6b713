using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Glamora.Playtest.Robustness;

/// <summary>One key of the player's save or of the remote settings set to one kind of rubbish, every other key sound.</summary>
/// <param name="Remote">Whether the key is a remote setting; else it is a stored key.</param>
/// <param name="Kind">The kind of rubbish, in words: "negative", "cut text" and so on.</param>
/// <param name="Value">The JSON value that the key is given.</param>
public sealed record RubbishCase(bool Remote, string Key, string Kind, JToken Value)
{
    /// <summary>The settings that the ads, the review prompt and the tracking consent read where they start.</summary>
    private static readonly string[] ServiceKeys =
    [
        "interstitialCooldownAndroid", "postponeInterstitialsOnFirstSessionAndroid", "rewardedStartTimeout", "rateUsInterval",
        "rateUsEnabled", "rateUsInitialThreshold", "idfaAuthenticationOnInitialize", "idfaAuthorizationInterval",
        "idfaAuthorizationInitialThreshold", "idfaAuthorizationEnabled", "idfaAuthorizationWithCustomUi",
    ];

    /// <summary>The save's keys, each in turn a negative number, a huge one, empty text, cut JSON text and a value of another type.</summary>
    public static IEnumerable<RubbishCase> Stored() =>
        PlayerData.Stats.SelectMany(stat => (RubbishCase[])
        [
            new(false, stat.Key, "negative", int.MinValue),
            new(false, stat.Key, "huge", stat.Value.GetStatType() == typeof(int) ? int.MaxValue : long.MaxValue),
            new(false, stat.Key, "empty", ""),
            new(false, stat.Key, "cut text", "{\"_list\":[{\"_it"),
            new(false, stat.Key, "wrong type", stat.Value is StringStat ? 12345 : "rubbish"),
        ]);

    /// <summary>Each remote setting in turn empty, negative, huge and of another type.</summary>
    public static IEnumerable<RubbishCase> Settings() =>
        RemoteKeys().SelectMany(key => (RubbishCase[])
        [
            new(true, key, "empty", ""),
            new(true, key, "negative", -1),
            new(true, key, "huge", int.MaxValue),
            new(true, key, "ill-typed", new JObject { ["rubbish"] = new JArray(1) }),
        ]);

    public override string ToString() => $"{(Remote ? "remote" : "stored")} {Key} {Kind} ({Value.ToString(Newtonsoft.Json.Formatting.None)})";

    /// <summary>The game's remote-settings table, and the settings that its services read for themselves.</summary>
    private static IEnumerable<string> RemoteKeys()
    {
        var table = typeof(GameConfig).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => typeof(RemoteVariable).IsAssignableFrom(property.PropertyType))
            .Select(property => ((RemoteVariable)property.GetValue(null)!).RemoteKey);
        return table.Append(ScoringData.RemoteScoringData.RemoteKey).Concat(ServiceKeys).Distinct();
    }
}
