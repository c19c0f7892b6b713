using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Tables;

/// <summary>
/// What the rivals say when the player rates them. Each girl of the cast has her own voice: the rows of every mood are in
/// cast order, and a girl past the last row borrows the voice of the first.
/// </summary>
public static partial class ReactionPhrases
{
    public static IReadOnlyList<string> For(CharacterReactionType mood, int castIndex)
    {
        var voices = mood switch
        {
            CharacterReactionType.Happy => Happy,
            CharacterReactionType.Sad => Sad,
            _ => Normal,
        };
        return voices[castIndex % voices.Length];
    }
}
