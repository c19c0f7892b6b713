namespace Glamora.Game.Data.LevelInfo;

/// <summary>The saved state of a story level.</summary>
public sealed class StoryLevelInfo : BaseLevelInfo
{
    public static event Action<Subcategory>? CategorySelected;

    public string StoryTitle { get; set; } = "";

    protected override void OnSubcategoryChanged(Subcategory subcategory) => CategorySelected?.Invoke(subcategory);
}
