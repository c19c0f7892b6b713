using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

namespace Glamora.Tests.Support;

/// <summary>
/// The engine of an isolated test: already started, with a private data folder, a seeded random source and a hand-driven
/// clock. The test fails if the engine logs an exception that it does not take.
/// </summary>
public static class TestWorld
{
    public const double FrameSeconds = 1.0 / 60.0;

    private static readonly ConcurrentQueue<string> Exceptions = new();

    public static ConcurrentQueue<(LogKind Kind, string Text)> Logged { get; } = new();

    public static HandCalendar Calendar { get; } = new(new DateTimeOffset(2025, 6, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Brings a component to life on a node of its own, or on the one that it has.</summary>
    public static T Spawn<T>(T component) where T : Component
    {
        World.Add(component.Node.Root);
        return component;
    }

    public static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.Step(FrameSeconds);
    }

    public static void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public static void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.PreciseRealTime + seconds; !condition(); Frames())
            Assert.True(Clock.PreciseRealTime < end, $"Still not so after {seconds} s: {what}");
    }

    public static bool HasLogged(string text) => Logged.Any(line => line.Text.Contains(text));

    /// <summary>For a test that expects exceptions: returns those logged so far, and forgives them.</summary>
    public static string[] TakeExceptions()
    {
        string[] taken = [.. Exceptions];
        Exceptions.Clear();
        return taken;
    }

    internal sealed class Watch : BeforeAfterTestAttribute
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("glamora-test-");

        public override void Before(MethodInfo method)
        {
            Log.Written += (kind, text) =>
            {
                Logged.Enqueue((kind, text));
                if (kind == LogKind.Exception)
                    Exceptions.Enqueue(text);
            };
            Clock.Calendar = Calendar;
            Rng.Seed(1);
            App.Start(_folder.FullName);
        }

        public override void After(MethodInfo method)
        {
            _folder.Delete(recursive: true);
            Assert.True(Exceptions.IsEmpty, "The engine logged:\n" + string.Join('\n', Exceptions.Distinct().Take(3)));
        }
    }
}
