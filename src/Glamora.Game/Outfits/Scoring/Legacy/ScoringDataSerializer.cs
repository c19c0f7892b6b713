using Newtonsoft.Json;

namespace Glamora.Game.Outfits.Scoring.Legacy;

/// <summary>Parses the older score table off the main thread.</summary>
public static class ScoringDataSerializer
{
    /// <summary>Raised on the worker's thread.</summary>
    public static event Action<List<ScoredItemData>>? ItemDataLoaded;

    public static Task LoadData() => Task.Run(() => ItemDataLoaded?.Invoke(Parse(ScoringData.RemoteScoringData)));

    internal static List<ScoredItemData> Parse(string json) => JsonConvert.DeserializeObject<List<ScoredItemData>>(json) ?? [];
}
