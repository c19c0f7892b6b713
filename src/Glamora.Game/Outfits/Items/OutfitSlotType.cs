namespace Glamora.Game.Outfits.Items;

/// <summary>A place in an outfit. An item that takes several is shelved under the highest.</summary>
public enum OutfitSlotType
{
    Head = 0,
    Shoes = 1,
    LowerBody = 2,
    UpperBody = 3,
    Accessory = 4,
}
