namespace Glamora.Game.Foundation.Helpers;

/// <summary>Path queries over the level's walkable grid.</summary>
public static class NavmeshHelper
{
    // One list for every query; a caller that keeps the corners copies them.
    private static List<Vector3>? _path;

    /// <summary>The corners of the way from <paramref name="start"/> to <paramref name="end"/>; just the end when there is none.</summary>
    public static List<Vector3> GetPath(Vector3 start, Vector3 end)
    {
        _path ??= [];
        if (GridGraph.Main is not { } graph || !graph.FindPath(start, end, _path) || _path.Count == 0)
        {
            _path.Clear();
            _path.Add(end);
        }

        return _path;
    }
}
