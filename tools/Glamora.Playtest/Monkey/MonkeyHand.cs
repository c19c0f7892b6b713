using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Monkey;

/// <summary>
/// Plays the game as a monkey does: taps visible buttons and random points, double-clicks, drags, walks by the stick and
/// by the keys, types, loses and regains the focus, drops and finds the connection and closes videos early. Every choice
/// comes from its random source, so that one seed plays one game. The game itself decides nothing by the wall clock.
/// </summary>
public sealed class MonkeyHand
{
    /// <summary>The keys that she mashes: the walking keys and those that a text field or a menu might take.</summary>
    private static readonly Key[] Mashed =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Enter, Key.Escape, Key.Backspace,
        Key.Delete, Key.Tab, Key.Home, Key.End, Key.Shift, Key.F1, Key.Digit1, Key.Q,
    ];

    private static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>What she types: names, nothing, marks and letters of other scripts, a very long word, and text that looks like code.</summary>
    private static readonly string[] Typed =
    [
        "Ava", "Zoë Łucja", "名前テスト", "👗✨🙂", "", " ", new string('x', 300), "'; DROP TABLE players; --", "<b>{0}</b>%s\\n",
        "a\u0301e\u0308", "PlayerName", "12345678901234567890",
    ];

    private readonly Random _random;
    private readonly Driver _driver;
    private readonly List<(string Name, int Weight, Action Move)> _moves;
    private readonly Dictionary<string, int> _tally = [];
    private readonly Queue<string> _recent = new();

    /// <param name="offline">Whether the device has no connection as she takes it up.</param>
    public MonkeyHand(Driver driver, Random random, bool offline)
    {
        _driver = driver;
        _random = random;
        Offline = offline;
        _moves =
        [
            ("button", 30, TapButton),
            ("tap", 12, TapAnywhere),
            ("double", 6, DoubleClick),
            ("drag", 6, Drag),
            ("stick", 12, WalkByStick),
            ("keys", 6, WalkByKeys),
            ("mash", 4, MashKeys),
            ("type", 5, TypeText),
            ("focus", 4, LoseFocus),
            ("network", 3, FlipConnection),
            ("close", 5, CloseEarly),
            ("wait", 10, Idle),
        ];
    }

    /// <summary>The device's connection as she left it; it stays so when the game is started again.</summary>
    public bool Offline { get; private set; }

    private PlaytestHost Host => _driver.Host;

    /// <summary>The moves made, by kind, as one line.</summary>
    public string Tally => string.Join(",", _tally.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>The last moves, oldest first, for a failure to tell what led to it.</summary>
    public IEnumerable<string> Recent => _recent;

    /// <summary>Makes one move, chosen by weight.</summary>
    public void Move()
    {
        var pick = _random.Next(_moves.Sum(move => move.Weight));
        foreach (var (name, weight, move) in _moves)
        {
            if ((pick -= weight) >= 0)
                continue;
            _tally[name] = _tally.GetValueOrDefault(name) + 1;
            Note($"{Host.Time,8:0.0} s {SceneLoader.ActiveScene}: {name}");
            move();
            return;
        }
    }

    /// <summary>Lets go of everything: a finger left down, the focus, the connection.</summary>
    public void LetGo()
    {
        if (Pointer.IsDown)
            InputQueue.Push(new InputEvent(InputEventKind.PointerUp, Pointer.Position));
        App.SetFocused(true);
        SetOffline(false);
        Host.Frame();
    }

    private void Note(string move)
    {
        _recent.Enqueue(move);
        if (_recent.Count > 30)
            _recent.Dequeue();
    }

    private void TapButton()
    {
        var buttons = UiInspector.Visible().Where(item => item.IsControl && item.IsReachable).ToList();
        if (buttons.Count == 0)
        {
            TapAnywhere();
            return;
        }

        var button = buttons[_random.Next(buttons.Count)];
        Note($"           '{(button.Text == "" ? button.Name : button.Text.ReplaceLineEndings(" "))}'");
        _driver.TapPicture(Inside(button.Area), "monkey tap button");
        Frames(0.05, 1.5);
    }

    private void TapAnywhere()
    {
        _driver.TapPicture(AnyPixel(), "monkey tap");
        Frames(0, 1);
    }

    private void DoubleClick()
    {
        var pixel = _random.Next(2) == 0 ? AnyPixel() : UiInspector.Visible().Where(item => item.IsControl).Select(item => (Vector2?)Inside(item.Area)).LastOrDefault() ?? AnyPixel();
        _driver.TapPicture(pixel, "monkey double 1");
        for (var gap = _random.Next(3); gap > 0; gap--)
            Host.Frame();
        _driver.TapPicture(pixel, "monkey double 2");
        Frames(0, 1);
    }

    private void Drag()
    {
        var from = AnyPixel();
        var to = AnyPixel();
        _driver.Press(from);
        var steps = 5 + _random.Next(40);
        for (var step = 1; step <= steps && !Host.HasQuit; step++)
        {
            _driver.MoveTo(Vector2.Lerp(from, to, step / (float)steps));
            Host.Frame();
        }

        if (!Host.HasQuit)
            _driver.Release(to);
    }

    private void WalkByStick()
    {
        var finger = Driver.ToPicture(60f + _random.NextSingle() * 420f, 120f + _random.NextSingle() * 360f);
        _driver.Press(finger);
        for (var end = Host.Time + 0.3 + _random.NextDouble() * 5; Host.Time < end && !Host.HasQuit;)
        {
            var angle = _random.NextSingle() * MathF.Tau;
            var push = (40f + _random.NextSingle() * 120f) * Display.Width / Display.DesignWidth;
            _driver.MoveTo(finger + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * push));
            Host.Frames(0.2 + _random.NextDouble());
        }

        if (!Host.HasQuit)
            _driver.Release(finger);
    }

    private void WalkByKeys()
    {
        var keys = Enumerable.Range(0, 1 + _random.Next(2)).Select(_ => Walking[_random.Next(Walking.Length)]).Distinct().ToList();
        Hold(keys, 0.2 + _random.NextDouble() * 4);
    }

    private void MashKeys()
    {
        for (var presses = 1 + _random.Next(8); presses > 0 && !Host.HasQuit; presses--)
            Hold([Mashed[_random.Next(Mashed.Length)]], _random.NextDouble() * 0.3);
    }

    private void Hold(IReadOnlyList<Key> keys, double seconds)
    {
        foreach (var key in keys)
            InputQueue.Push(new InputEvent(InputEventKind.KeyDown, Key: key));
        Host.Frames(Math.Max(seconds, PlaytestHost.FrameSeconds));
        foreach (var key in keys)
            InputQueue.Push(new InputEvent(InputEventKind.KeyUp, Key: key));
        if (!Host.HasQuit)
            Host.Frame();
    }

    private void TypeText()
    {
        // Most of what she types goes where she tapped first, as into a name field.
        if (_random.Next(3) > 0)
            TapButton();
        if (Host.HasQuit)
            return;
        var text = Typed[_random.Next(Typed.Length)];
        foreach (var rune in text.EnumerateRunes())
            InputQueue.Push(new InputEvent(InputEventKind.Text, Text: rune.ToString()));
        Host.Frame();
        if (_random.Next(3) == 0 && !Host.HasQuit)
            Hold([Key.Enter], PlaytestHost.FrameSeconds);
    }

    private void LoseFocus()
    {
        App.SetFocused(false);
        Frames(0, 8);
        if (!Host.HasQuit)
            App.SetFocused(true);
    }

    private void FlipConnection()
    {
        SetOffline(!Offline);
        Note($"           {(Offline ? "offline" : "online")}");
        Frames(0, 2);
    }

    private void SetOffline(bool offline)
    {
        Offline = offline;
        if (Network.Link is Glamora.StandIns.Device.StandInNetworkLink link)
            link.Offline = offline;
    }

    /// <summary>Closes whatever shows a cross, a video most of all, often before it has paid.</summary>
    private void CloseEarly()
    {
        Frames(0, 4);
        if (Host.HasQuit)
            return;
        var crosses = UiInspector.Visible().Where(item => item.IsControl && item.Name == "Close").ToList();
        if (crosses.Count == 0)
            return;
        _driver.TapPicture(crosses[^1].Area.Center, "monkey close");
        Frames(0, 1);
    }

    private void Idle() => Frames(0.1, 6);

    private void Frames(double least, double most)
    {
        if (!Host.HasQuit)
            Host.Frames(least + (_random.NextDouble() * (most - least)));
    }

    private Vector2 AnyPixel() => new(_random.NextSingle() * Display.Width, _random.NextSingle() * Display.Height);

    private Vector2 Inside(Rect area) =>
        area.Min + (new Vector2(0.15f + (_random.NextSingle() * 0.7f), 0.15f + (_random.NextSingle() * 0.7f)) * area.Size);
}
