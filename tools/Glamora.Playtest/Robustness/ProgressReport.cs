using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// Tells, on standard output, every change of what the game would save, the scene, and the game clock, so that a process
/// that watches the game can tell what the player had done at the moment that the game was killed. Lines:
/// <c>t SECONDS</c>, <c>s SECONDS SCENE</c>, <c>v SECONDS KEY "TEXT"</c>, with the seconds of the game's real-time clock.
/// </summary>
public sealed class ProgressReport : Component
{
    /// <summary>Game seconds between two lines that tell the time.</summary>
    private const double Tick = 0.1;

    private readonly Dictionary<string, string> _told = new(StringComparer.Ordinal);
    private readonly TextWriter _output;
    private double _lastTick = double.NegativeInfinity;
    private string? _scene;

    private ProgressReport(TextWriter output) => _output = output;

    /// <summary>Puts a report into the world, to stay until the game ends, and tells the state at once.</summary>
    public static void Start(TextWriter output)
    {
        var node = new Node("Playtest progress report");
        var report = node.Attach(new ProgressReport(output));
        World.Add(node);
        World.Keep(node);
        report.Tell();
    }

    protected override void OnFrame() => Tell();

    private void Tell()
    {
        var now = Clock.PreciseRealTime;
        var time = now.ToString("0.###", CultureInfo.InvariantCulture);
        var said = false;
        if (SceneLoader.ActiveScene != _scene)
        {
            _scene = SceneLoader.ActiveScene;
            _output.WriteLine($"s {time} {_scene}");
            said = true;
        }

        foreach (var (key, text) in SaveText.Live())
        {
            if (_told.TryGetValue(key, out var before) && before == text)
                continue;
            _told[key] = text;
            _output.WriteLine($"v {time} {key} {JsonConvert.ToString(text)}");
            said = true;
        }

        if (said || now - _lastTick >= Tick)
        {
            _lastTick = now;
            _output.WriteLine($"t {time}");
            _output.Flush();
        }
    }
}
