using Silk.NET.OpenGL;
using Texture = Glamora.Engine.Rendering.Textures.Texture;

namespace Glamora.Desktop.Rendering;

/// <summary>A texture's pixels on the graphics card, sent again whenever the picture has changed.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture texture, bool isSoftware) : IDisposable
{
    /// <summary>Smaller copies than this would smear the tiles of an atlas into each other.</summary>
    private const int SmallestLevel = 4;

    private readonly uint _name = gl.GenTexture();
    private int _version = -1;

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, _name);
        if (_version != texture.Version)
            Upload();
    }

    public void Dispose() => gl.DeleteTexture(_name);

    private void Upload()
    {
        _version = texture.Version;
        using var pixels = texture.Image.PeekPixels();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / 4);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);

        var wrap = texture.Wraps ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrink = texture is RenderTexture ? GLEnum.Linear : isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        Set(TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        Set(TextureParameterName.TextureMinFilter, (int)shrink);
        Set(TextureParameterName.TextureMaxLevel, SmallestLevel);
        if (shrink == GLEnum.Linear)
            return;

        // Leaning towards the larger copy keeps faces and slanting floors crisp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
