/*
 * Holds one static event per phase and raises it from this component's own frame callbacks, as
 * long as IsEnabled is true. Behaviours can register before the component exists, since the events
 * are static. OnCreated switches publishing on and OnDestroyed switches it off.
 */
namespace Glamora.Game.Foundation.Updates;

/// <summary>Passes the frame's phases on to the game's behaviours, in the order in which they registered.</summary>
public sealed class UpdateController : Component
{
    private static event Action? UpdateEvent;

    private static event Action? FixedUpdateEvent;

    private static event Action? LateUpdateEvent;

    public static float DeltaTime { get; private set; }

    public static float FixedDeltaTime { get; private set; }

    public static float FrameCount { get; private set; }

    public static float CTime { get; private set; }

    public static bool IsEnabled { get; private set; }

    public static void Enable() => IsEnabled = true;

    public static void Disable() => IsEnabled = false;

    /// <summary>
    /// Registering the same action twice makes it run twice per phase.
    /// </summary>
    public static void Register(UpdateType updateType, Action action)
    {
        if (updateType == UpdateType.Update)
            UpdateEvent += action;
        else if (updateType == UpdateType.FixedUpdate)
            FixedUpdateEvent += action;
        else if (updateType == UpdateType.LateUpdate)
            LateUpdateEvent += action;
    }

    /// <summary>
    /// Takes away one registration; an action that is not registered is ignored.
    /// </summary>
    public static void UnRegister(UpdateType updateType, Action action)
    {
        if (updateType == UpdateType.Update)
            UpdateEvent -= action;
        else if (updateType == UpdateType.FixedUpdate)
            FixedUpdateEvent -= action;
        else if (updateType == UpdateType.LateUpdate)
            LateUpdateEvent -= action;
    }

    protected override void OnCreated()
    {
        Enable();
        // Gives the clock values a reading before the first frame.
        ReadClock();
    }

    protected override void OnFrame()
    {
        // Read before raising, so that handlers see this frame's values; the reading goes on while
        // publishing is disabled.
        ReadClock();
        Raise(UpdateEvent);
    }

    protected override void OnFixedStep() => Raise(FixedUpdateEvent);

    protected override void OnLateFrame() => Raise(LateUpdateEvent);

    protected override void OnDestroyed() => Disable();

    /// <summary>
    /// The handlers are an immutable snapshot: one added or removed during a phase takes effect at
    /// the next raise.
    /// </summary>
    private static void Raise(Action? handlers)
    {
        if (IsEnabled)
            handlers?.Invoke();
    }

    private static void ReadClock()
    {
        DeltaTime = Clock.DeltaTime;
        FixedDeltaTime = Clock.FixedStep;
        FrameCount = Clock.FrameCount;
        CTime = Clock.Time;
    }
}
