namespace Glamora.Game.Debug.Leaderboard;

/// <summary>The pieces of one leaderboard row's layout.</summary>
public sealed record LeaderboardLineElementContainer(Node Parent, Text OrderText, Text OrderExtText, Image ProfileIcon, Text NameText, Text ScoreText);
