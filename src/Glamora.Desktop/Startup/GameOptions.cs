namespace Glamora.Desktop.Startup;

/// <summary>What a run of the game was asked for on its command line. The window and the playtest share these.</summary>
public sealed record GameOptions
{
    /// <summary>Where the player's state lives; null means the system's per-user folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>The scene to open on in place of the game's first; for a developer or a check that needs one screen.</summary>
    public string? Scene { get; init; }

    /// <summary>Developer aids: the debug panel and the tagged logger.</summary>
    public bool Debug { get; init; }

    /// <summary>The device reports no connection and pings fail, as with the network cable pulled.</summary>
    public bool Offline { get; init; }

    /// <summary>A remote settings file that the local backend hands out in place of the shipped one.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>A real backend's address; without it the backend runs in process and nothing leaves the machine.</summary>
    public string? Backend { get; init; }
}
