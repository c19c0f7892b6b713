namespace Glamora.Content.Wardrobe;

/// <summary>A theme's items 1 to 5 are its top, bottom, shoes, accessory and head; a premium item is an accessory.</summary>
public static class ItemKinds
{
    private static readonly OutfitSlotType[] BySuffix =
        [OutfitSlotType.UpperBody, OutfitSlotType.LowerBody, OutfitSlotType.Shoes, OutfitSlotType.Accessory, OutfitSlotType.Head];

    public static OutfitSlotType SlotOf(Item item)
    {
        var value = (int)item;
        return value switch
        {
            >= 10000 => BySuffix[(value - 10000) % 5],
            >= 5000 => OutfitSlotType.Accessory,
            > 0 => BySuffix[(value - 1) % 5],
            _ => OutfitSlotType.Accessory,
        };
    }

    /// <summary>The mannequin that shows an item of this slot when its look names none of its own.</summary>
    public static MannequinType MannequinFor(OutfitSlotType slot) => slot switch
    {
        OutfitSlotType.UpperBody => MannequinType.UpperBody,
        OutfitSlotType.LowerBody => MannequinType.LowerBody,
        OutfitSlotType.Shoes => MannequinType.Shoes,
        OutfitSlotType.Head => MannequinType.Head,
        _ => MannequinType.FullBodyHoldingItem,
    };
}
