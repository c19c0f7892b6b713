namespace Glamora.Game.Story.Steps;

/// <summary>The pose that a choice without a line gives the player.</summary>
public enum PlayerAnimationState
{
    None = 0,
    Stand = 1,
    Sit = 2,
}
