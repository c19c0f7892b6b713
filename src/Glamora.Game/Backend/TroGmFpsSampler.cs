namespace Glamora.Game.Backend;

/// <summary>Measures the frame rate: samples at a fixed real-time rate, drops those beyond one deviation, and averages the rest.</summary>
public sealed class TroGmFpsSampler
{
    private readonly List<float> _snapshots = [];

    public TroLog Log { get; } = new(nameof(TroGmFpsSampler), DebugLevels.Info);

    public void Clear() => _snapshots.Clear();

    public void TakeSample(int sampleCount, int sampleRate, Action<float> onComplete)
    {
        Clear();
        CoroutineController.StartCoroutine(FpsSampler(sampleCount, sampleRate, onComplete));
    }

    /// <summary>Waits count real time, so that a game at time scale 0 is measured too.</summary>
    public IEnumerator<Wait> FpsSampler(int targetSampleCount, int sampleRate, Action<float> onComplete)
    {
        var interval = Wait.RealSeconds(1f / sampleRate);
        while (_snapshots.Count < targetSampleCount)
        {
            yield return interval;
            _snapshots.Add(1f / Math.Max(Clock.RealDeltaTime, 1e-6f));
        }

        var kept = SkipOutliers(_snapshots, 1, sample => sample).ToList();
        onComplete(kept.Count == 0 ? 0 : kept.Average());
    }

    public static IEnumerable<T> SkipOutliers<T>(IEnumerable<T> sequence, double k, Func<T, double> selector)
    {
        var items = sequence.ToList();
        if (items.Count == 0)
            yield break;
        var mean = items.Average(selector);
        var deviation = StandardDeviation(items, selector);
        foreach (var item in items)
        {
            if (Math.Abs(selector(item) - mean) <= k * deviation)
                yield return item;
        }
    }

    /// <summary>The population deviation: divided by n, and 0 for nothing.</summary>
    public static double StandardDeviation<T>(IEnumerable<T> sequence, Func<T, double> selector)
    {
        var values = sequence.Select(selector).ToList();
        if (values.Count == 0)
            return 0;
        var mean = values.Average();
        return Math.Sqrt(values.Sum(value => (value - mean) * (value - mean)) / values.Count);
    }
}
