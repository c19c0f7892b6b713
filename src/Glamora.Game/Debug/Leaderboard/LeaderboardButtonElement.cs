namespace Glamora.Game.Debug.Leaderboard;

/// <summary>Marks the button that would open the leaderboard; it has no behaviour of its own.</summary>
public sealed class LeaderboardButtonElement : Component;
