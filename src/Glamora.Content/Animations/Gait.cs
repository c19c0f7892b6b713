using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>
/// A walk or a run on the spot, two steps a loop, from a handful of measures of its manner. The hips are set low and the
/// floor lifts them, so that the foot under her always takes her weight and the other swings through.
/// </summary>
/// <param name="Stride">How far the thighs swing forward and back at the step, in degrees.</param>
/// <param name="Lift">How high the swinging thigh comes forward as it passes, in degrees.</param>
/// <param name="ArmSwing">How far the arms swing against the legs, in degrees.</param>
/// <param name="Elbow">How far the elbows stay bent, in degrees.</param>
/// <param name="Lean">How far she leans into the walk, in degrees.</param>
/// <param name="Twist">How far the hips turn with the leg in front, in degrees; the shoulders turn back against them.</param>
/// <param name="Sway">How far the hips drop on the side of the swinging leg, in degrees.</param>
public sealed record Gait(float Stride, float Lift, float ArmSwing, float Elbow, float Lean, float Twist, float Sway)
{
    /// <summary>How far the arms are held out from her sides, in degrees.</summary>
    public float ArmsOut { get; init; } = 9;

    /// <summary>How far the thighs come in towards her middle at each step, in degrees: a catwalk crosses the feet.</summary>
    public float Cross { get; init; }

    /// <summary>How far the knee of the back leg bends as it pushes off, in degrees.</summary>
    public float PushOff { get; init; } = 14;

    /// <summary>How far the knee of the swinging leg folds under her as it passes, in degrees.</summary>
    public float Tuck { get; init; } = 55;

    public ClipRecipe Clip(string name, float duration)
    {
        var contact = Contact();
        var passing = Passing();
        return new ClipRecipe(name, duration, true,
        [
            new(0, contact),
            new(duration * 0.25f, passing),
            new(duration * 0.5f, contact.Mirrored()),
            new(duration * 0.75f, passing.Mirrored()),
            new(duration, contact),
        ])
        {
            Footing = ClipFooting.Moving,
            FollowThrough = duration * 0.08f,
        };
    }

    /// <summary>The right heel reaching the floor in front, the left toes pushing off behind.</summary>
    private DollPose Contact() => PoseMaking.Pose(new Vector3(0, -0.12f, 0),
        (Hips, Lean * 0.3f, -Twist, -Sway * 0.4f),
        (Spine, Lean, Twist * 1.6f, Sway * 0.5f),
        (Neck, -Lean * 0.3f, -Twist * 0.3f, 0),
        (Head, -Lean * 0.5f, -Twist * 0.2f, 1.5f),
        (LeftArm, -ArmSwing, 0, -ArmsOut),
        (LeftForeArm, -Elbow - ArmSwing * 0.6f, 0, 0),
        (RightArm, ArmSwing * 0.8f, 0, ArmsOut + 2),
        (RightForeArm, -Elbow * 0.8f, 0, 0),
        (RightUpLeg, -Stride, 0, -Cross),
        (RightLeg, 6, 0, 0),
        (RightFoot, -10, 0, 0),
        (LeftUpLeg, Stride * 0.8f, 0, Cross * 0.5f),
        (LeftLeg, PushOff, 0, 0),
        (LeftFoot, 18, 0, 0));

    /// <summary>Her weight over the right foot, the left knee folding up as it swings through.</summary>
    private DollPose Passing() => PoseMaking.Pose(new Vector3(0, -0.1f, 0),
        (Hips, Lean * 0.3f, -Twist * 0.2f, Sway),
        (Spine, Lean * 0.9f, Twist * 0.3f, -Sway * 0.8f),
        (Neck, -Lean * 0.3f, 0, -Sway * 0.2f),
        (Head, -Lean * 0.5f, 0, 1),
        (LeftArm, -ArmSwing * 0.2f, 0, -ArmsOut - 1),
        (LeftForeArm, -Elbow - 4, 0, 0),
        (RightArm, ArmSwing * 0.1f, 0, ArmsOut + 1),
        (RightForeArm, -Elbow - 2, 0, 0),
        (RightUpLeg, 3, 0, -Sway - Cross * 0.3f),
        (RightLeg, 6, 0, 0),
        (RightFoot, -3, 0, Sway * 0.5f),
        (LeftUpLeg, -Lift, 0, -Sway + Cross * 0.8f),
        (LeftLeg, Tuck, 0, 0),
        (LeftFoot, 20, 0, 0));
}
