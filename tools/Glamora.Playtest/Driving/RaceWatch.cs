using Glamora.Game.Competition.Stairs;

namespace Glamora.Playtest.Driving;

/// <summary>Hears the stair race from its creation until it is disposed: the runs' start and the race's settlement.</summary>
public sealed class RaceWatch : IDisposable
{
    public RaceWatch()
    {
        EndGameStairPlatformController.RunningStarted += OnStarted;
        EndGameStairPlatformController.RunningFinished += OnSettled;
    }

    /// <summary>The camera intro has ended and the runs are about to begin.</summary>
    public bool Started { get; private set; }

    /// <summary>How the race was settled: whether someone reached the top step, and whether that was the player.</summary>
    public (bool Finished, bool PlayerWon)? Settled { get; private set; }

    public void Dispose()
    {
        EndGameStairPlatformController.RunningStarted -= OnStarted;
        EndGameStairPlatformController.RunningFinished -= OnSettled;
    }

    private void OnStarted() => Started = true;

    private void OnSettled(bool finished, bool playerWon, float delay) => Settled = (finished, playerWon);
}
