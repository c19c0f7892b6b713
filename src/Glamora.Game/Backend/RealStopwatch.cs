namespace Glamora.Game.Backend;

/// <summary>Measures real time while it runs; the host's clock makes it monotonic and lets tests drive it.</summary>
public sealed class RealStopwatch
{
    private double _startedAt;
    private double _banked;

    public bool IsRunning { get; private set; }

    public double ElapsedSeconds => _banked + (IsRunning ? Clock.PreciseRealTime - _startedAt : 0);

    /// <summary>Whole seconds, halves to even.</summary>
    /// <remarks>Sums of frame times fall a hair short of a round value, so microseconds are settled first.</remarks>
    public int RoundedSeconds => (int)Math.Round(Math.Round(ElapsedSeconds, 6), MidpointRounding.ToEven);

    public void Start()
    {
        if (IsRunning)
            return;
        _startedAt = Clock.PreciseRealTime;
        IsRunning = true;
    }

    public void Stop()
    {
        if (!IsRunning)
            return;
        _banked += Clock.PreciseRealTime - _startedAt;
        IsRunning = false;
    }

    public void Reset()
    {
        _banked = 0;
        _startedAt = Clock.PreciseRealTime;
    }

    public void Restart()
    {
        Reset();
        IsRunning = true;
    }
}
