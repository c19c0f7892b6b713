namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>One clip of a reaction.</summary>
public sealed class ReactionAnimationData
{
    public required TransformAnimation Animation { get; init; }

    /// <summary>May be played by a girl in a skirt: no kicks and no jumps.</summary>
    public bool UseWithSkirt { get; init; } = true;
}
