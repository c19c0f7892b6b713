using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>
/// Running on the spot, two strides a loop: the body leans in, hips and shoulders twist against each other, the arms
/// pump opposite the legs a little behind them, and the head lifts to stay level and leads. The hips rise wherever a foot
/// would sink.
/// </summary>
public static class RunClip
{
    public const string Name = "Run";
    private const float Duration = 0.68f;

    /// <summary>The right foot reaching the floor in front.</summary>
    private static readonly DollPose RightContact = PoseMaking.Pose(new Vector3(0.004f, -0.035f, 0),
        (Hips, 6, -6, 2),
        (Spine, 8, 9, -2),
        (Neck, -3, -2, 0),
        (Head, -8, -2, 1),
        (LeftArm, -34, 0, -12),
        (LeftForeArm, -70, 0, 0),
        (RightArm, 32, 0, 14),
        (RightForeArm, -58, 0, 0),
        (RightUpLeg, -32, 4, 0),
        (RightLeg, 14, 0, 0),
        (RightFoot, -6, 0, 0),
        (LeftUpLeg, 27, -3, 0),
        (LeftLeg, 58, 0, 0),
        (LeftFoot, 22, 0, 0));

    /// <summary>The right leg passing under her, the left tucked up and swinging through.</summary>
    private static readonly DollPose RightPassing = PoseMaking.Pose(new Vector3(0.006f, 0.012f, 0),
        (Hips, 7, -2, 3),
        (Spine, 7, 4, -3),
        (Neck, -3, -1, 0),
        (Head, -7, -1, 1),
        (LeftArm, -22, 0, -11),
        (LeftForeArm, -82, 0, 0),
        (RightArm, 18, 0, 13),
        (RightForeArm, -66, 0, 0),
        (RightUpLeg, 6, 2, 0),
        (RightLeg, 24, 0, 0),
        (RightFoot, 10, 0, 0),
        (LeftUpLeg, -24, -2, 0),
        (LeftLeg, 88, 0, 0),
        (LeftFoot, 28, 0, 0));

    public static ClipRecipe Recipe { get; } = new(Name, Duration, true,
    [
        new(0, RightContact),
        new(Duration * 0.25f, RightPassing),
        new(Duration * 0.5f, RightContact.Mirrored()),
        new(Duration * 0.75f, RightPassing.Mirrored()),
        new(Duration, RightContact),
    ])
    {
        Footing = ClipFooting.Moving,
        FollowThrough = 0.05f,
    };
}
