namespace Glamora.Game.Competition.Tournaments;

/// <summary>The leagues by tournament number, from 1 without a gap.</summary>
public sealed class LeagueInfoDictionary : SerializableDictionary<int, LeagueInfo>;
