/*
 * Wraps a list so that one event covers both changes to its contents and changes inside its
 * records. Mutating members alter the inner list and raise Changed, while Wire and Unwire add and
 * drop the subscription to a record's PropertyChanged. Items that are not observable models are
 * stored without a subscription.
 */
using System.Collections;

namespace Glamora.Game.Foundation.Observables;

/// <summary>A list that raises <see cref="Changed"/> after every mutation and whenever a record in it changes.</summary>
public sealed class ObservableList<T> : ICollection<T>, IReadOnlyList<T>, IObservableCollection
{
    private readonly List<T> _list = [];

    public ObservableList()
    {
    }

    public ObservableList(IEnumerable<T> newList)
    {
        _list.AddRange(newList);
        // Subscribes without raising Changed, as nobody can be listening during construction.
        _list.ForEach(Wire);
    }

    public event Action? Changed;

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int key]
    {
        get => _list[key];
        set
        {
            // A bad index throws here, before anything has changed.
            Unwire(_list[key]);
            _list[key] = value;
            RaiseChangedEvent();
            Wire(value);
        }
    }

    public void Add(T item)
    {
        _list.Add(item);
        RaiseChangedEvent();
        Wire(item);
    }

    public bool Remove(T item)
    {
        // Finds the first equal item only; with no match the list stays as it is and no event is
        // raised.
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        // Fetched before removal, because afterwards the index points to the next item or past the
        // end.
        var item = _list[index];
        _list.RemoveAt(index);
        RaiseChangedEvent();
        Unwire(item);
    }

    public void Clear()
    {
        _list.ForEach(Unwire);
        _list.Clear();
        RaiseChangedEvent();
    }

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public int FindIndex(Predicate<T> match) => _list.FindIndex(match);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    /// <summary>
    /// Adding or removing items inside a foreach, even from a Changed handler, makes the enumerator
    /// throw at its next step.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void RaiseChangedEvent() => Changed?.Invoke();

    private void Wire(T item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged += RaiseChangedEvent;
    }

    private void Unwire(T item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged -= RaiseChangedEvent;
    }
}
