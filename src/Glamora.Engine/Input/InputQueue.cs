namespace Glamora.Engine.Input;

/// <summary>Carries the host's input to the next frame. Being a queue, it loses no press that is released within a frame.</summary>
public static class InputQueue
{
    private static List<InputEvent> _waiting = [];
    private static List<InputEvent> _current = [];

    /// <summary>The events of this frame, oldest first.</summary>
    public static IReadOnlyList<InputEvent> Events => _current;

    public static void Push(InputEvent input) => _waiting.Add(input);

    internal static void BeginFrame()
    {
        (_current, _waiting) = (_waiting, _current);
        _waiting.Clear();
        Pointer.Read(_current);
        Keyboard.Read(_current);
    }

    /// <summary>A window without focus hears of no release, so whatever is held is let go.</summary>
    internal static void ReleaseAll()
    {
        if (Pointer.IsDown)
            Push(new InputEvent(InputEventKind.PointerUp, Pointer.Position));
        foreach (var key in Keyboard.Held)
            Push(new InputEvent(InputEventKind.KeyUp, Key: key));
    }
}
