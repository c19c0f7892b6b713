namespace Glamora.Game.Competition.Levels;

/// <summary>
/// The game's director: it chooses and loads scenes, makes a loaded level current, and ends a game when it completes. It
/// starts the player's saved state, and saves it when the game is paused or quits.
/// </summary>
public sealed partial class GameController : SingletonBehaviour<GameController>
{
    public static event Action? GameQuit;

    protected override void OnAwake()
    {
        LevelBehaviour.Completed += LevelBehaviourOnCompleted;
        TroAdController.BannerVisibilityStateChanged += TroAdControllerOnBannerVisibilityStateChanged;
        World.Keep(Node);
        App.TargetFrameRate = 60;

        // Loading replaces the statistics that others subscribe to, so a second controller must not load again.
        if (!PlayerStats.IsInitialized)
        {
            PlayerStats.Initialize(PlayerData.Stats);

            // The first level's end marks the tutorial done with it, so a save that holds the one without the other has lost
            // the tutorial's mark: without it she would be sent through the tutorial on every start, and every level after
            // it would play as the tutorial, with no stair race at its end.
            if (Player.FirstLevelCompleted)
                Player.IsTutorialCompleted = true;
        }

        TroMobileAnalyticsController.Initialize();
        SnapshotMigration.Run();
        TroGm.RemoteSettings.DoAfterInitialized(OnRemoteSettingsInitialized);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            PlayerStats.SaveDirtyStats();
    }

    protected override void OnQuit()
    {
        GameQuit?.Invoke();
        PlayerStats.SaveDirtyStats();
    }

    private void OnRemoteSettingsInitialized()
    {
        if (!Maths.Approximately(Player.CurrentProgressDuration, 0f))
            PlayerProgressController.Instance.StartProgressWithDuration();
        else if (!Player.IsTutorialCompleted)
            PlayerProgressController.Instance.StartProgress();

        ThemeController.Instance.Initialize();
        Load(0f);
    }
}
