using System.Diagnostics;
using static SDL.SDL3;

namespace Glamora.Desktop.Windowing;

/// <summary>Keeps frames to the target rate by sleeping, never by spinning, and measures the time between them.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private double _nextFrame;

    /// <summary>Seconds since the previous frame began, at least a millisecond.</summary>
    public double BeginFrame()
    {
        var now = _watch.Elapsed.TotalSeconds;
        var delta = Math.Max(now - _lastFrame, 0.001);
        _lastFrame = now;
        return delta;
    }

    /// <summary>Sleeps until the next frame is due at <paramref name="framesPerSecond"/>.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = 1.0 / Math.Clamp(framesPerSecond <= 0 ? 60 : framesPerSecond, 1, 1000);
        var now = _watch.Elapsed.TotalSeconds;
        // Keeping to a schedule, not a fixed sleep, holds the average rate; a frame that ran long starts a new schedule.
        _nextFrame = now - _nextFrame > period ? now + period : _nextFrame + period;
        // SDL's delay sleeps on a fine timer everywhere; a plain sleep on Windows wakes on a 15.6 ms tick.
        var wait = _nextFrame - now;
        if (wait > 0)
            SDL_DelayNS((ulong)(wait * 1e9));
    }
}
