/*
 * Checks how bench frames are summed up and reported. Each test feeds hand-made frames through Add
 * into a FrameSamples of known capacity, then compares the median, the slow end and the means with
 * figures worked out by hand. The last test puts such samples into a BenchReport and parses the
 * JSON back.
 */
using System.Diagnostics;
using System.Text.Json;
using Glamora.Playtest.Bench;

namespace Glamora.Tests.Playtest;

public class FrameSamplesTests
{
    /// <summary>
    /// Turns milliseconds into Stopwatch ticks; the cast drops any part of a tick, so the tests
    /// compare times to a few decimals.
    /// </summary>
    private static FrameCost Frame(double milliseconds, long bytes = 0) =>
        new((long)(milliseconds * Stopwatch.Frequency / 1000), 0, bytes);

    [Fact]
    public void TheMedianAndTheSlowFramesComeFromTheFramesKept()
    {
        var samples = new FrameSamples(200);
        // Added slowest first, so the figures hold only if the samples are put in order: of 1 to
        // 100 ms the median is the lower middle value, 50, and the 99th percentile is 99.
        for (var i = 100; i >= 1; i--)
            samples.Add(Frame(i, bytes: 10), draws: 3, triangles: 30);

        Assert.Equal(50, samples.MedianMilliseconds, 3);
        Assert.Equal(99, samples.P99Milliseconds, 3);
        Assert.Equal(100, samples.MaxMilliseconds, 3);
        Assert.Equal((10, 3, 30), (samples.MeanAllocatedBytes, samples.MeanDraws, samples.MeanTriangles));
    }

    [Fact]
    public void FramesPastTheCapacityCountOnlyTowardsTheMeans()
    {
        var samples = new FrameSamples(2);
        samples.Add(Frame(1), 1, 0);
        samples.Add(Frame(1), 1, 0);
        // The 50 ms frame finds both places taken: the 99th percentile stays at 1 ms, yet the
        // means take it in, (0 + 0 + 300) / 3 = 100 bytes and (1 + 1 + 4) / 3 = 2 draws.
        samples.Add(Frame(50, bytes: 300), 4, 0);

        Assert.Equal((3, 1.0, 100L, 2L), (samples.Count, Math.Round(samples.P99Milliseconds, 3), samples.MeanAllocatedBytes, samples.MeanDraws));
    }

    [Fact]
    public void AReportIsOneLineWithEveryScenesFigures()
    {
        var report = new BenchReport { FloorMilliseconds = 2.345, StartMilliseconds = 812.4 };
        report.Scenes[BenchPhase.Store] = new FrameSamples(4);
        report.Scenes[BenchPhase.Store].Add(Frame(7), 90, 60_000);

        var line = report.ToJson();
        using var json = JsonDocument.Parse(line);
        var store = json.RootElement.GetProperty("scenes").GetProperty("store");
        Assert.DoesNotContain('\n', line);
        Assert.Equal(2.35, json.RootElement.GetProperty("floor_ms").GetDouble());
        Assert.Equal(7, store.GetProperty("median_ms").GetDouble(), 2);
        Assert.Equal(60_000, store.GetProperty("triangles").GetInt64());
        Assert.All(["p99_ms", "update_ms", "draws", "alloc_bytes"], name => Assert.True(store.TryGetProperty(name, out _)));
    }
}
