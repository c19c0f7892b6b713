namespace Glamora.Game.Competition.Stairs;

/// <summary>A racer's cumulative tournament score and the one before this stage; one point is one step.</summary>
public readonly record struct RacerScore(int Score, int LastScore)
{
    /// <summary>The player's saved scores, or an opponent's; an opponent without a saved record has none.</summary>
    public static RacerScore Of(string? id, string? playerId)
    {
        PlayerData data = PlayerData.Instance;
        if (id is not null && string.Equals(id, playerId, StringComparison.Ordinal))
        {
            return new RacerScore(data.PlayerBasicInfo.Score, data.PlayerBasicInfo.LastScore);
        }

        foreach (OpponentBasicInfo info in data.OpponentBasicInfos)
        {
            if (string.Equals(info.Id, id, StringComparison.Ordinal))
            {
                return new RacerScore(info.Score, info.LastScore);
            }
        }

        return default;
    }

    /// <summary>The step that the racer stands on before running: 0 for the foot of the flight, never beyond its top.</summary>
    public int StartStep(int stepCount) => Math.Clamp(LastScore, 0, stepCount);

    /// <summary>The step that the run ends on: the total, cut to the flight.</summary>
    public int TargetStep(int stepCount) => Math.Clamp(Score, 0, stepCount);

    /// <summary>The steps won in this stage, one star each.</summary>
    public int Gained => Math.Max(0, Score - LastScore);
}
