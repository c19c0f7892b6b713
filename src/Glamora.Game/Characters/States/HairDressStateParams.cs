namespace Glamora.Game.Characters.States;

/// <summary>The hair dresser's seat to take, and what to face there.</summary>
public sealed record HairDressStateParams(Node Chair, Node LookTarget, Action? OnComplete, string? AnimationName = null)
    : StateParams(AnimationName);
