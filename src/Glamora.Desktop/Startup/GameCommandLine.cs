using System.CommandLine;

namespace Glamora.Desktop.Startup;

/// <summary>The game's own options, which the executable and the playtest both take.</summary>
public sealed class GameCommandLine
{
    private readonly Option<string?> _dataDir;
    private readonly Option<bool> _offline;
    private readonly Option<string?> _scene;

    /// <summary>Adds the options to a command, and to all of its subcommands.</summary>
    /// <param name="defaultFolder">Where the player's state lives without <c>--data-dir</c>, as the help tells it.</param>
    public GameCommandLine(Command command, string defaultFolder = "the system's per-user folder")
    {
        _dataDir = new("--data-dir")
        {
            Description = $"The folder for the player's progress and settings (default: {defaultFolder})",
            HelpName = "DIR",
            Recursive = true,
        };
        command.Options.Add(_dataDir);
        _offline = new("--offline")
        {
            Description = "Play as if the device had no connection",
            Recursive = true,
        };
        command.Options.Add(_offline);
        _scene = new("--scene")
        {
            Description = "Open on the scene of that name in place of the splash (for developers)",
            HelpName = "NAME",
            Recursive = true,
        };
        command.Options.Add(_scene);
    }

    public GameOptions Read(ParseResult parsed) => new() { DataDir = parsed.GetValue(_dataDir), Offline = parsed.GetValue(_offline), Scene = parsed.GetValue(_scene) };
}
