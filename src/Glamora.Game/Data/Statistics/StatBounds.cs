/*
 * Picks the statistic's class by the number type asked for; other types, DateTime included, raise
 * CustomStatException.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>Finds the bounds of a statistic for both stores.</summary>
internal static class StatBounds
{
    public static (T Min, T Max) Of<T>(BaseStat stat)
    {
        // The cast to object keeps each pair's own type; otherwise the arms would settle on
        // (float, float), and unboxing an int pair would fail.
        object bounds = default(T) switch
        {
            int => Read((IntStat)stat),
            float => Read((FloatStat)stat),
            long => (object)Read((LongStat)stat),
            _ => throw new CustomStatException(typeof(T)),
        };
        return ((T, T))bounds;
    }

    private static (TValue, TValue) Read<TValue>(BoundedStat<TValue> stat)
        where TValue : INumber<TValue> => (stat.Min, stat.Max);
}
