/*
 * Holds one value behind type-checked access: Set hands it to Store, which a subclass can override
 * to adjust it, such as by clamping, before it is compared.
 */
namespace Glamora.Game.Data.Statistics;

/// <summary>A statistic whose value is stored as it is.</summary>
public abstract class ScalarStat<TValue>(TValue current) : BaseStat
    where TValue : IEquatable<TValue>
{
    public TValue Current { get; protected set; } = current;

    public override T Get<T>()
    {
        ValidateType(typeof(T));
        return Same<TValue, T>(Current);
    }

    public override bool Set<T>(T value)
    {
        ValidateType(typeof(T));
        return Store(Same<T, TValue>(value));
    }

    public override Type GetStatType() => typeof(TValue);

    protected virtual bool Store(TValue value)
    {
        if (Current.Equals(value))
            return false;
        Current = value;
        // This comes last, so that listeners of Changed already read the new value.
        IsDirty = true;
        return true;
    }
}
