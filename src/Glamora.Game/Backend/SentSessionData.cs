using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>One outbox entry: the seconds and impressions of one report, under a key the backend confirms.</summary>
public sealed record SentSessionData(
    [property: JsonProperty("k")] string Key,
    [property: JsonProperty("d")] int Duration,
    [property: JsonProperty("i")] string ImpressionData);
