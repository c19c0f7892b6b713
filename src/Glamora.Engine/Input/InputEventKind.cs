namespace Glamora.Engine.Input;

/// <summary>What kind of thing an <see cref="InputEvent"/> tells.</summary>
public enum InputEventKind { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, Text }
