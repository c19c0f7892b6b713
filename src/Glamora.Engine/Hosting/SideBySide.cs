using System.Collections.Concurrent;

namespace Glamora.Engine.Hosting;

/// <summary>Work spread over the thread pool, item by item.</summary>
public static class SideBySide
{
    /// <summary>
    /// Does each item on the thread pool. Some libraries fill caches of their own on first use that are not safe across
    /// threads, so an item that throws is done again afterwards, alone, on this thread, where a failure is its own.
    /// </summary>
    public static void Each<T>(IEnumerable<T> items, Action<T> make)
    {
        var failed = new ConcurrentQueue<T>();
        Parallel.ForEach(items, item =>
        {
            try
            {
                make(item);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                failed.Enqueue(item);
            }
        });
        foreach (var item in failed)
            make(item);
    }
}
