using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>One aggregate line of the session's impressions, for one network and format.</summary>
public sealed record ImpressionData(
    [property: JsonProperty("g")] string AdGroupType,
    [property: JsonProperty("n")] string AdNetwork,
    [property: JsonProperty("f")] string AdUnitFormat,
    [property: JsonProperty("c")] int WatchCount,
    [property: JsonProperty("r")] double AdRevenue);
