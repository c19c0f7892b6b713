namespace Glamora.Game.Characters.States;

/// <summary>The make-up chair to take, and what to face there.</summary>
public sealed record MakeUpStateParams(Node Chair, Node LookTarget, Action? OnComplete, string? AnimationName = null)
    : StateParams(AnimationName);
