using System.Diagnostics;

namespace Glamora.Playtest.Driving;

/// <summary>Opens the game again on the same data folder, in a new run of the playtest, as a player who closed it and came back.</summary>
public static class Relaunch
{
    /// <summary>Real seconds that the second run may take.</summary>
    private const int RunLimit = 300;

    /// <exception cref="PlaytestFailure">The second run did not end with "ok" and the scenario's name.</exception>
    public static void Play(string scenario, string folder, params string[] options)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[Path.Combine(AppContext.BaseDirectory, "Glamora.Playtest.dll"), "play", scenario, "--data-dir", folder, .. options])
            start.ArgumentList.Add(argument);
        using var again = Process.Start(start) ?? throw new PlaytestFailure("the playtest could not be started again");
        var output = again.StandardOutput.ReadToEndAsync();
        var errors = again.StandardError.ReadToEndAsync();
        if (!again.WaitForExit(RunLimit * 1000))
        {
            again.Kill(entireProcessTree: true);
            throw new PlaytestFailure($"the game opened again did not finish within {RunLimit} s");
        }

        var said = output.Result.TrimEnd().Split('\n')[^1];
        if (again.ExitCode != 0 || said != "ok " + scenario)
            throw new PlaytestFailure($"the game opened again: {errors.Result.Trim().Split('\n')[^1]} {said}");
    }
}
