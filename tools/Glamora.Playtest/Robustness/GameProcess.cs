using System.Diagnostics;

namespace Glamora.Playtest.Robustness;

/// <summary>A run of the playtest in a process of its own, whose lines are heard as they come.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _errors = [];

    /// <param name="arguments">The playtest's arguments.</param>
    /// <param name="heard">Called with each line of standard output, on a thread of the process's own.</param>
    public GameProcess(IEnumerable<string> arguments, Action<string> heard)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Glamora.Playtest.dll"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                heard(line.Data);
        };
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                return;
            lock (_errors)
                _errors.Add(line.Data);
        };
        if (!_process.Start())
            throw new PlaytestFailure("the playtest could not be started again");
        _process.StandardInput.Close();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>The lines of standard error so far.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    /// <summary>Ends the process at once, as a power cut or the system's task killer does, and waits for its last lines.</summary>
    public void Kill()
    {
        try
        {
            _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }

        _process.WaitForExit();
    }

    /// <summary>Waits for the process and for all its lines; kills it after <paramref name="seconds"/>.</summary>
    /// <returns>Whether it ended in time.</returns>
    public bool WaitForExit(int seconds)
    {
        if (_process.WaitForExit(seconds * 1000))
        {
            _process.WaitForExit();
            return true;
        }

        Kill();
        return false;
    }

    /// <summary>The first exception that the game logged, or else the last line of standard error.</summary>
    public string Problem()
    {
        var errors = Errors.Where(line => !line.StartsWith("warning:", StringComparison.Ordinal)).ToList();
        return errors.FirstOrDefault(line => line.StartsWith("exception:", StringComparison.Ordinal)) ?? errors.LastOrDefault() ?? $"exit code {ExitCode}";
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();
        _process.Dispose();
    }
}
