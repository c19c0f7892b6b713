using SkiaSharp;

namespace Glamora.Engine.Rendering.Textures;

/// <summary>The latest picture of a camera whose <see cref="Camera.Target"/> it is. It is plain white until one is drawn.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, canvas => canvas.Clear(SKColors.White))
{
    /// <summary>Smooths edges even on a software renderer: worth it for a photo, too slow for a mirror.</summary>
    public bool AlwaysSmooth { get; init; }

    /// <summary>Takes a drawn picture from the renderer: rows of RGBA bytes, top row first.</summary>
    public void Receive(ReadOnlySpan<byte> rgba) => Replace(SKImage.FromPixelCopy(Format, rgba));
}
