namespace Glamora.Game.Competition.Levels;

/// <summary>A tournament level: a store with opponents, a podium and the stairs.</summary>
public sealed partial class StandardLevelBehaviour : LevelBehaviour;
