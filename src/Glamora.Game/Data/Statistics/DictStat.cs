namespace Glamora.Game.Data.Statistics;

/// <summary>A saved map.</summary>
public sealed class DictStat<TKey, TValue>(string current)
    : CollectionStat<ObservableDict<TKey, TValue>, KeyValuePair<TKey, TValue>>(current, map => new(map))
    where TKey : notnull;
