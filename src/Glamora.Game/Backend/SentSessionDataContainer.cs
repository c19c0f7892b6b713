/*
 * Wraps the outbox entries in one JSON object, under impressionDataList.
 */
using Newtonsoft.Json;

namespace Glamora.Game.Backend;

public sealed class SentSessionDataContainer
{
    [JsonProperty("impressionDataList")]
    public List<SentSessionData> SentImpressionDataList { get; set; } = [];
}
