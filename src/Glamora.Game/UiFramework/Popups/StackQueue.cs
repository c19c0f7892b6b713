using System.Collections;

namespace Glamora.Game.UiFramework.Popups;

/// <summary>
/// A list worked at both ends: Push, Pop and PeekStack at the front; Enqueue, Dequeue and PeekQueue at the back. It enumerates
/// from front to back.
/// </summary>
public sealed class StackQueue<T> : IEnumerable<T>
{
    private readonly LinkedList<T> _items;

    public StackQueue() => _items = [];

    public StackQueue(IEnumerable<T> items) => _items = new LinkedList<T>(items);

    public int Count => _items.Count;

    public void Push(T item) => _items.AddFirst(item);

    public void Enqueue(T item) => _items.AddLast(item);

    public T? Pop()
    {
        if (_items.First is not { } first)
            return default;
        _items.RemoveFirst();
        return first.Value;
    }

    public T? Dequeue()
    {
        if (_items.Last is not { } last)
            return default;
        _items.RemoveLast();
        return last.Value;
    }

    public T? PeekStack() => _items.First is { } first ? first.Value : default;

    public T? PeekQueue() => _items.Last is { } last ? last.Value : default;

    public void Clear() => _items.Clear();

    public bool CheckIfExists(T item) => _items.Contains(item);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
