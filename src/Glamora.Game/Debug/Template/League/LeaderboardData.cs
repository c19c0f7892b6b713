namespace Glamora.Game.Debug.Template.League;

/// <summary>A place for the table's data; the leagues themselves are set on the table.</summary>
public sealed class LeaderboardData;
