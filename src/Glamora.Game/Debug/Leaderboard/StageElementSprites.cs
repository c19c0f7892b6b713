namespace Glamora.Game.Debug.Leaderboard;

/// <summary>A stage marker's pictures: still to come, the current one and one done.</summary>
public sealed record StageElementSprites(Sprite Default, Sprite Current, Sprite Completed);
