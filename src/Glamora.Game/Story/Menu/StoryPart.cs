namespace Glamora.Game.Story.Menu;

/// <summary>One card of the story tab: a part, what it costs and what must come before it.</summary>
public sealed record StoryPart
{
    /// <summary>Equals the part's id in the story scene.</summary>
    public required int StoryID { get; init; }

    public required int CharacterID { get; init; }

    /// <summary>-1 for a first part.</summary>
    public int PreviousStoryPartID { get; init; } = -1;

    /// <summary>Stars.</summary>
    public int RequiredCurrencyAmount { get; init; }

    /// <summary>The story level's title; without spaces, the name in the purchase event.</summary>
    public required string StorySceneTitle { get; init; }

    public required string StoryTitle { get; init; }

    public Subcategory StorySubcategory { get; init; }

    public Sprite? StorySprite { get; init; }

    public Sprite? StoryDisabledSprite { get; init; }

    public IReadOnlyList<Sprite> StoryCharacterSprites { get; init; } = [];
}
