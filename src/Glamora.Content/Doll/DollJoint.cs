namespace Glamora.Content.Doll;

/// <summary>The joints of the doll, parents first. Each is a node of the same name, which is how clips address it.</summary>
public enum DollJoint
{
    Hips,
    Spine,
    Neck,
    Head,
    LeftArm,
    LeftForeArm,
    LeftHand,
    RightArm,
    RightForeArm,
    RightHand,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    RightUpLeg,
    RightLeg,
    RightFoot,
}
