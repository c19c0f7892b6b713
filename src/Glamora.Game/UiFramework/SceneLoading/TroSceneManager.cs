namespace Glamora.Game.UiFramework.SceneLoading;

/// <summary>
/// Every change of scene goes through here: the loading screen fades in, the scene loads with its activation held until a
/// minimum time has passed, and then the new scene takes over.
/// </summary>
public sealed class TroSceneManager : SingletonBehaviour<TroSceneManager>
{
    private static bool _isDelayed;

    public static event Action SceneLoadingStarted = delegate { };

    public static event Action<float> SceneLoadingProgressUpdated = delegate { };

    public static event Action SceneLoaded = delegate { };

    /// <summary>True while a load runs whose scene reports its own readiness, so the loading screen waits for it.</summary>
    public static bool IsLoadingSceneWithLevelBehaviour { get; set; }

    /// <summary>Seconds: the wait before the load starts, and the length of the loading screen's fades.</summary>
    public float FadeDuration { get; init; } = 0.5f;

    public void LoadScene(int buildIndex, bool isLoadingSceneWithLevelBehaviour, float delay = 0f) =>
        LoadScene(SceneLoader.Names[buildIndex], isLoadingSceneWithLevelBehaviour, delay);

    /// <summary>The new scene activates no earlier than the longer of <paramref name="delay"/> (game time) and the fade (real time).</summary>
    public void LoadScene(string sceneName, bool isLoadingSceneWithLevelBehaviour, float delay = 0f)
    {
        IsLoadingSceneWithLevelBehaviour = isLoadingSceneWithLevelBehaviour;
        LoadSceneFromInitialize(sceneName, delay);
    }

    /// <summary>The same as <see cref="LoadScene(string, bool, float)"/>, leaving the level flag as it is.</summary>
    public void LoadSceneFromInitialize(string sceneName, float delay = 0f)
    {
        StartRoutine(Delay(delay));
        SceneLoadingStarted();
        CoroutineController.DoAfterGivenTime(FadeDuration, () => StartRoutine(Load(sceneName)));
    }

    protected override void OnAwake() => World.Keep(Node);

    private static IEnumerator<Wait> Delay(float delay)
    {
        _isDelayed = true;
        yield return Wait.Seconds(delay);
        _isDelayed = false;
    }

    private static IEnumerator<Wait> Load(string sceneName)
    {
        // Held, the load stops at 0.9 and never counts as done, so this lasts until the delay has passed.
        var load = SceneLoader.Load(sceneName, holdActivation: true);
        while (!load.IsDone && _isDelayed)
        {
            SceneLoadingProgressUpdated(load.Progress);
            yield return Wait.Frame;
        }

        SceneLoaded();
        IsLoadingSceneWithLevelBehaviour = false;
        load.HoldActivation = false;
    }
}
