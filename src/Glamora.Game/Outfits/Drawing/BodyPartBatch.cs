namespace Glamora.Game.Outfits.Drawing;

/// <summary>Every doll's skin part of one type. It chooses what to draw anew each frame, since skin parts rarely change.</summary>
public sealed class BodyPartBatch(BodyPartType type, List<Camera> cameras, CharacterDrawController owner)
    : PartBatch<BodyPart>(owner.GetMeshByType(type), owner.SkinAtlasTexture, cameras)
{
    public BodyPartType BodyPartType { get; } = type;

    protected override Vector4 TileOf(int textureIndex) => owner.GetSkinTextureAtlasOffset(textureIndex);

    protected override Vector4[] ChooseDrawn(bool playerOnly)
    {
        if (playerOnly)
        {
            TakePlayerParts();
            return CanDrawTextureTileOffsets;
        }

        Drawn.Clear();
        Drawn.AddRange(Members);
        return TextureTileOffsets;
    }
}
