namespace Glamora.Game.Outfits.Drawing;

/// <summary>A bare part of the body; all characters share one mesh for each.</summary>
public enum BodyPartType
{
    Spine = 0,
    Hips = 1,
    LeftArm = 2,
    LeftForeArm = 3,
    LeftHand = 4,
    LeftUpLeg = 5,
    LeftLeg = 6,
    LeftFoot = 7,
    Neck = 8,
    Head = 9,
    RightArm = 10,
    RightForeArm = 11,
    RightHand = 12,
    RightUpLeg = 13,
    RightLeg = 14,
    RightFoot = 15,
}
