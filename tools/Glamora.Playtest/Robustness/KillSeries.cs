using System.Globalization;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// Kills the game N times at random moments of play. Each game plays on in its own folder from where the last kill left
/// it, so that the kills fall in every phase of a stage; after each kill the save is held against what the player had
/// done, and a copy of the folder is played by a finisher, which must get through a stage from it.
/// </summary>
public sealed class KillSeries(PlaytestOptions options, int count, int together, TextWriter output)
{
    /// <summary>Game seconds of progress that a kill may cost: one timed save and the second in which it reaches the disk.</summary>
    public const double LossLimit = 16;

    /// <summary>Games running at once, players and finishers together, so that the machine keeps the real speed.</summary>
    private const int GamesAtOnce = 3;

    /// <summary>Real seconds that a killed game may go without telling the time before it counts as hung.</summary>
    private const int SilenceLimit = 300;

    /// <summary>Real seconds that a finisher may take for its stage.</summary>
    private const int FinishLimit = 600;

    private readonly object _gate = new();
    private readonly SemaphoreSlim _finishers = new(Math.Max(1, GamesAtOnce - together));
    private readonly List<Task> _checks = [];
    private readonly List<string> _faults = [];
    private (double Seconds, string Where) _worst = (0, "");

    /// <summary>Every how many kills a copy of the save is played through a stage.</summary>
    public int CheckEvery { get; init; } = 1;

    /// <summary>Game seconds of progress that a kill may cost before it counts as a fault.</summary>
    public double AllowedLoss { get; init; } = LossLimit;

    public int Run()
    {
        var work = Directory.CreateTempSubdirectory("glamora-kills-").FullName;
        try
        {
            var firstSave = FirstSave.PastTheTutorial().ToString();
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
            $"{count} kills, {count / CheckEvery} next starts played through a stage, worst loss {_worst.Seconds:0.0} s{(_worst.Where == "" ? "" : $" ({_worst.Where})")}, {_faults.Count} faults; replay with --seed {options.Seed}"));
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
            KillOnce(folder, kill);
    }

    /// <summary>Starts the game on the folder, kills it at the planned moment and measures what its save kept.</summary>
    /// <remarks>A game that ends by itself or hangs is a fault; the next start goes on from whatever it saved.</remarks>
    private void KillOnce(string folder, PlannedKill kill)
    {
        var history = new ProgressHistory(SaveText.Saved(folder));
        using var game = new GameProcess(Arguments(KillsCommand.PlayerRole, folder, kill.Seed, options.Window), line =>
        {
            lock (history)
                history.Read(line);
        });
        var started = Environment.TickCount64;
        var heard = (Time: 0.0, At: started);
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
            {
                Fault(kill, $"the game told nothing for {SilenceLimit} s at {time:0.0} s of play");
                return;
            }

            Thread.Sleep(10);
        }

        var endedByItself = game.HasExited;
        game.Kill();
        if (endedByItself)
        {
            Fault(kill, $"the game ended by itself before its kill: {game.Problem()}");
            return;
        }

        if (game.Errors.FirstOrDefault(line => line.StartsWith("exception:", StringComparison.Ordinal)) is { } exception)
            Fault(kill, $"the game logged {exception}");

        var saved = SaveText.Saved(folder);
        var (lost, key, strange) = history.Loss(saved, history.Time);
        var where = string.Create(CultureInfo.InvariantCulture,
            $"at {history.Time:0.0} s of play ({(Environment.TickCount64 - started) / 1000.0:0.0} s real) in {history.Scene}, {Phase(saved)}");
        Say(string.Create(CultureInfo.InvariantCulture, $"kill {kill.Number} {where}: lost {lost:0.0} s{(key == "" ? "" : $" of {key}")}"));
        lock (_gate)
        {
            if (lost > _worst.Seconds)
                _worst = (lost, $"{key}, kill {kill.Number}");
        }

        if (lost > AllowedLoss)
            Fault(kill, string.Create(CultureInfo.InvariantCulture, $"the save had lost {lost:0.0} s of {key}, {where}"));
        if (strange.Count > 0)
            Fault(kill, $"the save holds values that the game never had for {string.Join(", ", strange)}, {where}");
        if (kill.Number % CheckEvery == 0)
            CheckFinish(folder, kill);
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

    private void Fault(PlannedKill kill, string what)
    {
        lock (_gate)
            _faults.Add($"kill {kill.Number}: {what}");
        Say($"kill {kill.Number} FAULT: {what}");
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
