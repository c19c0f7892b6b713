using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Glamora.Engine.Rendering.Textures.Texture;

namespace Glamora.Desktop.Rendering;

/// <summary>A texture's pixels on the graphics card, sent again whenever the picture has changed.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture texture, bool isSoftware) : IDisposable
{
    /// <summary>Smaller copies than this would smear the tiles of an atlas into each other.</summary>
    private const int SmallestLevel = 4;

    /// <summary>The most scratch room kept between uploads: enough for the pictures drawn anew as the game plays.</summary>
    private const int KeptScratch = 1 << 20;

    // Every upload happens on the one thread that drives the context, so these views and room are shared.
    private static readonly SKPixmap Picture = new(), Smaller = new(), Larger = new();
    private static byte* _scratch;
    private static nuint _scratchBytes;

    private readonly uint _name = gl.GenTexture();
    private int _version = -1;

    /// <summary>Whether the card holds the picture as it is now.</summary>
    public bool IsCurrent => _version == texture.Version;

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
        var pixels = Picture;
        if (!texture.Image.PeekPixels(pixels))
            throw new InvalidOperationException("A texture's picture is not held in memory.");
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
        if (shrink != GLEnum.Linear)
        {
            // Leaning towards the larger copy keeps faces and slanting floors crisp.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
            if (isSoftware)
                UploadSmallerCopies(pixels);
            else
                gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        pixels.Reset();
    }

    /// <summary>
    /// Halves the picture level by level down to the smallest copy used, each from the one before, as the card would. A
    /// software renderer compiles a program of its own for many a picture that it is asked to shrink, which takes a tenth
    /// of a second or more each time; halving here takes a few milliseconds. The copies take turns in two halves of one
    /// scratch block, kept for the next picture unless it is large, so that a picture drawn anew each frame allocates nothing.
    /// </summary>
    private void UploadSmallerCopies(SKPixmap picture)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        var (halfWidth, halfHeight) = (Math.Max(1, picture.Width / 2), Math.Max(1, picture.Height / 2));
        var first = halfWidth * halfHeight * 4;
        var room = first + Math.Max(1, halfWidth / 2) * Math.Max(1, halfHeight / 2) * 4;
        if (_scratchBytes < (nuint)room)
        {
            NativeMemory.Free(_scratch);
            _scratch = (byte*)NativeMemory.Alloc((nuint)room);
            _scratchBytes = (nuint)room;
        }

        var (source, target, other) = (picture, Smaller, Larger);
        for (var level = 1; level <= SmallestLevel && (source.Width > 1 || source.Height > 1); level++)
        {
            var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
            target.Reset(source.Info.WithSize(width, height), (IntPtr)(_scratch + (level % 2 == 1 ? 0 : first)), width * 4);
            source.ScalePixels(target, sampling);
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)target.GetPixels());
            (source, target, other) = (target, other, target);
        }

        Smaller.Reset();
        Larger.Reset();
        if (room > KeptScratch)
        {
            NativeMemory.Free(_scratch);
            _scratch = null;
            _scratchBytes = 0;
        }
    }

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}
