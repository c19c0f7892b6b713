namespace Glamora.Game.Outfits.Items;

/// <summary>A premium variant of a theme's standard item. Being one is told by the type alone.</summary>
public sealed class VIPItemData : ItemData
{
    /// <summary>The standard item that this one is made over from.</summary>
    public Item MainItem { get; set; }

    /// <summary>Takes everything but its own item from the standard one; lists are copied, not shared.</summary>
    public void Copy(ItemData mainItem)
    {
        ItemCategory = mainItem.ItemCategory;
        ItemSubcategory = mainItem.ItemSubcategory;
        ItemSetType = mainItem.ItemSetType;
        ConflictedSubcategories = [.. mainItem.ConflictedSubcategories];
        IsSkirt = mainItem.IsSkirt;
        HideInHairDresser = mainItem.HideInHairDresser;
        RequiredOutfitSlots = [.. mainItem.RequiredOutfitSlots];
        RequiredAccessorySlots = [.. mainItem.RequiredAccessorySlots];
        TextureAtlasIndex = mainItem.TextureAtlasIndex;
        DesignatedTexture = mainItem.DesignatedTexture;
        Templates.Clear();
        foreach (var (slot, template) in mainItem.Templates)
            Templates[slot] = template;
        RequiredMannequinType = mainItem.RequiredMannequinType;
        MainItem = mainItem.Item;
    }
}
