namespace Glamora.Engine.Rendering;

/// <summary>Shows a picture in the world, centred on its node.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Texture? Texture { get; set; }

    /// <summary>In world units; the width follows from the picture's shape.</summary>
    public float Height { get; set; } = 1;

    protected internal override void Submit(DrawList list)
    {
        if (Texture is not null)
        {
            SubmitPicture(list, Texture, new Vector2(Height * Texture.Width / Texture.Height, Height));
        }
    }
}
