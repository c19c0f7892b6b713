using System.Globalization;

namespace Glamora.Playtest.Monkey;

/// <summary>
/// The last line of one start of the monkey's game, which tells the run what comes next: the game was quit to be started
/// again, or the run is over. The game seconds played and the calendar go on from start to start, and so does the device's
/// connection.
/// </summary>
public sealed record LegReport(bool Again, double Played, double Calendar, bool Offline, string Tally)
{
    private const string AgainWord = "again";
    private const string DoneWord = "done";

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{(Again ? AgainWord : DoneWord)} {Played:R} {Calendar:R} {(Offline ? 1 : 0)} {Tally}");

    /// <summary>Reads the line that <see cref="ToString"/> writes; null for any other line.</summary>
    public static LegReport? Parse(string line)
    {
        var parts = line.Trim().Split(' ', 5);
        if (parts.Length < 4 || parts[0] is not (AgainWord or DoneWord)
            || !double.TryParse(parts[1], CultureInfo.InvariantCulture, out var played)
            || !double.TryParse(parts[2], CultureInfo.InvariantCulture, out var calendar)
            || parts[3] is not ("0" or "1"))
            return null;
        return new LegReport(parts[0] == AgainWord, played, calendar, parts[3] == "1", parts.Length > 4 ? parts[4] : "");
    }
}
