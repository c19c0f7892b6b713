namespace Glamora.Game.Store.Triggers;

/// <summary>
/// A circle on the floor whose ring fills while the player stands in it, and whose action runs when it is full. Only one
/// circle in the scene fills at a time; one the player entered meanwhile waits, and starts by itself when that one is over.
/// </summary>
public abstract partial class PlayerCircleProgressTrigger : InteractableBase<PlayerBehaviour>
{
    // The lock shared by every circle of every kind: the one that fills.
    private static bool _playerEnteredACircle;
    private static PlayerCircleProgressTrigger? _activeTrigger;

    private Canvas? _canvas;
    private Tween? _fillTween;
    private PlayerCircleProgressTrigger? _waitingOn;

    /// <summary>Raised by every reset of this circle; circles waiting on it re-arm from here.</summary>
    public event Action Over = static () => { };

    /// <summary>The active circle was set or cleared.</summary>
    public static event Action ActiveTriggerUpdated = static () => { };

    /// <summary>The ring; its fill amount shows the progress.</summary>
    public required Image FillImage { get; init; }

    /// <summary>Seconds to fill the ring.</summary>
    public required float FillDuration { get; init; }

    /// <summary>The circle's trigger volume.</summary>
    public required Collider Collider { get; init; }

    /// <summary>The player standing in the circle while it fills.</summary>
    protected PlayerBehaviour? PlayerBehaviour { get; private set; }

    protected static PlayerCircleProgressTrigger? ActiveTrigger
    {
        get => _activeTrigger;
        set
        {
            _activeTrigger = value;
            ActiveTriggerUpdated();
        }
    }

    protected override void TriggerEnter(PlayerBehaviour character)
    {
        if (_playerEnteredACircle)
        {
            if (_activeTrigger is { } active && active != this)
            {
                Wait(active);
            }

            return;
        }

        ActiveTrigger = this;
        _playerEnteredACircle = true;
        PlayerBehaviour = character;
        OnPlayerEnter();
        AnimateProgress();
    }

    protected override void TriggerExit(PlayerBehaviour character)
    {
        if (_waitingOn is not null)
        {
            StopWaiting();
            return;
        }

        if (_activeTrigger is { } active && active != this)
        {
            return;
        }

        PlayerBehaviour = null;
        OnPlayerExit();
        ResetTrigger();
    }

    protected override void OnCreated()
    {
        _canvas = Node.FindInChildren<Canvas>(includeInactive: true);
        WatchTimer(true);
        Toggle(true);
    }

    protected override void OnDestroyed() => WatchTimer(false);

    // Also runs when the level is unloaded, so a new level starts with the lock free.
    protected override void OnDisabled()
    {
        StopFill();
        StopWaiting();
        _activeTrigger = null;
        _playerEnteredACircle = false;
    }

    protected virtual void Toggle(bool on)
    {
        if (_canvas is not null)
        {
            _canvas.Enabled = on;
        }

        Collider.Enabled = on;
    }

    protected virtual void AnimateProgress()
    {
        StopFill();
        _fillTween = Tween.To(() => FillImage.FillAmount, 1f, FillDuration, value => FillImage.FillAmount = value)
            .Eased(Ease.Linear)
            .Then(OnAnimationCompleted);
    }

    /// <summary>A circle that waited is switched on again; one that may not show now hides itself here.</summary>
    protected virtual void OnRearmed() { }

    protected virtual void OnPlayerEnter() { }

    protected virtual void OnPlayerExit() { }

    protected virtual void CancelAnimation() => ResetTrigger();

    /// <summary>The ring is full; a circle's action goes here.</summary>
    protected virtual void OnAnimationCompleted() => ResetTrigger();

    /// <summary>Empties the ring and frees the lock; <see cref="Over"/> goes first, while those waiting still find this one active.</summary>
    protected virtual void ResetTrigger()
    {
        Over();
        _playerEnteredACircle = false;
        ActiveTrigger = null;
        StopFill();
        FillImage.FillAmount = 0f;
    }

    /// <summary>The round is over: empty and hide the circle.</summary>
    protected void OnTimerEnded()
    {
        ResetTrigger();
        Node.Active = false;
    }

    private void Wait(PlayerCircleProgressTrigger active)
    {
        StopWaiting();
        _waitingOn = active;
        active.Over += ActiveTriggerOnOver;
    }

    private void StopWaiting()
    {
        if (_waitingOn is not null)
        {
            _waitingOn.Over -= ActiveTriggerOnOver;
            _waitingOn = null;
        }
    }

    // Switching the volume off and on makes the physics report the player, still standing in it, as entering again at
    // the next step; the lock is free by then, so this circle takes it and fills from empty.
    private void ActiveTriggerOnOver()
    {
        StopWaiting();
        Collider.Enabled = false;
        Toggle(true);
        Collider.Enabled = true;
        OnRearmed();
    }

    private void StopFill()
    {
        _fillTween?.Kill();
        _fillTween = null;
    }

    partial void WatchTimer(bool on);
}
