/*
 * Feeds hand-made SDL events to WindowEvents and checks what the game sees of them. Mouse and key
 * events go into a queue that the next frame hands out, so those tests run a frame before they
 * look. Window events change the app's focus and pause at once, and the return value of Take says
 * whether the window stays open. The small builders at the end fill in the parts of an SDL event
 * that these tests need.
 */
using Glamora.Desktop.Windowing;
using SDL;

namespace Glamora.Tests.Desktop.Windowing;

public class WindowEventsTests
{
    /// <summary>
    /// The window is exactly as large as the picture, so there are no bars and no scaling to reckon
    /// with.
    /// </summary>
    private static readonly PictureFrame Frame = PictureFrame.Fit(540, 960, 1f);

    /// <summary>
    /// Names the theory's cases; the test turns each into its SDL event, with Closed as the
    /// switch's last arm.
    /// </summary>
    public enum Notice { FocusLost, Minimised, Restored, Closed }

    [IsolatedFact]
    public void APressAndReleaseWithinOneFrameIsOneClick()
    {
        var clicks = 0;
        var canvas = Canvas.OnScreen("Screen");
        var area = canvas.Node.AddChild(new UiNode("Button") { SizeDelta = new Vector2(200, 100) });
        area.Attach(new Image { TakesHits = true });
        area.Attach(new Button()).Clicked += () => clicks++;
        TestWorld.Spawn(canvas);
        TestWorld.Frames();

        var events = new WindowEvents();
        // Both events arrive before a frame runs. Had the queue kept just the latest button state,
        // the press would be lost and no click would come.
        events.Take(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 270, 480), Frame);
        events.Take(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 270, 480), Frame);
        // The second frame would show a click that was counted twice.
        TestWorld.Frames(2);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Losing focus does not pause, and minimising pauses without touching the focus. A close
    /// request changes neither and is the one case here where Take returns false.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Notice.FocusLost, false, false, true)]
    [InlineData(Notice.Minimised, true, true, true)]
    [InlineData(Notice.Restored, true, false, true)]
    [InlineData(Notice.Closed, true, false, false)]
    public void TheWindowsChangesBecomeTheAppsNotices(Notice notice, bool focused, bool paused, bool open)
    {
        var events = new WindowEvents();
        // Minimising and restoring first puts every case at the same start, focused and not
        // paused, and shows that a pause can be undone.
        events.Take(Window(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED), Frame);
        events.Take(Window(SDL_EventType.SDL_EVENT_WINDOW_RESTORED), Frame);

        var stillOpen = events.Take(Window(notice switch
        {
            Notice.FocusLost => SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST,
            Notice.Minimised => SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED,
            Notice.Restored => SDL_EventType.SDL_EVENT_WINDOW_RESTORED,
            _ => SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED,
        }), Frame);

        Assert.Equal((focused, paused, open), (App.IsFocused, App.IsPaused, stillOpen));
    }

    [IsolatedFact]
    public void KeysAreReadByTheirPlaceAndARepeatIsAnotherPress()
    {
        var events = new WindowEvents();
        events.Take(KeyEvent(SDL_Scancode.SDL_SCANCODE_W, down: true), Frame);
        // A held key repeats as further down events with no release between them, and each must
        // come through.
        events.Take(KeyEvent(SDL_Scancode.SDL_SCANCODE_W, down: true), Frame);
        events.Take(KeyEvent(SDL_Scancode.SDL_SCANCODE_0, down: true), Frame);
        // The keypad's Enter is reported as the same key as the main one.
        events.Take(KeyEvent(SDL_Scancode.SDL_SCANCODE_KP_ENTER, down: false), Frame);
        TestWorld.Frames();

        Assert.Equal(
            [(InputEventKind.KeyDown, Key.W), (InputEventKind.KeyDown, Key.W), (InputEventKind.KeyDown, Key.Digit0), (InputEventKind.KeyUp, Key.Enter)],
            InputQueue.Events.Select(input => (input.Kind, input.Key)));
        // W was pressed twice and never released, so it still counts as held.
        Assert.True(Keyboard.IsDown(Key.W));
    }

    [IsolatedFact]
    public void OnlyTheLeftButtonIsTheFinger()
    {
        var events = new WindowEvents();
        // SDL numbers the right button 3 and the left one 1.
        events.Take(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 10, button: 3), Frame);
        events.Take(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 10, 10, button: 3), Frame);
        TestWorld.Frames();

        Assert.Empty(InputQueue.Events);
    }

    /// <summary>
    /// SDL_Event is a union whose parts all begin with the type, so setting it in the button part
    /// sets it for the whole event.
    /// </summary>
    private static SDL_Event Mouse(SDL_EventType type, float x, float y, byte button = 1) =>
        new() { button = new SDL_MouseButtonEvent { type = type, button = button, x = x, y = y, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN } };

    private static SDL_Event Window(SDL_EventType type) => new() { window = new SDL_WindowEvent { type = type } };

    /// <summary>
    /// Leaves the key code unset: a reader that went by the layout's letter instead of the scancode
    /// would find nothing.
    /// </summary>
    private static SDL_Event KeyEvent(SDL_Scancode code, bool down) => new()
    {
        key = new SDL_KeyboardEvent { type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP, scancode = code, down = down },
    };
}
