using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// Tells, on standard output, every change of what the game would save, the scene, and the game clock, so that a process
/// that watches the game can tell what the player had done at the moment that the game was killed. Lines:
/// <c>t SECONDS</c>, <c>s SECONDS SCENE</c>, <c>v SECONDS KEY "TEXT"</c>, with the seconds of the game's real-time clock;
/// in a round, where she stands with each <c>t</c> line, <c>p SECONDS X Z</c>, and where a level first puts her,
/// <c>o SECONDS X Z</c>.
/// </summary>
public sealed class ProgressReport : Component
{
    /// <summary>Game seconds between two lines that tell the time.</summary>
    private const double Tick = 0.1;

    private readonly Dictionary<string, string> _told = new(StringComparer.Ordinal);
    private readonly TextWriter _output;
    private double _lastTick = double.NegativeInfinity;
    private string? _scene;
    private LevelBehaviour? _level;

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

        var level = GameController.InstanceOrNull?.CurrentLevel;
        if (level.IsAlive() && level != _level)
        {
            _level = level;
            _output.WriteLine($"o {time} {Place(level.PlayerBehaviour.DefaultSpawnPoint.Position)}");
        }

        if (said || now - _lastTick >= Tick)
        {
            _lastTick = now;
            _output.WriteLine($"t {time}");
            if (level.IsAlive() && PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing)
                _output.WriteLine($"p {time} {Place(level.PlayerBehaviour.Node.Position)}");
            _output.Flush();
        }
    }

    private static string Place(Vector3 at) => string.Create(CultureInfo.InvariantCulture, $"{at.X:0.###} {at.Z:0.###}");
}
