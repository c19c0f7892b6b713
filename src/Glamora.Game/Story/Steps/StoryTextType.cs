namespace Glamora.Game.Story.Steps;

/// <summary>Which line of its dialogue a text step shows.</summary>
public enum StoryTextType
{
    Normal = 0,

    /// <summary>After a round: a vote of 0 shows line 1, a vote of 1 line 0.</summary>
    Vote = 1,

    /// <summary>The line of the option chosen just before.</summary>
    Answer = 2,
}
