using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Glamora.Desktop.Rendering;

/// <summary>Draws a frame with OpenGL 3.3: the cameras that draw to textures, the main camera, then the screens.</summary>
public sealed class GlRenderer : IDisposable
{
    private const int Samples = 4;
    private const int FramesBeforeTrim = 30;

    /// <summary>The time a covered frame gives to readying a new scene, before it begins no more of it.</summary>
    private static readonly TimeSpan ShareOfAFrame = TimeSpan.FromMilliseconds(25);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
    private static readonly Color Border = Color.Hex("#33186f");

    private readonly GL _gl;
    private readonly ScenePass _scene;
    private readonly ScreenPass _screens;
    private readonly CameraOutput _main;
    private readonly GpuCache<RenderTexture, CameraOutput> _targets;
    private bool _sceneToPrepare = true;
    private bool _readying;
    private int _framesToTrim;

    /// <summary>The context must be current, now and in every later call.</summary>
    public GlRenderer(Func<string, nint> getProcAddress)
    {
        _gl = GL.GetApi(getProcAddress);
        var name = _gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        _scene = new ScenePass(_gl, IsSoftware);
        _screens = new ScreenPass(getProcAddress);
        _main = new CameraOutput(_gl);
        _targets = new(_ => new CameraOutput(_gl));
        SceneLoader.Activated += OnSceneActivated;
    }

    public bool IsSoftware { get; }

    /// <summary>
    /// Keeps the card's samples on a software renderer too, which otherwise draws without them for speed: for a picture
    /// that is looked at rather than played.
    /// </summary>
    public bool SmoothOnSoftware { get; set; }

    /// <summary>The 3D draws of the last frame, over all cameras.</summary>
    public int Draws => _scene.Draws;

    public int Triangles => _scene.Triangles;

    /// <summary>Draws the picture of <see cref="Display"/>'s size, centred in the window.</summary>
    public void Render(int windowPixelWidth, int windowPixelHeight)
    {
        _scene.BeginFrame();
        _targets.EndFrame();
        var readying = PrepareNewScene();
        if (_framesToTrim > 0 && --_framesToTrim == 0)
            _ = Task.Run(NativeHeap.ReturnFreed);
        for (var i = 0; i < Camera.Live.Count; i++)
        {
            if (Camera.Live[i].Target is { } target)
                DrawToTexture(Camera.Live[i], target);
        }

        _main.Draw(_scene, readying ? null : Camera.Main, Display.Width, Display.Height, Quality.ResolutionScale, IsSoftware && !SmoothOnSoftware ? 0 : Samples);
        _screens.Draw(_main.Picture);
        Present(windowPixelWidth, windowPixelHeight);
    }

    /// <summary>Puts the last picture drawn in the window again, centred as <see cref="Render"/> puts it.</summary>
    public void ShowAgain(int windowPixelWidth, int windowPixelHeight) => Present(windowPixelWidth, windowPixelHeight);

    /// <summary>The last picture drawn.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(_main.Picture.Width, _main.Picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _main.Picture.Read(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        SceneLoader.Activated -= OnSceneActivated;
        Display.IsReadying = false;
        _screens.Dispose();
        _targets.Dispose();
        _main.Dispose();
        _scene.Dispose();
        _gl.Dispose();
    }

    /// <summary>
    /// In the first frame of a scene, builds every mesh that its main camera could show, so that walking about it later
    /// builds nothing and allocates nothing. While a screen covers the picture the work is shared out over frames, which
    /// then show the screens over the bare sky; a picture that can be seen gets all of it at once.
    /// </summary>
    /// <returns>Whether the scene is still being readied behind the cover, and is not to be drawn.</returns>
    private bool PrepareNewScene()
    {
        if (_sceneToPrepare)
        {
            if (Camera.Main is not { } camera)
            {
                // Nothing to ready yet; a camera that comes later gets it all at once.
                Display.IsReadying = false;
                return false;
            }

            _sceneToPrepare = false;
            _readying = true;
            _scene.BeginPreparing(camera);

            // The scene's first frame has had its start hooks; the making begins in the next.
            if (Display.IsCovered)
                return true;
        }

        if (!_readying)
            return false;
        if (!_scene.PrepareSome(Display.IsCovered ? ShareOfAFrame : Timeout.InfiniteTimeSpan))
            return true;
        _readying = false;
        Display.IsReadying = false;
        _screens.Purge();

        // What painting the scene's pictures side by side freed goes back to the system at once, now that they are sent;
        // what the first frames free as the old scene's pictures are finalised goes back a little later.
        NativeHeap.ReturnFreed();
        _framesToTrim = FramesBeforeTrim;
        return false;
    }

    private void OnSceneActivated(string scene)
    {
        _sceneToPrepare = true;
        Display.IsReadying = true;
    }

    private void DrawToTexture(Camera camera, RenderTexture target)
    {
        var output = _targets[target];
        output.Draw(_scene, camera, target.Width, target.Height, 1, IsSoftware && !target.AlwaysSmooth && !SmoothOnSoftware ? 0 : Samples);
        var pixels = ArrayPool<byte>.Shared.Rent(target.Width * target.Height * 4);
        output.Picture.Read(pixels);
        target.Receive(pixels);
        ArrayPool<byte>.Shared.Return(pixels);
    }

    private void Present(int windowWidth, int windowHeight)
    {
        var picture = _main.Picture;
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        if ((windowWidth, windowHeight) != (picture.Width, picture.Height))
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(Border.R, Border.G, Border.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        picture.CopyTo(0, (windowWidth - picture.Width) / 2, (windowHeight - picture.Height) / 2, picture.Width, picture.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
