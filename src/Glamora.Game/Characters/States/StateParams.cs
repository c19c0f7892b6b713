namespace Glamora.Game.Characters.States;

/// <summary>What a caller hands to a state for one switch.</summary>
/// <param name="AnimationName">When given, the state plays this clip from now on.</param>
public record StateParams(string? AnimationName = null);
