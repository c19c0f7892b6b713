namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// A pulsing hand on the screen that points at a control. By default it moves under the control it points at, so that it
/// follows it, and goes back to where it was when it stops.
/// </summary>
public class TutorialHandElement : Component
{
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 1f;

    private Node? _initialParent;
    private Tween? _animationTween;
    private bool _initialized;
    private Vector3 _initialScale = Vector3.One;
    private Vector3 _initialHandScale = Vector3.One;

    /// <summary>The hand picture, shown while the hand is active.</summary>
    public required Node HandObject { get; init; }

    public bool IsActive { get; private set; }

    /// <summary>Remembers where the hand belongs and its sizes; only the first call counts.</summary>
    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _initialParent = Node.Parent;
        _initialScale = Node.LocalScale;
        _initialHandScale = HandObject.LocalScale;
    }

    /// <param name="offset">Kept for callers that give one; no hand uses it.</param>
    public void Animate(Node target, Vector3 offset)
    {
        Initialize();
        _animationTween?.Kill();
        RestoreScales();
        _animationTween = AnimationTween();
        HandObject.Active = true;
        IsActive = true;
        SetHandPosition(target);
    }

    /// <param name="setActive">Not read; the hand is always hidden.</param>
    public virtual void Stop(bool setActive)
    {
        HandObject.Active = false;
        _animationTween?.Kill();
        _animationTween = null;
        RestoreScales();
        if (_initialParent.IsAlive())
        {
            Node.SetParent(_initialParent, keepWorldPose: true);
        }

        IsActive = false;
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual Tween AnimationTween() =>
        Node.TweenScale(PulseScale, PulseSeconds).Forever(LoopMode.PingPong).For(this);

    protected virtual void SetHandPosition(Node target) => Node.SetParent(target, keepWorldPose: true);

    protected virtual void OnHandDisabled() => KillPulse();

    protected void KillPulse()
    {
        _animationTween?.Kill();
        _animationTween = null;
    }

    protected override void OnCreated()
    {
        Initialize();
        OnAwake();
    }

    protected override void OnDisabled() => OnHandDisabled();

    protected override void OnDestroyed() => KillPulse();

    private void RestoreScales()
    {
        Node.LocalScale = _initialScale;
        HandObject.LocalScale = _initialHandScale;
    }
}
