namespace Glamora.Game.Store.MakeUp;

/// <summary>
/// The make-up chair. It is there only while a remote switch allows it; the player fills its circle, sits down and
/// chooses faces in the face popup, and opponents may sit a few seconds for a random face. While someone uses it,
/// opponents do not walk to it.
/// </summary>
public sealed class MakeupChairBehaviour : Component
{
    private const float PlayerStepOffSeconds = 0.25f;
    private const float OpponentStepOffSeconds = 0.2f;
    private const float OpponentRestSeconds = 3f;

    /// <summary>Metres from the circle's centre at which a girl surely stands clear of its volume.</summary>
    private const float ClearOfCircle = 1f;

    private MakeUpChairTrigger? _makeupChairTrigger;
    private FaceSelectionPopup? _popupView;
    private PlayerBehaviour? _playerBehaviour;
    private bool _beingUsed = true;
    private bool _roundOver;

    public required RemoteEnvironmentOrganizer RemoteEnvironmentOrganizer { get; init; }

    /// <summary>Where the character sits.</summary>
    public required Node SitTransform { get; init; }

    /// <summary>What a seated opponent faces.</summary>
    public required Node LookTransform { get; init; }

    /// <summary>Puts back characters who stand where the chair would be, when the chair is off.</summary>
    public required Collider TriggerToResetCharacterPositions { get; init; }

    /// <summary>Someone stands in the circle or uses the chair, or the chair is off.</summary>
    public bool BeingUsed => _beingUsed;

    private MakeUpChairTrigger Trigger => _makeupChairTrigger ??= Node.FindInChildren<MakeUpChairTrigger>(includeInactive: true)
        ?? throw new InvalidOperationException($"The make-up chair '{Node}' has no circle.");

    /// <summary>Where the opponents walk to.</summary>
    public Vector3 GetPosition() => Trigger.Position;

    public void ToggleMakeupChar(bool toggle)
    {
        Trigger.Show(toggle);
        _beingUsed = !toggle;
    }

    public void DoMakeup(OpponentBehaviour opponent) => opponent.ChangeFace(MakeUpController.Instance.GetRandomFace());

    public void MakeOpponentSit(OpponentBehaviour opponent)
    {
        Trigger.Show(false);
        _beingUsed = true;
        Trigger.StopTrigger();
        opponent.StateController.SwitchState<AIMakeUpState>(new MakeUpStateParams(SitTransform, LookTransform, () => OpponentDone(opponent)));
    }

    protected override void OnCreated()
    {
        Trigger.Enter += OnCircleEntered;
        Trigger.Exit += OnCircleLeft;
        Trigger.Triggered += OnTriggered;
        RemainingTimeElement.TimerEnded += OnTimerEnded;
    }

    protected override void OnStarted()
    {
        _popupView = Nav.Popup?.Definitions.TryGetValue(GameContentTypes.FaceSelectionPopup, out var view) == true ? view as FaceSelectionPopup : null;
        bool enabled = GameConfig.MakeupEnabled;
        _beingUsed = !enabled;
        RemoteEnvironmentOrganizer.ChangeEnvironment(enabled);
        if (!enabled)
        {
            var reset = TriggerToResetCharacterPositions.Node;
            reset.SetParent(Node.Parent);
            reset.Active = true;
        }

        Node.Active = enabled;
    }

    protected override void OnDestroyed()
    {
        Trigger.Enter -= OnCircleEntered;
        Trigger.Exit -= OnCircleLeft;
        Trigger.Triggered -= OnTriggered;
        RemainingTimeElement.TimerEnded -= OnTimerEnded;
        StopListeningToPopup();
    }

    private void OnCircleEntered() => _beingUsed = true;

    private void OnCircleLeft() => _beingUsed = false;

    private void OnTimerEnded()
    {
        _roundOver = true;
        Trigger.StopTrigger();
    }

    private void OnTriggered(PlayerBehaviour player)
    {
        if (_popupView is null)
        {
            return;
        }

        Trigger.Show(false);
        _playerBehaviour = player;
        _beingUsed = true;
        _popupView.Closed += OnPopupClosed;
        FaceSelectionPopupElement.OnFaceSelected += OnFaceSelected;
        var popupParams = new FaceSelectionPopupParams(GameContentTypes.FaceSelectionPopup, PlayerData.Instance.FaceData,
            NavigationType.Queue, false, false);
        InputController.Instance.ToggleJoystick(false);
        var look = InputController.Instance.MainCamera?.Node ?? Node;
        player.StateController.SwitchState<PlayerMakeUpState>(new MakeUpStateParams(SitTransform, look, () =>
        {
            Nav.Popup.EmptyQueue();
            Nav.Popup.Register(popupParams);
            Nav.Popup.Close();
        }));
    }

    private void OnFaceSelected(Face face) => _playerBehaviour?.ChangeFace(face);

    private void OnPopupClosed(bool success)
    {
        StopListeningToPopup();
        if (_playerBehaviour is not { } player)
        {
            return;
        }

        player.StateController.SwitchState<PlayerIdleState>();
        player.Node.TweenPosition(Trigger.Position, PlayerStepOffSeconds).Then(() =>
        {
            _beingUsed = false;

            // Once the round is over she is on her way to the podium: no joystick, and no circle to fill.
            if (_roundOver)
            {
                return;
            }

            InputController.Instance.ToggleJoystick(true);
            StartRoutine(ShowCircleOnceSteppedOff(player));
        });
    }

    // She gets up onto the circle; shown at once, it would fill under her and sit her down again.
    private IEnumerator<Wait> ShowCircleOnceSteppedOff(PlayerBehaviour player)
    {
        yield return Wait.Until(() => !player.IsAlive() || _roundOver || ((player.Node.Position - Trigger.Position) with { Y = 0f }).Length() > ClearOfCircle);
        if (!_roundOver)
        {
            Trigger.Show(true);
        }
    }

    private void StopListeningToPopup()
    {
        _popupView?.Closed -= OnPopupClosed;
        FaceSelectionPopupElement.OnFaceSelected -= OnFaceSelected;
    }

    private void OpponentDone(OpponentBehaviour opponent)
    {
        opponent.TransformAnimator.CrossFade(opponent.CurrentIdleAnimName, 0.1f);
        opponent.Node.TweenPosition(Trigger.Position, OpponentStepOffSeconds).Then(() =>
        {
            opponent.StateController.SwitchState<AIIdleState>(new AIIdleStateParams(opponent.GetOutfit, OpponentRestSeconds, AnimationNames.Idle));
            DoMakeup(opponent);
            opponent.GetOutfit();
            Trigger.Show(true);
            _beingUsed = false;
        });
    }
}
