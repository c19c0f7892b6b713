using Glamora.Content.Wardrobe;

namespace Glamora.Content.Tables;

/// <summary>The wardrobe's designs as the outfit code wears them: a tile of the outfit atlas and shapes at attach points.</summary>
public static class WardrobeLooks
{
    /// <summary>The look of a designed item, or null for one that has no design yet.</summary>
    public static ItemLook? Look(Item item)
    {
        if (ItemDesigns.Look(item) is not { } design)
            return null;

        var templates = new Dictionary<AccessorySlotType, Func<Node>>();
        foreach (var shape in design.Shapes)
            templates[shape.Slot] = shape.Build;
        return new ItemLook
        {
            TextureAtlasIndex = design.Fabric is null ? -1 : OutfitAtlas.IndexOf(item),
            Templates = templates,
            // The table poses each theme's accessory; a look overrides it only with a pose of its own choosing.
            Mannequin = design.Mannequin == ItemKinds.MannequinFor(ItemKinds.SlotOf(item)) ? null : design.Mannequin,
        };
    }
}
