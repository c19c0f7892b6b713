namespace Glamora.Game.Menus.MainMenu;

/// <summary>
/// Directs the "MainMenu" scene: the menu music and panel, the offer to continue an unfinished challenge, and the start of
/// a level from a theme card or from a watched try video. It opens the profile once by itself, for a player who has played
/// a few levels and has a photo to show.
/// </summary>
public sealed class MainMenuController : Component
{
    private const float ProfileDelay = 1f;
    private const float ProfileCloseDelay = 6f;
    private const int ProfileMinimumPlayedLevels = 2;

    private bool _showContinuePopup;
    private Tween? _profilePopupTween;

    /// <summary>The player answered the offer to continue: true to continue, false to give the level up.</summary>
    public static event Action<bool> UnfinishedLevelPopupResponse = static _ => { };

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>A stage or a story part was left unfinished.</summary>
    public static bool HasUnfinishedLevel =>
        Player.StandardLevelInfo.StagePhase != StagePhase.ChoosingTheme
        || Player.StandardLevelInfo.CurrentCategory != Category.None
        || Player.CurrentStoryPartId != 0;

    /// <summary>Whether the profile is due to open by itself.</summary>
    public static bool ShouldForceProfile =>
        !Player.ProfilePopupOpened
        && Player.PlayedStandardLevelCount >= ProfileMinimumPlayedLevels
        && Player.PlayerSocialMediaImages.Count > 0;

    /// <summary>Loads whatever was left unfinished: the stage at its saved phase, else the story part.</summary>
    public static void LoadUnfinishedLevel(string storySceneName)
    {
        StandardLevelInfo stage = Player.StandardLevelInfo;
        if (stage.StagePhase != StagePhase.ChoosingTheme || stage.CurrentCategory != Category.None)
            GameController.Instance.LoadLevel(0f, clearCharacterData: false);
        else if (Player.CurrentStoryPartId != 0)
            GameController.Instance.LoadStoryLevel(storySceneName, Player.StoryLevelInfo, 0f);
    }

    public void ContinuePlaying()
    {
        MainMenuBlockerElement.InstanceOrNull?.Toggle(true);
        UnfinishedLevelPopupResponse(true);
        Nav.Popup.EmptyQueue();
        LoadUnfinishedLevel("");
    }

    public void ResetLevel()
    {
        UnfinishedLevelPopupResponse(false);
        Player.ResetPreviousLevel();
        ShowProfilePopup();
    }

    /// <summary>Opens the profile by itself, once an install, after a second behind the blocker.</summary>
    public void ShowProfilePopup()
    {
        if (!ShouldForceProfile)
            return;

        MainMenuBlockerElement.InstanceOrNull?.Toggle(true);
        CoroutineController.DoAfterGivenTime(ProfileDelay, () =>
        {
            MainMenuBlockerElement.InstanceOrNull?.Toggle(false);
            bool playerClosedProfilePopup = false;
            Nav.Popup.Close(GameContentTypes.SnapshotPopup);
            Nav.Popup.Register(new ProfilePopupParams(GameContentTypes.ProfilePopup)
            {
                IsForced = true,
                OnClosed = () =>
                {
                    Player.ProfilePopupOpened = true;
                    _profilePopupTween?.Kill();
                    playerClosedProfilePopup = true;
                },
            });
            _profilePopupTween = Tween.Delay(ProfileCloseDelay, () =>
            {
                if (!playerClosedProfilePopup)
                    Nav.Popup.Close(GameContentTypes.ProfilePopup);
            });
        });
    }

    public void MainMenuThemeElementOnSelected(Category category)
    {
        MainMenuBlockerElement.InstanceOrNull?.Toggle(true);
        GameController.Instance.LoadLevel(0f, clearCharacterData: true);

        // Loading with clearing replaces the record, so the category goes into the new one.
        Player.StandardLevelInfo.CurrentCategory = category;
        if (TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.MainMenuStartTutorial) is { IsComplete: false } step)
            step.CompleteTutorial();
    }

    public void TryThemeButtonElementOnSelected(Category category)
    {
        MainMenuBlockerElement.InstanceOrNull?.Toggle(true);
        GameController.Instance.LoadLevel(0f, clearCharacterData: true);

        // The flag is saved only with a change of another member: set first, the category's change stores it, so that a
        // quit before the theme is chosen cannot come back as a full stage of a locked category.
        Player.StandardLevelInfo.TryingTheme = true;
        Player.StandardLevelInfo.CurrentCategory = category;
    }

    public void MainMenuPanelOnOpened()
    {
        if (!_showContinuePopup)
            ShowProfilePopup();
    }

    protected override void OnCreated()
    {
        MenuThemeElementBase.Selected += MainMenuThemeElementOnSelected;
        TryThemeButtonElement.Selected += TryThemeButtonElementOnSelected;
        MainMenuPanel.Opened += MainMenuPanelOnOpened;
        SoundManager.InstanceOrNull?.ChangeMusic(LoopedSoundType.MainMenuMusic);
        Nav.Panel.ChangePanel(GameContentTypes.MainMenuPanel);
        ((ProfilePopup)Nav.Popup.GetPopupView(GameContentTypes.ProfilePopup)).ProfilePopupController.InitializeCategoryElements();
        if (!HasUnfinishedLevel)
            return;

        _showContinuePopup = true;
        Nav.Popup.Register(new GenericInfoPopupParams(
            GameContentTypes.GenericInfoPopup, GenericPopupType.YesNo, "Notice", "Continue unfinished challenge?",
            yesText: "Confirm", noText: "Cancel", showCloseButton: false, yesAction: ContinuePlaying, noAction: ResetLevel));
    }

    protected override void OnDestroyed()
    {
        _profilePopupTween?.Kill();
        MenuThemeElementBase.Selected -= MainMenuThemeElementOnSelected;
        TryThemeButtonElement.Selected -= TryThemeButtonElementOnSelected;
        MainMenuPanel.Opened -= MainMenuPanelOnOpened;
    }
}
