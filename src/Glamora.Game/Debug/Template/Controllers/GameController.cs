/*
 * Runs the levels in an endless loop. Waking opens the loading panel and hands InitializeGame to
 * TroGmControllerBase; that sets the initialized flag and calls LoadMiniGame. LoadMiniGame starts
 * a crossfade whose callback has InGameController build the level, and subscribes to its start and
 * end events. OnGameEnded records the result, tears the level down and calls LoadMiniGame again,
 * so each handler must drop its own subscription or it would run twice next round.
 */
using CrossfadeBehaviour = Glamora.Game.Debug.Template.Levels.CrossfadeBehaviour;

namespace Glamora.Game.Debug.Template.Controllers;

/// <summary>
/// The template loop: waits for the backend, then fades to each level in turn, counting the level up after a win.
/// </summary>
public sealed class GameController : SingletonBehaviour<GameController>
{
    public const string LoadingPanel = "LoadingPanel";

    private bool _isInitialized;

    public static event Action? InsufficientFundOccured;

    public static event Action<bool>? Initialized;

    public bool IsInitialized
    {
        get => _isInitialized;
        set
        {
            if (_isInitialized == value)
                return;
            // Set before the event is raised, because the handlers from DoAfterInitialized test
            // this field, not the argument.
            _isInitialized = value;
            Initialized?.Invoke(value);
        }
    }

    public void DoAfterInitialized(Action action)
    {
        if (_isInitialized)
        {
            action();
            return;
        }

        void Handler(bool initialized)
        {
            if (!_isInitialized)
                return;
            // Unsubscribing first keeps the action to a single run, even if the flag is cleared
            // and set again.
            Initialized -= Handler;
            action();
        }

        Initialized += Handler;
    }

    public void InsufficientFunds() => InsufficientFundOccured?.Invoke();

    protected override void OnAwake()
    {
        Nav.Panel.Open(LoadingPanel);
        TroGmControllerBase.DoAfterInitialized(InitializeGame);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            PlayerStats.SaveDirtyStats();
    }

    protected override void OnQuit() => PlayerStats.SaveDirtyStats();

    private void InitializeGame()
    {
        IsInitialized = true;
        LoadMiniGame();
    }

    private void LoadMiniGame()
    {
        CrossfadeBehaviour.Instance!.BeginTransition(() => InGameController.Instance.Initialize(() => CrossfadeBehaviour.Instance!.EndTransition(null)), false);
        InGameController.GameStarted += OnGameStarted;
        InGameController.GameEnded += OnGameEnded;
    }

    private void OnGameStarted()
    {
        InGameController.GameStarted -= OnGameStarted;
        TroGm.PlayerProgress.StartProgress();
    }

    private void OnGameEnded(bool success)
    {
        InGameController.GameEnded -= OnGameEnded;
        var player = PlayerData.Instance;
        if (!player.FirstLevelCompleted)
        {
            TroAnalyticsController.ReportFirstLevelCompleted();
            player.FirstLevelCompleted = true;
        }

        TroGm.PlayerProgress.StopProgress(success ? 1 : 0);
        // Must come before LoadMiniGame, as InGameController picks the level from PlayerLevel:
        // with three levels, a win at 3 gives 4, and (4 - 1) % 3 = 0 is the first again. A loss
        // repeats the same level.
        if (success)
            player.PlayerLevel++;
        InGameController.Instance.Dispose();
        Nav.Panel.Close();
        LoadMiniGame();
    }
}
