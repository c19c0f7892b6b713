namespace Glamora.Playtest.Bench;

/// <summary>The frames of one scene, kept in arrays sized up front, so that keeping them allocates nothing while the game runs.</summary>
public sealed class FrameSamples(int capacity)
{
    private readonly double[] _frames = new double[capacity];
    private readonly double[] _updates = new double[capacity];
    private readonly double[] _processor = new double[capacity];
    private long _allocated;
    private long _draws;
    private long _triangles;

    /// <summary>Frames seen, including those past the capacity, which count only towards the means.</summary>
    public int Count { get; private set; }

    private int Kept => Math.Min(Count, _frames.Length);

    /// <param name="processorMilliseconds">The processor time of the frame over all the process's threads.</param>
    public void Add(FrameCost cost, int draws, int triangles, double processorMilliseconds = 0)
    {
        if (Count < _frames.Length)
        {
            _frames[Count] = cost.Milliseconds;
            _updates[Count] = cost.UpdateMilliseconds;
            _processor[Count] = processorMilliseconds;
        }

        Count++;
        _allocated += cost.AllocatedBytes;
        _draws += draws;
        _triangles += triangles;
    }

    public double MedianMilliseconds => Percentile(_frames, 0.5);

    public double P99Milliseconds => Percentile(_frames, 0.99);

    public double MaxMilliseconds => Kept == 0 ? 0 : _frames.AsSpan(0, Kept).ToArray().Max();

    public double UpdateMilliseconds => Percentile(_updates, 0.5);

    /// <summary>The median frame's processor time, over all threads.</summary>
    public double ProcessorMilliseconds => Percentile(_processor, 0.5);

    public long MeanAllocatedBytes => Count == 0 ? 0 : _allocated / Count;

    public long MeanDraws => Count == 0 ? 0 : _draws / Count;

    public long MeanTriangles => Count == 0 ? 0 : _triangles / Count;

    private double Percentile(double[] values, double share)
    {
        if (Kept == 0)
            return 0;
        var sorted = values.AsSpan(0, Kept).ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(Kept - 1, (int)Math.Ceiling(share * Kept) - 1)];
    }
}
