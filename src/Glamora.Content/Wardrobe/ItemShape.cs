namespace Glamora.Content.Wardrobe;

/// <summary>A shape that an item puts at one attach point, modelled in that point's space.</summary>
public sealed record ItemShape(AccessorySlotType Slot, Mesh Mesh, Material Material)
{
    /// <summary>One shape for each side: the mesh is made for the right, and mirrored for the left.</summary>
    public static ItemShape[] Pair(AccessorySlotType left, AccessorySlotType right, Mesh mesh, Material material) =>
        [new(left, mesh.Mirrored(), material), new(right, mesh, material)];

    /// <summary>A copy of the shape for its attach point.</summary>
    public Node Build() => Light.ToNode(Slot + "Shape", Material);

    /// <summary>The mesh with its fine level a little coarser: small shapes need few facets, and five dolls share the budget.</summary>
    private Mesh Light => field ??= Mesh.Lighter(3.5f);
}
