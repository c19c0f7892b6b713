using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>A named way through the game to a goal, played by the pointer and the keys.</summary>
public abstract class Scenario
{
    public abstract string Name { get; }

    /// <summary>The scene that the game opens on for this scenario; null for the game's own first scene.</summary>
    public virtual string? Scene => null;

    /// <summary>Writes the save and the settings that the scenario needs into a fresh data folder, before the game starts.</summary>
    public virtual void Prepare(string dataFolder)
    {
    }

    /// <summary>Plays to the goal from the game's start; throws a <see cref="PlaytestFailure"/> where it is stuck.</summary>
    public abstract void Play(Driver driver);
}
