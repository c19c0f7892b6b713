using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Glamora.Game.Outfits.Scoring.Legacy;

/// <summary>An item's scores by theme, as the older score table lists them.</summary>
public sealed class ScoredItemData(Item item)
{
    [JsonConverter(typeof(StringEnumConverter))]
    public Item Item { get; } = item;

    public List<ScoreData> ScoreData { get; } = [];

    public void AddScoreData(ScoreData scoreData) => ScoreData.Add(scoreData);
}
