namespace Glamora.Game.Competition.Levels;

/// <summary>
/// The root of every playable level. It builds the level, announces its life, seeds the generator that makes the store repeatable,
/// and keeps the pause, which one reason at a time can hold.
/// </summary>
public partial class LevelBehaviour
{
    private RoundPauseReason _lastPauseReason;

    public static event Action<RoundPauseReason>? Paused;
    public static event Action<RoundPauseReason>? Continued;
    public static event Action<bool>? Completed;

    public required Sky Skybox { get; init; }
    public required StoreController StoreController { get; init; }
    public required ItemManager ItemManager { get; init; }

    /// <summary>How well each opponent shops; at least one for each of them.</summary>
    public required List<OutfitSelectionData> OutfitSelectionDatas { get; init; }

    public bool IsPaused { get; private set; }

    /// <summary>The level's saved record.</summary>
    public virtual BaseLevelInfo Info { get; } = new();

    public virtual void Initialize()
    {
        RandomProvider = this;
        int seed = PlayerData.Instance.LevelSeed != 0 ? PlayerData.Instance.LevelSeed : Rng.Range(0, int.MaxValue);
        InitState((uint)seed);
        PlayerData.Instance.LevelSeed = seed;
        Log.Info($"Current Seed : {seed}");

        if (Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) is InGamePanel panel)
        {
            panel.OnLevelInitialized();
            panel.ToggleStoryDialogueActivity(false);
        }

        Sky.Current = Skybox;
        StoreController.InitializationProgression += StoreControllerOnInitializationProgression;
        StoreController.Initialized += StoreControllerOnInitialized;
        ItemManager.Initialize();
        StoreController.Node.Active = true;
        StoreController.Initialize();
        PlayerBehaviour.Initialize();

        OutfitSelectionDatas.Shuffle();
        foreach (OutfitSelectionData data in OutfitSelectionDatas)
        {
            data.Initialize(StoreController);
        }
    }

    /// <summary>Pauses the level, unless another reason holds it already; that reason is then not remembered.</summary>
    public void Pause(RoundPauseReason reason)
    {
        Log.Info($"[Level] Paused reason {reason}");
        if (IsPaused)
        {
            return;
        }

        _lastPauseReason = reason;
        IsPaused = true;
        Log.Info("CabinetFall-Paused.Invoke");
        Paused?.Invoke(reason);
    }

    /// <summary>Continues the level, if it was paused for this reason.</summary>
    public void Continue(RoundPauseReason reason)
    {
        if (!IsPaused || reason != _lastPauseReason)
        {
            return;
        }

        Log.Info($"[Level] Continued reason {reason}");
        IsPaused = false;
        Continued?.Invoke(reason);
    }

    /// <summary>Ends the level after <paramref name="delayTime"/> seconds of game time.</summary>
    public void Complete(bool isSuccess, float delayTime)
    {
        if (isSuccess)
        {
            ConfettiBehaviour.Launch();
        }

        CoroutineController.DoAfterGivenTime(delayTime, () => Completed?.Invoke(isSuccess), ignoreTimeScale: false);
    }

    public virtual void Dispose()
    {
        Disposed();
        if (Nav.Popup is { } popups)
        {
            popups.EmptyQueue();
            popups.ActivePopupView?.ClosePopupNow();
        }

        Tween.KillAll();
    }

    /// <summary>Renders the opponents' portraits. A level without opponents never calls back.</summary>
    public virtual void TakeProfileSnapshot(Action? onComplete)
    {
    }

    protected override void OnDestroyed() => StopFollowingStore();

    protected virtual void OnInitialized() => Initialized();

    private static void StoreControllerOnInitializationProgression(int initialized, int total) =>
        LoadingProgression(PercentHelper.GetPercentNormalized(initialized, 0, total));

    private void StoreControllerOnInitialized()
    {
        StopFollowingStore();
        OnInitialized();
    }

    private void StopFollowingStore()
    {
        StoreController.InitializationProgression -= StoreControllerOnInitializationProgression;
        StoreController.Initialized -= StoreControllerOnInitialized;
    }
}
