using static Glamora.Content.Animations.ClipMaking;
using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>
/// Sitting down and sitting: every clip here has her hips on <see cref="DollSeat"/> and her feet on the floor in
/// front of it, except while "Stand To Sit" lowers her onto it.
/// </summary>
public static class SittingClips
{
    public const string Seated = "Seated";
    public const string ShowingSign = "Showing Sign";

    /// <summary>
    /// About two seconds: she bends her knees, reaches back for the seat with her bottom while leaning forward over her
    /// feet, and straightens up once she is down. Her feet stay where they are.
    /// </summary>
    public static ClipRecipe StandToSitRecipe { get; } = Once(AnimationNames.StandToSit, 2, DollSeat.Feet,
        (0, Standing(0, 0.5f)),
        (0.22f, Standing(0, 0.9f).Shifted(0, -0.05f, -0.02f).Set(
            (Hips, 10, 0, 0), (Spine, 8, 0, 0), (Head, -6, 0, 2),
            (LeftArm, -20, 0, -14), (LeftForeArm, -30, 0, 0), (RightArm, -18, 0, 15), (RightForeArm, -28, 0, 0))),
        (0.5f, PoseMaking.Pose(DollSeat.HipsOffset * new Vector3(1, 0.62f, 0.62f),
            (Hips, 28, 0, 0), (Spine, 14, 0, 0), (Neck, -6, 0, 0), (Head, -12, 0, 2),
            (LeftArm, -46, 0, -12), (LeftForeArm, -30, 0, 0), (RightArm, -44, 0, 13), (RightForeArm, -28, 0, 0))),
        (0.74f, PoseMaking.Pose(DollSeat.HipsOffset + new Vector3(0, 0.015f, 0),
            (Hips, 14, 0, 0), (Spine, 10, 0, 0), (Neck, -4, 0, 0), (Head, -6, 0, 2),
            (LeftArm, -30, 0, -10), (LeftForeArm, -50, 0, 0), (RightArm, -28, 0, 11), (RightForeArm, -52, 0, 0))),
        (1, Sitting(0.5f))) with
    {
        Footing = ClipFooting.Seated,
    };

    /// <summary>On her chair beside the podium, waiting her turn: hands in her lap, breathing, looking about.</summary>
    public static ClipRecipe SeatedRecipe { get; } = Seat(Seated, 3.4f,
        Sitting(0, 6), Sitting(1, 0), Sitting(0.3f, -8), Sitting(0.8f, -2));

    /// <summary>Holding her score sign up high above her head, turning it to the crowd, then steady.</summary>
    public static ClipRecipe ShowingSignRecipe { get; } = Once(ShowingSign, 1.4f, DollSeat.Feet,
        (0, Sitting(0.5f)),
        (0.3f, Sitting(0.9f, -4).Set((Spine, -2, 4, -4), (Head, -8, -6, 4),
            (RightArm, -150, 0, 26), (RightForeArm, -30, 0, 0), (RightHand, 0, 0, 0))),
        (0.55f, Sitting(0.7f, 6).Set((Spine, -3, -4, -5), (Head, -10, 6, 6),
            (RightArm, -160, 0, 20), (RightForeArm, -14, 0, 0), (RightHand, 0, 0, 0))),
        (1, Sitting(0.6f, 0).Set((Spine, -2, 0, -4), (Head, -8, 0, 5),
            (RightArm, -158, 0, 22), (RightForeArm, -18, 0, 0), (RightHand, 0, 0, 0)))) with
    {
        Footing = ClipFooting.Seated,
    };

    /// <summary>Sitting back at ease, hands on her knees, glancing about.</summary>
    public static ClipRecipe SittingIdleRecipe { get; } = Seat(AnimationNames.SittingIdle, 3.8f,
        Easy(0, 16), Easy(1, 4), Easy(0.2f, -14), Easy(0.9f, -2));

    /// <summary>A lady at a table: knees together, hands folded in her lap, head tipped.</summary>
    public static ClipRecipe FemaleIdleOnChairRecipe { get; } = Seat(AnimationNames.FemaleIdleOnChair, 3.6f,
        Folded(0, 4), Folded(1, -2), Folded(0.3f, -8), Folded(0.8f, 2));

    /// <summary>A man at ease: knees apart, leaning back a little, one forearm on his thigh.</summary>
    public static ClipRecipe MaleIdleOnChairRecipe { get; } = Seat(AnimationNames.MaleIdleOnChair, 3.6f,
        Sprawled(0, 6), Sprawled(1, 0), Sprawled(0.2f, -10), Sprawled(0.9f, -3)) with
    {
        Feet = Stance.Apart(0.16f, z: 0.06f) with { TurnOut = 14 },
    };

    /// <summary>Sobbing into her hands, shoulders heaving.</summary>
    public static ClipRecipe FemaleCryOnChairRecipe { get; } = Seat(AnimationNames.FemaleEmotionCryOnChair, 1.6f,
        Sobbing(Sitting(0.2f), 0), Sobbing(Sitting(1), 1), Sobbing(Sitting(0.3f), 0.2f), Sobbing(Sitting(0.8f), 0.9f));

    private static ClipRecipe Seat(string name, float duration, params DollPose[] poses) =>
        Looping(name, duration, DollSeat.Feet, poses) with { Footing = ClipFooting.Seated };

    /// <summary>Hands over the eyes, the head bowed into them, the shoulders lifting with each sob.</summary>
    public static DollPose Sobbing(DollPose pose, float sob) => pose.Add((Spine, 12 - 4 * sob, 0, 0), (Neck, 10, 0, 0), (Head, 14 - 6 * sob, 0, 0)).Set(
        (LeftArm, -38 - 6 * sob, 0, -20 - 4 * sob), (LeftForeArm, -128, 36, 0), (LeftHand, -30, 0, -20),
        (RightArm, -36 - 6 * sob, 0, 22 + 4 * sob), (RightForeArm, -130, -36, 0), (RightHand, -30, 0, 20));

    private static DollPose Easy(float breath, float look) => Sitting(breath, look).Add((Hips, -6, 0, 0), (Spine, -4, 0, 0)).Set(
        (LeftArm, 8, 0, -18), (LeftForeArm, -16, 0, 0), (LeftHand, -30, 0, 0),
        (RightArm, 6, 0, 19), (RightForeArm, -18, 0, 0), (RightHand, -30, 0, 0));

    private static DollPose Folded(float breath, float look) => Sitting(breath, look).Add((Head, 2, 0, 6)).Set(
        (LeftArm, -12, 0, -6), (LeftForeArm, -60, 40, 0), (LeftHand, 10, 0, -10),
        (RightArm, -10, 0, 7), (RightForeArm, -62, -40, 0), (RightHand, 10, 0, 10));

    private static DollPose Sprawled(float breath, float look) => Sitting(breath, look).Add((Hips, -8, 0, 0), (Spine, -6, 0, 0)).Set(
        (LeftArm, -26, 0, -18), (LeftForeArm, -56, 0, 0), (LeftHand, 16, 0, 0),
        (RightArm, 6, 0, 22), (RightForeArm, -26, 0, 0));
}
