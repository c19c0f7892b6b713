using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>
/// How far each joint may turn from rest, in the degrees of <see cref="DollPose"/>. Beyond these her round ends part at
/// the joint or a limb folds into the body, so every clip stays inside them.
/// </summary>
public static class JointLimits
{
    public static (Vector3 Min, Vector3 Max) Of(DollJoint joint) => joint switch
    {
        Hips => (new(-35, -50, -20), new(40, 50, 20)),
        Spine => (new(-30, -45, -25), new(50, 45, 25)),
        Neck => (new(-30, -40, -25), new(35, 40, 25)),
        Head => (new(-35, -60, -30), new(35, 60, 30)),
        LeftArm => (new(-180, -90, -175), new(70, 90, 30)),
        RightArm => (new(-180, -90, -30), new(70, 90, 175)),
        LeftForeArm or RightForeArm => (new(-150, -90, -15), new(0, 90, 15)),
        LeftHand or RightHand => (new(-75, -70, -55), new(75, 70, 55)),
        LeftUpLeg => (new(-125, -45, -50), new(50, 45, 25)),
        RightUpLeg => (new(-125, -45, -25), new(50, 45, 50)),
        LeftLeg or RightLeg => (new(-2, -12, -8), new(150, 12, 8)),
        _ => (new(-45, -35, -30), new(70, 35, 30)),
    };

    /// <summary>The first joint of a pose that is out of its range, or none.</summary>
    public static DollJoint? Broken(DollPose pose)
    {
        foreach (var joint in DollSkeleton.Joints)
        {
            var (min, max) = Of(joint);
            var angle = pose.Angle(joint);
            if (Vector3.Min(angle, min) != min || Vector3.Max(angle, max) != max)
                return joint;
        }

        return null;
    }
}
