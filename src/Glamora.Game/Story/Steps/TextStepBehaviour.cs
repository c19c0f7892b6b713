/*
 * Works out the picture, title and line for the dialogue panel and hands them over together with
 * the step. Execute stores the number it was given, and CalculateDialogueIndex turns that into the
 * index used for both line and speaker. Execute itself never completes the step; that is left to
 * the answer methods of the base class.
 */
namespace Glamora.Game.Story.Steps;

/// <summary>A line, a choice, or both, shown in the dialogue panel; the panel calls back once the player has answered.</summary>
public sealed class TextStepBehaviour : BaseStoryStepBehaviour
{
    private int _actionIndex;

    public StoryTextType StoryTextType { get; init; }

    /// <summary>The pose of the player while a choice without a line waits.</summary>
    public PlayerAnimationState AnimationState { get; init; }

    public override void Execute(int actionIndex)
    {
        _actionIndex = actionIndex;
        Sprite? image;
        string title;
        if (StoryDialogue is { } dialogue)
        {
            if (!dialogue.HasDefaultImage)
            {
                (image, title) = (PlayerImage, StoryPart.ActorName);
            }
            else
            {
                StoryCharacterSO? speaker = Speaker(dialogue);
                image = speaker?.DefaultImage;
                // The actor name replaces the player character's own name only when one speaker
                // has all the lines; with different speakers each keeps the name from the list.
                title = speaker is null ? "" : speaker.IsPlayer && !dialogue.HasDifferentSpeakers ? StoryPart.ActorName : speaker.CharacterName;
                if (speaker is { IsPlayer: true } && image is null)
                {
                    image = PlayerImage;
                }
            }

            Dialogue = GetDialogue();
        }
        else
        {
            (image, title) = (PlayerImage, StoryPart.ActorName);
            SetPlayerAnimation(AnimationState);
            Dialogue = null;
        }

        InGamePanel?.SetStoryDialoguePanel(image, this, title);
    }

    public override void Dispose()
    {
    }

    public string? GetDialogue() =>
        StoryDialogue is not { TextList.Count: > 0 } dialogue ? null : dialogue.TextList[CalculateDialogueIndex()];

    /// <summary>
    /// Vote needs two lines, as a 0 picks index 1. Answer falls back to the first line when out of
    /// range: with two lines, 1 gives 1 but 2 gives 0.
    /// </summary>
    public int CalculateDialogueIndex() => StoryTextType switch
    {
        StoryTextType.Vote => _actionIndex < 1 ? 1 : 0,
        StoryTextType.Answer => _actionIndex >= 0 && _actionIndex < (StoryDialogue?.TextList.Count ?? 0) ? _actionIndex : 0,
        _ => 0,
    };

    // Her photo once the round has taken it; her own face before.
    private Sprite? PlayerImage => StoryPart.PlayerSnapshot ?? Player.ProfileSprite;

    private StoryCharacterSO? Speaker(StoryDialogueSO dialogue)
    {
        if (dialogue.SpeakerList.Count == 0)
        {
            return null;
        }

        int index = dialogue.HasDifferentSpeakers ? CalculateDialogueIndex() : 0;
        return dialogue.SpeakerList[Math.Min(index, dialogue.SpeakerList.Count - 1)];
    }
}
