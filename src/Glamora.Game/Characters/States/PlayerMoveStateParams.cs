namespace Glamora.Game.Characters.States;

/// <summary>Walks the player to a target in place of the joystick.</summary>
public sealed record PlayerMoveStateParams(Node? Target = null, Action? OnReached = null, string? AnimationName = null)
    : StateParams(AnimationName);
