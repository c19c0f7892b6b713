using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>A point of a level at which the player quits, and what must have come back when she opens the game again.</summary>
public abstract class ResumeStop
{
    /// <summary>Round seconds that may go by between the last tick saved and the note, or before the clock runs again.</summary>
    protected const int ClockSlack = 2;

    public abstract string Name { get; }

    /// <summary>Plays from where the game stands to this stop.</summary>
    /// <returns>Lines that note what the game must show again, taken just before it quits.</returns>
    public abstract IReadOnlyList<string> Reach(Shopper shopper);

    /// <summary>Runs the game opened again until it has put the level back, and checks it against the note.</summary>
    /// <exception cref="PlaytestFailure">Something did not come back.</exception>
    public abstract void Check(Shopper shopper, IReadOnlyList<string> noted);
}
