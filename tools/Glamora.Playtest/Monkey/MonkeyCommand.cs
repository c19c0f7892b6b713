/*
 * Gives one command two roles, told apart by the hidden leg option. Without it, MonkeyRun.Run
 * drives the whole run and launches this same command again, in a new process, for each start of
 * the game. With it, Start plays that single start, and the parent reads the last line of its
 * output as the report, but only when the exit code is 0.
 */
using System.CommandLine;

namespace Glamora.Playtest.Monkey;

/// <summary>The playtest's <c>monkey</c> command: a monkey plays for some minutes of game clock, then a player must finish a stage.</summary>
public static class MonkeyCommand
{
    public static Command Create(Func<ParseResult, PlaytestOptions> read, TextWriter output)
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of game clock that the monkey plays before the ordinary player takes over",
            HelpName = "M",
            DefaultValueFactory = _ => 15,
        };

        // One start of the run's game, in a process of its own; the run passes on where it stands.
        var leg = new Option<int?>("--leg") { Hidden = true };
        var played = new Option<double>("--played") { Hidden = true };
        var calendar = new Option<double>("--calendar") { Hidden = true };
        var command = new Command("monkey",
            "Taps, walks, types, drops the focus and the connection, closes videos and quits and starts again under a mix of remote " +
            "settings, all chosen by --seed; then an ordinary player must reach the menu and finish a stage")
        {
            minutes, leg, played, calendar,
        };
        command.SetAction(parsed =>
        {
            var options = read(parsed);
            // The budget covers the game seconds of all starts together: 15 minutes give 900, and
            // a start with 850 already played leaves the monkey 50.
            var budget = parsed.GetValue(minutes) * 60;
            // Legs count from 0, and this pattern matches 0 too; only an absent option leads to
            // the whole run.
            return parsed.GetValue(leg) is { } number
                ? Start(options, new LegReport(true, parsed.GetValue(played), parsed.GetValue(calendar), options.Game.Offline, ""), number, budget, output)
                : MonkeyRun.Run(options, parsed.GetValue(minutes), output);
        });
        return command;
    }

    private static int Start(PlaytestOptions options, LegReport state, int leg, double budget, TextWriter output)
    {
        var random = MonkeyRun.LegRandom(options.Seed, leg);
        try
        {
            // The host's seed is the first draw from the leg's random source, so moving this draw
            // changes every later move of a replay.
            using var host = new PlaytestHost(options with { Seed = random.Next() });
            var ended = MonkeyLeg.Play(host, state, budget, random, output);
            // A failed Play returns without quitting the game, so this covers that path before the
            // exceptions are counted.
            host.Quit();
            if (host.Exceptions > 0)
            {
                Console.Error.WriteLine($"the game logged {host.Exceptions} exception(s)");
                return 1;
            }

            output.Flush();
            return ended ? 0 : 1;
        }
        catch (Desktop.Startup.HostFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
