/*
 * Round, pause and podium events drive the player: the start gives her the joystick, a pause takes
 * it and puts her in the idle or cabinet state, and the round's end takes it again. Initialize in
 * the class's main part calls InitializeRound before the base set-up and InitializeDressing last,
 * when the states can be looked up. A stage score waits in _cachedScore until the podium finishes
 * and ApplyScore moves it to the saved record. Her floor position is saved on disabling and on
 * quitting, but only in the Wearing phase.
 */
namespace Glamora.Game.Characters.Player;

/// <summary>How she follows the round and its pauses, and keeps her stage score.</summary>
public sealed partial class PlayerBehaviour
{
    private const float ExtraTicketPopupDelay = 0.35f;

    /// <summary>
    /// Holds the joystick's state from a pause until the matching continue, and is cleared there
    /// and at the round's end.
    /// </summary>
    private bool _isInputEnabledBeforePause;
    private Routine? _extraTicketPopupRoutine;
    private int _cachedScore;

    public required CabinetBehaviour Cabinet { get; init; }
    /// <summary>Her podium score over her head.</summary>
    public required TotalScoreElement TotalScoreElement { get; init; }

    /// <summary>The score labels of her outfit's slots, which her total replaces.</summary>
    public IReadOnlyList<ScoreElement> ScoreElements { get; private set; } = [];
    public required PlayerEmoteBehaviour PlayerEmoteBehaviour { get; init; }
    private static BaseStat TicketStat => PlayerData.Stats[StatKeys.TicketAmount];

    /// <summary>
    /// Pause and continue leave her state alone here, so that a pause does not pull her out of the
    /// seat.
    /// </summary>
    private bool IsAtStation =>
        StateController.IsInState<PlayerHairDressState>() || StateController.IsInState<PlayerMakeUpState>();

    partial void InitializeRound()
    {
        // Without an in-level panel, the joystick she already has is kept, which may be none.
        Joystick = (Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel)?.Joystick ?? Joystick;
        InputController.Instance.ToggleJoystick(false);
        TournamentController.RoundStarted += TournamentControllerOnRoundStarted;
    }

    partial void InitializeDressing()
    {
        ScoreElements = [.. Node.FindAllInChildren<ScoreElement>()];
        OutfitController.Initialize(CharacterId);
        OutfitController.OutfitChanged += OnOutfitChanged;
        // Whatever Initialize put on came before the subscription, so the handler is called by
        // hand to choose the first animations.
        OnOutfitChanged();
        SetTutorialCondition();

        // The controller is off while her position is set directly, as in ResetPositionToDefault,
        // so that it does not work against the jump.
        Movement.ToggleCharacterController(false);
        PlaceAtSaved(PlayerData.Instance.PlayerBasicInfo.Position, Movement.Model);
        Movement.ToggleCharacterController(true);
        PlayerEmoteBehaviour.Initialize(true, VipSign);
    }

    /// <summary>
    /// The saved total leaves out the stage's score until ApplyScore has run.
    /// </summary>
    public override int GetScore() => PlayerData.Instance.PlayerBasicInfo.Score;

    /// <summary>
    /// A new score replaces the waiting one: 40 and then 55 leaves 55, not 95.
    /// </summary>
    public override void SetScore(int score)
    {
        _cachedScore = score;
        LeaderboardController.Instance.SetScore(CharacterId, score);
    }

    /// <summary>Adds the stage's score to the saved total, once.</summary>
    public void ApplyScore()
    {
        // With 120 saved and 35 waiting, the first call saves 155; the reset below makes a second
        // call add 0.
        PlayerData.Instance.PlayerBasicInfo.Score += _cachedScore;
        _cachedScore = 0;
    }

    /// <summary>
    /// UnregisterEvents calls this too; removing a handler that is already gone does nothing, so
    /// both may run.
    /// </summary>
    public void UnregisterLevelEvents()
    {
        LevelBehaviour.Paused -= OnRoundPaused;
        LevelBehaviour.Continued -= OnRoundContinued;
    }

    public void OnUpgraded(UpgradeType upgradeType)
    {
        if (upgradeType == UpgradeType.ExtraTicket)
            PlayerData.Instance.TicketAmount += (int)UpgradeController.Instance.GetValue(upgradeType);
        else if (upgradeType == UpgradeType.MovementSpeed)
            Movement.ApplyUpgrade();
    }

    protected override void RegisterEvents()
    {
        TournamentController.RoundEnded += TournamentControllerOnRoundEnded;
        LevelBehaviour.Paused += OnRoundPaused;
        LevelBehaviour.Continued += OnRoundContinued;
        PodiumAnimationSequenceController.PodiumFinished += OnPodiumFinished;
        TicketStat.Changed += OnTicketAmountChanged;
        GameController.GameQuit += OnGameQuit;
    }

    /// <summary>
    /// RoundStarted and OutfitChanged are subscribed in the two initializing methods, not in
    /// RegisterEvents, but are dropped here with the rest.
    /// </summary>
    protected override void UnregisterEvents()
    {
        TournamentController.RoundStarted -= TournamentControllerOnRoundStarted;
        TournamentController.RoundEnded -= TournamentControllerOnRoundEnded;
        UnregisterLevelEvents();
        PodiumAnimationSequenceController.PodiumFinished -= OnPodiumFinished;
        TicketStat.Changed -= OnTicketAmountChanged;
        GameController.GameQuit -= OnGameQuit;
        OutfitController.OutfitChanged -= OnOutfitChanged;
        StopAllRoutines();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SaveInfo();
    }

    /// <summary>
    /// The clips are chosen before idle is entered, so that idle starts with the one that suits the
    /// new outfit.
    /// </summary>
    private void OnOutfitChanged()
    {
        ChooseAnimationsForOutfit(StateController.GetState<PlayerMoveState>()!, StateController.GetState<PlayerIdleState>()!);
        StateController.SwitchState<PlayerIdleState>();
    }

    private void SetTutorialCondition()
    {
        if (OutfitController.WearingAnything())
            TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.ClothesChanged, true);
    }

    private void OnRoundPaused(RoundPauseReason reason)
    {
        // Must be read before the next line turns the joystick off, or the continue would not give
        // it back.
        _isInputEnabledBeforePause = InputController.Instance.JoystickEnabled;
        InputController.Instance.ToggleJoystick(false);
        Log.Info("CabinetFall-OnRoundPaused-");
        if (IsAtStation)
            return;

        Log.Info("CabinetFall-switch");
        if (reason == RoundPauseReason.UsingCabinet)
        {
            Cabinet.Fall();
            StateController.SwitchState<PlayerCabinetState>();
        }
        else
        {
            StateController.SwitchState<PlayerIdleState>();
        }
    }

    private void OnRoundContinued(RoundPauseReason reason)
    {
        // A player in the hair dresser's seat had no joystick when the pause came, so false was
        // stored and she gets none now.
        if (_isInputEnabledBeforePause)
            InputController.Instance.ToggleJoystick(true);
        _isInputEnabledBeforePause = false;
        if (IsAtStation)
            return;

        StateController.SwitchState<PlayerIdleState>();
        if (reason == RoundPauseReason.UsingCabinet)
            Cabinet.Rise(true);
    }

    private void TournamentControllerOnRoundStarted(StandardLevelInfo info)
    {
        ToggleVIPSign(true);
        InputController.Instance.ToggleJoystick(true);
    }

    private void TournamentControllerOnRoundEnded(StandardLevelInfo info)
    {
        // The round can end while she is behind the cabinet, so it is raised here without waiting
        // for a continue.
        if (StateController.IsInState<PlayerCabinetState>())
            Cabinet.Rise(true);

        // A ticket popup still in its delay must not open after the round.
        _extraTicketPopupRoutine?.Stop();
        ToggleVIPSign(false);

        // A pause that outlasts the round must not hand her the joystick on the podium.
        _isInputEnabledBeforePause = false;
        InputController.Instance.ToggleJoystick(false);
        PlayerData.Instance.PlayerBasicInfo.Position = Vector3.Zero;
    }

    private void OnPodiumFinished() => ApplyScore();

    private void OnGameQuit() => SaveInfo();

    /// <summary>
    /// When a condition fails, the position saved last stands. Height is dropped: (3, 0.2, 5) is
    /// saved as (3, 0, 5).
    /// </summary>
    private void SaveInfo()
    {
        if (Initialized && Movement.Enabled && PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing)
            PlayerData.Instance.PlayerBasicInfo.Position = Node.Position.WithY(0);
    }

    private void OnTicketAmountChanged() => _extraTicketPopupRoutine = StartRoutine(PopupRoutine());

    private static IEnumerator<Wait> PopupRoutine()
    {
        // Runs on every ticket change, so a rise from 0 to 2 ends here, while a fall from 1 to 0
        // goes on if the tutorial is done and no popup is open.
        if (!PlayerData.Instance.IsTutorialCompleted || PlayerData.Instance.TicketAmount > 0 || Nav.Popup.ActivePopupView != null)
            yield break;

        yield return Wait.Seconds(ExtraTicketPopupDelay);
        Nav.Popup.Register(new ExtraTicketPopupParams(GameContentTypes.ExtraTicketPopup, NavigationType.Queue, false, true));
    }
}
