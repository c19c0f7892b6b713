/*
 * A binary min-heap in one array: the children of slot i sit at 2i + 1 and 2i + 2, and no child
 * scores less than its parent, so slot 0 holds the cheapest entry.
 */
namespace Glamora.Engine.Paths;

/// <summary>The open cells of a search, cheapest first. A cell may be in it more than once; the later entries win.</summary>
internal sealed class CellHeap(int capacity)
{
    private (int Cell, float Score)[] _items = new (int, float)[Math.Max(capacity, 16)];
    private int _count;

    public void Clear() => _count = 0;

    public void Push(int cell, float score)
    {
        if (_count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);

        // The gap at the end climbs past dearer parents, and the new entry is written once, where
        // it stops.
        var at = _count++;
        while (at > 0 && _items[(at - 1) / 2].Score > score)
        {
            _items[at] = _items[(at - 1) / 2];
            at = (at - 1) / 2;
        }

        _items[at] = (cell, score);
    }

    public bool TryPop(out int cell)
    {
        if (_count == 0)
        {
            cell = -1;
            return false;
        }

        cell = _items[0].Cell;
        // The last entry has to fill the gap at the root, which sinks along the cheaper child
        // until that child is no cheaper.
        var last = _items[--_count];
        var at = 0;
        while (2 * at + 1 < _count)
        {
            var child = 2 * at + 1;
            if (child + 1 < _count && _items[child + 1].Score < _items[child].Score)
                child++;
            if (_items[child].Score >= last.Score)
                break;
            _items[at] = _items[child];
            at = child;
        }

        _items[at] = last;
        return true;
    }
}
