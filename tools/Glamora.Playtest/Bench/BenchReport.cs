using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glamora.Playtest.Bench;

/// <summary>The benchmark's figures, told as one line of JSON.</summary>
public sealed class BenchReport
{
    /// <summary>The median frame that draws one full-window picture of nothing.</summary>
    public double FloorMilliseconds { get; set; }

    /// <summary>From the process's start to the first picture shown.</summary>
    public double StartMilliseconds { get; set; }

    /// <summary>The longest frame of the splash or of a loading screen.</summary>
    public double LoadingMaxMilliseconds { get; set; }

    /// <summary>The resident memory at the end, in megabytes.</summary>
    public double ResidentMegabytes { get; set; }

    /// <summary>The resident memory after each stage, in megabytes.</summary>
    public List<double> Resident { get; } = [];

    public Dictionary<BenchPhase, FrameSamples> Scenes { get; } = [];

    public string ToJson()
    {
        var scenes = new JsonObject();
        foreach (var (phase, samples) in Scenes)
        {
            scenes[phase.ToString().ToLowerInvariant()] = new JsonObject
            {
                ["median_ms"] = Round(samples.MedianMilliseconds),
                ["p99_ms"] = Round(samples.P99Milliseconds),
                ["update_ms"] = Round(samples.UpdateMilliseconds),
                ["cpu_ms"] = Round(samples.ProcessorMilliseconds),
                ["draws"] = samples.MeanDraws,
                ["triangles"] = samples.MeanTriangles,
                ["alloc_bytes"] = samples.MeanAllocatedBytes,
                ["frames"] = samples.Count,
            };
        }

        var json = new JsonObject
        {
            ["floor_ms"] = Round(FloorMilliseconds),
            ["start_ms"] = Math.Round(StartMilliseconds),
            ["loading_max_ms"] = Round(LoadingMaxMilliseconds),
            ["rss_mb"] = Math.Round(ResidentMegabytes),
            ["scenes"] = scenes,
        };
        if (Resident.Count >= 3)
        {
            json["stages"] = Resident.Count;
            json["rss_third_mb"] = Math.Round(Resident[2]);
            json["rss_last_mb"] = Math.Round(Resident[^1]);
        }

        return json.ToJsonString(new JsonSerializerOptions { WriteIndented = false });
    }

    private static double Round(double milliseconds) => Math.Round(milliseconds, 2);
}
