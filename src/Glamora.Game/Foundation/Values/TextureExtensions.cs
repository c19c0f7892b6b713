namespace Glamora.Game.Foundation.Values;

/// <summary>Turns what a camera drew into a picture to keep, and a kept picture back into one to show.</summary>
public static class TextureExtensions
{
    /// <summary>A copy that stays as it is when the camera draws again.</summary>
    public static Texture ToTexture2D(this RenderTexture renderTexture) => renderTexture.Snapshot();

    /// <summary>The picture at its own size, as a texture; one drawn to fit any rectangle comes out a pixel square.</summary>
    public static Texture TextureFromSprite(this Sprite sprite) =>
        sprite.ToTexture(Math.Max(1, (int)sprite.Size.X), Math.Max(1, (int)sprite.Size.Y));

    /// <exception cref="FormatException">The text is not base64.</exception>
    public static Sprite SpriteFromBase64(string base64String)
    {
        var bytes = Convert.FromBase64String(base64String);

        // An image that does not decode shows as a small blank picture, like one that never arrived.
        return Sprite.FromTexture(Texture.FromPng(bytes) ?? Texture.Draw(2, 2, _ => { }));
    }

    /// <summary>Null when there is no such file or it holds no image.</summary>
    public static Sprite? SpriteFromPath(string path)
    {
        if (!File.Exists(path))
            return null;
        return Texture.FromPng(File.ReadAllBytes(path)) is { } texture ? Sprite.FromTexture(texture) : null;
    }
}
