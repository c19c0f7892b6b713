namespace Glamora.Playtest.Driving;

/// <summary>
/// A way through the store as a player who knows it walks: on the walking graph's cells, but round the circles of the items
/// that she does not want, since standing in one takes that item and a ticket. Through a circle only where no other way is.
/// </summary>
public static class CircleShyRoute
{
    /// <summary>
    /// Metres from a circle's middle within which she counts as on it: the reach of the circle's volume to its corners and
    /// her own radius, with a little room for the stick's swing.
    /// </summary>
    public const float Shy = 0.45f;

    /// <summary>What a cell on an unwanted circle costs, in cells walked.</summary>
    private const float OnCircle = 40f;

    private const float Diagonal = 1.41421356f;

    /// <summary>Fills <paramref name="corners"/> with the way from one point to the other, its end included.</summary>
    /// <returns>False where the graph has no way there.</returns>
    public static bool Plan(GridGraph graph, Vector3 from, Vector3 to, IReadOnlyList<Vector3> avoid, List<Vector3> corners)
    {
        corners.Clear();
        int columns = graph.Columns, rows = graph.Rows;
        var size = graph.CellSize;
        var origin = graph.Node.Position - (new Vector3(columns, 0, rows) * size / 2f);
        Vector3 Centre(int cell) => origin + new Vector3((cell % columns + 0.5f) * size, 0, (cell / columns + 0.5f) * size);
        int IndexOf(Vector3 point)
        {
            var column = (int)MathF.Floor((point.X - origin.X) / size);
            var row = (int)MathF.Floor((point.Z - origin.Z) / size);
            return column < 0 || row < 0 || column >= columns || row >= rows ? -1 : row * columns + column;
        }

        bool Walkable(int column, int row) => column >= 0 && row >= 0 && column < columns && row < rows && graph.IsWalkable(Centre(row * columns + column));
        var shunned = new bool[columns * rows];
        var reach = (int)MathF.Ceiling(Shy / size);
        foreach (var circle in avoid)
        {
            var middle = IndexOf(circle);
            for (var z = (middle / columns) - reach; middle >= 0 && z <= (middle / columns) + reach; z++)
            {
                for (var x = (middle % columns) - reach; x <= (middle % columns) + reach; x++)
                {
                    if (x >= 0 && z >= 0 && x < columns && z < rows && Vector3.Distance(Centre(z * columns + x).Flat(), circle.Flat()) < Shy)
                        shunned[z * columns + x] = true;
                }
            }
        }

        bool Shunned(Vector3 point) => IndexOf(point) is >= 0 and var index && shunned[index];

        if (!graph.TryNearestWalkable(from, out var start) || !graph.TryNearestWalkable(to, out var goal))
            return false;
        int first = IndexOf(start), last = IndexOf(goal);
        if (first < 0 || last < 0)
            return false;

        var cost = new Dictionary<int, float> { [first] = 0f };
        var cameFrom = new Dictionary<int, int>();
        var open = new PriorityQueue<int, float>();
        open.Enqueue(first, 0f);
        while (open.TryDequeue(out var cell, out _) && cell != last)
        {
            int column = cell % columns, row = cell / columns;
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    int x = column + dx, z = row + dz;
                    if ((dx == 0 && dz == 0) || !Walkable(x, z) || (dx != 0 && dz != 0 && (!Walkable(column + dx, row) || !Walkable(column, row + dz))))
                        continue;
                    var next = z * columns + x;
                    var step = (dx != 0 && dz != 0 ? Diagonal : 1f) + (Shunned(Centre(next)) ? OnCircle : 0f);
                    if (cost.TryGetValue(next, out var known) && known <= cost[cell] + step)
                        continue;
                    cost[next] = cost[cell] + step;
                    cameFrom[next] = cell;
                    open.Enqueue(next, cost[next] + (Vector3.Distance(Centre(next).Flat(), goal.Flat()) / size));
                }
            }
        }

        if (!cameFrom.ContainsKey(last) && first != last)
            return false;

        var way = new List<Vector3> { goal };
        for (var cell = last; cell != first; cell = cameFrom[cell])
            way.Add(Centre(cell));
        way.Add(start);
        way.Reverse();

        // Only the corners that a straight line cannot skip: one that stays on walkable ground and comes on no new circle.
        // A line that starts or ends on a circle's cells may cross those cells alone: where the circles of a row lie close,
        // their cells join up, and a line out of one along the row would run through all the others.
        bool Clear(Vector3 a, Vector3 b)
        {
            int fromCell = IndexOf(a), toCell = IndexOf(b);
            var steps = (int)MathF.Ceiling(Vector3.Distance(a.Flat(), b.Flat()) / (size * 0.25f));
            for (var i = 0; i <= steps; i++)
            {
                var point = Vector3.Lerp(a, b, steps == 0 ? 0f : i / (float)steps);
                if (!graph.IsWalkable(point) || (Shunned(point) && IndexOf(point) != fromCell && IndexOf(point) != toCell))
                    return false;
            }

            return true;
        }

        var anchor = way[0];
        corners.Add(anchor);
        for (var i = 1; i < way.Count - 1; i++)
        {
            if (!Clear(anchor, way[i + 1]))
                corners.Add(anchor = way[i]);
        }

        corners.Add(goal);
        return true;
    }
}
