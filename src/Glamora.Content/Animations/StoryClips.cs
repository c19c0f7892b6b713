using static Glamora.Content.Animations.ClipMaking;
using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>The stories' moments: a drink, an arrest, a cheer, a silly dance and a cartoon punch that harms no one.</summary>
public static class StoryClips
{
    private static readonly Stance Guard = Stance.Apart(0.1f, -0.16f) with { TurnOut = 12 };

    /// <summary>A cup in the right hand, lifted to her lips for a sip, lowered, and lifted again.</summary>
    public static ClipRecipe DrinkRecipe { get; } = Looping(AnimationNames.Drink, 4, Stance.Rest,
        Cup(Standing(0.01f, 0.4f, 4), 0),
        Cup(Standing(0.006f, 1, -2), 1),
        Cup(Standing(-0.006f, 0.7f, -2), 1),
        Cup(Standing(-0.01f, 0.2f, 6), 0));

    /// <summary>Wrists together behind her back, shoulders down, shifting from foot to foot with her head hung.</summary>
    public static ClipRecipe HandcuffRecipe { get; } = Looping(AnimationNames.Handcuff, 2.8f, Stance.Rest,
        Cuffed(0.014f, 0, 10), Cuffed(0.004f, 1, -4), Cuffed(-0.014f, 0.3f, -12), Cuffed(-0.004f, 0.8f, 4));

    /// <summary>Both fists up and pumping, bouncing on her knees.</summary>
    public static ClipRecipe CheeringRecipe { get; } = Looping(AnimationNames.Cheering, 1.2f, Stance.Apart(0.09f),
        Cheer(0, -0.045f), Cheer(1, -0.006f), Cheer(0.2f, -0.04f), Cheer(0.9f, -0.008f));

    /// <summary>A goofy dance: knees pumping in turn, hips wagging, arms flapping like a chicken's wings.</summary>
    public static ClipRecipe SillyDancingRecipe { get; } = Looping(AnimationNames.SillyDancing, 1.6f, null,
        Dance(1), Dance(0).Mirrored(), Dance(1).Mirrored(), Dance(0)) with
    {
        Footing = ClipFooting.Moving,
    };

    /// <summary>A wind-up, a big swinging cartoon punch at the air, a wobble and back on guard, fists up.</summary>
    public static ClipRecipe StandingMeleePunchRecipe { get; } = Once(AnimationNames.StandingMeleePunch, 1.5f, Guard,
        (0, Standing(0, 0.5f)),
        (0.18f, Fists(0.02f, 0, 0.2f)),
        (0.34f, Fists(0.03f, -28, 0.6f).Add((RightArm, 30, 0, 10))),
        (0.46f, Fists(-0.02f, 30, 1).Set((RightArm, -88, 0, 6), (RightForeArm, -16, 0, 0), (RightHand, 0, 0, 0))),
        (0.62f, Fists(-0.015f, 20, 0.8f).Set((RightArm, -84, 0, 8), (RightForeArm, -14, 0, 0))),
        (1, Fists(0.01f, -4, 0.5f)));

    private static DollPose Cup(DollPose pose, float sip) => pose.Add((Head, -8 * sip, 0, 0)).Set(
        (LeftArm, -8, 0, -12), (LeftForeArm, -22, 0, 0),
        (RightArm, -26 - 26 * sip, 0, 12 + 8 * sip), (RightForeArm, -96 - 36 * sip, -20 - 16 * sip, 0), (RightHand, -6 + 30 * sip, 0, 0));

    private static DollPose Cuffed(float shift, float breath, float look) => Standing(shift, breath, look).Add(
        (Spine, 8, 0, 0), (Neck, 8, 0, 0), (Head, 12, 0, 0)).Set(
        (LeftArm, 34, 0, -12), (LeftForeArm, -84, 84, 0), (LeftHand, 0, 0, 0),
        (RightArm, 34, 0, 12), (RightForeArm, -86, -84, 0), (RightHand, 0, 0, 0));

    private static DollPose Cheer(float up, float dip) => Standing(0, 0.3f + 0.6f * up).Shifted(0, dip, 0).Add(
        (Spine, -4 * up, 0, 0), (Head, -12 * up, 0, 4)).Set(
        (LeftArm, -148 - 14 * up, 0, -38), (LeftForeArm, -20 - 40 * (1 - up), 0, 0), (LeftHand, 20, 0, 0),
        (RightArm, -144 - 16 * up, 0, 40), (RightForeArm, -24 - 38 * (1 - up), 0, 0), (RightHand, 20, 0, 0));

    /// <param name="knee">1 with the right knee up, 0 with both feet down and the knees bent.</param>
    private static DollPose Dance(float knee)
    {
        var pose = Standing(-0.02f * knee, 0.5f + 0.4f * knee, 8).Shifted(0, -0.05f + 0.02f * knee, 0).Add(
            (Hips, 0, 10 * knee, -6 * knee), (Spine, 4, -16 * knee, 6 * knee), (Head, -4, 10 * knee, 10 * knee)).Set(
            (LeftArm, 10, 0, -40 - 30 * knee), (LeftForeArm, -110, 60, 0), (LeftHand, 0, 0, -30),
            (RightArm, 10, 0, 40 + 10 * knee), (RightForeArm, -110, -60, 0), (RightHand, 0, 0, 30));
        pose = pose.Reach(DollJoint.LeftUpLeg, Stance.Apart(0.1f));
        return knee > 0
            ? pose.Set((RightUpLeg, -62, 0, 12), (RightLeg, 80, 0, 0), (RightFoot, 10, 0, 0))
            : pose.Reach(DollJoint.RightUpLeg, Stance.Apart(0.1f));
    }

    /// <param name="turn">How far her body turns into the punch, in degrees.</param>
    private static DollPose Fists(float shift, float turn, float breath) => Standing(shift, breath, -turn * 0.3f).Add(
        (Hips, 0, turn * 0.5f, 0), (Spine, 6, turn * 0.6f, 0), (Head, 2, -turn * 0.4f, 0)).Set(
        (LeftArm, -50, 0, -18), (LeftForeArm, -110, 20, 0), (LeftHand, 20, 0, 0),
        (RightArm, -40, 0, 22), (RightForeArm, -120, -24, 0), (RightHand, 20, 0, 0));
}
