namespace Glamora.Game.Outfits.Items;

/// <summary>The form and pose of the mannequin that displays an item.</summary>
public enum MannequinType
{
    UpperBody = 0,
    LowerBody = 1,
    Shoes = 2,
    Head = 3,
    FullBody = 4,
    FullBodyHoldingItem = 5,
    UpperBodyOnAStick = 6,
    FullBodyRaisingOneArm = 7,
    WednesdayAccessoryMannequin = 8,
}
