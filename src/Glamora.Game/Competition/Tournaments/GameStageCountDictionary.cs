namespace Glamora.Game.Competition.Tournaments;

/// <summary>The stage counts by level number, from 1 without a gap.</summary>
public sealed class GameStageCountDictionary : SerializableDictionary<int, int>;
