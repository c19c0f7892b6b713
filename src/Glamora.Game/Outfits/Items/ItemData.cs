namespace Glamora.Game.Outfits.Items;

/// <summary>
/// One wearable item as the content describes it. Every field but <see cref="Name"/> is copied by a premium variant, so
/// the fields are settable for <see cref="VIPItemData.Copy"/>; nothing else changes them once the level has loaded.
/// </summary>
public class ItemData
{
    /// <summary>What messages print for the item.</summary>
    public required string Name { get; init; }

    public required Item Item { get; init; }

    public Category ItemCategory { get; set; }

    public Subcategory ItemSubcategory { get; set; }

    public ItemSetType ItemSetType { get; set; }

    /// <summary>Items that must not stand in the same store as this one.</summary>
    public List<ItemData> ConflictedSubcategories { get; set; } = [];

    /// <summary>Read by the outfit slots, and by the walk, which sways a skirt.</summary>
    public bool IsSkirt { get; set; }

    /// <summary>Put away while the hair dresser works, like a hat.</summary>
    public bool HideInHairDresser { get; set; }

    /// <summary>The first entry groups the item in lists; the highest value is where it is shelved.</summary>
    public List<OutfitSlotType> RequiredOutfitSlots { get; set; } = [];

    public List<AccessorySlotType> RequiredAccessorySlots { get; set; } = [];

    /// <summary>The tile of the outfit atlas that the shells of the item's slots show; -1 for none.</summary>
    public int TextureAtlasIndex { get; set; } = -1;

    /// <summary>Shown by an outfit slot's own renderer while instanced drawing is off; null for the default.</summary>
    public Texture? DesignatedTexture { get; set; }

    /// <summary>What appears at each attach point that the item fills.</summary>
    public AccessorySlotTemplateDictionary Templates { get; set; } = [];

    /// <summary>The pose of the store mannequin that shows the item.</summary>
    public MannequinType RequiredMannequinType { get; set; }

    /// <summary>
    /// Takes on a look: the atlas tile, the texture and the attach-point shapes. The item then fills exactly the attach
    /// points that the look has shapes for, in slot order, so that what is worn is what shows.
    /// </summary>
    public void Wear(ItemLook look)
    {
        TextureAtlasIndex = look.TextureAtlasIndex;
        DesignatedTexture = look.DesignatedTexture;
        Templates.Clear();
        foreach (var (slot, template) in look.Templates)
            Templates[slot] = template;
        RequiredAccessorySlots = [.. look.Templates.Keys.Order()];
        if (look.Mannequin is { } mannequin)
            RequiredMannequinType = mannequin;
    }

    public override string ToString() => Name;
}
