using System.Diagnostics;

namespace Glamora.Playtest.Bench;

/// <summary>What one frame of the host cost, in <see cref="Stopwatch"/> ticks and bytes allocated on the game's thread.</summary>
/// <param name="Ticks">The whole frame: input, update and drawing.</param>
/// <param name="DrawTicks">The drawing alone, showing the picture included.</param>
public readonly record struct FrameCost(long Ticks, long DrawTicks, long AllocatedBytes)
{
    public double Milliseconds => Ticks * 1000.0 / Stopwatch.Frequency;

    public double DrawMilliseconds => DrawTicks * 1000.0 / Stopwatch.Frequency;

    /// <summary>The frame without its drawing.</summary>
    public double UpdateMilliseconds => Milliseconds - DrawMilliseconds;
}
