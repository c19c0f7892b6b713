namespace Glamora.Game.Data.Statistics;

/// <summary>A saved list. Its starting text may also be a bare JSON array.</summary>
public sealed class ListStat<T>(string current)
    : CollectionStat<ObservableList<T>, T>(Wrapped(current), list => new ObservableList<T>(list))
{
    private static string Wrapped(string text) => text.Length == 0 || text.Contains("_list") ? text : $"{{\"_list\" : {text}}}";
}
