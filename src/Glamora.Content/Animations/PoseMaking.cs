namespace Glamora.Content.Animations;

/// <summary>Helpers for writing poses: mirroring and joint lists that read like the pose they describe.</summary>
public static class PoseMaking
{
    public static DollPose Pose(Vector3 hipsOffset, params (DollJoint Joint, float X, float Y, float Z)[] angles) =>
        new(angles.ToDictionary(entry => entry.Joint, entry => new Vector3(entry.X, entry.Y, entry.Z)), hipsOffset);

    /// <summary>The pose with these joints set, the others as they were.</summary>
    public static DollPose Set(this DollPose pose, params (DollJoint Joint, float X, float Y, float Z)[] angles)
    {
        var set = new Dictionary<DollJoint, Vector3>(pose.Angles);
        foreach (var (joint, x, y, z) in angles)
            set[joint] = new Vector3(x, y, z);
        return pose with { Angles = set };
    }

    /// <summary>The pose with these turns added to its joints, as a gesture laid over a stance.</summary>
    public static DollPose Add(this DollPose pose, params (DollJoint Joint, float X, float Y, float Z)[] angles)
    {
        var sum = new Dictionary<DollJoint, Vector3>(pose.Angles);
        foreach (var (joint, x, y, z) in angles)
            sum[joint] = pose.Angle(joint) + new Vector3(x, y, z);
        return pose with { Angles = sum };
    }

    /// <summary>The pose with its hips moved further, in metres.</summary>
    public static DollPose Shifted(this DollPose pose, float x, float y, float z) =>
        pose with { HipsOffset = pose.HipsOffset + new Vector3(x, y, z) };

    /// <summary>The pose with left and right exchanged, as in a mirror.</summary>
    public static DollPose Mirrored(this DollPose pose) => new(
        DollSkeleton.Joints.ToDictionary(Opposite, joint => pose.Angle(joint) * new Vector3(1, -1, -1)),
        pose.HipsOffset * new Vector3(-1, 1, 1));

    public static DollJoint Opposite(DollJoint joint) => joint switch
    {
        DollJoint.LeftArm => DollJoint.RightArm,
        DollJoint.RightArm => DollJoint.LeftArm,
        DollJoint.LeftForeArm => DollJoint.RightForeArm,
        DollJoint.RightForeArm => DollJoint.LeftForeArm,
        DollJoint.LeftHand => DollJoint.RightHand,
        DollJoint.RightHand => DollJoint.LeftHand,
        DollJoint.LeftUpLeg => DollJoint.RightUpLeg,
        DollJoint.RightUpLeg => DollJoint.LeftUpLeg,
        DollJoint.LeftLeg => DollJoint.RightLeg,
        DollJoint.RightLeg => DollJoint.LeftLeg,
        DollJoint.LeftFoot => DollJoint.RightFoot,
        DollJoint.RightFoot => DollJoint.LeftFoot,
        _ => joint,
    };
}
