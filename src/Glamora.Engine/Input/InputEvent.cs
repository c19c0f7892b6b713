namespace Glamora.Engine.Input;

/// <summary>One thing that the player did. A held key repeats its <see cref="InputEventKind.KeyDown"/>.</summary>
/// <param name="Position">In pixels of the picture, from its lower left corner.</param>
/// <param name="Wheel">Notches; positive is away from the player.</param>
public readonly record struct InputEvent(
    InputEventKind Kind, Vector2 Position = default, Key Key = Key.None, string Text = "", float Wheel = 0f);
