namespace Glamora.Game.Story.Menu;

/// <summary>Every story of the tab, one per character button, in the order of the buttons' ids.</summary>
public sealed class StoryInfoSO
{
    public required IReadOnlyList<StoryInfo> StoryInfos { get; init; }

    /// <summary>An id past the last character wraps round to the first.</summary>
    public IReadOnlyList<StoryPart> GetStoryParts(int characterID) =>
        StoryInfos.Count == 0 ? [] : StoryInfos[((characterID % StoryInfos.Count) + StoryInfos.Count) % StoryInfos.Count].StoryParts;
}
