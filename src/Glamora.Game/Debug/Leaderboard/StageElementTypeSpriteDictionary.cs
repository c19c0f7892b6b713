namespace Glamora.Game.Debug.Leaderboard;

/// <summary>The pictures of a stage marker by its place along the row of stages.</summary>
public sealed class StageElementTypeSpriteDictionary : SerializableDictionary<StageElementType, StageElementSprites>;
