namespace Glamora.Content.Wardrobe;

/// <summary>
/// How an item is designed: its fabric on the shells of the outfit slots it takes, the shapes it puts at attach points, the
/// mannequin pose it is shown in, and whether it shows the doll's built-in knee pads.
/// </summary>
public sealed record ItemDesign(Item Item, Fabric? Fabric, IReadOnlyList<ItemShape> Shapes, MannequinType Mannequin)
{
    public bool ShowsPads { get; init; }

    /// <summary>The outfit slots whose shells show the fabric: the item's own, and more for a dress.</summary>
    public IReadOnlyList<OutfitSlotType> FabricSlots { get; init; } = [ItemKinds.SlotOf(Item)];

    /// <summary>A look with a fabric and shapes, shown on the mannequin of its slot.</summary>
    public static ItemDesign Of(Item item, Fabric? fabric, params ItemShape[] shapes) =>
        new(item, fabric, shapes, ItemKinds.MannequinFor(ItemKinds.SlotOf(item)));

    /// <summary>Hides the face, for masks that cover it.</summary>
    public bool HidesFace { get; init; }

    /// <summary>The item's shape at one attach point, if it has one there.</summary>
    public ItemShape? ShapeAt(AccessorySlotType slot)
    {
        foreach (var shape in Shapes)
        {
            if (shape.Slot == slot)
                return shape;
        }

        return null;
    }
}
