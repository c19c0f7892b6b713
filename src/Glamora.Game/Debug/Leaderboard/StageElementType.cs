namespace Glamora.Game.Debug.Leaderboard;

/// <summary>Where a stage marker sits along the row of stages.</summary>
public enum StageElementType
{
    Left = 0,
    Center = 1,
    Right = 2,
}
