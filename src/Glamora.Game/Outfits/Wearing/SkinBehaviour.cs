namespace Glamora.Game.Outfits.Wearing;

/// <summary>A bare part of an attach-point shape, such as a hand in a glove's cuff, that takes the wearer's skin.</summary>
public sealed class SkinBehaviour : Component
{
    public required MeshRenderer SkinRenderer { get; init; }

    public void ChangeSkin(Texture? texture)
    {
        if (texture is not null)
            SkinRenderer.Texture = texture;
    }
}
