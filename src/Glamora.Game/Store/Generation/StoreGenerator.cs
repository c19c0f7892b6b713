/*
 * Builds a layout in one pass of GenerateStore: the random numbers are seeded, a road steps from
 * cell (0, 0) to the last cell, PlaceStores puts departments on free cells beside it, and
 * OpenWalls joins them. Each step reads what earlier ones wrote in the shared grids, so their
 * order is fixed. Grids are indexed [row, column], with rows along X and columns along Z.
 */
namespace Glamora.Game.Store.Generation;

/// <summary>
/// Lays a store out on a grid: a random road from the entrance corner to the far corner, departments beside it, and the
/// walls opened where the road passes. Every draw comes from the engine's random numbers.
/// </summary>
public sealed class StoreGenerator
{
    private const float RoadInset = 4f;

    /// <summary>
    /// Road cells stay false apart from the exit corner, so false does not mean free; PlaceStores
    /// tests the other two grids for that.
    /// </summary>
    private bool[,] _grid = new bool[0, 0];
    /// <summary>
    /// Read only for null or not, to tell road cells from others; the room whose walls are opened
    /// comes from _roomGrid.
    /// </summary>
    private RoomBehaviour?[,] _roadGrid = new RoomBehaviour?[0, 0];
    private RoomBehaviour?[,] _roomGrid = new RoomBehaviour?[0, 0];
    private List<StoreBehaviour> _storeBehaviours = [];

    /// <summary>Cells that hold a department, and the exit corner.</summary>
    public bool[,] Grid => _grid;

    /// <summary>
    /// GridRow and GridCol must be at least 1, as a 0 throws when the exit corner is marked. The
    /// list can hold fewer than StoreCount: in a 3 by 3 grid the road takes 5 cells and leaves 4.
    /// </summary>
    public List<StoreBehaviour> GenerateStore(StoreGenerationParams p)
    {
        _storeBehaviours = [];
        var start = Place(p.ParentTransform, p.StartTemplate(), new Vector3(0f, 0f, -0.75f * p.GridOffset));
        start.LocalScale *= p.GridSize * 0.5f;
        _grid = new bool[p.GridRow, p.GridCol];
        _roadGrid = new RoomBehaviour?[p.GridRow, p.GridCol];
        _roomGrid = new RoomBehaviour?[p.GridRow, p.GridCol];

        var seed = p.UseSeed ? p.Seed : Rng.Range(int.MinValue, int.MaxValue);
        if (!p.UseSeed)
        {
            Log.Info("Current Seed: " + seed);
        }

        // The road and the departments' places follow from the seed, so one more draw, or one
        // moved elsewhere, changes the layout that a seed gives.
        Rng.Seed(seed);
        var end = Place(p.ParentTransform, p.EndTemplate(), new Vector3(p.GridOffset * (p.GridRow - 1), 0f, p.GridOffset * p.GridCol));
        end.LocalScale *= p.GridSize;
        _grid[p.GridRow - 1, p.GridCol - 1] = true;

        var piece = Road(p, new Vector3(RoadInset, 0f, 0f), new Vector3(p.GridSize * 0.5f, p.GridSize, p.GridSize));
        _roadGrid[0, 0] = piece;
        _roomGrid[0, 0] = piece;
        List<(int Row, int Col)> path = [(0, 0)];
        if (piece.Node.LocalScale.X < p.GridSize)
        {
            start.LocalPosition += new Vector3(p.GridOffset * 0.25f, 0f, 0f);
        }

        if (p.GridRow + p.GridCol >= 3)
        {
            var (r, c) = (0, 0);
            for (var step = 0; step < p.GridRow + p.GridCol - 2; step++)
            {
                // At the last column only rows are left, and at the last row only columns; neither
                // edge draws a number, elsewhere the odds are even.
                var rowStep = c == p.GridCol - 1 || (r != p.GridRow - 1 && Rng.Range(0, 100) < 50);
                if (rowStep)
                {
                    r++;
                }
                else
                {
                    c++;
                }

                _roadGrid[r, c] = piece;
                path.Add((r, c));
                piece = rowStep
                    ? Road(p, new Vector3(p.GridOffset * r, 0f, (p.GridOffset * c) + RoadInset), new Vector3(p.GridSize, p.GridSize, p.GridSize * 0.5f))
                    : Road(p, new Vector3((p.GridOffset * r) + RoadInset, 0f, p.GridOffset * c), new Vector3(p.GridSize * 0.5f, p.GridSize, p.GridSize));
                _roomGrid[r, c] = piece;
            }
        }

        var first = _roomGrid[0, 0]!;
        if (InRange(1, 0) && _roadGrid[1, 0] is not null)
        {
            first.DisableHalveWall(Wall.Right);
        }
        else if (InRange(0, 1) && _roadGrid[0, 1] is not null)
        {
            first.DisableHalveWall(Wall.Forward);
        }

        // The last piece is narrow in X after a column step, and the exit shifts with it; after a
        // row step it has full X size and the exit stays.
        if (piece.Node.LocalScale.X < p.GridSize)
        {
            end.LocalPosition += new Vector3(p.GridOffset * 0.25f, 0f, 0f);
        }

        PlaceStores(p, path);
        OpenWalls();
        _roomGrid[0, 0]?.DisableWall(Wall.Back);
        _roomGrid[p.GridRow - 1, p.GridCol - 1]?.DisableWall(Wall.Forward);
        return _storeBehaviours;
    }

    /// <summary>
    /// Overwrites cell [x, y] without a check, x being the row; the cell must be in range and free,
    /// in grids that GenerateStore has made.
    /// </summary>
    public StoreBehaviour SpawnStore(StoreGenerationParams p, int x, int y)
    {
        var store = p.StoreTemplate();
        p.ParentTransform.AddChild(store.Node);
        _storeBehaviours.Add(store);

        // The size is not used; the draw keeps the sequence of a seed as it was.
        _ = Rng.Range(p.MinStoreSize, p.MaxStoreSize + 1);
        store.Node.LocalPosition = new Vector3(p.GridOffset * x, 0f, p.GridOffset * y);
        _roomGrid[x, y] = store.SpawnRoom(Vector3.Zero, p.GridSize);
        _grid[x, y] = true;
        return store;
    }

    public bool InRange(int row, int col) => row >= 0 && col >= 0 && row < _grid.GetLength(0) && col < _grid.GetLength(1);

    private void PlaceStores(StoreGenerationParams p, List<(int Row, int Col)> path)
    {
        // Road cells get their turn in random order, one department each at most; unshuffled, a
        // small StoreCount would fill up from the entrance.
        path.Shuffle();
        var left = p.StoreCount;
        foreach (var (r, c) in path)
        {
            if (left <= 0)
            {
                return;
            }

            foreach (var (nr, nc, alongX) in new[] { (r - 1, c, true), (r, c - 1, false), (r + 1, c, false), (r, c + 1, true) })
            {
                if (!InRange(nr, nc) || _roomGrid[nr, nc] is not null || _roadGrid[nr, nc] is not null)
                {
                    continue;
                }

                var store = SpawnStore(p, nr, nc);
                // A department in the previous row or column moves half a cell towards the road;
                // one in the next moves half a cell sideways.
                store.Node.LocalPosition += alongX ? new Vector3(p.GridOffset * 0.5f, 0f, 0f) : new Vector3(0f, 0f, p.GridOffset * 0.5f);
                left--;
                break;
            }
        }
    }

    // Road pieces open towards each other and towards the departments beside them; walls between two departments stay.
    private void OpenWalls()
    {
        for (var r = 0; r < _roomGrid.GetLength(0); r++)
        {
            for (var c = 0; c < _roomGrid.GetLength(1); c++)
            {
                if (_roomGrid[r, c] is not { } room)
                {
                    continue;
                }

                foreach (var (nr, nc, side) in new[] { (r - 1, c, Wall.Left), (r + 1, c, Wall.Right), (r, c - 1, Wall.Back), (r, c + 1, Wall.Forward) })
                {
                    if (InRange(nr, nc) && ((_roomGrid[nr, nc] is not null && _roadGrid[r, c] is not null) || _roadGrid[nr, nc] is not null))
                    {
                        room.DisableWall(side);
                    }
                }
            }
        }
    }

    private RoomBehaviour Road(StoreGenerationParams p, Vector3 position, Vector3 scale)
    {
        var piece = p.RoadTemplate();
        Place(p.ParentTransform, piece.Node, position);
        // Replaces the template's scale instead of multiplying it, since GenerateStore compares X
        // with GridSize to tell which way a piece is narrow.
        piece.Node.LocalScale = scale;
        return piece;
    }

    private static Node Place(Node parent, Node node, Vector3 position)
    {
        parent.AddChild(node);
        node.LocalPosition = position;
        return node;
    }
}
