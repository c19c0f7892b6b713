using Glamora.Game.Debug.Template.Panels;
using Glamora.Game.Menus.Tutorial;
using LevelBehaviour = Glamora.Game.Debug.Template.Levels.LevelBehaviour;

namespace Glamora.Game.Debug.Template.Controllers;

/// <summary>Runs one level of the template loop: builds it, starts it, and on its end shows the end-of-level panel.</summary>
public sealed class InGameController : SingletonBehaviour<InGameController>
{
    public const string LevelPathPrefix = "Levels/Level_";
    public const string InGamePanel = "InGamePanel";

    public static event Action? GameStarted;

    public static event Action<bool>? GameEnded;

    /// <summary>The level names; level 1 takes the first and the list repeats after the last.</summary>
    public required IReadOnlyList<string> Levels { get; init; }

    /// <summary>Builds a fresh copy of the level stored under a path such as "Levels/Level_Park".</summary>
    public required Func<string, LevelBehaviour> LoadLevel { get; init; }

    public LevelBehaviour? CurrentLevel { get; private set; }

    /// <summary>The path of the level for a player level; the remainder keeps the sign, as levels below 1 were never meant.</summary>
    public string GetLevelToLoad(int playerLevel) => LevelPathPrefix + Levels[Math.Abs((playerLevel - 1) % Levels.Count)];

    public void Initialize(Action? callback)
    {
        var level = LoadLevel(GetLevelToLoad(PlayerData.Instance.PlayerLevel));
        if (level.Node.Parent is null && !World.Roots.Contains(level.Node.Root))
            World.Add(level.Node.Root);
        CurrentLevel = level;
        level.Initialize(() =>
        {
            Nav.Panel.ChangePanel(InGamePanel);
            StartGame();
            callback?.Invoke();
        });
    }

    public void Dispose()
    {
        CurrentLevel?.Node.Root.Destroy();
        CurrentLevel = null;
    }

    protected override void OnAwake()
    {
    }

    private void StartGame()
    {
        RegisterEvents();
        GameStarted?.Invoke();
    }

    private void EndGame(bool success)
    {
        UnRegisterEvents();
        EndRoutine(success).StartCoroutine();
    }

    private IEnumerator<Wait> EndRoutine(bool success)
    {
        yield return Wait.Seconds(1f);
        Log.Info("GameoverPanel");
        var coins = Rng.Range(100, 200);
        Nav.Panel.ChangePanel(new GameOverPanelParams
        {
            IsSuccess = success,
            EarnedCoin = coins,
            OnFirstCoinCollected = () => GameEnded?.Invoke(success),
        });
    }

    private void OnLevelCompleted(bool isSuccess)
    {
        EndGame(isSuccess);
        TutorialController.InstanceOrNull?.StopActiveTutorial();
    }

    private void RegisterEvents() => LevelBehaviour.Completed += OnLevelCompleted;

    private void UnRegisterEvents() => LevelBehaviour.Completed -= OnLevelCompleted;
}
