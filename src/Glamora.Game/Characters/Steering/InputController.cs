namespace Glamora.Game.Characters.Steering;

/// <summary>Turns the touches on the play area into events, and carries the switch that says whether the player may steer.</summary>
public sealed class InputController : SingletonBehaviour<InputController>,
    IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>How far a drag must go to count as a joystick gesture, in inches.</summary>
    public const float InitialInputTreshold = 0.005f;

    private const string WaitJoystickRoutineKey = "WaitForJoystick";

    private bool _active = true;
    private bool _isGesture;
    private Vector2 _dragStart;
    private Vector2 _halfScreen;

    /// <summary>A drag begin not yet announced: one that began while inactive, or a finger still down when switched on.</summary>
    private PointerEvent? _cachedEvent;

    private PointerEvent? _lastBeginEvent;

    public static event Action<bool>? Pressed;
    public static event Action<bool>? JoystickToggled;
    public static event Action<Vector2>? PointerDown;
    public static event Action? PointerUp;
    public static event Action<Vector3>? DragBegin;

    /// <summary>The position, and the movement since the previous event.</summary>
    public static event Action<Vector2, Vector2>? Dragging;

    public static event Action<Vector3>? ScaledDragging;

    /// <summary>The direction in the world as the camera heads, and on the screen.</summary>
    public static event Action<Vector3, Vector3>? DragInProgress;

    public static event Action<PointerEvent>? DragEnd;

    public static bool IsPressed { get; private set; }

    public InputType InputType { get; init; }

    /// <summary>The invisible full-screen image that takes the touches.</summary>
    public required Image RaycastCatcher { get; init; }

    /// <summary>The switch as last set by <see cref="ToggleJoystick"/>. It does not stop this controller's own events.</summary>
    public bool JoystickEnabled { get; private set; } = true;

    /// <summary>True from the end of a drag until the next gesture.</summary>
    public bool Idle { get; private set; }

    public Camera? MainCamera => field.IsAlive() ? field : field = Camera.Main;

    public void ToggleJoystick(bool isEnabled)
    {
        Log.Info($"ToggleJoystick {isEnabled}");
        JoystickToggled?.Invoke(isEnabled);
        JoystickEnabled = isEnabled;
    }

    /// <summary>Switches this controller's events. A finger that is still down begins its drag anew.</summary>
    public void Toggle(bool on)
    {
        _isGesture = false;
        _active = on;
        RaycastCatcher.Node.Active = on;
        if (on && IsPressed && _lastBeginEvent is { } begin)
        {
            OnDrag(begin);
            _cachedEvent = new PointerEvent();
        }

        CoroutineController.StopIfRunning(WaitJoystickRoutineKey);
    }

    public void Reset()
    {
        SetPressed(false);
        Toggle(false);
    }

    public Vector2 CalculateInputDirection(PointerEvent eventData) => InputType switch
    {
        InputType.LocalJoystick => eventData.Position - eventData.PressPosition,
        InputType.ScreenSpace => eventData.Position - _halfScreen,
        InputType.ScaledScreenSpace => eventData.Position / Display.Size,
        _ => eventData.Position,
    };

    public void OnPointerDown(PointerEvent eventData)
    {
        if (_active)
            PointerDown?.Invoke(eventData.PressPosition);
        SetPressed(true);
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        _dragStart = eventData.Position;

        // The window may have been resized since the last drag.
        _halfScreen = Display.Size * 0.5f;
        CoroutineController.StartCoroutine(WaitForJoystickEnabled(eventData), WaitJoystickRoutineKey, overrideIfExists: true);
    }

    public void OnDrag(PointerEvent eventData)
    {
        _isGesture |= Vector2.Distance(eventData.Position, eventData.PressPosition) > Display.Dpi * InitialInputTreshold;
        var direction = CalculateInputDirection(eventData);
        if (InputType == InputType.ScaledScreenSpace)
        {
            ScaledDragging?.Invoke(new Vector3(direction, 0));
            return;
        }

        if (!_active || (InputType == InputType.LocalJoystick && !_isGesture))
            return;

        if (_cachedEvent != null)
            DragBegin?.Invoke(new Vector3(eventData.PressPosition, 0));
        _cachedEvent = null;

        var heading = Rotations.Euler(0, MainCamera?.Node.Euler.Y ?? 0, 0);
        Dragging?.Invoke(eventData.Position, eventData.Delta);
        DragInProgress?.Invoke(Vector3.Transform(new Vector3(direction.X, 0, direction.Y), heading), new Vector3(direction, 0));
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        _isGesture = false;
        Idle = true;
        if (_active)
            DragEnd?.Invoke(eventData);
        else
            _cachedEvent = null;
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (_active)
            PointerUp?.Invoke();
        CoroutineController.StopIfRunning(WaitJoystickRoutineKey);
        SetPressed(false);
        _cachedEvent = null;
    }

    // There is one pointer, so there is no multi-touch setting to apply.
    protected override void OnAwake()
    {
    }

    protected override void OnStarted()
    {
        _isGesture = false;
        Idle = false;
        _halfScreen = Display.Size * 0.5f;
    }

    protected override void OnDestroyed() => CoroutineController.StopIfRunning(WaitJoystickRoutineKey);

    private static void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Pressed?.Invoke(pressed);
    }

    private IEnumerator<Wait> WaitForJoystickEnabled(PointerEvent begin)
    {
        while (!_isGesture)
            yield return Wait.Frame;

        Idle = false;
        if (_active)
        {
            DragBegin?.Invoke(new Vector3(begin.PressPosition, 0));
            _lastBeginEvent = begin;
        }
        else
        {
            _cachedEvent = begin;
        }
    }
}
