namespace Glamora.Engine.Input;

/// <summary>The finger, or the mouse that stands for it.</summary>
public static class Pointer
{
    /// <summary>In pixels of the picture, from its lower left corner.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Both this and <see cref="WentUp"/> can hold in one frame.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    internal static void Read(List<InputEvent> events)
    {
        WentDown = WentUp = false;
        foreach (var input in events)
        {
            if (input.Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp)
                Position = input.Position;
            if (input.Kind == InputEventKind.PointerDown)
                IsDown = WentDown = true;
            else if (input.Kind == InputEventKind.PointerUp)
                (IsDown, WentUp) = (false, true);
        }
    }
}
