using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glamora.Playtest.Bench;

/// <summary>
/// The processor time of the whole process, over all its threads: the software rasteriser's as well as the game's. Unlike
/// the frame's own length it hardly grows when other work crowds the machine, so it tells a change of cost on a busy one.
/// </summary>
public static class ProcessorClock
{
    private const int OwnProcess = 0;

    /// <summary>Milliseconds of processor time since the process started.</summary>
    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux())
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime.TotalMilliseconds;
        }

        _ = getrusage(OwnProcess, out var usage);
        return (usage.UserSeconds + usage.SystemSeconds) * 1000.0 + (usage.UserMicroseconds + usage.SystemMicroseconds) / 1000.0;
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int getrusage(int who, out Usage usage);

    /// <summary>The head of the system's resource usage record: user time, then system time, as seconds and microseconds.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;

        // The counts that follow the times, which are not read.
        private readonly long _counts0, _counts1, _counts2, _counts3, _counts4, _counts5, _counts6;
        private readonly long _counts7, _counts8, _counts9, _counts10, _counts11, _counts12, _counts13;
    }
}
