namespace Glamora.Game.Story.Steps;

/// <summary>The lines of a text step, and who speaks them. "#" in a line stands for the player's name.</summary>
public sealed class StoryDialogueSO
{
    public IReadOnlyList<string> TextList { get; init; } = [];

    /// <summary>False for the player's own lines: her photo and the part's actor name show.</summary>
    public bool HasDefaultImage { get; init; } = true;

    /// <summary>The speaker is picked by the same index as the line.</summary>
    public bool HasDifferentSpeakers { get; init; }

    public IReadOnlyList<StoryCharacterSO> SpeakerList { get; init; } = [];

    /// <summary>Lines that follow the first, one a tap.</summary>
    public IReadOnlyList<string> ContinuedTextList { get; init; } = [];
}
