using System.Runtime.InteropServices;

namespace Glamora.Engine.Hosting;

/// <summary>
/// The C library's heap, which the pictures' painter and the software renderer draw on. Painting on many workers at once
/// leaves each worker's arena full of freed blocks that the C library keeps for itself; a scene's load leaves tens of
/// megabytes so. <see cref="ReturnFreed"/> hands them back to the system.
/// </summary>
public static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Gives the system back the freed memory that the heap holds; safe from any thread, and a no-op where there is no such call.</summary>
    public static void ReturnFreed()
    {
        if (_unavailable)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call (not glibc) keeps its own ways.
            _unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
