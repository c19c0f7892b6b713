using Glamora.Desktop.Startup;
using SDL;
using static SDL.SDL3;

namespace Glamora.Desktop.Windowing;

/// <summary>
/// The SDL window with its OpenGL 3.3 context and the renderer that draws into it. A hidden one serves the playtest's
/// pictures.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Glamora";

    private SDL_Window* _window;
    private SDL_GLContextState* _context;
    private bool _disposed;

    private GameWindow(bool visible)
    {
        // The window takes a good part of a second to open; the SVG reader's first use fits beside it, and so does the
        // system's font list, which the first typeface made asks for and which takes a fifth of a second to read.
        SvgDocuments.WarmUp();
        _ = Task.Run(static () => SkiaSharp.SKFontManager.Default);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Fail($"No display was found ({SDL_GetError()}); run Glamora on a desktop, or under Xvfb.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var size = PictureFrame.WindowSize(UsableArea().X, UsableArea().Y);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (!visible)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, size.X, size.Y, flags);
        if (_window is null)
            throw Fail($"No window could be opened ({SDL_GetError()}); run Glamora on a desktop, or under Xvfb.");
        SDL_SetWindowMinimumSize(_window, Display.DesignWidth / 4, Display.DesignHeight / 4);

        _context = SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Fail($"OpenGL 3.3 is not available ({SDL_GetError()}); update the graphics driver, or install Mesa.");
        SDL_GL_MakeCurrent(_window, _context);
        SDL_GL_SetSwapInterval(0);
        try
        {
            Renderer = new GlRenderer(name => SDL_GL_GetProcAddress(name));
        }
        catch (Exception exception) when (exception is not HostFailure)
        {
            throw Fail($"OpenGL 3.3 could not be used ({exception.Message}); update the graphics driver, or install Mesa.");
        }

        SDL_StartTextInput(_window);
        Frame = CurrentFrame();
    }

    public GlRenderer Renderer { get; } = null!;

    /// <summary>Where the picture sits in the window now; <see cref="Pump"/> keeps it up to date.</summary>
    public PictureFrame Frame { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Opens the window, or says in one sentence why none can be opened.</summary>
    public static GameWindow Open(bool visible = true) => new(visible);

    /// <summary>Hands what happened since the last call to <paramref name="events"/>; returns false once the window is closed.</summary>
    public bool Pump(WindowEvents events, int waitMilliseconds = 0)
    {
        SDL_Event happened;
        var open = true;
        var got = waitMilliseconds > 0 ? SDL_WaitEventTimeout(&happened, waitMilliseconds) : SDL_PollEvent(&happened);
        while (got)
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED)
                Frame = CurrentFrame();
            open &= events.Take(in happened, Frame);
            got = SDL_PollEvent(&happened);
        }

        return open;
    }

    /// <summary>Draws the engine's picture without showing it, for a picture to be taken.</summary>
    public void Draw() => Renderer.Render(Display.Width, Display.Height);

    /// <summary>Draws the engine's picture into the window and shows it.</summary>
    public void Present()
    {
        Renderer.Render(Frame.Window.X, Frame.Window.Y);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Shows the last picture drawn again, touching nothing of the game, for a frame that waits.</summary>
    public void ShowAgain()
    {
        Renderer.ShowAgain(Frame.Window.X, Frame.Window.Y);
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Renderer?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
        SDL_Quit();
    }

    private static Point UsableArea()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? new Point(area.w, area.h) : default;
    }

    private PictureFrame CurrentFrame()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(_window, &width, &height);
        SDL_GetWindowSizeInPixels(_window, &pixelWidth, &pixelHeight);
        return PictureFrame.Fit(pixelWidth, pixelHeight, width > 0 ? (float)pixelWidth / width : 1f);
    }

    private HostFailure Fail(string message)
    {
        Dispose();
        return new HostFailure(message);
    }
}
