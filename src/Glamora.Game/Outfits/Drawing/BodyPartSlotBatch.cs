namespace Glamora.Game.Outfits.Drawing;

/// <summary>
/// Every doll's clothing shell of one type. It keeps its drawn subset until a member, a tile or the cabinet changes,
/// since shells are drawn every frame but change only when someone dresses.
/// </summary>
public sealed class BodyPartSlotBatch(BodyPartSlotType type, List<Camera> cameras, CharacterDrawController owner)
    : PartBatch<BodyPartSlot>(owner.GetMeshByType(type), owner.OutfitAtlasTexture, cameras)
{
    // A new batch has drawn nothing yet, so its first draw must choose whatever the mode.
    private bool _previousCabinetStatus = true;
    private bool _textureTileOffsetsModified;
    private bool _bodyPartSlotsModified;
    private bool _chosenOnce;

    public BodyPartSlotType BodyPartSlotType { get; } = type;

    public override void UpdateTextureIndex(int index, int textureIndex)
    {
        base.UpdateTextureIndex(index, textureIndex);
        _textureTileOffsetsModified = true;
    }

    public override void Remove(BodyPartSlot part)
    {
        base.Remove(part);
        _bodyPartSlotsModified = true;
    }

    public override void Clear()
    {
        Drawn.Clear();
        base.Clear();
    }

    protected override Vector4 TileOf(int textureIndex) => owner.GetOutfitTextureAtlasOffset(textureIndex);

    protected override Vector4[] ChooseDrawn(bool playerOnly)
    {
        var changed = _textureTileOffsetsModified || _bodyPartSlotsModified || !_chosenOnce;
        if (changed || _previousCabinetStatus != playerOnly)
        {
            (_previousCabinetStatus, _textureTileOffsetsModified, _bodyPartSlotsModified, _chosenOnce) = (playerOnly, false, false, true);
            if (playerOnly)
            {
                TakePlayerParts();
            }
            else
            {
                Drawn.Clear();
                Drawn.AddRange(Members);
                Array.Copy(TextureTileOffsets, CanDrawTextureTileOffsets, Capacity);
            }
        }

        return CanDrawTextureTileOffsets;
    }
}
