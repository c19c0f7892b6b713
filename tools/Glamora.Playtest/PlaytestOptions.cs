using Glamora.Desktop.Startup;

namespace Glamora.Playtest;

/// <summary>What the playtest was asked for, beside the game's own options.</summary>
public sealed record PlaytestOptions
{
    public required GameOptions Game { get; init; }

    /// <summary>Shows the game in a window, at its real speed.</summary>
    public bool Window { get; init; }

    /// <summary>Draws every frame in the window as soon as the last is done, on the playtest's clock, for the benchmark.</summary>
    public bool Unpaced { get; init; }

    /// <summary>Where a picture is written after every step that acts or waits; null for none.</summary>
    public string? ShotsDir { get; init; }

    /// <summary>The seed of the random source that the game does not seed itself.</summary>
    public int Seed { get; init; }
}
