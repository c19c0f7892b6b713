using System.Diagnostics;

namespace Glamora.Playtest.Bench;

/// <summary>What the process itself can tell of its memory and its age.</summary>
public static class ProcessReading
{
    public const double Megabyte = 1024 * 1024;

    /// <summary>The resident set: what the process holds of the machine's memory, managed or not.</summary>
    public static double ResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }

    /// <summary>From the process's start to now, in milliseconds.</summary>
    public static double SinceStartMilliseconds()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
