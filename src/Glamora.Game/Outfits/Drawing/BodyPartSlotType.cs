namespace Glamora.Game.Outfits.Drawing;

/// <summary>A clothing shell over the body; all characters share one mesh for each.</summary>
public enum BodyPartSlotType
{
    UpperBodySlot = 0,
    LowerBodySlot = 1,
    LeftHandSlot = 2,
    LeftForeArmSlot = 3,
    LeftArmSlot = 4,
    LeftFootSlot = 5,
    LeftAnkleSlot = 6,
    LeftLegSlot = 7,
    HeadSlot = 8,
    RightHandSlot = 9,
    RightForeArmSlot = 10,
    RightArmSlot = 11,
    RightFootSlot = 12,
    RightLegSlot = 13,
    RightUpLegSLot = 14,
}
