using System.Diagnostics;
using System.Globalization;

namespace Glamora.Playtest.Monkey;

/// <summary>
/// A whole run of the monkey: one data folder and one mix of remote settings, chosen by the seed, and a start of the game
/// in a process of its own for each time that she quits it, until the ordinary player has finished a stage.
/// </summary>
public static class MonkeyRun
{
    /// <summary>The calendar's day before the seed's own days are added to it.</summary>
    public static readonly DateTimeOffset FirstDay = new(2026, 1, 5, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Real seconds that one start may take before it counts as hung.</summary>
    private const int StartLimit = 1800;

    /// <summary>Starts after which the run gives up; the monkey quits about once in a hundred moves.</summary>
    private const int MostStarts = 200;

    /// <summary>The choices of one start, from the run's seed.</summary>
    public static Random LegRandom(int seed, int leg) => new(unchecked((seed * 7919) + (leg * 104729)));

    public static int Run(PlaytestOptions options, double minutes, TextWriter output)
    {
        var random = new Random(options.Seed);
        var replay = string.Create(CultureInfo.InvariantCulture, $"replay with monkey --seed {options.Seed} --minutes {minutes:0.###}");
        var settings = RemoteMix.Choose(random);
        var ownFolder = options.Game.DataDir is null ? Directory.CreateTempSubdirectory("glamora-monkey-") : null;
        try
        {
            var dataFolder = Directory.CreateDirectory(options.Game.DataDir ?? Path.Combine(ownFolder!.FullName, "data")).FullName;
            var settingsFile = options.Game.SettingsFile;
            if (settingsFile is null)
            {
                settingsFile = Path.Combine(ownFolder?.FullName ?? dataFolder, "monkey-settings.json");
                File.WriteAllText(settingsFile, settings);
            }

            if (!File.Exists(Path.Combine(dataFolder, PreferenceFile.FileName)))
                PastTheTutorial(dataFolder);

            var state = new LegReport(true, 0, random.Next(365) * 86400.0, options.Game.Offline, "");
            var tally = new Dictionary<string, int>();
            var starts = 0;
            while (state.Again)
            {
                if (starts == MostStarts)
                {
                    Console.Error.WriteLine($"the game was started {MostStarts} times without an end; {replay}");
                    return 1;
                }

                var (report, problem) = Leg(options, minutes, dataFolder, settingsFile, starts++, state);
                if (report is null)
                {
                    Console.Error.WriteLine(problem);
                    Console.Error.WriteLine($"the monkey failed on start {starts}; {replay}");
                    if (options.Game.SettingsFile is null)
                        Console.Error.WriteLine("its remote settings: " + settings.ReplaceLineEndings(" "));
                    return 1;
                }

                Add(tally, report.Tally);
                state = report;
            }

            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{starts} starts, {state.Played:0} s of game; moves: {string.Join(", ", tally.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key} {pair.Value}"))}"));
            output.WriteLine($"ok monkey --seed {options.Seed} --minutes {minutes.ToString("0.###", CultureInfo.InvariantCulture)}");
            return 0;
        }
        finally
        {
            try
            {
                ownFolder?.Delete(recursive: true);
            }
            catch (IOException)
            {
                // A file still held open is the system's to clear; the folder lives in the temporary area.
            }
        }
    }

    /// <summary>A player who has been through the tutorial, so that the monkey starts on the menu.</summary>
    private static void PastTheTutorial(string dataFolder)
    {
        using var file = PreferenceFile.Open(dataFolder);
        Driving.MenuStart.PastTheTutorial();
    }

    /// <summary>Runs one start in a new process of the playtest; its report, or why there is none.</summary>
    private static (LegReport? Report, string Problem) Leg(PlaytestOptions options, double minutes, string dataFolder, string settingsFile, int leg, LegReport state)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Glamora.Playtest.dll"), "monkey",
            "--seed", options.Seed.ToString(CultureInfo.InvariantCulture),
            "--minutes", minutes.ToString("R", CultureInfo.InvariantCulture),
            "--data-dir", dataFolder, "--settings", settingsFile,
            "--leg", leg.ToString(CultureInfo.InvariantCulture),
            "--played", state.Played.ToString("R", CultureInfo.InvariantCulture),
            "--calendar", state.Calendar.ToString("R", CultureInfo.InvariantCulture),
            .. state.Offline ? ["--offline"] : Array.Empty<string>(),
            .. options.Window ? ["--window"] : Array.Empty<string>(),
            .. options.ShotsDir is { } shots ? ["--shots", Path.Combine(shots, $"start-{leg + 1:D3}")] : Array.Empty<string>(),
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new PlaytestFailure("the playtest could not be started again");
        var said = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(StartLimit * 1000))
        {
            process.Kill(entireProcessTree: true);
            return (null, $"start {leg + 1} did not end within {StartLimit} s of real time");
        }

        var lines = said.Result.TrimEnd().Split('\n');
        var report = process.ExitCode == 0 ? LegReport.Parse(lines[^1]) : null;
        return report is null ? (null, errors.Result.TrimEnd()) : (report, "");
    }

    private static void Add(Dictionary<string, int> tally, string moves)
    {
        foreach (var pair in moves.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, count) = (pair[..pair.IndexOf('=', StringComparison.Ordinal)], int.Parse(pair[(pair.IndexOf('=', StringComparison.Ordinal) + 1)..], CultureInfo.InvariantCulture));
            tally[name] = tally.GetValueOrDefault(name) + count;
        }
    }
}
