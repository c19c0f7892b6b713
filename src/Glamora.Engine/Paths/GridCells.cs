namespace Glamora.Engine.Paths;

/// <summary>The result of one scan, and the search over it. Its arrays are made once, so a search allocates nothing.</summary>
internal sealed class GridCells
{
    private const float Diagonal = 1.41421356f;

    private readonly float[] _cost;
    private readonly int[] _cameFrom;
    private readonly int[] _seen;
    private readonly int[] _way;
    private readonly CellHeap _open;
    private int _search;
    private int _closest;
    private float _closestGuess;

    public GridCells(Vector3 corner, int columns, int rows, float size)
    {
        (Corner, Columns, Rows, Size) = (corner, Math.Max(columns, 1), Math.Max(rows, 1), size);
        Walkable = new bool[Count];
        _cost = new float[Count];
        _cameFrom = new int[Count];
        _seen = new int[Count];
        _way = new int[Count];
        _open = new CellHeap(Count * 4);
    }

    public Vector3 Corner { get; }
    public int Columns { get; }
    public int Rows { get; }
    public float Size { get; }
    public int Count => Columns * Rows;
    public bool[] Walkable { get; }

    public Vector3 Centre(int index) => Corner + new Vector3((index % Columns + 0.5f) * Size, 0, (index / Columns + 0.5f) * Size);

    public int IndexOf(Vector3 point)
    {
        var column = Maths.FloorToInt((point.X - Corner.X) / Size);
        var row = Maths.FloorToInt((point.Z - Corner.Z) / Size);
        return column < 0 || row < 0 || column >= Columns || row >= Rows ? -1 : row * Columns + column;
    }

    public bool Nearest(Vector3 point, out Vector3 nearest)
    {
        nearest = point;
        var index = IndexOf(point);
        if (index >= 0 && Walkable[index])
            return true;

        var best = -1;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < Count; i++)
        {
            if (Walkable[i] && Vector3.DistanceSquared(Centre(i).Flat(), point.Flat()) is var d && d < bestDistance)
                (best, bestDistance) = (i, d);
        }

        if (best < 0)
            return false;

        // The point of that cell nearest to the target, not its middle, so that a figure stops right beside an obstacle.
        var centre = Centre(best);
        var half = Size * 0.499f;
        nearest = new Vector3(Maths.Clamp(point.X, centre.X - half, centre.X + half), point.Y, Maths.Clamp(point.Z, centre.Z - half, centre.Z + half));
        return true;
    }

    public bool FindPath(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        if (!Nearest(start, out var origin) || !Nearest(end, out var goal))
            return false;

        int first = IndexOf(origin), last = IndexOf(goal);
        if (first < 0 || last < 0)
            return false;

        // A goal cut off from the start: the way leads as near to it as can be got.
        if (!Search(first, last))
            (last, goal) = (_closest, Centre(_closest));

        // The cells of the way, from the end back, into a buffer of the graph's; then only the corners that a straight
        // line cannot skip go to the caller's list, so that a long way does not make it grow.
        var length = 0;
        for (var cell = last; cell != first && cell >= 0; cell = _cameFrom[cell])
            _way[length++] = cell;
        _way[length++] = first;

        var anchor = origin with { Y = start.Y };
        corners.Add(anchor);
        for (var i = length - 2; i >= 1; i--)
        {
            var ahead = i == 1 ? goal : Centre(_way[i - 1]);
            if (!Clear(anchor, ahead))
                corners.Add(anchor = Centre(_way[i]) with { Y = end.Y });
        }

        corners.Add(goal with { Y = end.Y });
        return true;
    }

    private bool Search(int first, int last)
    {
        _search++;
        _open.Clear();
        (_closest, _closestGuess) = (first, float.PositiveInfinity);
        Visit(first, -1, 0f, last);
        while (_open.TryPop(out var cell))
        {
            if (cell == last)
                return true;

            int column = cell % Columns, row = cell / Columns;
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    int x = column + dx, z = row + dz;
                    if ((dx == 0 && dz == 0) || !Open(x, z))
                        continue;

                    // No cutting of corners: a diagonal step needs both cells beside it free.
                    if (dx != 0 && dz != 0 && (!Open(column + dx, row) || !Open(column, row + dz)))
                        continue;
                    Visit(z * Columns + x, cell, _cost[cell] + (dx != 0 && dz != 0 ? Diagonal : 1f), last);
                }
            }
        }

        return false;
    }

    private void Visit(int cell, int previous, float cost, int last)
    {
        if (_seen[cell] == _search && _cost[cell] <= cost)
            return;

        _seen[cell] = _search;
        _cost[cell] = cost;
        _cameFrom[cell] = previous;
        int dx = Math.Abs(cell % Columns - last % Columns), dz = Math.Abs(cell / Columns - last / Columns);
        var guess = Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
        if (guess < _closestGuess)
            (_closest, _closestGuess) = (cell, guess);
        _open.Push(cell, cost + guess);
    }

    private bool Open(int column, int row) => column >= 0 && row >= 0 && column < Columns && row < Rows && Walkable[row * Columns + column];

    /// <summary>Whether the straight line between two points crosses only walkable cells, tested every quarter cell.</summary>
    public bool Clear(Vector3 a, Vector3 b)
    {
        var steps = Maths.CeilToInt(Vector3.Distance(a.Flat(), b.Flat()) / (Size * 0.25f));
        for (var i = 0; i <= steps; i++)
        {
            var index = IndexOf(Vector3.Lerp(a, b, steps == 0 ? 0 : i / (float)steps));
            if (index < 0 || !Walkable[index])
                return false;
        }

        return true;
    }
}
