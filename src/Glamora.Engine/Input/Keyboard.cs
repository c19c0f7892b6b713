/*
 * Folds the key events that InputQueue.BeginFrame hands to Read into sets that hold still for the
 * rest of the frame.
 */
namespace Glamora.Engine.Input;

/// <summary>The state of the keys in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    internal static HashSet<Key> Held { get; } = [];

    public static bool IsDown(Key key) => Held.Contains(key);

    /// <summary>Repeats of a held key do not count.</summary>
    public static bool WentDown(Key key) => Pressed.Contains(key);

    public static bool WentUp(Key key) => Released.Contains(key);

    internal static void Read(List<InputEvent> events)
    {
        Pressed.Clear();
        Released.Clear();
        foreach (var input in events)
        {
            // Add fails for a key already held, which drops repeats. A key tapped within one frame
            // ends in both Pressed and Released, yet not in Held.
            if (input.Kind == InputEventKind.KeyDown && Held.Add(input.Key))
                Pressed.Add(input.Key);
            else if (input.Kind == InputEventKind.KeyUp && Held.Remove(input.Key))
                Released.Add(input.Key);
        }
    }
}
