using SkiaSharp;

namespace Glamora.Desktop.Rendering;

/// <summary>Paints the screens over the 3D picture, with Skia drawing in the same OpenGL context.</summary>
internal sealed class ScreenPass : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public ScreenPass(Func<string, nint> getProcAddress)
    {
        // Under GLX any name resolves, even an EGL one, and Skia would crash calling it.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        _context = GRContext.CreateGl(_functions) ?? throw new InvalidOperationException("Skia cannot use this OpenGL context.");
    }

    public void Draw(FrameBuffer picture)
    {
        _context.ResetContext();
        if (_surface is null || (_target!.Width, _target.Height) != (picture.Width, picture.Height))
        {
            DisposeSurface();
            var buffer = new GRGlFramebufferInfo(picture.Name, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(picture.Width, picture.Height, 0, StencilBits, buffer);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        var canvas = _surface.Canvas;
        var saved = canvas.Save();
        UiPainter.Paint(canvas);
        canvas.RestoreToCount(saved);
        _context.Flush();
    }

    /// <summary>Lets Skia free what it keeps on the card for pictures no longer drawn, as when a new scene takes over.</summary>
    public void Purge() => _context.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        DisposeSurface();
        _context.Dispose();
        _functions.Dispose();
    }

    private void DisposeSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
