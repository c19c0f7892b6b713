namespace Glamora.Game.Menus.MainMenu;

/// <summary>A popup of its own with the same two answers as the menu's offer to continue: close gives up, OK continues.</summary>
public sealed class ContinuePopup : PopupView
{
    private const string StorySceneName = "Level_StoryLevel";

    public required Button OkButton { get; init; }

    public void ResetLevel() => PlayerData.Instance.ResetPreviousLevel();

    public void ContinuePlaying()
    {
        MainMenuBlockerElement.InstanceOrNull?.Toggle(true);
        ClosePopup();
        MainMenuController.LoadUnfinishedLevel(StorySceneName);
    }

    protected override void OnCreated()
    {
        if (CloseButton is not null)
            CloseButton.Clicked += ResetLevel;
        OkButton.Clicked += ContinuePlaying;
    }

    protected override void OnDestroyed()
    {
        if (CloseButton is not null)
            CloseButton.Clicked -= ResetLevel;
        OkButton.Clicked -= ContinuePlaying;
    }
}
