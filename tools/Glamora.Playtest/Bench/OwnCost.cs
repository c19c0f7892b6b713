using System.Diagnostics;

namespace Glamora.Playtest.Bench;

/// <summary>
/// The playtest's own work that runs inside the game's frames, such as closing interstitials, which the frame's figures
/// leave out: it costs the game nothing when a person plays. Only the game's thread counts.
/// </summary>
public static class OwnCost
{
    private static long _ticks;
    private static long _bytes;

    public static Mark Begin() => new(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public static void End(Mark began)
    {
        _ticks += Stopwatch.GetTimestamp() - began.Ticks;
        _bytes += GC.GetAllocatedBytesForCurrentThread() - began.Bytes;
    }

    /// <summary>What was spent since the last call.</summary>
    public static (long Ticks, long Bytes) Take()
    {
        var spent = (_ticks, _bytes);
        (_ticks, _bytes) = (0, 0);
        return spent;
    }

    public readonly record struct Mark(long Ticks, long Bytes);
}
