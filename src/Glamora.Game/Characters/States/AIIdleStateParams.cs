namespace Glamora.Game.Characters.States;

/// <summary>Makes an opponent stand for some seconds of game time and then report.</summary>
public sealed record AIIdleStateParams(Action? OnPositionReached, float Delay, string? AnimationName = null)
    : StateParams(AnimationName);
