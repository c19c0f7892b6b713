/*
 * Runs the cabinet's two buttons as one toggle, with _cabinetActive holding which way the next
 * press goes. A free press comes through OnPressed and a paid one through OnRewardedSucceed; both
 * end in PressCallback, which flips the toggle, updates the buttons and then enters or leaves.
 * Leaving happens at once, while entering waits for the level's pause to end and is checked again
 * in Enter. Round, level and area events show, hide or block the buttons, and the tutorial decides
 * when the way in first appears.
 */
namespace Glamora.Game.Competition.Hud;

/// <summary>
/// The pair of buttons with which the player enters and leaves the cabinet. The first use in a level is free; a remote switch makes
/// the later ones cost a video.
/// </summary>
public sealed class CabinetButtonElement : Component, IRewardedSucceed
{
    /// <summary>Real seconds for which the way out is shut, so that the cabinet has landed before it lifts again.</summary>
    private const float CloseLockTime = 2f;

    /// <summary>
    /// Flips on the press itself, so it is already true while Enter still waits for the pause to
    /// end.
    /// </summary>
    private bool _cabinetActive;
    private Tween? _closeButtonTween;
    private TutorialStep? _cabinetTutorial;

    /// <summary>
    /// Raised for entering and leaving alike, before the toggle flips.
    /// </summary>
    public static event Action? Clicked;

    /// <summary>True when the player has gone in, false when she comes out.</summary>
    public static event Action<bool>? OnCabinetAction;

    public required Button OpenButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Node AdImg { get; init; }
    public required Node HandImage { get; init; }
    public required Node HandTargetTransform { get; init; }
    public required RewardedButtonBehaviour RewardedButton { get; init; }

    private static bool CostsVideo => GameConfig.CabinetRewarded && PlayerData.Instance.FreeCabinetUsed;

    /// <summary>
    /// Only the way in can cost a video; once she is inside, the way out is free.
    /// </summary>
    public bool IsRewarded() => !_cabinetActive && CostsVideo;

    public void OnPressed()
    {
        // Both buttons lead here. When a video is due the plain click does nothing, and the press
        // is carried out by OnRewardedSucceed instead.
        if (IsRewarded())
        {
            return;
        }

        if (!_cabinetActive && !PlayerData.Instance.FreeCabinetUsed)
        {
            // Marked as used before the check below, which reads it through CostsVideo to decide
            // whether the next entry needs the video listener.
            PlayerData.Instance.FreeCabinetUsed = true;
            CheckRewardedButtonAvailability();
        }

        PressCallback();
    }

    public void OnRewardedSucceed()
    {
        // Asked again when the video has ended, because the free use may have been given back or
        // the toggle flipped meanwhile.
        if (!IsRewarded())
        {
            return;
        }

        if (GameConfig.ResetInterstitialCooldownAfterCabinetOrCombineMakerRewarded)
        {
            InterstitialController.InstanceOrNull?.ResetInterstitialCooldown();
        }

        PressCallback();
    }

    public void PressCallback()
    {
        Clicked?.Invoke();
        TutorialManager.InstanceOrNull?.TryProgressTutorial(TutorialID.CabinetTutorial);
        // A delay left from an earlier press would unlock the button before the new two seconds
        // are over.
        _closeButtonTween?.Kill();
        CloseButton.Interactable = false;
        // The toggle is read when the delay fires, not now: after going in the button unlocks,
        // after coming out it stays locked.
        _closeButtonTween = Tween.Delay(CloseLockTime, () => CloseButton.Interactable = _cabinetActive).InRealTime().For(this);
        // Must flip before UpdateVisuals and the branch below, which both read the new value.
        _cabinetActive = !_cabinetActive;
        UpdateVisuals();

        LevelBehaviour? level = GameController.Instance.CurrentLevel;
        if (_cabinetActive)
        {
            // A video that has just run may still hold the pause. The wait is given up with the level, or the round.
            CoroutineController.DoAfterCondition(() => !level.IsAlive() || !level.IsPaused, () => Enter(level));
        }
        else
        {
            OnCabinetAction?.Invoke(false);
            level?.Continue(RoundPauseReason.UsingCabinet);
            SoundManager.Instance.PlaySimpleSound(OneShotSoundType.CabinOut);
        }

        HandImage.KillTweens();
        HandImage.Active = false;
    }

    public void CheckRewardedButtonAvailability()
    {
        // The menu can give the free use back behind this button's back, and a second listener would start a second video.
        RewardedButton.ResetClickListener();
        if (CostsVideo)
        {
            RewardedButton.Initialize();
        }
    }

    /// <summary>
    /// Clears the listener and the video badge along with the flag, so that the button matches the
    /// restored free use at once.
    /// </summary>
    public void ResetFreeCabinet()
    {
        PlayerData.Instance.FreeCabinetUsed = false;
        RewardedButton.ResetClickListener();
        AdImg.Active = false;
    }

    public void UpdateVisuals()
    {
        OpenButton.Node.Active = !_cabinetActive;
        CloseButton.Node.Active = _cabinetActive;
        AdImg.Active = IsRewarded();
    }

    public void Hide()
    {
        OpenButton.Node.Active = false;
        CloseButton.Node.Active = false;
        HandImage.Active = false;
    }

    protected override void OnCreated()
    {
        // Nothing shows until a round starts; Hide leaves the badge alone, so it is set
        // separately.
        Hide();
        AdImg.Active = IsRewarded();
        OpenButton.Clicked += OnPressed;
        CloseButton.Clicked += OnPressed;
        TournamentController.RoundStarted += TournamentControllerOnRoundStarted;
        TournamentController.RoundEnded += TournamentControllerOnRoundEnded;
        GameController.GameEnded += GameControllerOnGameEnded;
        HairDresserAreaTrigger.PlayerTriggerStatusChanged += OnAreaStatusChanged;
        CombineMakerAreaTrigger.PlayerTriggerStatusChanged += OnAreaStatusChanged;
        PodiumAreaTrigger.PlayerTriggerStatusChanged += OnAreaStatusChanged;
        MakeupChairAreaTrigger.PlayerTriggerStatusChanged += OnAreaStatusChanged;
        LevelBehaviour.Disposed += LevelBehaviourOnDisposed;
        LevelBehaviour.Completed += LevelBehaviourOnCompleted;
        HomeButtonElement.OnHomeButtonClicked += ResetFreeCabinet;
        StoryGateTrigger.OnStoryStepCompleted += Hide;
        // Whether a video is due depends on a remote switch, so the listener is set up once those
        // settings are there.
        TroGm.RemoteSettings.DoAfterInitialized(CheckRewardedButtonAvailability);
    }

    protected override void OnDestroyed()
    {
        this.KillTweens();
        OpenButton.ClearListeners();
        CloseButton.ClearListeners();
        // These events are static and would keep calling a destroyed component, so each
        // subscription made in OnCreated needs its counterpart here.
        TournamentController.RoundStarted -= TournamentControllerOnRoundStarted;
        TournamentController.RoundEnded -= TournamentControllerOnRoundEnded;
        GameController.GameEnded -= GameControllerOnGameEnded;
        HairDresserAreaTrigger.PlayerTriggerStatusChanged -= OnAreaStatusChanged;
        CombineMakerAreaTrigger.PlayerTriggerStatusChanged -= OnAreaStatusChanged;
        PodiumAreaTrigger.PlayerTriggerStatusChanged -= OnAreaStatusChanged;
        MakeupChairAreaTrigger.PlayerTriggerStatusChanged -= OnAreaStatusChanged;
        LevelBehaviour.Disposed -= LevelBehaviourOnDisposed;
        LevelBehaviour.Completed -= LevelBehaviourOnCompleted;
        HomeButtonElement.OnHomeButtonClicked -= ResetFreeCabinet;
        StoryGateTrigger.OnStoryStepCompleted -= Hide;
    }

    private void Enter(LevelBehaviour? level)
    {
        // The wait also ends when the level is gone, and by then the player may have pressed the
        // way out or the round may have moved past Wearing. In each case nothing is raised or
        // paused.
        if (!level.IsAlive() || !_cabinetActive || PlayerData.Instance.StandardLevelInfo.StagePhase > StagePhase.Wearing)
        {
            return;
        }

        OnCabinetAction?.Invoke(true);
        level.Pause(RoundPauseReason.UsingCabinet);
        // Emptied before the close, so that no waiting popup takes the place of the one being
        // closed.
        Nav.Popup.EmptyQueue();
        Nav.Popup.Close();
        SoundManager.Instance.PlaySimpleSound(OneShotSoundType.CabinIn);
    }

    private void TournamentControllerOnRoundStarted(StandardLevelInfo info)
    {
        CheckRewardedButtonAvailability();
        // Comes before the tutorial branches, since it shows the way in and the last branch may
        // have to hide it again.
        UpdateVisuals();
        OpenButton.Interactable = true;
        _cabinetTutorial = TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.CabinetTutorial);
        // Three cases: with no tutorial or a finished one the hand is put away, with a running one
        // it shows at once, and with one still to come the button stays hidden until it starts.
        if (_cabinetTutorial is null or { IsComplete: true })
        {
            PutHandAway();
        }
        else if (_cabinetTutorial.IsPlaying)
        {
            ActivateTutorial();
        }
        else
        {
            OpenButton.Node.Active = false;
            _cabinetTutorial.OnStartedEvent += ActivateTutorial;
            _cabinetTutorial.OnCompleteEvent += PutHandAway;
        }
    }

    private void ActivateTutorial()
    {
        // Unsubscribes itself so that it runs once per subscription. When called directly for a
        // running tutorial there is nothing to remove, which is harmless.
        _cabinetTutorial?.OnStartedEvent -= ActivateTutorial;
        OpenButton.Node.Active = true;
        HandImage.Position = HandTargetTransform.Position;
        HandImage.TweenScale(1.25f, 1f).Forever(LoopMode.PingPong);
        HandImage.Active = true;
    }

    private void PutHandAway()
    {
        _cabinetTutorial?.OnCompleteEvent -= PutHandAway;
        // The endless pulse must be stopped first; it can leave the hand anywhere between its
        // resting scale and 1.25, hence the tween back to 1.
        HandImage.KillTweens();
        HandImage.TweenScale(1f, 1f);
        HandImage.Active = false;
    }

    private void OnAreaStatusChanged(bool inside) => OpenButton.Interactable = !inside;

    private void TournamentControllerOnRoundEnded(StandardLevelInfo info) => Hide();

    private void GameControllerOnGameEnded(bool success) => Hide();

    /// <summary>
    /// Won or lost, a completed level gives the free use back.
    /// </summary>
    private void LevelBehaviourOnCompleted(bool success) => ResetFreeCabinet();

    private void LevelBehaviourOnDisposed()
    {
        Hide();
        // The next level starts with the player outside. It also makes a pending Enter give up and
        // keeps a running delay from unlocking the way out.
        _cabinetActive = false;
    }
}
