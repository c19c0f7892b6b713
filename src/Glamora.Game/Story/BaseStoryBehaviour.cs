namespace Glamora.Game.Story;

/// <summary>Gathers the parts of one story in the scene.</summary>
public sealed class BaseStoryBehaviour : Component
{
    public required int StoryId { get; init; }

    public required IReadOnlyList<BaseStoryPartBehaviour> Parts { get; init; }
}
