/*
 * Builds the command line and turns each subcommand into a run of the game that ends in an exit
 * code. The options are shared by the subcommands, and a parsed line becomes one PlaytestOptions
 * through Read. Drive, play and gallery then pass through Guarded, which owns the host for the
 * length of the act and maps failures to 1. The kills command is handed Guarded as a delegate,
 * while monkey and bench get just Read and the output.
 */
using System.CommandLine;
using Glamora.Desktop.Startup;
using Glamora.Playtest.Driving;
using Glamora.Playtest.Scenarios;

namespace Glamora.Playtest;

/// <summary>The playtest's entry: plays the real game by its inputs, with or without a window.</summary>
public static class PlaytestProgram
{
    /// <summary>
    /// Null input or output falls back to the console. Failure messages go to standard error even
    /// when a writer is passed in, so a caller that captures output sees them only there.
    /// </summary>
    public static int Run(string[] args, TextReader? input = null, TextWriter? output = null)
    {
        input ??= Console.In;
        output ??= Console.Out;
        var root = new RootCommand("Plays Glamora by its pointer and keys, with or without a window.");
        var game = new GameCommandLine(root, "a new temporary folder");
        var window = new Option<bool>("--window") { Description = "Show the game in a window, at its real speed", Recursive = true };
        var shots = new Option<string?>("--shots") { Description = "Write a picture to DIR after every step", HelpName = "DIR", Recursive = true };
        var seed = new Option<int?>("--seed") { Description = "Seed the game's unseeded random source with N", HelpName = "N", Recursive = true };
        root.Options.Add(window);
        root.Options.Add(shots);
        root.Options.Add(seed);

        // Runs inside a command's action, once the line has parsed. The seed is nullable so that
        // --seed 0 stays 0 and just a missing one draws a random number; Guarded prints that
        // number on failure, so the run can be repeated.
        PlaytestOptions Read(ParseResult parsed) => new()
        {
            Game = game.Read(parsed),
            Window = parsed.GetValue(window),
            ShotsDir = parsed.GetValue(shots),
            Seed = parsed.GetValue(seed) ?? Random.Shared.Next(),
        };

        var drive = new Command("drive", "Read commands from standard input, one a line: " + DriveCommand.Usage);
        drive.SetAction(parsed => Guarded(Read(parsed), output, host => Drive(host, input, output)));

        var scenarioName = new Argument<string>("SCENARIO")
        {
            Description = "One of: " + string.Join(", ", ScenarioList.All.Select(scenario => scenario.Name)),
        };
        var play = new Command("play", "Play a named scenario to its goal") { scenarioName };
        play.SetAction(parsed => Guarded(Read(parsed), output, host => Play(host, parsed.GetValue(scenarioName)!, output)));

        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures" };
        var only = new Option<string>("--only") { Description = "Draw only the pages whose names contain this text" };
        var gallery = new Command("gallery", "Write a PNG picture of each page of the content gallery to DIR") { folder, only };
        // Gallery.Write returns a number, and zero alone counts as success.
        gallery.SetAction(parsed =>
            Guarded(Read(parsed), output, host => Gallery.Write(host, parsed.GetValue(folder)!, parsed.GetValue(only)) == 0));

        root.Subcommands.Add(drive);
        root.Subcommands.Add(play);
        root.Subcommands.Add(gallery);
        root.Subcommands.Add(Monkey.MonkeyCommand.Create(Read, output));
        root.Subcommands.Add(Robustness.KillsCommand.Create(Read, (options, act) => Guarded(options, output, act), output));
        root.Subcommands.Add(Bench.BenchCommand.Create(Read, output));
        return root.Parse(args).Invoke(new InvocationConfiguration { Output = output });
    }

    /// <summary>Runs one use of the host; a failure is told in one line, and any exception that the engine logged fails the run.</summary>
    private static int Guarded(PlaytestOptions options, TextWriter output, Func<PlaytestHost, bool> act)
    {
        try
        {
            // Created inside the try, since opening a window or the data folder may already throw
            // HostFailure.
            using var host = new PlaytestHost(options);
            var succeeded = act(host);
            // Quits before the count is read, so that exceptions logged while the game stops fail
            // the run too.
            host.Quit();
            if (host.Exceptions > 0)
            {
                Console.Error.WriteLine($"the game logged {host.Exceptions} exception(s); replay with --seed {options.Seed}");
                return 1;
            }

            output.Flush();
            return succeeded ? 0 : 1;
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

    /// <summary>
    /// Always returns true: a bad line leaves by PlaytestFailure, and logged exceptions are counted
    /// by Guarded.
    /// </summary>
    private static bool Drive(PlaytestHost host, TextReader input, TextWriter output)
    {
        var driver = new Driver(host, output);
        host.Start();
        host.Frame();
        var number = 0;
        // HasQuit is tested first, so no further line is read once the game has quit; the end of
        // input also ends the loop.
        while (!host.HasQuit && input.ReadLine() is { } line)
        {
            number++;
            DriveCommand? command;
            try
            {
                command = DriveCommand.Parse(line);
            }
            catch (FormatException problem)
            {
                // Guarded does not catch FormatException, so it is rethrown as a failure that it
                // reports in one line.
                throw new PlaytestFailure($"line {number}: {problem.Message}");
            }

            if (command is null)
                continue;
            driver.Run(command);
        }

        host.Quit();
        return true;
    }

    private static bool Play(PlaytestHost host, string name, TextWriter output)
    {
        var scenario = ScenarioList.Find(name)
            ?? throw new PlaytestFailure($"there is no scenario '{name}'; there are: {string.Join(", ", ScenarioList.All.Select(s => s.Name))}");
        // The scenario's scene yields to one named in the options, and Prepare runs only in a
        // fresh data folder.
        host.Start(scenario.Scene, scenario.Prepare);
        host.Frame();
        scenario.Play(new Driver(host, output));
        // Stops the game before the check, so "ok" is not printed after an exception during
        // shutdown; Guarded's later Quit then does nothing.
        host.Quit();
        if (host.Exceptions > 0)
            return false;
        output.WriteLine($"ok {name}");
        return true;
    }
}
