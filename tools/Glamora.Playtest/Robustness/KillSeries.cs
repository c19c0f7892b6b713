using System.Globalization;
using Glamora.Playtest.Driving;
using Newtonsoft.Json.Linq;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// Kills the game N times at random moments of play. Each game plays on in its own folder from where the last kill left
/// it, so that the kills fall in every phase of a stage; after each kill the save is held against what the player had
/// done, and a copy of the folder is played by a finisher, which must get through a stage from it.
/// </summary>
public sealed class KillSeries(PlaytestOptions options, int count, int together, TextWriter output)
{
    /// <summary>Game seconds of progress that a kill may cost.</summary>
    public const double LossLimit = 16;

    /// <summary>Games running at once, players and finishers together, so that the machine keeps the real speed.</summary>
    private const int GamesAtOnce = 3;

    /// <summary>Real seconds that a killed game may go without telling the time before it counts as hung.</summary>
    private const int SilenceLimit = 120;

    /// <summary>Real seconds that a finisher may take for its stage.</summary>
    private const int FinishLimit = 600;

    private readonly object _gate = new();
    private readonly SemaphoreSlim _finishers = new(Math.Max(1, GamesAtOnce - together));
    private readonly List<Task> _checks = [];
    private readonly List<string> _faults = [];
    private (double Seconds, string Where) _worst = (0, "");

    public int Run()
    {
        var work = Directory.CreateTempSubdirectory("glamora-kills-").FullName;
        try
        {
            var firstSave = PastTheTutorial();
            var random = new Random(options.Seed);
            var plan = Enumerable.Range(1, count).Select(number => new PlannedKill(number, Moment(random), random.Next())).ToList();
            var games = Enumerable.Range(0, together)
                .Select(game => Task.Run(() => PlayGame(Path.Combine(work, $"game-{game + 1}"), firstSave, plan.Where(kill => kill.Number % together == game))))
                .ToList();
            Task.WaitAll(games);
            Task.WaitAll([.. _checks]);
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }

        Say(string.Create(CultureInfo.InvariantCulture,
            $"{count} kills, worst loss {_worst.Seconds:0.0} s{(_worst.Where == "" ? "" : $" ({_worst.Where})")}, {_faults.Count} faults; replay with --seed {options.Seed}"));
        foreach (var fault in _faults)
            Console.Error.WriteLine(fault);
        return _faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Game seconds from a start to its kill: mostly within half a minute, in the start-up, the menu or the round, and
    /// now and then long enough for a podium played again and its stair race.
    /// </summary>
    private static double Moment(Random random) => random.NextDouble() < 0.85 ? 1 + random.NextDouble() * 29 : 30 + random.NextDouble() * 120;

    private void PlayGame(string folder, string firstSave, IEnumerable<PlannedKill> kills)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, PreferenceFile.FileName), firstSave);
        foreach (var kill in kills)
        {
            if (!KillOnce(folder, kill))
                return;
        }
    }

    /// <returns>Whether the game can go on in this folder.</returns>
    private bool KillOnce(string folder, PlannedKill kill)
    {
        var history = new ProgressHistory(SaveText.Saved(folder));
        using var game = new GameProcess(Arguments(KillsCommand.PlayerRole, folder, kill.Seed, options.Window), line =>
        {
            lock (history)
                history.Read(line);
        });
        var heard = (Time: 0.0, At: Environment.TickCount64);
        while (!game.HasExited)
        {
            double time;
            lock (history)
                time = history.Time;
            if (time >= kill.Moment)
                break;
            if (time > heard.Time)
                heard = (time, Environment.TickCount64);
            else if (Environment.TickCount64 - heard.At > SilenceLimit * 1000)
                return Fault(kill, $"the game told nothing for {SilenceLimit} s at {time:0.0} s of play");
            Thread.Sleep(10);
        }

        var endedByItself = game.HasExited;
        game.Kill();
        if (endedByItself)
            return Fault(kill, $"the game ended by itself before its kill: {game.Problem()}");
        if (game.Errors.FirstOrDefault(line => line.StartsWith("exception:", StringComparison.Ordinal)) is { } exception)
            Fault(kill, $"the game logged {exception}");

        var saved = SaveText.Saved(folder);
        var (lost, key, strange) = history.Loss(saved, history.Time);
        var where = string.Create(CultureInfo.InvariantCulture, $"kill {kill.Number} at {history.Time:0.0} s in {history.Scene}, {Phase(saved)}");
        Say(string.Create(CultureInfo.InvariantCulture, $"{where}: lost {lost:0.0} s{(key == "" ? "" : $" of {key}")}"));
        lock (_gate)
        {
            if (lost > _worst.Seconds)
                _worst = (lost, $"{key}, kill {kill.Number}");
        }

        if (lost > LossLimit)
            Fault(kill, string.Create(CultureInfo.InvariantCulture, $"{where}: the save had lost {lost:0.0} s of {key}"));
        if (strange.Count > 0)
            Fault(kill, $"{where}: the save holds values that the game never had for {string.Join(", ", strange)}");
        CheckFinish(folder, kill);
        return true;
    }

    /// <summary>A copy of the folder as the kill left it, played by a finisher beside the next game.</summary>
    private void CheckFinish(string folder, PlannedKill kill)
    {
        var copy = $"{folder}-kill-{kill.Number}";
        Copy(folder, copy);
        var check = Task.Run(() =>
        {
            _finishers.Wait();
            try
            {
                var finished = false;
                using var finisher = new GameProcess(Arguments(KillsCommand.FinisherRole, copy, kill.Seed, window: false), line => finished |= line == KillsCommand.Finished);
                if (!finisher.WaitForExit(FinishLimit))
                    Fault(kill, $"the start after it did not finish a stage within {FinishLimit} s");
                else if (finisher.ExitCode != 0 || !finished)
                    Fault(kill, $"the start after it could not finish a stage: {finisher.Problem()}");
            }
            finally
            {
                _finishers.Release();
                Directory.Delete(copy, recursive: true);
            }
        });
        lock (_gate)
            _checks.Add(check);
    }

    private IEnumerable<string> Arguments(string role, string folder, int seed, bool window)
    {
        yield return "kills";
        yield return "--role";
        yield return role;
        yield return "--data-dir";
        yield return folder;
        yield return "--seed";
        yield return seed.ToString(CultureInfo.InvariantCulture);
        if (window)
            yield return "--window";
        if (options.Game.SettingsFile is { } settings)
        {
            yield return "--settings";
            yield return settings;
        }
    }

    /// <summary>The preference file with which each game first starts: that of a player who has been through the tutorial.</summary>
    private static string PastTheTutorial()
    {
        MenuStart.PastTheTutorial();
        var entries = new JObject(Preferences.Keys.Select(key => new JProperty(key, Preferences.GetRaw(key))));
        Preferences.DeleteAll();
        return entries.ToString();
    }

    private static string Phase(IReadOnlyDictionary<string, string> saved)
    {
        var level = saved.TryGetValue(StatKeys.StandardLevelInfo, out var text) && text.Length > 0 ? RecordJson.Read<StandardLevelInfo>(text) : new StandardLevelInfo();
        return $"saved stage {level.CurrentStage} {level.StagePhase}";
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from).Where(file => Path.GetFileName(file) != ".lock"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    private bool Fault(PlannedKill kill, string what)
    {
        lock (_gate)
            _faults.Add($"kill {kill.Number}: {what}");
        Say($"kill {kill.Number}: FAULT {what}");
        return false;
    }

    private void Say(string line)
    {
        lock (_gate)
        {
            output.WriteLine(line);
            output.Flush();
        }
    }

    private sealed record PlannedKill(int Number, double Moment, int Seed);
}
