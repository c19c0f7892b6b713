namespace Glamora.Game.Outfits.Items;

/// <summary>
/// How an item shows on a doll. Its fabric is one tile of the outfit atlas, which every clothing shell of the item's
/// outfit slots shows (each shell maps its own part of the tile); its shapes are built at the attach points it fills.
/// </summary>
/// <remarks>
/// The outfit atlas wraps, and its first and last tiles are left empty: an emptied slot draws tile -1, which wraps to
/// the last tile, and a head shell without a fabric draws tile 0.
/// </remarks>
public sealed class ItemLook
{
    /// <summary>The fabric's tile in the outfit atlas, counted along rows from the bottom left; -1 for none.</summary>
    public int TextureAtlasIndex { get; init; } = -1;

    /// <summary>The fabric on its own, for an outfit slot that draws itself while instanced drawing is off.</summary>
    public Texture? DesignatedTexture { get; init; }

    /// <summary>
    /// A builder for each attach point that shows a shape. The shape is built at the attach point and takes its pose; a
    /// node with an <see cref="ItemTransformData"/> places itself, others are scaled by the slot's bonus.
    /// </summary>
    public IReadOnlyDictionary<AccessorySlotType, Func<Node>> Templates { get; init; } = new Dictionary<AccessorySlotType, Func<Node>>();

    /// <summary>The store mannequin's pose for the item, when the look asks for one of its own.</summary>
    public MannequinType? Mannequin { get; init; }
}
