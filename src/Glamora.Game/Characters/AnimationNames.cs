namespace Glamora.Game.Characters;

/// <summary>The clips that the characters' own rules ask for.</summary>
public static class AnimationNames
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string StandToSit = "Stand To Sit";
    public const string WalkingSkirt = "WalkingSkirt";
    public const string Skirt2Run = "Skirt2Run";
    public const string IdleArmSpaceExtended = "Idle_ArmSpaceExtended";
    public const string FallingIdle = "Falling Idle";
}
