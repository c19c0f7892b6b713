namespace Glamora.Game.Ads;

/// <summary>
/// Decides when an interstitial is asked for: a routine that tries every second once the cooldown allows, or, with that off,
/// a few moments of play. The level waits while one plays; during a level it may come by the falling chest instead.
/// </summary>
public sealed class InterstitialController : SingletonBehaviour<InterstitialController>
{
    /// <summary>Real seconds after start-up before the rules are registered, so that the ad node has started.</summary>
    private const float RegisterDelay = 1f;

    /// <summary>Game seconds between two tries of the forced routine; it stands still while the time scale is 0.</summary>
    private const float ForcedTrySeconds = 1f;

    private readonly TroLog _log = new(nameof(InterstitialController), DebugLevels.Debug);
    private Action? _callback;
    private bool _anyInterstitialStarted;
    private Routine? _forceInterstitialCoroutine;
    private bool _registered;
    private bool _triggersHeard;

    /// <summary>Raised when an interstitial is due in chest mode; the chest controller hears it.</summary>
    public event Action? InterstitialReadyForChest;

    /// <summary>Runs the rules. The callback runs when no interstitial will play, and when one has finished.</summary>
    public void TryShowInterstitial(Action? callback)
    {
        _callback = callback;
        if (GameConfig.NoInterstitialSystemEnabledAndroid)
            return;

        if (TroAdController.InstanceOrNull is not { } ads || ads.IsInterstitialInCooldown)
        {
            _callback?.Invoke();
            return;
        }

        if (Nav.Panel?.ActivePanelView is MainMenuPanel || !GameConfig.InterstitialChestSystemEnabledAndroid)
        {
            StartInterstitial();
            return;
        }

        InterstitialChestController.InstanceOrNull?.Initialize();
        InterstitialReadyForChest?.Invoke();
    }

    /// <summary>Asks the ad controller for the interstitial; its answer, such as <see cref="StartInterstitialResult.AdFailed"/>.</summary>
    public string StartInterstitial()
    {
        var result = TroAdController.InstanceOrNull?.StartInterstitial() ?? StartInterstitialResult.AdFailed;
        if (result == StartInterstitialResult.AdFailed)
            _callback?.Invoke();
        return result;
    }

    /// <summary>The next interstitial is allowed one current cooldown from now.</summary>
    public void ResetInterstitialCooldown() => TroAdController.InstanceOrNull?.ResetInterstitialCooldown();

    protected override void OnAwake() => World.Keep(Node);

    protected override void OnStarted() => CoroutineController.DoAfterGivenTime(RegisterDelay, Register);

    protected override void OnDestroyed()
    {
        if (!_registered)
            return;
        TroAdController.AdStarted -= OnAdStarted;
        TroAdController.AdFinished -= OnAdFinished;
        if (!_triggersHeard)
            return;
        LevelBehaviour.Loaded -= OnLevelLoaded;
        ItemTrigger.PlayerTriggerEnter -= OnItemTriggerEntered;
        CabinetButtonElement.Clicked -= OnShownOnceMoment;
        ProfileButtonElement.Clicked -= OnShownOnceMoment;
        ProfilePopup.CloseButtonClicked -= OnShownOnceMoment;
    }

    private void Register()
    {
        if (!this.IsAlive() || GameConfig.NoInterstitialSystemEnabledAndroid)
            return;

        _registered = true;
        TroAdController.AdStarted += OnAdStarted;
        TroAdController.AdFinished += OnAdFinished;
        TroGm.RemoteSettings.DoAfterInitialized(ChooseMode);
    }

    private void ChooseMode()
    {
        if (!this.IsAlive())
            return;

        if (GameConfig.ForceShowInterstitialAfterCooldown)
        {
            // One forced routine for the game's whole run.
            _forceInterstitialCoroutine ??= StartRoutine(ForceInterstitial());
            return;
        }

        _triggersHeard = true;
        if (GameConfig.ResetInterstitialCooldownWhenLevelStarted)
            LevelBehaviour.Loaded += OnLevelLoaded;
        ItemTrigger.PlayerTriggerEnter += OnItemTriggerEntered;
        CabinetButtonElement.Clicked += OnShownOnceMoment;
        ProfileButtonElement.Clicked += OnShownOnceMoment;
        ProfilePopup.CloseButtonClicked += OnShownOnceMoment;
    }

    private IEnumerator<Wait> ForceInterstitial()
    {
        var wait = Wait.Seconds(ForcedTrySeconds);
        while (true)
        {
            yield return wait;
            if (IsDueByLevel() && TroAdController.InstanceOrNull is { IsInterstitialInCooldown: false }
                && GameController.InstanceOrNull?.CurrentLevel is not { IsPaused: true })
                TryShowInterstitial(null);
        }
    }

    private static bool IsDueByLevel() => !GameConfig.ShowInterstitialAfter2Levels || PlayerData.Instance.PlayerLevel > 2;

    private void OnItemTriggerEntered()
    {
        if (IsDueByLevel())
            TryShowInterstitial(null);
    }

    /// <summary>The cabinet, the profile button and the profile's closing count only once a first interstitial has been seen.</summary>
    private void OnShownOnceMoment()
    {
        if (PlayerData.Instance.IsFirstInterstitialShown)
            TryShowInterstitial(null);
    }

    private void OnLevelLoaded(LevelBehaviour level)
    {
        if (!_anyInterstitialStarted)
            return;
        _anyInterstitialStarted = false;
        TroAdController.InstanceOrNull?.ResetInterstitialCooldown();
    }

    private void OnAdStarted(AdFormat format)
    {
        if (format != AdFormat.Interstitial)
            return;

        _anyInterstitialStarted = true;
        if (!PlayerData.Instance.IsFirstInterstitialShown)
            PlayerData.Instance.IsFirstInterstitialShown = true;
        _log.Debug($"Game paused for {format} {Clock.Now}");
        GameController.InstanceOrNull?.CurrentLevel?.Pause(RoundPauseReason.InterstitialAd);
    }

    private void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format != AdFormat.Interstitial)
            return;

        _log.Debug($"Game resume after {format} which resulted {result} {Clock.Now}");
        _callback?.Invoke();
        if (GameController.InstanceOrNull is not { } game)
            return;
        if (game.CurrentLevel is { } level)
            level.Continue(RoundPauseReason.InterstitialAd);
        else
            TroAdController.InstanceOrNull?.ToggleBannerVisibility(false);
    }
}
