using System.Diagnostics;
using System.Globalization;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A player who closes the game in the middle of a level and opens it again finds the level as she left it. Each stop
/// of <see cref="Stops"/> is played to, noted down and left by quitting the game; a new run of the playtest on the same
/// data folder opens the game again, checks the stop against the note and plays on to the next stop, and from the last
/// one to the stage's end in the menu.
/// </summary>
public sealed class ResumeScenario : Scenario
{
    /// <summary>A player who has been through the tutorial, so that start-up goes to a tournament level.</summary>
    public override void Prepare() => MenuStart.PastTheTutorial();

    /// <summary>The note that one run leaves for the next, in the data folder.</summary>
    private const string NoteFile = "resume-note.txt";

    /// <summary>The start of the name of the folder of the pictures of the run that follows a stop.</summary>
    private const string AfterPrefix = "after ";

    /// <summary>Real seconds that one run of the game may take; a run waits for the runs that follow it as well.</summary>
    private const int RunLimit = 300;

    /// <summary>Where a level can be left and come back, in the order in which a level reaches them.</summary>
    public static IReadOnlyList<ResumeStop> Stops { get; } = [new ResumeInStartRoom(), new ResumeInRound(), new ResumeOnPodium(), new ResumeOnStairs()];

    public override string Name => "resume";

    public override void Play(Driver driver)
    {
        var host = driver.Host;
        AdCloser.Start();
        var shopper = new Shopper(driver);
        var note = Path.Combine(host.DataFolder, NoteFile);
        var next = 0;
        if (!host.IsFreshFolder)
        {
            if (!File.Exists(note))
                throw new PlaytestFailure($"the data folder holds no {NoteFile}; play resume without --data-dir");
            var lines = File.ReadAllLines(note);
            var stop = Stops.Single(stop => stop.Name == lines[0]);
            stop.Check(shopper, lines[1..]);
            driver.Host.StepShot($"resumed at {stop.Name}");
            next = Stops.ToList().IndexOf(stop) + 1;
        }

        if (next == Stops.Count)
        {
            PlayToTheEnd(shopper);
            return;
        }

        var reached = Stops[next];
        var noted = reached.Reach(shopper);
        host.StepShot($"left at {reached.Name}");
        host.Quit();
        File.WriteAllLines(note, [reached.Name, .. noted]);
        PlayAgain(host.DataFolder, reached.Name);
    }

    /// <summary>The last stop has played the stage out; she is back in the menu with no stage left to continue.</summary>
    private static void PlayToTheEnd(Shopper shopper)
    {
        if (GameController.Instance.CurrentLevel is not null || PlayerData.Instance.StandardLevelInfo.StagePhase != StagePhase.ChoosingTheme)
            throw shopper.Driver.Stuck("the stage did not end after the last stop");
    }

    /// <summary>Opens the game again on the same folder, in a new run of the playtest, with this run's options.</summary>
    /// <param name="stop">The stop that this run left at; the next run's pictures go to a folder of that name.</param>
    private static void PlayAgain(string folder, string stop)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Glamora.Playtest.dll"));
        foreach (var argument in (string[])["play", "resume", "--data-dir", folder, .. PassedOn(stop)])
            start.ArgumentList.Add(argument);
        using var again = Process.Start(start) ?? throw new PlaytestFailure("the playtest could not be started again");
        var output = again.StandardOutput.ReadToEndAsync();
        var errors = again.StandardError.ReadToEndAsync();
        var limit = RunLimit * (Stops.Count - Stops.ToList().FindIndex(reached => reached.Name == stop));
        if (!again.WaitForExit(limit * 1000))
        {
            again.Kill(entireProcessTree: true);
            throw new PlaytestFailure($"the game opened again did not finish within {limit} s");
        }

        var said = output.Result.TrimEnd().Split('\n')[^1];
        if (again.ExitCode != 0 || said != "ok resume")
        {
            var lines = errors.Result.Trim().Split('\n');
            var first = lines.FirstOrDefault(line => line.StartsWith("exception:", StringComparison.Ordinal));
            throw new PlaytestFailure($"the game opened again: {lines[^1]}{(first is null ? "" : $"; first {first}")}");
        }
    }

    /// <summary>The options of this run that the game needs again, where this run is the playtest's own program.</summary>
    private static IEnumerable<string> PassedOn(string stop)
    {
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) is not "Glamora.Playtest"
            && !Environment.GetCommandLineArgs()[0].EndsWith("Glamora.Playtest.dll", StringComparison.Ordinal))
            yield break;
        var given = Environment.GetCommandLineArgs();
        for (var i = 1; i < given.Length; i++)
        {
            if (given[i] is "--settings" or "--backend" && i + 1 < given.Length)
            {
                yield return given[i];
                yield return given[++i];
            }
            else if (given[i] is "--shots" && i + 1 < given.Length)
            {
                // Every run's pictures in a folder of their own, side by side.
                var shots = given[++i].TrimEnd(Path.DirectorySeparatorChar);
                if (Path.GetFileName(shots).StartsWith(AfterPrefix, StringComparison.Ordinal))
                    shots = Path.GetDirectoryName(shots) ?? shots;
                yield return "--shots";
                yield return Path.Combine(shots, AfterPrefix + stop);
            }
            else if (given[i] is "--offline" or "--window")
            {
                yield return given[i];
            }
        }
    }

    /// <summary>Reads a number written by <see cref="Number"/>.</summary>
    public static float Read(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
