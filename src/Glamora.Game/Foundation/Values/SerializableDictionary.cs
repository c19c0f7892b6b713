namespace Glamora.Game.Foundation.Values;

/// <summary>A map of authored content that is saved and read as JSON like any other record; the named maps derive from it.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull;
