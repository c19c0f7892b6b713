namespace Glamora.Game.Competition.Hud;

/// <summary>The button with which the player gives a level up, after a confirmation.</summary>
public sealed class HomeButtonElement : Component
{
    /// <summary>The player has confirmed; the level is still there.</summary>
    public static event Action? OnHomeButtonClicked;

    public required Button Button { get; init; }

    protected override void OnCreated()
    {
        Button.Clicked += Ask;
        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
        EndGameStairPlatformController.StairSequenceStarting += Hide;
        TournamentController.RoundEnded += TournamentControllerOnRoundEnded;
    }

    protected override void OnStarted()
    {
        if (GameController.InstanceOrNull?.CurrentLevel is { } level)
        {
            LevelBehaviourOnLoaded(level);
        }
    }

    protected override void OnDestroyed()
    {
        Button.Clicked -= Ask;
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        EndGameStairPlatformController.StairSequenceStarting -= Hide;
        TournamentController.RoundEnded -= TournamentControllerOnRoundEnded;
    }

    private static void Ask()
    {
        Nav.Popup.Register(new GenericInfoPopupParams(
            GameContentTypes.GenericInfoPopup, GenericPopupType.YesNo, "Return To Menu", "You are returning to menu. Are you sure?",
            yesText: "Yes", noText: "No", closeMethodOverriden: true, showCloseButton: true, yesAction: GoHome, noAction: Stay));
        GameController.InstanceOrNull?.CurrentLevel?.Pause(RoundPauseReason.ReturnToHomePopup);
    }

    private static void GoHome()
    {
        (Nav.Popup.ActivePopupView as GenericInfoPopup)?.ClosePopupNow();
        OnHomeButtonClicked?.Invoke();
        ScoringManager.Instance.Dispose();
        GameController.Instance.LoadMainMenu(0f, clearData: true);
        MainMenuPanel.Opened += MainMenuPanelOnOpened;
    }

    private static void Stay()
    {
        (Nav.Popup.ActivePopupView as GenericInfoPopup)?.ClosePopup();
        GameController.InstanceOrNull?.CurrentLevel?.Continue(RoundPauseReason.ReturnToHomePopup);
    }

    private static void MainMenuPanelOnOpened()
    {
        MainMenuPanel.Opened -= MainMenuPanelOnOpened;
#if ADS_IN_GAME
        InterstitialController.Instance.TryShowInterstitial(null);
#endif
    }

    private void LevelBehaviourOnLoaded(LevelBehaviour level) =>
        Node.Active = PlayerData.Instance is { IsTutorialCompleted: true, StandardLevelInfo.StagePhase: not StagePhase.WinPlatform };

    private void TournamentControllerOnRoundEnded(StandardLevelInfo info) => Hide();

    private void Hide() => Node.Active = false;
}
