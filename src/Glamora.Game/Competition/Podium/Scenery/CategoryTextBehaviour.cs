namespace Glamora.Game.Competition.Podium.Scenery;

/// <summary>
/// The title over the podium, written when the scene starts and again when a theme has been chosen: the story's title in a
/// story level, and in a tournament, which has no story, the stage's theme.
/// </summary>
public sealed class CategoryTextBehaviour : Component
{
    public required TextRenderer CategoryText { get; init; }

    public void SetCategoryText() => CategoryText.Value = Title();

    protected override void OnCreated() => ThemeSelectionController.Ended += SetCategoryText;

    protected override void OnStarted() => SetCategoryText();

    protected override void OnDestroyed() => ThemeSelectionController.Ended -= SetCategoryText;

    private static string Title()
    {
        PlayerData player = PlayerData.Instance;
        if (!string.IsNullOrEmpty(player.StoryLevelInfo.StoryTitle))
        {
            return player.StoryLevelInfo.StoryTitle;
        }

        Subcategory theme = player.StandardLevelInfo.Subcategory;
        return theme != Subcategory.None && ThemeController.InstanceOrNull?.ThemeDict.TryGetValue(theme, out ThemeData? data) == true ? data.Title : "";
    }
}
