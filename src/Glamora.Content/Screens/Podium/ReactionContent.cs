using Glamora.Content.Animations;
using Glamora.Content.Tables;
using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>Every reaction of one girl of the cast: her phrases for each mood, and the mood's clips with the skirt-safe one last.</summary>
public static class ReactionContent
{
    public static IReadOnlyList<CharacterReactionData> For(int castIndex) =>
    [
        Reaction(CharacterReactionType.Happy, ReactionClips.Happy, castIndex),
        Reaction(CharacterReactionType.Normal, ReactionClips.Normal, castIndex),
        Reaction(CharacterReactionType.Sad, ReactionClips.Sad, castIndex),
    ];

    private static CharacterReactionData Reaction(CharacterReactionType mood, IReadOnlyList<ReactionClip> clips, int castIndex) => new()
    {
        ReactionType = mood,
        ThingsToSay = ReactionPhrases.For(mood, castIndex),
        Animations = [.. clips.Select(static clip => new ReactionAnimationData
        {
            Animation = DollClips.Animation(clip.Recipe.Name),
            UseWithSkirt = clip.UseWithSkirt,
        })],
    };
}
