using System.Collections.Concurrent;

namespace Glamora.Engine.Hosting;

/// <summary>The way back to the game's thread, for callbacks and for <c>await</c>.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Runs an action at the start of a later frame, never inside the call. Safe on any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static SynchronizationContext Resumer { get; } = new Context();

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
