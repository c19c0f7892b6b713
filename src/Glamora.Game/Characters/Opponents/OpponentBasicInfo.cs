namespace Glamora.Game.Characters.Opponents;

/// <summary>An opponent's saved record for the running tournament: who she is, where she stood and her score.</summary>
public record struct OpponentBasicInfo
{
    public string? Id;
    public string? Name;
    public string? FlagName;

    /// <summary>The zero vector stands for her spawn point.</summary>
    public Vector3 Position;

    public int Score;

    /// <summary>The value of <see cref="Score"/> before its last change.</summary>
    public int LastScore;

    public bool IsVIP;

    public void SetScore(int score)
    {
        LastScore = Score;
        Score = score;
    }
}
