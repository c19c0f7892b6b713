using System.CommandLine;
using Glamora.Desktop.Startup;

namespace Glamora.Playtest.Bench;

/// <summary>
/// The <c>bench</c> command: the real window, unpaced, through the menu and a stage; it ends with one line of JSON. A
/// benchmark, not a test: it fails only where the game cannot be played.
/// </summary>
public static class BenchCommand
{
    /// <param name="read">Reads the playtest's shared options off the parsed line.</param>
    public static Command Create(Func<ParseResult, PlaytestOptions> read, TextWriter output)
    {
        var stages = new Option<int>("--stages")
        {
            Description = "Stages to play in all; past the first they only read memory (thirty show whether it holds)",
            DefaultValueFactory = _ => 1,
        };
        var bench = new Command("bench", "Time the menu, the store, the podium and the stairs in the real window, unpaced") { stages };
        bench.SetAction(parsed => Run(read(parsed), Math.Max(1, parsed.GetValue(stages)), output));
        return bench;
    }

    private static int Run(PlaytestOptions options, int stages, TextWriter output)
    {
        try
        {
            BenchReport report;
            int exceptions;
            using (var run = new BenchRun(options))
            {
                report = run.Run(stages, Console.Error);
                exceptions = run.Exceptions;
            }

            output.WriteLine(report.ToJson());
            output.Flush();
            if (exceptions == 0)
                return 0;
            Console.Error.WriteLine($"the game logged {exceptions} exception(s); replay with --seed {options.Seed}");
            return 1;
        }
        catch (HostFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"{failure.Message} (seed {options.Seed})");
            return 1;
        }
    }
}
