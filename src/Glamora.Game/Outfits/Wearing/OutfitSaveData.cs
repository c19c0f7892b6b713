namespace Glamora.Game.Outfits.Wearing;

/// <summary>What one character wears, as it is saved. The lists hold one item per slot, in slot order.</summary>
public struct OutfitSaveData(string dataID, List<Item> outfittedItems, List<Item> accessoryItems, int hairColorIndex, int faceID)
{
    public string? DataID = dataID;
    public List<Item>? OutfittedItems = outfittedItems;
    public List<Item>? AccessoryItems = accessoryItems;
    public int HairColorIndex = hairColorIndex;
    public int FaceID = faceID;
}
