/*
 * Re-exports the joints as constants, so that a file with a static using of this class can write
 * bare names in its pose tables.
 */
namespace Glamora.Content.Animations;

/// <summary>Short names for the joints, so a pose reads as a table.</summary>
internal static class DollJointNames
{
    /// <summary>
    /// They must stay const: JointLimits.Of matches on them as switch patterns, which a static
    /// readonly field could not serve.
    /// </summary>
    public const DollJoint Hips = DollJoint.Hips, Spine = DollJoint.Spine, Neck = DollJoint.Neck, Head = DollJoint.Head;
    public const DollJoint LeftArm = DollJoint.LeftArm, LeftForeArm = DollJoint.LeftForeArm, LeftHand = DollJoint.LeftHand;
    public const DollJoint RightArm = DollJoint.RightArm, RightForeArm = DollJoint.RightForeArm, RightHand = DollJoint.RightHand;
    public const DollJoint LeftUpLeg = DollJoint.LeftUpLeg, LeftLeg = DollJoint.LeftLeg, LeftFoot = DollJoint.LeftFoot;
    public const DollJoint RightUpLeg = DollJoint.RightUpLeg, RightLeg = DollJoint.RightLeg, RightFoot = DollJoint.RightFoot;
}
