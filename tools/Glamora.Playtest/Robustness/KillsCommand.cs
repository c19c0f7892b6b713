using System.CommandLine;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Robustness;

/// <summary>
/// <c>kills</c>: the game killed again and again at random moments of play, and what each kill cost. Its hidden
/// <c>--role</c> is the game's side: the player who plays on and tells her progress, or the one who finishes a stage.
/// </summary>
public static class KillsCommand
{
    public const string PlayerRole = "player";
    public const string FinisherRole = "finisher";

    /// <summary>The last line of a finisher that has played a stage to its end.</summary>
    public const string Finished = "ok finished";

    /// <param name="read">Reads the playtest's options from a parse.</param>
    /// <param name="guarded">Runs one use of a host, failing on an exception that the game logged; gives the exit code.</param>
    public static Command Create(Func<ParseResult, PlaytestOptions> read, Func<PlaytestOptions, Func<PlaytestHost, bool>, int> guarded, TextWriter output)
    {
        var count = new Option<int>("--count") { Description = "How many times to kill the game", DefaultValueFactory = _ => 100, HelpName = "N" };
        var together = new Option<int>("--together") { Description = "How many games to play side by side, each in a folder of its own", DefaultValueFactory = _ => 1, HelpName = "N" };
        var role = new Option<string?>("--role") { Hidden = true };
        var command = new Command(
            "kills",
            "Kill the game at random moments of play, N times, and check that each kill lost at most the last 16 s of "
            + "progress and that the next start can finish a stage. With --window the game plays at its real speed.")
        {
            count, together, role,
        };
        command.SetAction(parsed =>
        {
            var options = read(parsed);
            return parsed.GetValue(role) switch
            {
                PlayerRole => guarded(options, host => PlayOn(host, output)),
                FinisherRole => guarded(options, host => FinishStage(host, output)),
                _ => new KillSeries(options, parsed.GetValue(count), Math.Max(1, parsed.GetValue(together)), output).Run(),
            };
        });
        return command;
    }

    /// <summary>Plays stage after stage, telling every change of her progress, until the process is killed.</summary>
    private static bool PlayOn(PlaytestHost host, TextWriter output)
    {
        host.Start();
        ProgressReport.Start(output);
        var player = new OnwardPlayer(new Driver(host, output));
        while (!host.HasQuit)
            player.FinishStage();
        return false;
    }

    private static bool FinishStage(PlaytestHost host, TextWriter output)
    {
        host.Start();
        new OnwardPlayer(new Driver(host, output)).FinishStage();
        output.WriteLine(Finished);
        return true;
    }
}
