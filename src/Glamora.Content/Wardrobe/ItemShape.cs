namespace Glamora.Content.Wardrobe;

/// <summary>A shape that an item puts at one attach point, modelled in that point's space.</summary>
public sealed record ItemShape(AccessorySlotType Slot, Mesh Mesh, Material Material)
{
    /// <summary>
    /// Pieces in finishes of their own that come with the shape, built beneath it at the same point: a visor worn over a
    /// hairstyle. The shape's own mesh stays the first that is drawn there, which is the one the hair dresser colours.
    /// </summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)> Parts { get; init; } = [];

    /// <summary>One shape for each side: the mesh is made for the right, and mirrored for the left.</summary>
    public static ItemShape[] Pair(AccessorySlotType left, AccessorySlotType right, Mesh mesh, Material material) =>
        [new(left, mesh.Mirrored(), material), new(right, mesh, material)];

    /// <summary>A copy of the shape for its attach point.</summary>
    public Node Build()
    {
        var node = Light.ToNode(Slot + "Shape", Material);
        for (var i = 0; i < Parts.Count; i++)
            node.AddChild(LightParts[i].ToNode(Slot + "Part", Parts[i].Material));
        return node;
    }

    /// <summary>The mesh with its fine level a little coarser: small shapes need few facets, and five dolls share the budget.</summary>
    private Mesh Light => field ??= Worn(Mesh).Lighter(3.5f);

    private Mesh[] LightParts => field ??= [.. Parts.Select(part => Worn(part.Mesh).Lighter(3.5f))];

    /// <summary>Shapes on the head are made to its own measures and worn at the size of her head.</summary>
    private Mesh Worn(Mesh mesh) => DollAttachPoints.Joint(Slot) == DollJoint.Head ? mesh.Sized() : mesh;
}
