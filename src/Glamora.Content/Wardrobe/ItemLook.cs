namespace Glamora.Content.Wardrobe;

/// <summary>
/// How an item looks: its fabric on the shells of the outfit slots it takes, the shapes it puts at attach points, the
/// mannequin pose it is shown in, and whether it shows the doll's built-in knee pads.
/// </summary>
public sealed record ItemLook(Item Item, Fabric? Fabric, IReadOnlyList<ItemShape> Shapes, MannequinType Mannequin)
{
    public bool ShowsPads { get; init; }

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
