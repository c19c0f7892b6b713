/*
 * Only the score can change after construction, so an entry made by the copy constructor keeps its
 * score when the one it came from changes.
 */
namespace Glamora.Game.Competition.Tournaments;

/// <summary>One character's place in the standings of a tournament.</summary>
public sealed class LeaderboardEntry(string id, int score, string name)
{
    public LeaderboardEntry(LeaderboardEntry other)
        : this(other.Id, other.Score, other.Name)
    {
    }

    public string Id { get; } = id;
    public int Score { get; private set; } = score;
    public string Name { get; } = name;

    public void SetScore(int score) => Score = score;
}
