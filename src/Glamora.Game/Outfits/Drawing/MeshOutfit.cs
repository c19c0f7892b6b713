namespace Glamora.Game.Outfits.Drawing;

/// <summary>A garment on a store shelf, drawn as part of its store's one merged mesh once the level is built.</summary>
public sealed class MeshOutfit : Component
{
    /// <summary>The garment's tile in the store atlas: width and height.</summary>
    public Vector2 Tile { get; init; } = Vector2.One;

    /// <summary>The tile's left and bottom edge in the store atlas.</summary>
    public Vector2 Offset { get; init; }

    public MeshRenderer? MeshFilter { get; private set; }

    /// <summary>Registers the garment with its store; one without a mesh goes on drawing itself.</summary>
    public void Initialize(string storeIdentifier)
    {
        MeshFilter = Node.Get<MeshRenderer>();
        if (MeshFilter?.Mesh is not null)
            MeshOutfitController.Instance.AddMesh(this, storeIdentifier);
    }
}
