using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>A named way through the game to a goal, played by the pointer and the keys.</summary>
public abstract class Scenario
{
    public abstract string Name { get; }

    /// <summary>False for a scenario too long for the suite's run of every scenario; the test script plays it apart.</summary>
    public virtual bool InSuite => true;

    /// <summary>The scene that the game opens on for this scenario; null for the game's own first scene.</summary>
    public virtual string? Scene => null;

    /// <summary>
    /// Sets up the save and the settings that the scenario needs, in <see cref="Preferences"/> and under
    /// <see cref="App.DataFolder"/>, before the first scene loads. Skipped where the playtest was given a data folder.
    /// </summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Plays to the goal from the game's start; throws a <see cref="PlaytestFailure"/> where it is stuck.</summary>
    public abstract void Play(Driver driver);
}
