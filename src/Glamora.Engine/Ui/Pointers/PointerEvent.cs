namespace Glamora.Engine.Ui.Pointers;

/// <summary>What the pointer did, in screen pixels with y up.</summary>
/// <param name="Delta">The move since the previous event; for the wheel, its notches in y (positive away from the player).</param>
/// <param name="IsCancelled">The press ends because a scroll view took it over, so it must not count as a click.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, bool IsCancelled = false);
