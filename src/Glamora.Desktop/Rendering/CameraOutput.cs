using Silk.NET.OpenGL;

namespace Glamora.Desktop.Rendering;

/// <summary>The frame buffers behind one camera's picture. The scene goes straight into it unless it is smoothed or scaled.</summary>
internal sealed class CameraOutput(GL gl) : IDisposable
{
    private readonly FrameBuffer _multisampled = new(gl);
    private readonly FrameBuffer _scaled = new(gl);

    public FrameBuffer Picture { get; } = new(gl);

    /// <summary>Draws a camera's view, or the bare sky colour without one, and leaves <see cref="Picture"/> bound.</summary>
    public void Draw(ScenePass scene, Camera? camera, int width, int height, float scale, int samples)
    {
        int sceneWidth = Math.Max(1, (int)(width * scale)), sceneHeight = Math.Max(1, (int)(height * scale));
        var resolved = (sceneWidth, sceneHeight) == (width, height) ? Picture : _scaled;
        (samples > 0 ? _multisampled : resolved).Bind(sceneWidth, sceneHeight, samples);
        scene.Draw(camera);

        if (samples > 0)
        {
            resolved.Bind(sceneWidth, sceneHeight);
            _multisampled.CopyTo(resolved.Name, 0, 0, sceneWidth, sceneHeight);
        }

        if (resolved != Picture)
        {
            Picture.Bind(width, height);
            resolved.CopyTo(Picture.Name, 0, 0, width, height);
        }

        Picture.Bind(width, height);
    }

    public void Dispose()
    {
        _multisampled.Dispose();
        _scaled.Dispose();
        Picture.Dispose();
    }
}
