/*
 * Takes one SDL event at a time from GameWindow.Pump and turns it into a call on App for focus and
 * pause, or an entry in InputQueue for pointer, wheel, key and text. Mouse positions go through
 * the frame passed in with the event, so they arrive as picture pixels with the origin at the
 * bottom left.
 */
using SDL;

namespace Glamora.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's input and the app's notices.</summary>
/// <param name="takeInput">False where the game is played by something other than the person at the window.</param>
public sealed class WindowEvents(bool takeInput = true)
{
    private const byte LeftButton = 1;

    /// <summary>
    /// True from a left press until its release or the loss of focus; a release that finds it false
    /// is not passed on.
    /// </summary>
    private bool _buttonDown;

    /// <summary>Returns false when the player asked to close the game.</summary>
    public bool Take(in SDL_Event happened, PictureFrame frame)
    {
        // Tested before takeInput, so the window can still be closed when its input is ignored.
        if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            return false;
        // This also holds back focus and pause notices, so minimising the window does not pause
        // such a run.
        if (!takeInput)
            return true;

        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocused(false);
                _buttonDown = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                App.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == LeftButton:
                _buttonDown = true;
                Push(InputEventKind.PointerDown, frame.ToPicture(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == LeftButton && _buttonDown:
                _buttonDown = false;
                Push(InputEventKind.PointerUp, frame.ToPicture(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Moves are sent with or without a button held and are not clamped to the picture.
                // With 2 pixels per point and an offset of 100, x = 30 gives 2 * 30 - 100 = -40,
                // left of the picture.
                Push(InputEventKind.PointerMove, frame.ToPicture(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel is placed at the engine's own pointer position, not at coordinates
                // from the event.
                InputQueue.Push(new InputEvent(InputEventKind.Wheel, Pointer.Position, Wheel: happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                TakeKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Push(new InputEvent(InputEventKind.Text, Text: happened.text.GetText() ?? ""));
                break;
        }

        return true;
    }

    private static void Push(InputEventKind kind, Vector2 position) => InputQueue.Push(new InputEvent(kind, position));

    /// <summary>
    /// Typing a letter can queue both a key entry from here and a Text entry from its own event.
    /// SDL repeats the key-down event while a key is held, and each repeat is queued as another
    /// KeyDown.
    /// </summary>
    private static void TakeKey(in SDL_KeyboardEvent key)
    {
        var mapped = KeyMap.From(key.scancode);
        if (mapped != Key.None)
            InputQueue.Push(new InputEvent(key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp, Key: mapped));
    }
}
