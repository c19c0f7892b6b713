using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// What a watched run of the game had the player do, key by key, read from its <see cref="ProgressReport"/>; and how
/// much of it a save kept.
/// </summary>
public sealed class ProgressHistory
{
    /// <summary>The key under which the loss of her place in the round is told.</summary>
    public const string PlaceKey = "place in the round";

    /// <summary>Metres from where she stood that count as the same place.</summary>
    private const float PlaceSlack = 1f;

    private readonly Dictionary<string, List<(double At, string? Text)>> _changes = new(StringComparer.Ordinal);
    private readonly List<(double At, Vector2 Place)> _places = [];
    private Vector2 _spawn;

    /// <param name="saved">What the data folder held when the run began; the run starts from it.</param>
    public ProgressHistory(IReadOnlyDictionary<string, string> saved)
    {
        foreach (var (key, text) in saved)
            _changes[key] = [(0, text)];
    }

    /// <summary>The latest game time that the run told.</summary>
    public double Time { get; private set; }

    /// <summary>The scene that the run last told.</summary>
    public string Scene { get; private set; } = "";

    /// <summary>Reads one line of the report; other lines are left alone.</summary>
    public void Read(string line)
    {
        var parts = line.Split(' ', 4);
        if (parts is not ["t" or "s" or "v" or "p" or "o", var seconds, ..] || !double.TryParse(seconds, CultureInfo.InvariantCulture, out var at))
            return;
        Time = Math.Max(Time, at);
        if (parts[0] == "s")
            Scene = string.Join(' ', parts[2..]);
        if (parts is ["p" or "o", _, var x, var z] && float.TryParse(x, CultureInfo.InvariantCulture, out var across)
            && float.TryParse(z, CultureInfo.InvariantCulture, out var along))
        {
            if (parts[0] == "o")
                _spawn = new(across, along);
            else
                _places.Add((at, new(across, along)));
        }

        if (parts is not ["v", _, var key, var quoted])
            return;
        var text = JsonConvert.DeserializeObject<string>(quoted);
        if (!_changes.TryGetValue(key, out var changes))
            _changes[key] = changes = [(0, null)];
        if (changes[^1].Text != text)
            changes.Add((at, text));
    }

    /// <summary>
    /// The progress that a save lost, at <paramref name="end"/>: for each key, the game seconds since the value that the
    /// save holds was replaced; and the keys whose saved value the run never had.
    /// </summary>
    public (double Seconds, string Key, IReadOnlyList<string> Strange) Loss(IReadOnlyDictionary<string, string> saved, double end)
    {
        var worst = (Seconds: 0.0, Key: "");
        var strange = new List<string>();
        foreach (var key in _changes.Keys.Union(saved.Keys))
        {
            var changes = _changes.GetValueOrDefault(key) ?? [(0, null)];
            var text = saved.TryGetValue(key, out var kept) ? kept : null;
            var last = changes.FindLastIndex(change => change.Text == text);
            if (last < 0)
            {
                strange.Add(key);
                continue;
            }

            var lost = last == changes.Count - 1 ? 0 : end - changes[last + 1].At;
            if (lost > worst.Seconds)
                worst = (lost, key);
        }

        var place = PlaceLoss(saved, end);
        if (place > worst.Seconds)
            worst = (place, PlaceKey);
        return (worst.Seconds, worst.Key, strange);
    }

    /// <summary>
    /// Where the round was saved and is still running, the seconds since she last stood where the save puts her back:
    /// the place saved, or the level's spawn point where none is.
    /// </summary>
    private double PlaceLoss(IReadOnlyDictionary<string, string> saved, double end)
    {
        if (_places.Count == 0 || _places[^1].At < end - 1 || Latest(StatKeys.StandardLevelInfo) is not { } live
            || !saved.TryGetValue(StatKeys.StandardLevelInfo, out var kept) || Phase(kept) != StagePhase.Wearing || Phase(live) != StagePhase.Wearing)
            return 0;
        var at = saved.TryGetValue(StatKeys.PlayerBasicInfo, out var info) && info.Length > 0 ? RecordJson.Read<PlayerBasicInfo>(info).Position : Vector3.Zero;
        var back = at == Vector3.Zero ? _spawn : new Vector2(at.X, at.Z);
        var last = _places.FindLastIndex(sample => Vector2.Distance(sample.Place, back) <= PlaceSlack);
        return last == _places.Count - 1 ? 0 : end - _places[last + 1].At;
    }

    private string? Latest(string key) => _changes.TryGetValue(key, out var changes) ? changes[^1].Text : null;

    private static StagePhase Phase(string info) => info.Length == 0 ? StagePhase.ChoosingTheme : RecordJson.Read<StandardLevelInfo>(info).StagePhase;
}
