using System.Runtime.CompilerServices;

namespace Glamora.Game.Data.Statistics;

/// <summary>One typed, saved value. It refuses reads and writes of another type and announces every effective change.</summary>
public abstract class BaseStat
{
    public event Action? Changed;

    /// <summary>Whether it has changed since the last save. Setting it raises <see cref="Changed"/>.</summary>
    public bool IsDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                Changed?.Invoke();
        }
    }

    public abstract T Get<T>();

    /// <summary>Returns whether the stored value changed.</summary>
    public abstract bool Set<T>(T value);

    public abstract Type GetStatType();

    public virtual void ValidateType(Type type)
    {
        if (type != GetStatType())
            throw new InvalidCastException();
    }

    /// <summary>Gives the statistic that holds the preference entry: a new one, or this one rebuilt.</summary>
    internal abstract BaseStat Load(string key);

    internal abstract void Save(string key);

    /// <summary>A cast between types known to be the same, without boxing, since values are read in per-frame code.</summary>
    protected static TTo Same<TFrom, TTo>(TFrom value) => Unsafe.As<TFrom, TTo>(ref value);
}
