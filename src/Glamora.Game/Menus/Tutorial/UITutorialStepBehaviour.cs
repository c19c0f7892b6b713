namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The overlay of one tutorial step on the level's screen: a panel that takes one tap and, if it has one, a hand at a
/// control. It may hold the round while it shows; a tap or the step's completion takes it away and lets the round go on.
/// </summary>
public sealed class UITutorialStepBehaviour : Component, IPointerDownHandler
{
    private TutorialStep? _step;
    private TutorialHandElement? _hand;
    private Image? _image;
    private bool _clicked;
    private bool _enabled;

    /// <summary>The card with the step's words.</summary>
    public required Node Panel { get; init; }

    /// <summary>Where the hand points, if anywhere.</summary>
    public Node? HandTarget { get; init; }

    /// <summary>Holds the round from the showing until the tap, or without a tap until the step completes.</summary>
    public bool PauseRound { get; init; }

    /// <summary>Shows the panel and catches the tap; without it only the hand shows, and presses reach what lies below.</summary>
    public bool ShowPopup { get; init; } = true;

    /// <summary>Whether the overlay takes a tap now.</summary>
    public bool IsShowing => _enabled;

    public event Action? OnStartedEvent;

    public event Action? OnCompleteEvent;

    public void Initialize(TutorialHandElement hand)
    {
        Panel.Active = false;
        _hand = hand;
    }

    public void Enable(TutorialStep step)
    {
        _enabled = true;
        if (PauseRound)
        {
            GameController.InstanceOrNull?.CurrentLevel?.Pause(RoundPauseReason.ShowingTutorial);
        }

        _step?.OnCompleteEvent -= OnStepCompleted;
        _step = step;
        step.OnCompleteEvent += OnStepCompleted;
        if (ShowPopup)
        {
            Panel.Active = true;
            _image?.Enabled = true;
        }

        _clicked = false;
        if (HandTarget is { } target)
        {
            _hand?.Animate(target, Vector3.Zero);
        }

        OnStartedEvent?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_enabled)
        {
            return;
        }

        _clicked = true;
        _enabled = false;
        if (PauseRound)
        {
            GameController.InstanceOrNull?.CurrentLevel?.Continue(RoundPauseReason.ShowingTutorial);
        }

        if (_step is { ProgressAfterUIClose: true } step)
        {
            step.ProgressTutorial();
        }

        if (ShowPopup)
        {
            Panel.Active = false;
            _image?.Enabled = false;
        }
    }

    protected override void OnCreated()
    {
        _image = Node.Get<Image>();
        _image?.Enabled = false;
    }

    protected override void OnDestroyed() => _step?.OnCompleteEvent -= OnStepCompleted;

    private void OnStepCompleted()
    {
        _enabled = false;
        if (ShowPopup)
        {
            _image?.Enabled = false;
            Panel.Active = false;
        }

        if (HandTarget is not null)
        {
            _hand?.Stop(false);
        }

        OnCompleteEvent?.Invoke();
        if (PauseRound && !_clicked)
        {
            GameController.InstanceOrNull?.CurrentLevel?.Continue(RoundPauseReason.ShowingTutorial);
        }
    }
}
