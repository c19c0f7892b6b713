namespace Glamora.Game.Story.Menu;

/// <summary>A story character and her parts, in the order of her cards.</summary>
public sealed record StoryInfo(string CharacterName, IReadOnlyList<StoryPart> StoryParts);
