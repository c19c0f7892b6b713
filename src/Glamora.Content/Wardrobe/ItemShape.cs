namespace Glamora.Content.Wardrobe;

/// <summary>A shape that an item puts at one attach point, modelled in that point's space.</summary>
public sealed record ItemShape(AccessorySlotType Slot, Mesh Mesh, Material Material)
{
    /// <summary>A copy of the shape for its attach point.</summary>
    public Node Build() => Mesh.ToNode(Slot + "Shape", Material);
}
