/*
 * Checks that the game survives bad data, by giving each case a process of its own whose save or
 * remote settings have one key spoiled. The command narrows the full list of cases by key, kind,
 * earlier output and slice, then either prints it or plays it with several games side by side.
 * Each game runs the kills command in its finisher role, and its exit code and last words decide
 * the outcome. The outcome lines written here are also what --done reads back, so a long run can
 * be continued or shared out.
 */
using System.CommandLine;
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// <c>rubbish</c>: each stored key and each remote setting in turn set to rubbish; the game must still start and a player
/// must finish a stage, with no exception logged.
/// </summary>
public static class RubbishCommand
{
    /// <summary>Real seconds that one start may take for its stage.</summary>
    private const int RunLimit = 600;

    public static Command Create(Func<ParseResult, PlaytestOptions> read, TextWriter output)
    {
        var keys = new Option<string?>("--keys") { Description = "Only these keys, such as 'CurrentTournament,roundDurationAndroid'", HelpName = "LIST" };
        var kinds = new Option<string?>("--kinds") { Description = "Only these kinds of rubbish, such as 'negative,huge'", HelpName = "LIST" };
        var together = new Option<int>("--together") { Description = "How many games to run side by side", DefaultValueFactory = _ => 2, HelpName = "N" };
        var slice = new Option<string?>("--slice")
        {
            Description = "Only the Kth of N slices of the cases, such as '3/8', so that several runs share them out; every Nth case from the Kth",
            HelpName = "K/N",
        };
        var done = new Option<FileInfo?>("--done")
        {
            Description = "Leave out the cases that this output of earlier runs tells the end of, before the slices are cut",
            HelpName = "FILE",
        };
        var list = new Option<bool>("--list") { Description = "Only tell the cases, one a line, and run none" };
        var command = new Command(
            "rubbish",
            "Set each stored key, then each remote setting, in turn to rubbish (negative, huge, empty, cut or of another type) and "
            + "play a stage from each start.")
        {
            keys, kinds, together, slice, done, list,
        };
        command.SetAction(parsed =>
        {
            var onlyKeys = List(parsed.GetValue(keys));
            var onlyKinds = List(parsed.GetValue(kinds));
            // A missing --slice parses as the whole list, so only malformed text ends here, with
            // exit code 2 to tell it from the 1 that faults give.
            if (!Slice.TryParse(parsed.GetValue(slice), out var part))
            {
                Console.Error.WriteLine("--slice takes K/N, with 1 <= K <= N");
                return 2;
            }

            var told = parsed.GetValue(done) is { } file ? File.ReadAllLines(file.FullName) : [];
            // The order of the filters matters: a slice counts positions in what the earlier
            // filters leave. Runs that share out the cases must therefore get the same --keys,
            // --kinds and --done, or some cases are played twice and others not at all.
            var cases = RubbishCase.Stored().Concat(RubbishCase.Settings())
                .Where(rubbish => (onlyKeys is null || onlyKeys.Contains(rubbish.Key)) && (onlyKinds is null || onlyKinds.Contains(rubbish.Kind)))
                .Where(rubbish => !Told(told, rubbish))
                .Where((_, index) => part.Holds(index))
                .ToList();
            if (parsed.GetValue(list))
            {
                foreach (var rubbish in cases)
                    output.WriteLine(rubbish);
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{cases.Count} cases"));
                return 0;
            }

            // At least 1, since the parallel loop throws on a limit of 0 and takes -1 as no limit.
            return Run(read(parsed), cases, Math.Max(1, parsed.GetValue(together)), output);
        });
        return command;
    }

    /// <summary>The Kth of N slices of a list: the items at K - 1, K - 1 + N, K - 1 + 2N and so on.</summary>
    public readonly record struct Slice(int K, int N)
    {
        public static readonly Slice Whole = new(1, 1);

        /// <summary>Reads "K/N"; no text gives the whole list.</summary>
        public static bool TryParse(string? text, out Slice slice)
        {
            // Set before any return, so a failed parse also leaves the whole list in the out
            // parameter.
            slice = Whole;
            if (text is null)
                return true;
            var parts = text.Split('/');
            // NumberStyles.None refuses signs and spaces. "3/8" passes, "0/8" and "9/8" do not; 1
            // <= K <= N also keeps N above zero for the remainder in Holds.
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var k)
                || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) || k < 1 || k > n)
                return false;
            slice = new(k, n);
            return true;
        }

        /// <summary>
        /// With 3/8 this holds for the indexes 2, 10, 18 and so on.
        /// </summary>
        public bool Holds(int index) => index % N == K - 1;
    }

    /// <summary>Whether an earlier run's output tells how the case went: a line of the case, a colon and its outcome.</summary>
    public static bool Told(IEnumerable<string> lines, RubbishCase rubbish)
    {
        // Must match the line that Run writes for an outcome. A case that ended in a fault counts
        // as told too, so --done does not play it again.
        var start = $"{rubbish}: ";
        return lines.Any(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    /// <summary>
    /// Null, for an option not given, means no filter; text with no entries, such as ",", gives an
    /// empty array, which lets no case through.
    /// </summary>
    private static string[]? List(string? text) => text?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static int Run(PlaytestOptions options, List<RubbishCase> cases, int together, TextWriter output)
    {
        var work = Directory.CreateTempSubdirectory("glamora-rubbish-").FullName;
        var faults = new List<string>();
        // Both templates are shared by the parallel games, so Play changes only clones of them.
        var firstSave = FirstSave.PastTheTutorial();
        var shipped = JObject.Parse(Glamora.StandIns.Backend.RemoteSettingsFile.Shipped);
        try
        {
            Parallel.ForEach(cases.Select((rubbish, index) => (rubbish, index)), new ParallelOptions { MaxDegreeOfParallelism = together }, pair =>
            {
                var (rubbish, index) = pair;
                var problem = Play(Path.Combine(work, $"case-{index + 1}"), rubbish, firstSave, shipped, options.Seed);
                // One lock guards the list of faults and keeps the outcome lines of parallel games
                // apart; the flush lets an interrupted run leave its finished cases for --done.
                lock (faults)
                {
                    if (problem is not null)
                        faults.Add($"{rubbish}: {problem}");
                    output.WriteLine($"{rubbish}: {problem ?? "a stage was finished"}");
                    output.Flush();
                }
            });
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{cases.Count} starts with rubbish, {faults.Count} faults; replay with --seed {options.Seed}"));
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <returns>What went wrong, or null where a stage was finished.</returns>
    private static string? Play(string folder, RubbishCase rubbish, JObject firstSave, JObject shipped, int seed)
    {
        // The folder is the case's own, so games side by side never share a save.
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        var save = (JObject)firstSave.DeepClone();
        var settings = (JObject)shipped.DeepClone();
        (rubbish.Remote ? settings : save)[rubbish.Key] = rubbish.Value.DeepClone();
        File.WriteAllText(Path.Combine(data, PreferenceFile.FileName), save.ToString());
        var settingsFile = Path.Combine(folder, "settings.json");
        File.WriteAllText(settingsFile, settings.ToString());

        var finished = false;
        string[] arguments =
        [
            "kills", "--role", KillsCommand.FinisherRole, "--data-dir", data, "--settings", settingsFile,
            "--seed", seed.ToString(CultureInfo.InvariantCulture),
        ];
        // Success needs both the finisher's line and exit code 0: a game may finish the stage and
        // still fail on a logged exception.
        using var game = new GameProcess(arguments, line => finished |= line == KillsCommand.Finished);
        if (!game.WaitForExit(RunLimit))
            return $"no stage was finished within {RunLimit} s";
        return game.ExitCode == 0 && finished ? null : game.Problem();
    }
}
