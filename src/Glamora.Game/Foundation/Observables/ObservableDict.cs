/*
 * Wraps a dictionary so that its owner hears of changes both to the map and to the records in it.
 * Mutating members update the dictionary and then raise Changed; Wire and Unwire tie a value's own
 * PropertyChanged to the same event while it is held. For saving, the serializer's callbacks copy
 * the entries into two arrays before writing, and rebuild the dictionary from them after reading.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace Glamora.Game.Foundation.Observables;

/// <summary>A map that raises <see cref="Changed"/> after every mutation. It is saved as two parallel arrays.</summary>
public sealed class ObservableDict<TKey, TValue> : IDictionary<TKey, TValue>, IObservableCollection
    where TKey : notnull
{
    /// <summary>
    /// The attribute makes RecordJson skip the dictionary, so only the two arrays reach the stored
    /// text.
    /// </summary>
    [NonSerialized]
    private readonly Dictionary<TKey, TValue> _dict = [];

    // Filled only while the map is being written or read.
    private TKey[]? _keys;
    private TValue[]? _values;

    public ObservableDict()
    {
    }

    public ObservableDict(ObservableDict<TKey, TValue> other)
    {
        // Values are shared with the other map, not cloned, so a change to one record raises
        // Changed on both.
        foreach (var (key, value) in other)
        {
            _dict.Add(key, value);
            Wire(value);
        }
    }

    public event Action? Changed;

    public ICollection<TKey> Keys => _dict.Keys;

    public ICollection<TValue> Values => _dict.Values;

    public int Count => _dict.Count;

    public bool IsReadOnly => false;

    public TValue this[TKey key]
    {
        get => _dict[key];
        set
        {
            // The old value must be released first, or its later changes would still raise Changed
            // here. Storing the same record again leaves it with one subscription.
            if (_dict.TryGetValue(key, out var replaced))
                Unwire(replaced);
            _dict[key] = value;
            RaiseChangedEvent();
            Wire(value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Throws on a key already present, before any event or subscription.
        _dict.Add(key, value);
        RaiseChangedEvent();
        Wire(value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key)
    {
        if (!_dict.Remove(key, out var removed))
            return false;
        Unwire(removed);
        RaiseChangedEvent();
        return true;
    }

    public void Clear()
    {
        // Must come before the dictionary is emptied, while the values can still be reached.
        foreach (var value in _dict.Values)
            Unwire(value);
        _dict.Clear();
        RaiseChangedEvent();
    }

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => TryGetValue(item.Key, out var value) && Equals(value, item.Value);

    // Both of these are reached through the collection interfaces, by copying a map into a list for instance, so they work
    // as any map's do rather than throw.
    public bool Remove(KeyValuePair<TKey, TValue> item) => Contains(item) && Remove(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)_dict).CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Keys and values are listed in the same order, so equal indexes belong together. An empty map
    /// leaves both arrays null, and RecordJson omits nulls.
    /// </summary>
    [OnSerializing]
    private void BeforeWrite(StreamingContext context) =>
        (_keys, _values) = Count > 0 ? (_dict.Keys.ToArray(), _dict.Values.ToArray()) : (null, null);

    [OnSerialized]
    private void AfterWrite(StreamingContext context) => (_keys, _values) = (null, null);

    [OnDeserialized]
    private void AfterRead(StreamingContext context)
    {
        if (_keys != null && _values != null)
        {
            _dict.Clear();
            // Missing values become defaults: three keys with two values give the third key a
            // default. A repeated key keeps its last value.
            for (var i = 0; i < _keys.Length; i++)
                _dict[_keys[i]] = i < _values.Length ? _values[i] : default!;
        }

        (_keys, _values) = (null, null);
    }

    private void RaiseChangedEvent() => Changed?.Invoke();

    /// <summary>
    /// A record held under two keys is subscribed twice and raises Changed twice per change; each
    /// Unwire takes away one subscription.
    /// </summary>
    private void Wire(TValue value)
    {
        if (value is IObservableModel model)
            model.PropertyChanged += RaiseChangedEvent;
    }

    private void Unwire(TValue value)
    {
        if (value is IObservableModel model)
            model.PropertyChanged -= RaiseChangedEvent;
    }
}
