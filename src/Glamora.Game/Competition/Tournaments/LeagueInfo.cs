namespace Glamora.Game.Competition.Tournaments;

/// <summary>One row of the league table.</summary>
public sealed class LeagueInfo
{
    private const int LastRewardIndex = 3;

    /// <summary>The longest stairs that the stored override may ask for.</summary>
    private const int MostDebugSteps = 100;

    public required string Name { get; init; }
    public required Sprite Sprite { get; init; }

    /// <summary>The steps of the stairs. A stage gives 1 to 5, so this sets the length of a tournament.</summary>
    public required int StepCount { get; init; }

    /// <summary>The tickets paid for a finished tournament.</summary>
    public required int Ticket { get; init; }

    /// <summary>
    /// The stored override where there is one. No league climbs more than a few dozen steps; a damaged save's larger
    /// override would build stairs without end, so it is taken as none.
    /// </summary>
    public int GetStepCount() => PlayerData.Instance.StepCountForDebug is > 0 and <= MostDebugSteps ? PlayerData.Instance.StepCountForDebug : StepCount;

    /// <summary>The followers paid for the current tournament, whichever row is asked.</summary>
    public int GetFollower() =>
        FollowerGains.At(GameConfig.FollowerCountOnTournamentFinish, Math.Clamp(PlayerData.Instance.CurrentTournament - 1, 0, LastRewardIndex));
}
