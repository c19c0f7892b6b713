using System.Globalization;
using Newtonsoft.Json;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// What a watched run of the game had the player do, key by key, read from its <see cref="ProgressReport"/>; and how
/// much of it a save kept.
/// </summary>
public sealed class ProgressHistory
{
    private readonly Dictionary<string, List<(double At, string? Text)>> _changes = new(StringComparer.Ordinal);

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
        if (parts is not ["t" or "s" or "v", var seconds, ..] || !double.TryParse(seconds, CultureInfo.InvariantCulture, out var at))
            return;
        Time = Math.Max(Time, at);
        if (parts[0] == "s")
            Scene = string.Join(' ', parts[2..]);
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

        return (worst.Seconds, worst.Key, strange);
    }
}
