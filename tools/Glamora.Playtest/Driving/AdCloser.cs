namespace Glamora.Playtest.Driving;

/// <summary>
/// Closes every interstitial by its cross as soon as it can be pressed, as a player does, whatever the playtest is doing
/// meanwhile: a finger on the stick is lifted for the tap and put down again after it. It runs in the frame loop, so it
/// sees every frame however the playtest steps them; it stays across scene loads.
/// </summary>
public sealed class AdCloser : Component
{
    private const string CloseHint = "Tap × to close";

    private Vector2 _close;
    private bool _heldStick;
    private int _step;

    /// <summary>Interstitials closed so far.</summary>
    public int Closed { get; private set; }

    /// <summary>Puts a closer into the world, to stay until the game ends.</summary>
    public static AdCloser Start()
    {
        var node = new Node("Playtest ad closer");
        var closer = node.Attach(new AdCloser());
        World.Add(node);
        World.Keep(node);
        return closer;
    }

    protected override void OnFrame()
    {
        var began = Bench.OwnCost.Begin();
        Step();
        Bench.OwnCost.End(began);
    }

    private void Step()
    {
        switch (_step)
        {
            case 0 when CloseButton() is { } close:
                _heldStick = HoldsTheStick();
                if (_heldStick)
                    InputQueue.Push(new InputEvent(InputEventKind.PointerUp, Pointer.Position));
                _close = close;
                InputQueue.Push(new InputEvent(InputEventKind.PointerMove, _close));
                InputQueue.Push(new InputEvent(InputEventKind.PointerDown, _close));
                _step = 1;
                break;
            case 1:
                InputQueue.Push(new InputEvent(InputEventKind.PointerUp, _close));
                _step = 2;
                break;
            case 2 when !UiInspector.Visible().Any(item => item.Text == CloseHint):
                // The card takes the finger until it has gone. The stick takes its centre from where the finger goes
                // down; the walk steers from the same centre.
                if (_heldStick)
                {
                    var finger = Driver.ToPicture(Stick.Centre.X, Stick.Centre.Y);
                    InputQueue.Push(new InputEvent(InputEventKind.PointerMove, finger));
                    InputQueue.Push(new InputEvent(InputEventKind.PointerDown, finger));
                }

                Closed++;
                _step = 0;
                break;
        }
    }

    /// <summary>
    /// Whether the finger that is down walks by the stick, to be put back after the card. One that went down in this very
    /// frame anywhere but on the stick's centre is a tap on its way, which lets go by itself: put back on the stick's centre,
    /// it would stay down on whatever is there, a menu card's button as like as not, and drag the next tap's screen with it.
    /// </summary>
    private static bool HoldsTheStick() =>
        Pointer.IsDown && (!Pointer.WentDown || Pointer.Position == Driver.ToPicture(Stick.Centre.X, Stick.Centre.Y));

    /// <summary>The middle of an interstitial's cross, once the card says that it may be closed and nothing covers it.</summary>
    private static Vector2? CloseButton()
    {
        var shown = UiInspector.Visible();
        if (!shown.Any(item => item.Text == CloseHint))
            return null;
        return shown.FindLast(item => item.IsControl && item.Name == "Close" && item.IsReachable) is { } close ? close.Area.Center : null;
    }
}
