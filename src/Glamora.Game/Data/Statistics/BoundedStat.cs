namespace Glamora.Game.Data.Statistics;

/// <summary>A number that writes are clamped into. The value that it starts with is not.</summary>
public abstract class BoundedStat<TValue>(TValue min, TValue max, TValue current) : ScalarStat<TValue>(current)
    where TValue : INumber<TValue>
{
    public TValue Min => min;

    public TValue Max => max;

    protected override bool Store(TValue value) => base.Store(TValue.Max(TValue.Min(value, Max), Min));
}
