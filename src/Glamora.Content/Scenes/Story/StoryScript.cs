namespace Glamora.Content.Scenes.Story;

/// <summary>
/// The steps of a part, said the way a script says them: who says what, what the player may answer, what happens. A step
/// given a shot first fades to black and moves the story camera there.
/// </summary>
internal static class StoryScript
{
    public static TextStepBehaviour Says(StoryCharacterSO who, string line, IReadOnlyList<string>? more = null, Node? shot = null) => new()
    {
        StoryDialogue = new StoryDialogueSO { TextList = [line], SpeakerList = [who], ContinuedTextList = more ?? [] },
        HasCameraChange = shot is not null,
        CameraChangeTransform = shot,
    };

    /// <summary>The player's own line, under her face, or her photo once the round has taken it.</summary>
    public static TextStepBehaviour ISay(string line, IReadOnlyList<string>? more = null, Node? shot = null) => new()
    {
        StoryDialogue = new StoryDialogueSO { TextList = [line], HasDefaultImage = false, ContinuedTextList = more ?? [] },
        HasCameraChange = shot is not null,
        CameraChangeTransform = shot,
    };

    /// <summary>
    /// A choice on the player's own line. The first answer is what tapping through takes, so it is never one that a
    /// video unlocks; a reacting character plays the clip of the answer given.
    /// </summary>
    public static TextStepBehaviour Choice(string line, string question, IReadOnlyList<PlayerOption> options, StoryActor? reacts = null, IReadOnlyList<string>? reactions = null)
    {
        if (options.Count == 0 || options[0].IsRewarded)
        {
            throw new ArgumentException("A choice's first answer must be free: tapping through a choice takes it.", nameof(options));
        }

        return new TextStepBehaviour
        {
            StoryDialogue = new StoryDialogueSO { TextList = [line], HasDefaultImage = false },
            PlayerOptions = new StoryPlayerOptionSO { Question = question, Options = options },
            TargetAnimationCharacter = reacts?.Animator,
            TargetAnimationNameList = reactions ?? [],
        };
    }

    /// <summary>One line for each answer of the choice before it; an answer past the last takes the first.</summary>
    public static TextStepBehaviour Answers(StoryCharacterSO who, params string[] lines) => new()
    {
        StoryTextType = StoryTextType.Answer,
        StoryDialogue = new StoryDialogueSO { TextList = lines, SpeakerList = [who] },
    };

    /// <summary>After the round: the first line for a vote of 1, the second for a vote of 0.</summary>
    public static TextStepBehaviour Verdict(StoryCharacterSO who, string won, string lost, IReadOnlyList<string>? more = null) => new()
    {
        StoryTextType = StoryTextType.Vote,
        StoryDialogue = new StoryDialogueSO { TextList = [won, lost], SpeakerList = [who], ContinuedTextList = more ?? [] },
    };

    public static ActionStepBehaviour Does(BaseStepActionBehaviour action, Node? shot = null) => new()
    {
        Actions = [action],
        IsDefaultAction = true,
        HasCameraChange = shot is not null,
        CameraChangeTransform = shot,
    };

    /// <summary>One action for each answer of the choice before it.</summary>
    public static ActionStepBehaviour DoesPerAnswer(params BaseStepActionBehaviour[] actions) => new() { Actions = actions };

    /// <summary>The store round; the closing scene is set by the settlement and seen from the closing shot.</summary>
    public static GameStepBehaviour Round(BaseSettlementAction settlement, Node closingShot) => new()
    {
        SettlementAction = settlement,
        CameraChangeTransform = closingShot,
    };
}
