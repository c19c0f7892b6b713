using System.Globalization;
using Glamora.Desktop.Windowing;

namespace Glamora.Playtest.Driving;

/// <summary>Plays the game the way a player does: by the pointer and the keys, and by what can be read on the screen.</summary>
/// <remarks>Positions are in the design's 540 x 960, from the top left, as one reads them off a picture.</remarks>
public sealed class Driver(PlaytestHost host, TextWriter output)
{
    /// <summary>Seconds of the playtest's clock within which an awaited text must appear.</summary>
    public const double UntilLimit = 120;

    public PlaytestHost Host => host;

    public void Run(DriveCommand command)
    {
        switch (command.Verb)
        {
            case DriveVerb.Wait:
                Wait(command.Seconds);
                break;
            case DriveVerb.Until:
                Until(command.Text);
                break;
            case DriveVerb.TapAt:
                Tap(command.X, command.Y);
                break;
            case DriveVerb.TapText:
                Tap(command.Text);
                break;
            case DriveVerb.Hold:
                Hold(command.Text, command.Seconds);
                break;
            case DriveVerb.Type:
                Type(command.Text);
                break;
            case DriveVerb.Focus:
                Focus(command.On);
                break;
            case DriveVerb.Ui:
                PrintUi();
                break;
            case DriveVerb.Shot:
                host.Shot(command.Text);
                break;
            case DriveVerb.Quit:
                host.Quit();
                break;
        }
    }

    public void Wait(double seconds)
    {
        host.Frames(seconds);
        host.StepShot($"wait {seconds:0.###}");
    }

    /// <summary>Runs the game until a text or a button of that name is visible.</summary>
    /// <exception cref="PlaytestFailure">It did not appear in time.</exception>
    public void Until(string text, double seconds = UntilLimit)
    {
        for (var end = host.Time + seconds; Find(text) is null; host.Frame())
        {
            if (host.Time >= end || host.HasQuit)
                throw Stuck($"'{text}' did not appear within {seconds:0.#} s");
        }

        host.StepShot($"until {text}");
    }

    public void Tap(float x, float y) => TapPicture(ToPicture(x, y), $"tap {x} {y}");

    /// <summary>Taps the middle of a visible label, or of a button known by its label or its node's name.</summary>
    /// <exception cref="PlaytestFailure">Nothing of that name is visible.</exception>
    public void Tap(string text) => TapPicture((Find(text) ?? throw Stuck($"there is no '{text}' to tap")).Area.Center, $"tap {text}");

    /// <summary>Presses and releases at a pixel of the picture, one frame apart.</summary>
    public void TapPicture(Vector2 pixel, string step = "tap")
    {
        InputQueue.Push(new InputEvent(InputEventKind.PointerMove, pixel));
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, pixel));
        host.Frame();
        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, pixel));
        host.Frame();
        host.StepShot(step);
    }

    /// <summary>Puts a finger down at a pixel of the picture and keeps it there.</summary>
    public void Press(Vector2 pixel)
    {
        InputQueue.Push(new InputEvent(InputEventKind.PointerMove, pixel));
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, pixel));
        host.Frame();
    }

    /// <summary>Moves a finger that is down, or the pointer, to a pixel of the picture.</summary>
    public void MoveTo(Vector2 pixel) => InputQueue.Push(new InputEvent(InputEventKind.PointerMove, pixel));

    public void Release(Vector2 pixel)
    {
        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, pixel));
        host.Frame();
    }

    public void Hold(string keyName, double seconds)
    {
        var key = KeyMap.Named(keyName);
        if (key == Key.None)
            throw new PlaytestFailure($"there is no key named '{keyName}'");
        InputQueue.Push(new InputEvent(InputEventKind.KeyDown, Key: key));
        host.Frames(Math.Max(seconds, PlaytestHost.FrameSeconds));
        InputQueue.Push(new InputEvent(InputEventKind.KeyUp, Key: key));
        host.Frame();
        host.StepShot($"hold {keyName}");
    }

    public void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            InputQueue.Push(new InputEvent(InputEventKind.Text, Text: rune.ToString()));
        host.Frame();
        host.StepShot($"type {text}");
    }

    /// <summary>As the window gaining or losing the focus.</summary>
    public void Focus(bool on)
    {
        App.SetFocused(on);
        host.Frame();
        host.StepShot(on ? "focus on" : "focus off");
    }

    /// <summary>The visible item that a command means by a text: a button by its node's name or its words, else a label.</summary>
    /// <remarks>A text that wraps is matched as one line, as <see cref="PrintUi"/> shows it.</remarks>
    public UiItem? Find(string text)
    {
        var items = UiInspector.Visible();
        return items.FindLast(item => item.IsControl && (item.Name == text || OneLine(item.Text) == text))
            ?? items.FindLast(item => OneLine(item.Text) == text)
            ?? items.FindLast(item => OneLine(item.Text).Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Prints the scene's name, then each visible text and button with the middle of its area.</summary>
    public void PrintUi()
    {
        output.WriteLine($"scene {SceneLoader.ActiveScene}");
        foreach (var item in UiInspector.Visible())
        {
            var (x, y) = FromPicture(item.Area.Center);
            var at = string.Create(CultureInfo.InvariantCulture, $"{x:0} {y:0}");
            output.WriteLine(item.IsControl
                ? $"button {item.Name} \"{OneLine(item.Text)}\" at {at}{(item.IsReachable ? "" : " (covered or unusable)")}"
                : $"text \"{OneLine(item.Text)}\" at {at}");
        }

        output.Flush();
    }

    /// <summary>A failure that says where the game was and what it showed.</summary>
    public PlaytestFailure Stuck(string what)
    {
        var shown = string.Join(", ", UiInspector.Visible().Select(item => $"'{(item.IsControl && item.Text == "" ? item.Name : item.Text)}'").Distinct().Take(12));
        return new PlaytestFailure(
            string.Create(CultureInfo.InvariantCulture, $"stuck in scene {SceneLoader.ActiveScene} at {host.Time:0.0} s: {what}; the screen shows {(shown == "" ? "nothing to read" : shown)}"));
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    public static Vector2 ToPicture(float x, float y) =>
        new(x * Display.Width / Display.DesignWidth, (Display.DesignHeight - y) * Display.Height / Display.DesignHeight);

    public static (float X, float Y) FromPicture(Vector2 pixel) =>
        (pixel.X * Display.DesignWidth / Display.Width, Display.DesignHeight - pixel.Y * Display.DesignHeight / Display.Height);
}
