using System.Diagnostics;

namespace Glamora.Tests.Support;

/// <summary>Runs one of the solution's programs as a process of its own, as a player or a script would.</summary>
public static class Executables
{
    public sealed record Run(int ExitCode, string Output, string Errors);

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public static Run Start(string program, IEnumerable<string> arguments, string input = "", IReadOnlyDictionary<string, string?>? environment = null,
        int timeoutSeconds = 60)
    {
        using var process = Launch(program, arguments, environment);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} {string.Join(' ', arguments)} did not end within {timeoutSeconds} s");
        }

        return new Run(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Starts a program and kills it outright after a while, as a power cut or the system would.</summary>
    /// <returns>Whether it was still running when it was killed.</returns>
    public static bool KillAfter(TimeSpan delay, string program, IEnumerable<string> arguments)
    {
        using var process = Launch(program, arguments, null);
        process.StandardInput.Close();
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (process.WaitForExit(delay))
            return false;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return true;
    }

    private static Process Launch(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, program + ".dll"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
