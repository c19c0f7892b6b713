/*
 * Translates SDL scancodes, and key names written as text, into the engine's Key values.
 * WindowEvents calls From for each key event and drops those that give Key.None; Named matches the
 * enum's member names in any case.
 */
using SDL;

namespace Glamora.Desktop.Windowing;

/// <summary>Keys by their position on the keyboard, so that WASD stays WASD on any layout.</summary>
public static class KeyMap
{
    /// <summary>
    /// The three ranges add the distance from the first scancode to the first Key, so Key must keep
    /// A to Z, Digit1 to Digit9 and F1 to F12 unbroken and in this order. For example, the scancode
    /// of D lies 3 after that of A, which gives Key.A + 3, or Key.D. Left and right modifiers share
    /// one Key, as do Return and the keypad's Enter, so the game can't tell them apart.
    /// </summary>
    public static Key From(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        // The keyboard's row runs 1..9 then 0.
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12 => Key.F1 + (code - SDL_Scancode.SDL_SCANCODE_F1),
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        SDL_Scancode.SDL_SCANCODE_LALT or SDL_Scancode.SDL_SCANCODE_RALT => Key.Alt,
        _ => Key.None,
    };

    /// <summary>The key of that name, as the playtest's commands and the scenarios write it.</summary>
    public static Key Named(string name) => Enum.TryParse<Key>(name, ignoreCase: true, out var key) && key != Key.None
        ? key
        : name.Length == 1 && char.IsAsciiDigit(name[0]) ? Key.Digit0 + (name[0] - '0') : Key.None;
}
