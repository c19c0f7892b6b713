namespace Glamora.Content.Animations;

/// <summary>Helpers for writing poses: mirroring and joint lists that read like the pose they describe.</summary>
public static class PoseMaking
{
    public static DollPose Pose(Vector3 hipsOffset, params (DollJoint Joint, float X, float Y, float Z)[] angles) =>
        new(angles.ToDictionary(entry => entry.Joint, entry => new Vector3(entry.X, entry.Y, entry.Z)), hipsOffset);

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
