using System.Diagnostics;
using Glamora.Desktop.Startup;
using Glamora.Desktop.Windowing;
using Glamora.Playtest.Bench;
using SkiaSharp;

namespace Glamora.Playtest;

/// <summary>
/// Runs the real game on a clock that the playtest drives: as fast as it can without a window, at its real speed with
/// one. The picture is drawn only where someone looks at it.
/// </summary>
public sealed class PlaytestHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly PlaytestOptions _options;
    private readonly DirectoryInfo? _temporaryFolder;
    private readonly FramePacer _pacer = new();
    private readonly WindowEvents _events = new(takeInput: false);
    private Action? _draw;
    private Action? _showAgain;
    private GameWindow? _window;
    private int _shots;
    private int _exceptions;
    private long _drawTicks;

    /// <exception cref="HostFailure">A window was asked for and none can be opened, or the data folder cannot be used.</exception>
    public PlaytestHost(PlaytestOptions options)
    {
        _options = options;
        if (options.Window || options.ShotsDir is not null)
            OpenPictures();
        Rng.Seed(options.Seed);
        SceneLoader.WaitsOutPreparations = !options.Window;
        SceneLoader.GivesBackMemory = true;
        SceneLoader.BuildsAside = options.Window;
        if (!RunsInRealTime)
            Clock.Calendar = new HandCalendar(TimeProvider.System.GetUtcNow());
        if (options.Game.DataDir is null)
            _temporaryFolder = Directory.CreateTempSubdirectory("glamora-playtest-");
        DataFolder = options.Game.DataDir ?? _temporaryFolder!.FullName;
        Log.Written += Watch;
    }

    public string DataFolder { get; }

    /// <summary>A window, or a real backend whose time-outs and answers keep to the wall clock, makes the frames keep to it too.</summary>
    private bool RunsInRealTime => (_options.Window && !_options.Unpaced) || _options.Game.Backend is not null;

    /// <summary>True where the data folder is a fresh one of the playtest's, which a scenario may fill as it likes.</summary>
    public bool IsFreshFolder => _temporaryFolder is not null;

    /// <summary>The exceptions that the engine logged; any of them fails the playtest.</summary>
    public int Exceptions => _exceptions;

    /// <summary>Seconds of the clock that the playtest drives.</summary>
    public double Time { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>What the last frame cost; its wait for the next frame is not counted.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>The renderer of the window, once pictures are drawn; its counts are the last frame's.</summary>
    public GlRenderer? Renderer => _window?.Renderer;

    /// <summary>Runs after every frame, once <see cref="LastFrame"/> holds its cost.</summary>
    public event Action? Stepped;

    /// <param name="scene">The scene to open on, where the game's options name none.</param>
    /// <param name="prepare">Runs before the first scene loads, in a fresh data folder only.</param>
    public void Start(string? scene = null, Action? prepare = null) => GameRoot.Start(
        scene is null || _options.Game.Scene is not null ? _options.Game : _options.Game with { Scene = scene },
        DataFolder,
        IsFreshFolder ? prepare : null);

    /// <summary>Opens the data folder without a scene, for content that the playtest shows itself.</summary>
    public void Open() => GameRoot.Open(_options.Game, DataFolder);

    public void Frame()
    {
        if (HasQuit)
            throw new PlaytestFailure("the game has quit");
        var began = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _drawTicks = 0;
        OwnCost.Take();
        if (_window is not null && !_window.Pump(_events))
        {
            Quit();
            return;
        }

        if (_options.Window)
            Display.Resize(_window!.Frame.Size.X, _window.Frame.Size.Y);
        FrameLoop.Step(FrameSeconds, _draw, _showAgain);
        var (ownTicks, ownBytes) = OwnCost.Take();
        LastFrame = new FrameCost(
            Stopwatch.GetTimestamp() - began - ownTicks, _drawTicks, GC.GetAllocatedBytesForCurrentThread() - allocated - ownBytes);
        Time += FrameSeconds;
        Stepped?.Invoke();
        if (RunsInRealTime)
            _pacer.WaitForNextFrame(App.TargetFrameRate);
        if (App.QuitRequested)
            Quit();
    }

    public void Frames(double seconds)
    {
        for (var end = Time + seconds - FrameSeconds / 2; Time < end && !HasQuit;)
            Frame();
    }

    /// <summary>Writes the last picture drawn as a PNG. The first picture opens a window where none was.</summary>
    /// <exception cref="HostFailure">There is no display.</exception>
    public void Shot(string file)
    {
        var drawn = _window is not null;
        if (_window is null)
            OpenPictures();

        // A software renderer plays without smoothing; the picture is drawn once more with it, as a graphics card shows it.
        var renderer = _window!.Renderer;
        if (!drawn || renderer.IsSoftware)
        {
            renderer.SmoothOnSoftware = true;
            _window.Draw();
            renderer.SmoothOnSoftware = false;
        }

        using var picture = renderer.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var output = File.Create(file);
        png.SaveTo(output);
    }

    /// <summary>Draws every frame from now on, in a hidden window unless one was asked for.</summary>
    /// <exception cref="HostFailure">There is no display.</exception>
    public void OpenPictures()
    {
        _window ??= GameWindow.Open(_options.Window);
        _draw = DrawOrPresent;
        if (_options.Window)
            _showAgain = _window.ShowAgain;
    }

    /// <summary>Writes a picture to the shots folder, if there is one, named by the step that it follows.</summary>
    public void StepShot(string step)
    {
        if (_options.ShotsDir is null || HasQuit)
            return;
        var name = new string([.. step.Take(40).Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-')]).Trim('-');
        Shot(Path.Combine(_options.ShotsDir, $"{++_shots:D4}-{name}.png"));
    }

    /// <summary>As closing the window: focus lost, paused, quit.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        GameRoot.Stop();
    }

    public void Dispose()
    {
        Quit();
        _window?.Dispose();
        Log.Written -= Watch;
        try
        {
            _temporaryFolder?.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is the system's to clear; the folder lives in the temporary area.
        }
    }

    private void DrawOrPresent()
    {
        var began = Stopwatch.GetTimestamp();
        if (_options.Window)
            _window!.Present();
        else
            _window!.Draw();
        _drawTicks = Stopwatch.GetTimestamp() - began;
    }

    private void Watch(LogKind kind, string text)
    {
        if (kind == LogKind.Exception)
            Interlocked.Increment(ref _exceptions);
        if (kind != LogKind.Info)
            Console.Error.WriteLine($"{kind.ToString().ToLowerInvariant()}: {text}");
    }
}
