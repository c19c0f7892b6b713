namespace Glamora.Content.Animations;

/// <summary>The walks and runs besides the ordinary run: in a long skirt, up the stairs and down a catwalk.</summary>
public static class WalkClips
{
    /// <summary>Short, quick steps that a narrow skirt allows, arms held a little away from it.</summary>
    public static ClipRecipe WalkingSkirtRecipe { get; } =
        new Gait(Stride: 17, Lift: 24, ArmSwing: 12, Elbow: 16, Lean: 3, Twist: 5, Sway: 4) { ArmsOut = 16, Tuck = 42 }
            .Clip(AnimationNames.WalkingSkirt, 0.9f);

    /// <summary>A run in a long, full skirt: knees come forward rather than kicking back, hands out for balance.</summary>
    public static ClipRecipe Skirt2RunRecipe { get; } =
        new Gait(Stride: 24, Lift: 42, ArmSwing: 24, Elbow: 55, Lean: 7, Twist: 7, Sway: 3) { ArmsOut = 24, Tuck = 60, PushOff = 22 }
            .Clip(AnimationNames.Skirt2Run, 0.62f);

    /// <summary>An easy jog for climbing the podium stairs.</summary>
    public static ClipRecipe SlowRunRecipe { get; } =
        new Gait(Stride: 28, Lift: 38, ArmSwing: 30, Elbow: 70, Lean: 6, Twist: 8, Sway: 3) { Tuck = 80, PushOff = 30 }
            .Clip(AnimationNames.SlowRun, 0.76f);

    /// <summary>One foot placed before the other, hips swinging, shoulders back and the arms loose.</summary>
    public static ClipRecipe CatwalkRecipe { get; } =
        new Gait(Stride: 20, Lift: 26, ArmSwing: 11, Elbow: 12, Lean: -2, Twist: 9, Sway: 7) { ArmsOut = 13, Cross = 7, Tuck = 45 }
            .Clip(AnimationNames.CatwalkWalkForward, 1.1f);
}
