/*
 * Picks a still pose for a mannequin type by building a short joint table through PoseMaking.Pose.
 * A joint left out of a table reads as zero turn, not as its angle in DollPose.Rest, so each arm
 * that should hang clear of the body needs its own entry. The hips offset stays zero and nothing
 * here plants the feet, so leg angles must balance by themselves.
 */
using static Glamora.Content.Animations.DollJointNames;

namespace Glamora.Content.Animations;

/// <summary>How a store mannequin stands to show an item of each kind.</summary>
public static class MannequinPoses
{
    /// <summary>
    /// In LowerBody and Shoes the x angles of the right leg cancel, -10 + 6 + 4 and -14 + 4 + 10,
    /// so the foot's pitch undoes that of the thigh and knee. Naming a joint twice in one table
    /// throws, since the entries become dictionary keys. A type without a case gets the shared Rest
    /// pose.
    /// </summary>
    public static DollPose For(MannequinType type) => type switch
    {
        MannequinType.UpperBody => PoseMaking.Pose(default,
            (LeftArm, 0, 0, -22), (RightArm, 0, 0, 20), (LeftForeArm, -14, 0, 0), (RightForeArm, -8, 0, 0)),
        MannequinType.LowerBody => PoseMaking.Pose(default,
            (LeftArm, 0, 0, -12), (RightArm, 0, 0, 14), (RightUpLeg, -10, 0, 4), (RightLeg, 6, 0, 0), (RightFoot, 4, 0, 0)),
        MannequinType.Shoes => PoseMaking.Pose(default,
            (LeftArm, 0, 0, -10), (RightArm, 0, 0, 12), (RightUpLeg, -14, 6, 3), (RightLeg, 4, 0, 0), (RightFoot, 10, 0, 0)),
        // A milliner's head lifts its chin, so that a hat or a hairstyle shows its front, not its crown, to the store camera above.
        MannequinType.Head => PoseMaking.Pose(default,
            (Head, -16, 10, -3), (LeftArm, 0, 0, -8), (RightArm, 0, 0, 10), (LeftForeArm, -6, 0, 0), (RightForeArm, -10, 0, 0)),
        MannequinType.FullBody => PoseMaking.Pose(default,
            (LeftArm, 0, 0, -30), (LeftForeArm, -95, 0, 0), (LeftHand, 0, 0, 20),
            (RightArm, 0, 0, 12), (RightForeArm, -12, 0, 0), (RightUpLeg, -6, 0, 2)),
        MannequinType.FullBodyHoldingItem => PoseMaking.Pose(default,
            (LeftArm, 0, 0, -12), (LeftForeArm, -10, 0, 0),
            (RightArm, -18, 0, 16), (RightForeArm, -62, 0, 0), (RightHand, 0, 0, -10)),
        MannequinType.UpperBodyOnAStick => PoseMaking.Pose(default,
            (LeftArm, 0, 0, -38), (RightArm, 0, 0, 36), (LeftForeArm, -20, 0, 0), (RightForeArm, -14, 0, 0)),
        MannequinType.FullBodyRaisingOneArm => PoseMaking.Pose(default,
            (LeftArm, 0, 0, -14), (LeftForeArm, -10, 0, 0),
            (RightArm, 0, 0, 150), (RightForeArm, -28, 0, 0), (Head, 0, 8, 4)),
        MannequinType.WednesdayAccessoryMannequin => PoseMaking.Pose(default,
            (LeftArm, -18, 0, -6), (LeftForeArm, -72, 0, 0), (LeftHand, 0, 0, 30),
            (RightArm, -16, 0, 8), (RightForeArm, -68, 0, 0), (RightHand, 0, 0, -30), (Head, 6, 0, 0)),
        _ => DollPose.Rest,
    };
}
