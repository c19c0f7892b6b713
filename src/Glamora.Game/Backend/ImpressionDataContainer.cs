/*
 * Wraps the impression lines in one JSON object under "impressionDataList".
 */
using Newtonsoft.Json;

namespace Glamora.Game.Backend;

public sealed class ImpressionDataContainer
{
    [JsonProperty("impressionDataList")]
    public List<ImpressionData> ImpressionDataList { get; set; } = [];
}
