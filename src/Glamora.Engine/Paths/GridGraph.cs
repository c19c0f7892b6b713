namespace Glamora.Engine.Paths;

/// <summary>
/// A floor of square cells centred on its node, each walkable unless a solid collider of the obstacle layers stands
/// within <see cref="Clearance"/> of it. A scan runs in steps, so that a loading screen keeps moving; the cells of the
/// last finished scan stay in use until the next one finishes, and a scan that is dropped changes nothing.
/// </summary>
public sealed class GridGraph : Component
{
    private const int CellsPerStep = 1024;

    private GridCells? _cells;

    /// <summary>The graph that agents use unless they are given one: the one enabled last.</summary>
    public static GridGraph? Main { get; private set; }

    public int Columns { get; set; } = 40;

    public int Rows { get; set; } = 40;

    public float CellSize { get; set; } = 0.5f;

    /// <summary>The layers whose colliders block the way.</summary>
    public LayerMask ObstacleMask { get; set; } = LayerMask.Everything;

    /// <summary>How far a figure's middle keeps from obstacles.</summary>
    public float Clearance { get; set; } = 0.3f;

    /// <summary>How high above the floor obstacles are looked for.</summary>
    public float Headroom { get; set; } = 1.6f;

    public bool IsScanned => _cells is not null;

    /// <summary>Goes up with every finished scan, so that agents know to look for a new path.</summary>
    public int Version { get; private set; }

    internal GridCells? Cells => _cells;

    public void Scan()
    {
        foreach (var _ in ScanInSteps())
        {
        }
    }

    /// <summary>Scans a share of the cells at each step and gives the progress, 0 to 1. Stop enumerating to cancel.</summary>
    public IEnumerable<float> ScanInSteps()
    {
        var cells = new GridCells(Node.Position - new Vector3(Columns, 0, Rows) * CellSize / 2f, Columns, Rows, CellSize);
        var bottom = new Vector3(0, Clearance + 0.05f, 0);
        var top = new Vector3(0, MathF.Max(Headroom - Clearance, Clearance + 0.05f), 0);
        for (var index = 0; index < cells.Count; index++)
        {
            var centre = cells.Centre(index);
            cells.Walkable[index] = !Collisions.CheckCapsule(centre + bottom, centre + top, Clearance, ObstacleMask);
            if ((index + 1) % CellsPerStep == 0 && index + 1 < cells.Count)
                yield return (index + 1f) / cells.Count;
        }

        _cells = cells;
        Version++;
        yield return 1f;
    }

    public bool IsWalkable(Vector3 point) => _cells is { } cells && cells.IndexOf(point) is >= 0 and var index && cells.Walkable[index];

    /// <summary>Whether the straight line between two points crosses only walkable cells; false before a scan.</summary>
    public bool IsClear(Vector3 a, Vector3 b) => _cells is { } cells && cells.Clear(a, b);

    /// <summary>The walkable point nearest to <paramref name="point"/>, or false before a scan or when no cell is walkable.</summary>
    public bool TryNearestWalkable(Vector3 point, out Vector3 nearest)
    {
        nearest = point;
        return _cells is { } cells && cells.Nearest(point, out nearest);
    }

    /// <summary>Fills <paramref name="corners"/> with a way from <paramref name="start"/> to the walkable point nearest the end.</summary>
    public bool FindPath(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        return _cells is { } cells && cells.FindPath(start, end, corners);
    }

    protected override void OnEnabled() => Main = this;

    protected override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }
}
