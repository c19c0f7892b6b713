namespace Glamora.Game.UiFramework.SceneLoading;

/// <summary>Starts the first load, of "1-Initialize", as soon as the splash is up.</summary>
public sealed class SplashScreenController : Component
{
    public const string FirstSceneName = "1-Initialize";

    /// <summary>Seconds that the splash shows at least.</summary>
    public float SplashDuration { get; init; } = 2f;

    protected override void OnStarted() => TroSceneManager.Instance.LoadScene(FirstSceneName, false, SplashDuration);
}
