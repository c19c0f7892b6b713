namespace Glamora.Game.Ads;

/// <summary>
/// Stages an interstitial that falls due during a level: the game slows to a stop, a chest drops beside the player, the
/// interstitial plays, and the chest opens with followers or flies away. Blockers keep it from dropping while they are held.
/// </summary>
public sealed partial class InterstitialChestController : SingletonBehaviour<InterstitialChestController>
{
    public const string ScoringTutorialBlocker = "ScoringTutorial";
    public const string PlayerWalkBlocker = "PlayerWalking";
    public const string LoadingScreenBlocker = "LoadingScreen";

    /// <summary>Real seconds over which the game's time scale eases to 0.</summary>
    private const float SlowDownSeconds = 0.65f;

    /// <summary>Real seconds of the fall, from 10 m over the landing point.</summary>
    private const float FallSeconds = 0.35f;

    private const float FallHeight = 10f;

    /// <summary>Real seconds between the landing and the request, while the chest camera settles.</summary>
    private const float RequestDelay = 0.55f;

    private readonly List<string> _blockers = [];
    private InterstitialChestBehaviour? _createdChest;
    private bool _chestInterstitialActive;
    private bool _initialized;
    private bool _isJoystickDisabled;
    private Tween? _timeScaleTween;

    /// <summary>Builds a chest; the controller places it under the level.</summary>
    public required Func<InterstitialChestBehaviour> Chest { get; init; }

    public bool HasBlocker => _blockers.Count > 0;

    /// <summary>From the drop until the chest has been settled.</summary>
    public bool IsChestActive => _chestInterstitialActive;

    public bool HasChest => _createdChest.IsAlive();

    public void AddBlocker(string blockerID)
    {
        if (!_blockers.Contains(blockerID))
            _blockers.Add(blockerID);
    }

    public bool RemoveBlocker(string blockerID) => _blockers.Remove(blockerID);

    public void ResetBlockers() => _blockers.Clear();

    /// <summary>Once: starts hearing the interstitial rules and the ad outcomes.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        InterstitialController.Instance.InterstitialReadyForChest += OnInterstitialReadyForChest;
        TroAdController.AdFinished += OnAdFinished;
        TroAdController.AdRequestResult += OnAdRequestResult;
    }

    /// <summary>Settles the active chest: the game runs again, and the chest opens with the reward or flies away.</summary>
    public void Continue(bool withReward)
    {
        Release();
        if (_createdChest.IsAlive())
            _createdChest!.OpenCloseCover(withReward);
    }

    protected override void OnAwake()
    {
        World.Keep(Node);
        TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.HasNoInterstitialChest, true);
        LevelBehaviour.Disposed += OnLevelDisposed;
    }

    protected override void OnFrame()
    {
        if (!App.IsDebug)
            return;
        if (Keyboard.WentDown(Key.Z))
            DropByKey();
        else if (Keyboard.WentDown(Key.X) && _chestInterstitialActive)
            Continue(true);
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Disposed -= OnLevelDisposed;
        if (!_initialized)
            return;
        if (InterstitialController.InstanceOrNull is { } interstitials)
            interstitials.InterstitialReadyForChest -= OnInterstitialReadyForChest;
        TroAdController.AdFinished -= OnAdFinished;
        TroAdController.AdRequestResult -= OnAdRequestResult;
    }

    /// <summary>The development key: a chest now, if there is a level and no chest yet.</summary>
    private void DropByKey()
    {
        Initialize();
        if (GameController.InstanceOrNull?.CurrentLevel is null || _createdChest.IsAlive() || _chestInterstitialActive)
            return;
        HandleChest();
    }

    private void OnInterstitialReadyForChest()
    {
        if (!InternetConnectionController.HasConnection
            || GameController.InstanceOrNull?.CurrentLevel is null
            || Nav.Popup?.ActivePopupView is not null
            || CabinetBehaviour.Enabled
            || TroAdController.InstanceOrNull is not { IsInterstitialReady: true }
            || _createdChest.IsAlive()
            || HasBlocker)
            return;
        HandleChest();
    }

    private void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format == AdFormat.Interstitial && _chestInterstitialActive)
            Continue(true);
    }

    private void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format == AdFormat.Interstitial && result == AdNetworkResult.Fail && _chestInterstitialActive)
            Continue(false);
    }

    /// <summary>
    /// A level left while the chest falls kills every tween, the time scale's among them: without this the next scene
    /// would stay slowed or stopped, with the joystick off.
    /// </summary>
    private void OnLevelDisposed()
    {
        if (_chestInterstitialActive)
            Release();
    }

    /// <summary>Gives the game back: time, the panel and the joystick.</summary>
    private void Release()
    {
        _timeScaleTween?.Kill();
        _timeScaleTween = null;
        Clock.TimeScale = 1f;
        World.Find<InGamePanelBlockerElement>(includeInactive: true)?.Toggle(false);
        if (_isJoystickDisabled)
        {
            InputController.InstanceOrNull?.ToggleJoystick(true);
            _isJoystickDisabled = false;
        }

        if (CameraController.InstanceOrNull?.Mixer is { } mixer)
            mixer.IgnoreTimeScale = false;
        _chestInterstitialActive = false;
    }
}
