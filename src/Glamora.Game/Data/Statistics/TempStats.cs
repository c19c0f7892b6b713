/*
 * Serves values from the caller's own map, kept by reference and not written to the preferences
 * here; until Initialize runs the map is empty, so each lookup throws KeyNotFoundException.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>Statistics that last only as long as the game runs.</summary>
public static class TempStats
{
    private static Dictionary<string, BaseStat> _stats = [];

    public static void Initialize(Dictionary<string, BaseStat> stats) => _stats = stats;

    public static T Get<T>(string key) => _stats[key].Get<T>();

    public static void Set<T>(string key, T value) => _stats[key].Set(value);

    public static T GetMin<T>(string key) => StatBounds.Of<T>(_stats[key]).Min;

    public static T GetMax<T>(string key) => StatBounds.Of<T>(_stats[key]).Max;
}
