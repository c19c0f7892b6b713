using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>A map of steps as the store keeps it: two parallel arrays. Arrays of different lengths read as an empty map.</summary>
internal sealed class ProgressMap
{
    [JsonProperty("m_keys")] public List<string> Keys { get; set; } = [];
    [JsonProperty("m_values")] public List<PlayerProgress> Values { get; set; } = [];

    public static string Write(Dictionary<string, PlayerProgress> map) =>
        JsonConvert.SerializeObject(new ProgressMap { Keys = [.. map.Keys], Values = [.. map.Values] });

    public static Dictionary<string, PlayerProgress> Read(string text)
    {
        var map = new Dictionary<string, PlayerProgress>();
        try
        {
            var stored = JsonConvert.DeserializeObject<ProgressMap>(text);
            if (stored == null || stored.Keys.Count != stored.Values.Count)
                return map;
            for (var i = 0; i < stored.Keys.Count; i++)
                map[stored.Keys[i]] = stored.Values[i];
        }
        catch (JsonException)
        {
        }

        return map;
    }
}
