namespace Glamora.Game.Characters.States;

/// <summary>Where an opponent walks to, and what follows.</summary>
public sealed record AIMoveStateParams(
    Vector3 TargetPosition, Action? OnPositionReached, bool IdleAfterComplete = false, string? AnimationName = null)
    : StateParams(AnimationName);
