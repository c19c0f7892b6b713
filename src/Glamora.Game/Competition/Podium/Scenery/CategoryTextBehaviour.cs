namespace Glamora.Game.Competition.Podium.Scenery;

/// <summary>The title over the podium, written when the scene starts and again when a theme has been chosen.</summary>
public sealed class CategoryTextBehaviour : Component
{
    public required TextRenderer CategoryText { get; init; }

    public void SetCategoryText() => CategoryText.Value = PlayerData.Instance.StoryLevelInfo.StoryTitle;

    protected override void OnCreated() => ThemeSelectionController.Ended += SetCategoryText;

    protected override void OnStarted() => SetCategoryText();

    protected override void OnDestroyed() => ThemeSelectionController.Ended -= SetCategoryText;
}
