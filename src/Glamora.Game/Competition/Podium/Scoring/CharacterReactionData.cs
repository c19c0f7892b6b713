namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>What a girl says and does for one kind of rating.</summary>
public sealed class CharacterReactionData
{
    public required CharacterReactionType ReactionType { get; init; }

    public required IReadOnlyList<string> ThingsToSay { get; init; }

    /// <summary>The last entry is what a single star plays, so it must be allowed in a skirt.</summary>
    public required IReadOnlyList<ReactionAnimationData> Animations { get; init; }
}
