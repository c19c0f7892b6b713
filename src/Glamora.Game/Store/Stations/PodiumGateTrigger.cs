namespace Glamora.Game.Store.Stations;

/// <summary>
/// The fill ring in front of the podium. Once it is full the round is over for the player: the joystick goes off and
/// <see cref="RoundEnded"/> starts the podium. After the round timer has run out a full ring does nothing.
/// </summary>
public sealed class PodiumGateTrigger : InteractableBase<PlayerBehaviour>
{
    private Tween? _fillTween;
    private bool _isGateOpen;
    private bool _isInitialized;
    private bool _isActiveTrigger;
    private PodiumGateBehaviour? _podiumGate;
    private TutorialStep? _stageTutorial;

    /// <summary>The player ended the round at the gate.</summary>
    public static event Action RoundEnded = static () => { };

    public required Image FillImage { get; init; }

    /// <summary>Seconds to fill the ring.</summary>
    public required float FillDuration { get; init; }

    /// <summary>True while the gate is on and the round's time has not run out.</summary>
    public bool IsActiveTrigger => _isActiveTrigger;

    /// <summary>Called by the gate's scenery when it is made.</summary>
    public void Initialize(PodiumGateBehaviour podiumGate)
    {
        _podiumGate = podiumGate;
        Initialize();
    }

    /// <summary>Hooks the gate to the tutorial: in the first level it shows only once the stage step asks for it.</summary>
    public void Initialize()
    {
        _isInitialized = true;
        _stageTutorial = TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.StageTutorial);
        if (_stageTutorial is { IsComplete: false, IsPlaying: false })
        {
            // A step that the level's load completes, outside the first game, shows the gate as well.
            _stageTutorial.OnStartedEvent += OnStageTutorialStarted;
            _stageTutorial.OnCompleteEvent += OnStageTutorialStarted;
            Node.Active = false;
        }

        if (!PlayerData.Instance.IsTutorialCompleted && _stageTutorial is { IsComplete: false })
        {
            _stageTutorial.Target = Node;
        }
    }

    public void ResetTrigger()
    {
        StopFill();
        FillImage.FillAmount = 0f;
    }

    protected override void OnStarted()
    {
        // Without its podium scenery the gate hooks itself up.
        if (!_isInitialized)
        {
            Initialize();
        }
    }

    protected override void OnEnabled()
    {
        RemainingTimeElement.TimerEnded += OnTimerEnded;
        _isActiveTrigger = true;
    }

    protected override void OnDisabled()
    {
        RemainingTimeElement.TimerEnded -= OnTimerEnded;
        StopFill();
    }

    protected override void OnDestroyed()
    {
        _stageTutorial?.OnStartedEvent -= OnStageTutorialStarted;
        _stageTutorial?.OnCompleteEvent -= OnStageTutorialStarted;
    }

    protected override void TriggerEnter(PlayerBehaviour character)
    {
        StopFill();
        _fillTween = Tween.To(() => FillImage.FillAmount, 1f, FillDuration, value => FillImage.FillAmount = value)
            .Eased(Ease.Linear)
            .Then(GateAction);
    }

    protected override void TriggerExit(PlayerBehaviour character) => ResetTrigger();

    private void GateAction()
    {
        if (_isGateOpen)
        {
            return;
        }

        if (!PlayerData.Instance.IsTutorialCompleted && TutorialManager.InstanceOrNull is { } tutorials)
        {
            tutorials.TryProgressTutorial(TutorialID.StageTutorial);
        }
        InputController.Instance.ToggleJoystick(false);
        RoundEnded();
    }

    private void OnTimerEnded()
    {
        _isGateOpen = true;
        _isActiveTrigger = false;
    }

    private void OnStageTutorialStarted()
    {
        _stageTutorial?.OnStartedEvent -= OnStageTutorialStarted;
        _stageTutorial?.OnCompleteEvent -= OnStageTutorialStarted;
        Node.Active = true;
    }

    private void StopFill()
    {
        _fillTween?.Kill();
        _fillTween = null;
    }
}
