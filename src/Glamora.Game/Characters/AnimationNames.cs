/*
 * Gives constants to the clip strings that TransformAnimator looks up by exact comparison. Case,
 * spaces and underscores all count, and the spelling follows no single pattern, so a value has to
 * match the clip's AnimationName letter for letter. Otherwise the lookup logs a warning and the
 * request is dropped.
 */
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
    public const string SlowRun = "Slow Run";
    public const string VictoryWithCup = "VictoryWithCup";
    public const string BagAction = "Bag_action";
    public const string LookAround = "Look Around";
    public const string CatwalkWalkForward = "Catwalk Walk Forward";
    public const string Drink = "Drink";
    public const string Handcuff = "Handcuff";
    public const string Cheering = "Cheering";
    public const string SillyDancing = "Silly Dancing";
    public const string StandingMeleePunch = "Standing Melee Punch";
    public const string SittingIdle = "Sitting Idle";
    /// <summary>
    /// Not every clip has a twin for the other sex here: the sitting nod is male and both crying
    /// clips are female, so swapping the prefix can yield a name that this list does not hold.
    /// </summary>
    public const string MaleTalkStand = "male_talk_stand";
    public const string FemaleTalkStand = "female_talk_stand";
    public const string MaleTalkSit = "male_talk_sit";
    public const string FemaleTalkSit = "female_talk_sit";
    public const string MaleNodStand = "male_nod_stand";
    public const string FemaleNodStand = "female_nod_stand";
    public const string MaleNodSit = "male_nod_sit";
    public const string MaleIdleOnChair = "male_idle_on_chair";
    public const string FemaleIdleOnChair = "female_idle_on_chair";
    public const string FemaleEmotionCryStand = "female_emotion_cry_stand";
    public const string FemaleEmotionCryOnChair = "female_emotion_cry_on_chair";
}
