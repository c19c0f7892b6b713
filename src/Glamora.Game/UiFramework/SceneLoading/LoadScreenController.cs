namespace Glamora.Game.UiFramework.SceneLoading;

/// <summary>
/// The loading screen: it fades in when a load starts, fills its bar with the load's progress, and fades out when the new
/// scene is ready. A scene that reports its own readiness holds the bar at 0.9 until it does.
/// </summary>
public sealed class LoadScreenController : SingletonBehaviour<LoadScreenController>
{
    private const float HeldProgress = 0.9f;

    private Routine? _waitingToLift;

    public required Image LoadingBar { get; init; }

    /// <summary>Shown while a load runs, hidden after the fade-out.</summary>
    public required Node Container { get; init; }

    public required FadeGroup CanvasGroup { get; init; }

    protected override void OnAwake()
    {
        World.Keep(Node);
        LoadingBar.FillAmount = 0f;
        TroSceneManager.SceneLoadingStarted += TroSceneManagerOnSceneLoadingStarted;
        TroSceneManager.SceneLoadingProgressUpdated += OnSceneLoadingProgressUpdated;
        TroSceneManager.SceneLoaded += OnSceneLoaded;
        LevelBehaviour.LoadingProgression += LevelBehaviourOnLoadingProgression;
        LevelBehaviour.Initialized += LevelBehaviourOnInitialized;
        MainMenuPanel.Opened += MainMenuPanelOnOpened;
    }

    protected override void OnDestroyed()
    {
        Display.IsCovered = false;
        TroSceneManager.SceneLoadingStarted -= TroSceneManagerOnSceneLoadingStarted;
        TroSceneManager.SceneLoadingProgressUpdated -= OnSceneLoadingProgressUpdated;
        TroSceneManager.SceneLoaded -= OnSceneLoaded;
        LevelBehaviour.LoadingProgression -= LevelBehaviourOnLoadingProgression;
        LevelBehaviour.Initialized -= LevelBehaviourOnInitialized;
        MainMenuPanel.Opened -= MainMenuPanelOnOpened;
    }

    private void TroSceneManagerOnSceneLoadingStarted()
    {
        FadeIn();
        Container.Active = true;
        LoadingBar.FillAmount = 0f;
    }

    private void OnSceneLoadingProgressUpdated(float progress) => LoadingBar.FillAmount = progress;

    private void OnSceneLoaded()
    {
        if (TroSceneManager.IsLoadingSceneWithLevelBehaviour)
        {
            LoadingBar.FillAmount = HeldProgress;
            return;
        }

        LoadingBar.FillAmount = 1f;
        FadeOutWhenReady();
    }

    /// <summary>The store's share of a level load: the last tenth of the bar.</summary>
    private void LevelBehaviourOnLoadingProgression(float progress) => LoadingBar.FillAmount = HeldProgress + progress / 10f;

    private void LevelBehaviourOnInitialized() => Finish();

    private void MainMenuPanelOnOpened() => Finish();

    private void Finish()
    {
        LoadingBar.FillAmount = 1f;
        FadeOutWhenReady();
    }

    /// <summary>No chest may fall while the screen is up: it is held from the fade-in until the fade-out has finished.</summary>
    private void FadeIn()
    {
        InterstitialChestController.InstanceOrNull?.AddBlocker(InterstitialChestController.LoadingScreenBlocker);
        _waitingToLift?.Stop();
        CanvasGroup.KillTweens();
        Fade(1f).Then(static () => Display.IsCovered = true);
    }

    /// <summary>The screen lifts once the renderer has readied the new scene behind it, which it does a share each frame while covered.</summary>
    private void FadeOutWhenReady()
    {
        _waitingToLift?.Stop();
        _waitingToLift = Display.IsReadying ? StartRoutine(FadeOutOnceReady()) : null;
        if (_waitingToLift is null)
            FadeOut();
    }

    private IEnumerator<Wait> FadeOutOnceReady()
    {
        yield return Wait.While(static () => Display.IsReadying);
        _waitingToLift = null;
        FadeOut();
    }

    private void FadeOut()
    {
        Display.IsCovered = false;
        CanvasGroup.KillTweens();
        Fade(0f).Then(() =>
        {
            InterstitialChestController.InstanceOrNull?.RemoveBlocker(InterstitialChestController.LoadingScreenBlocker);
            Container.Active = false;
        });
    }

    private Tween Fade(float alpha) =>
        Tween.To(() => CanvasGroup.Alpha, alpha, TroSceneManager.Instance.FadeDuration, a => CanvasGroup.Alpha = a)
            .Eased(Ease.Linear).For(CanvasGroup);
}
