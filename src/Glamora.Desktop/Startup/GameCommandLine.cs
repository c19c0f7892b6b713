/*
 * Declares the game's options on a command and later reads their values into a GameOptions. The
 * constructor keeps each Option object it adds, and Read uses those same objects to look up
 * values, so the parse result must come from the command given to the constructor or from one of
 * its subcommands.
 */
using System.CommandLine;

namespace Glamora.Desktop.Startup;

/// <summary>The game's own options, which the executable and the playtest both take.</summary>
public sealed class GameCommandLine
{
    private readonly Option<string?> _dataDir;
    private readonly Option<bool> _offline;
    private readonly Option<string?> _settings;
    private readonly Option<string?> _backend;
    private readonly Option<string?> _scene;
    private readonly Option<bool> _debug;

    /// <summary>Adds the options to a command, and to all of its subcommands.</summary>
    /// <param name="defaultFolder">Where the player's state lives without <c>--data-dir</c>, as the help tells it.</param>
    public GameCommandLine(Command command, string defaultFolder = "the system's per-user folder")
    {
        // The folder named here only fills the help text; without the option DataDir stays null
        // and the caller picks the folder.
        _dataDir = Add<string?>(command, "--data-dir", $"The folder for the player's progress and settings (default: {defaultFolder})", "DIR");
        _offline = Add<bool>(command, "--offline", "Play as if the device had no connection");
        _settings = Add<string?>(command, "--settings",
            "A JSON file of remote settings for the local backend to hand out in place of the shipped ones", "FILE");
        // The ids are not options: GameRoot.Open passes an environment lookup along with this
        // address.
        _backend = Add<string?>(command, "--backend",
            "Talk to the backend at this address over HTTP; its ids come from GLAMORA_GAME_ID, GLAMORA_SECRET_KEY and GLAMORA_ATTRIBUTION_KEY", "URL");
        _scene = Add<string?>(command, "--scene", "Open on the scene of that name in place of the splash (for developers)", "NAME");
        _debug = Add<bool>(command, "--debug", "Turn on the tagged log and the debug panel, which F1 opens and closes (for developers)");
    }

    /// <summary>
    /// An option left out gives null or false. For example, "--offline --scene Shop" yields Offline
    /// true, Scene "Shop", Debug false and null for the rest.
    /// </summary>
    public GameOptions Read(ParseResult parsed) => new()
    {
        DataDir = parsed.GetValue(_dataDir),
        Offline = parsed.GetValue(_offline),
        SettingsFile = parsed.GetValue(_settings),
        Backend = parsed.GetValue(_backend),
        Scene = parsed.GetValue(_scene),
        Debug = parsed.GetValue(_debug),
    };

    /// <summary>
    /// T decides the parsing: a bool option needs no value after it, while a string one takes the
    /// next word.
    /// </summary>
    private static Option<T> Add<T>(Command command, string name, string description, string? helpName = null)
    {
        var option = new Option<T>(name) { Description = description, HelpName = helpName, Recursive = true };
        command.Options.Add(option);
        return option;
    }
}
