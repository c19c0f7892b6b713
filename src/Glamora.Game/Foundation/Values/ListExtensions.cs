using System.Collections;

namespace Glamora.Game.Foundation.Values;

/// <summary>Random picks, shuffles and small reorderings of lists.</summary>
public static class ListExtensions
{
    private const int PickAttempts = 100;

    /// <summary>Prefers an element that the predicate accepts, but settles for any when a hundred draws find none.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> ts, Predicate<T>? predicate = null) =>
        ts.GetRandomElement(0, ts.Count, predicate);

    public static T GetRandomElement<T>(this IReadOnlyList<T> ts, int startIndex, int endIndex, Predicate<T>? predicate = null)
    {
        for (var attempt = 0; predicate != null && attempt < PickAttempts; attempt++)
        {
            var element = ts[Rng.Range(startIndex, endIndex)];
            if (predicate(element))
                return element;
        }

        return ts[Rng.Range(startIndex, endIndex)];
    }

    public static void Shuffle<T>(this IList<T> ts) => Shuffle(ts, Rng.Range);

    /// <summary>Makes exactly one draw less than the list has elements; seeded levels depend on that count.</summary>
    public static void Shuffle<T>(this IList<T> ts, IRandomProvider randomProvider) =>
        Shuffle(ts, (low, high) => randomProvider.GetRandomInt(low, high));

    /// <summary>The elements from <paramref name="startIndex"/> up to, but without, the index <paramref name="count"/>.</summary>
    public static List<T> Subset<T>(this IReadOnlyList<T> ts, int startIndex, int count)
    {
        var subset = new List<T>();
        for (var i = startIndex; i < count; i++)
            subset.Add(ts[i]);
        return subset;
    }

    public static void ShiftElement<T>(this T[] array, int oldIndex, int newIndex)
    {
        if (oldIndex == newIndex)
            return;
        var moved = array[oldIndex];
        if (newIndex < oldIndex)
            Array.Copy(array, newIndex, array, newIndex + 1, oldIndex - newIndex);
        else
            Array.Copy(array, oldIndex + 1, array, oldIndex, newIndex - oldIndex);
        array[newIndex] = moved;
    }

    /// <summary>Finds by identity, not by equality.</summary>
    public static int IndexOf(IList ts, object o)
    {
        for (var i = 0; i < ts.Count; i++)
        {
            if (ReferenceEquals(ts[i], o))
                return i;
        }

        return -1;
    }

    private static void Shuffle<T>(IList<T> ts, Func<int, int, int> draw)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var j = draw(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }
}
