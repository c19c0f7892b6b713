/*
 * Runs an action on each element at once, in order; a null source or action throws before any
 * element is visited.
 */
namespace Glamora.Game.Foundation.Values;

/// <summary>Helpers for any sequence.</summary>
public static class EnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(action);
        foreach (var element in source)
            action(element);
    }
}
