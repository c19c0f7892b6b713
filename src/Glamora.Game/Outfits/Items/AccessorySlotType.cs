namespace Glamora.Game.Outfits.Items;

/// <summary>A point on the body to which an item attaches a shape.</summary>
public enum AccessorySlotType
{
    Hair = 0,
    Hat = 1,
    Neck = 2,
    LeftShoe = 3,
    RightShoe = 4,
    LeftAnkle = 5,
    RightAnkle = 6,
    UpperArmLeft = 7,
    UpperArmRight = 8,
    LowerArmLeft = 9,
    LowerArmRight = 10,
    LeftHand = 11,
    RightHand = 12,
    Waist = 13,
    Back = 14,
    Glasses = 15,
    Hips = 16,
}
