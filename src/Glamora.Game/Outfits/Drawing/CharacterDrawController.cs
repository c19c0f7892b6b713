namespace Glamora.Game.Outfits.Drawing;

/// <summary>
/// Draws every doll of the game in two families of batches, the skin first and then the clothes, once a frame after all
/// frame hooks. It files the parts that outfit controllers hand it, moves a shell to a new tile when its slot changes,
/// and follows the level: a loaded level's cameras join every batch, and a disposed level empties them all.
/// </summary>
public sealed class CharacterDrawController : SingletonBehaviour<CharacterDrawController>
{
    /// <summary>Whether the platform draws copies of a mesh in one call; read once, when the controller is made.</summary>
    public static bool SupportsInstancing { get; private set; } = true;

    /// <summary>Whether dolls hand their parts to a controller; otherwise their own renderers draw them.</summary>
    public static new bool Enabled => InstanceOrNull is { DrawsDolls: true };

    /// <summary>Whether this controller takes the dolls' parts; the content can leave the dolls to draw themselves.</summary>
    public bool DrawsDolls { get; init; } = true;

    public required SkinBatchProperties SkinBatchProperties { get; init; }

    public required OutfitBatchProperties OutfitBatchProperties { get; init; }

    public Texture SkinAtlasTexture => SkinBatchProperties.AtlasTexture;

    public Texture OutfitAtlasTexture => OutfitBatchProperties.AtlasTexture;

    public Mesh? GetMeshByType(BodyPartType type) => SkinBatchProperties.PartMeshDictionary.GetValueOrDefault(type);

    public Mesh? GetMeshByType(BodyPartSlotType type) => OutfitBatchProperties.PartMeshDictionary.GetValueOrDefault(type);

    public Vector4 GetSkinTextureAtlasOffset(int index) => SkinBatchProperties.GetTextureAtlasOffset(index);

    public Vector4 GetOutfitTextureAtlasOffset(int index) => OutfitBatchProperties.GetTextureAtlasOffset(index);

    public void AddToBatch(BodyPart bodyPart, Texture? texture)
    {
        var textureIndex = IndexOf(SkinBatchProperties.Textures, texture);
        File(SkinBatchProperties.Batches, bodyPart, textureIndex, batch => batch.BodyPartType == bodyPart.BodyPartType,
            () => new BodyPartBatch(bodyPart.BodyPartType, GetCameras(), this));
    }

    /// <summary>Files a shell showing an item; the empty item, or one without a tile, shows the renderer's own texture.</summary>
    public void AddToBatch(BodyPartSlot bodyPartSlot, ItemData itemData, Texture? texture)
    {
        var textureIndex = itemData.Item != Item.None && itemData.TextureAtlasIndex != -1
            ? itemData.TextureAtlasIndex
            : IndexOf(OutfitBatchProperties.Textures, texture);
        File(OutfitBatchProperties.Batches, bodyPartSlot, textureIndex, batch => batch.BodyPartSlotType == bodyPartSlot.BodyPartSlotType,
            () => new BodyPartSlotBatch(bodyPartSlot.BodyPartSlotType, GetCameras(), this));
    }

    public void RemoveFromBatch(BodyPart bodyPart)
    {
        foreach (var batch in SkinBatchProperties.Batches)
        {
            if (batch.IndexOf(bodyPart) >= 0)
                batch.Remove(bodyPart);
        }
    }

    public void RemoveFromBatch(BodyPartSlot bodyPartSlot)
    {
        foreach (var batch in OutfitBatchProperties.Batches)
        {
            if (batch.IndexOf(bodyPartSlot) >= 0)
                batch.Remove(bodyPartSlot);
        }
    }

    /// <summary>Moves a filed shell to its new item's tile. A head shell without a fabric shows tile 0, the bare head.</summary>
    public void UpdateBodyPartSlot(BodyPartSlot bodyPartSlot, ItemData itemData)
    {
        foreach (var batch in OutfitBatchProperties.Batches)
        {
            var position = batch.IndexOf(bodyPartSlot);
            if (position == -1)
                continue;

            var textureIndex = itemData.TextureAtlasIndex;
            if (batch.BodyPartSlotType == BodyPartSlotType.HeadSlot && textureIndex == -1)
                textureIndex = 0;
            batch.UpdateTextureIndex(position, textureIndex);
            return;
        }
    }

    /// <summary>Moves a filed skin part to the tile of another skin texture; a part that is not filed is left as it is.</summary>
    public void UpdateBodyPart(BodyPart bodyPart, Texture texture)
    {
        var textureIndex = IndexOf(SkinBatchProperties.Textures, texture);
        foreach (var batch in SkinBatchProperties.Batches)
        {
            var position = batch.IndexOf(bodyPart);
            if (position >= 0)
                batch.UpdateTextureIndex(position, textureIndex);
        }
    }

    /// <summary>Every camera of the world, inactive ones too, except those whose node's name holds "UI".</summary>
    public static List<Camera> GetCameras()
    {
        var cameras = World.FindAll<Camera>(includeInactive: true);
        cameras.RemoveAll(static camera => camera.Node.Name.Contains("UI", StringComparison.Ordinal));
        return cameras;
    }

    public void ClearBatches()
    {
        SkinBatchProperties.ClearBatches();
        OutfitBatchProperties.ClearBatches();
    }

    protected override void OnAwake()
    {
        World.Keep(Node);
        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
        LevelBehaviour.Disposed += LevelBehaviourOnDisposed;
        SupportsInstancing = true;
        Log.Warning("System " + (SupportsInstancing ? "supports" : "does not support") + " instancing!");
    }

    protected override void OnLateFrame()
    {
        SkinBatchProperties.Draw();
        OutfitBatchProperties.Draw();
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        LevelBehaviour.Disposed -= LevelBehaviourOnDisposed;
    }

    /// <summary>Puts a part into the first batch of its type that has room, or into a new one at the end.</summary>
    private static void File<TBatch, TPart>(List<TBatch> batches, TPart part, int textureIndex, Func<TBatch, bool> ofType, Func<TBatch> create)
        where TBatch : PartBatch<TPart>
        where TPart : class, IBatchedPart
    {
        foreach (var batch in batches)
        {
            if (!batch.IsFull && ofType(batch))
            {
                batch.Add(part, textureIndex);
                return;
            }
        }

        var created = create();
        created.Add(part, textureIndex);
        batches.Add(created);
    }

    private static int IndexOf(List<Texture> textures, Texture? texture) => texture is null ? -1 : textures.IndexOf(texture);

    private void LevelBehaviourOnLoaded(LevelBehaviour level)
    {
        var cameras = GetCameras();
        SkinBatchProperties.UpdateCameras(cameras);
        OutfitBatchProperties.UpdateCameras(cameras);
    }

    private void LevelBehaviourOnDisposed() => ClearBatches();
}
