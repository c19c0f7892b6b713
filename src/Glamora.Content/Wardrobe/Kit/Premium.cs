namespace Glamora.Content.Wardrobe.Kit;

/// <summary>A premium item is its theme's accessory made over in gold, with sparkles round it.</summary>
public static class Premium
{
    private static readonly Color Deep = Color.Hex("#b86e10"), Bright = Color.Hex("#ffe27a");

    public static ItemDesign Gilded(Item item, ItemDesign model, int seed) => model with
    {
        Item = item,
        Shapes = [.. model.Shapes.Select((shape, i) => new ItemShape(
            shape.Slot, Gild(shape.Mesh) + Pieces.Sparkles(shape.Mesh.Bounds, 9, seed + i), Finish.Gold))],
        FabricSlots = [ItemKinds.SlotOf(item)],
    };

    /// <summary>Dark paint becomes deep gold and light paint bright gold, so seams and trims still read.</summary>
    public static Mesh Gild(Mesh mesh) => mesh.Map(v =>
    {
        var light = 0.3f * v.Color.R + 0.55f * v.Color.G + 0.15f * v.Color.B;
        return v with { Color = Color.Lerp(Deep, Bright, MathF.Sqrt(light)) };
    });
}
