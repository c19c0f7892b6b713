namespace Glamora.Game.Foundation.Values;

/// <summary>Random picks and shuffles of maps.</summary>
public static class DictionaryExtensions
{
    public static KeyValuePair<TKey, TValue> GetRandomElement<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, Predicate<KeyValuePair<TKey, TValue>>? predicate = null) =>
        Entries(dictionary).GetRandomElement(predicate);

    /// <summary>Inserts the entries again in a random order, which is then the order in which they are enumerated.</summary>
    public static void Shuffle<TKey, TValue>(this IDictionary<TKey, TValue> dictionary)
    {
        var entries = Entries(dictionary);
        dictionary.Clear();
        while (entries.Count > 0)
        {
            var index = Rng.Range(0, entries.Count);
            dictionary.Add(entries[index]);
            entries.RemoveAt(index);
        }
    }

    // Enumerated by hand, since an observable map cannot be copied in bulk.
    private static List<KeyValuePair<TKey, TValue>> Entries<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    {
        var entries = new List<KeyValuePair<TKey, TValue>>(dictionary.Count);
        dictionary.ForEach(entries.Add);
        return entries;
    }
}
