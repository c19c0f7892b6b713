using System.CommandLine;

namespace Glamora.Desktop.Startup;

/// <summary>The game's own options, which the executable and the playtest both take.</summary>
public sealed class GameCommandLine
{
    private readonly Option<string?> _dataDir;
    private readonly Option<bool> _offline;
    private readonly Option<string?> _settings;
    private readonly Option<string?> _backend;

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
        _settings = new("--settings")
        {
            Description = "A JSON file of remote settings for the local backend to hand out in place of the shipped ones",
            HelpName = "FILE",
            Recursive = true,
        };
        command.Options.Add(_settings);
        _backend = new("--backend")
        {
            Description = "Talk to the backend at this address over HTTP; its ids come from GLAMORA_GAME_ID, GLAMORA_SECRET_KEY and GLAMORA_ATTRIBUTION_KEY",
            HelpName = "URL",
            Recursive = true,
        };
        command.Options.Add(_backend);
    }

    public GameOptions Read(ParseResult parsed) => new()
    {
        DataDir = parsed.GetValue(_dataDir),
        Offline = parsed.GetValue(_offline),
        SettingsFile = parsed.GetValue(_settings),
        Backend = parsed.GetValue(_backend),
    };
}
