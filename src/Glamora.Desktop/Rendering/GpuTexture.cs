using Silk.NET.OpenGL;
using SkiaSharp;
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
        Send();
        texture.Sent();
    }

    private void Send()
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
        if (isSoftware)
            UploadSmallerCopies(pixels);
        else
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>
    /// Halves the picture level by level down to the smallest copy used, each from the one before, as the card would. A
    /// software renderer compiles a program of its own for many a picture that it is asked to shrink, which takes a tenth
    /// of a second or more each time; halving here takes a few milliseconds.
    /// </summary>
    private void UploadSmallerCopies(SKPixmap picture)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        SKBitmap? larger = null;
        var source = picture;
        for (var level = 1; level <= SmallestLevel && (source.Width > 1 || source.Height > 1); level++)
        {
            var copy = new SKBitmap(source.Info.WithSize(Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2)));
            using (var target = copy.PeekPixels())
            {
                source.ScalePixels(target, sampling);
                gl.TexImage2D(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)target.Width, (uint)target.Height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, (void*)target.GetPixels());
            }

            if (larger is not null)
            {
                source.Dispose();
                larger.Dispose();
            }

            larger = copy;
            source = copy.PeekPixels();
        }

        if (larger is not null)
        {
            source.Dispose();
            larger.Dispose();
        }
    }

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
