namespace Glamora.Game.Characters;

/// <summary>Moves and turns a character.</summary>
public abstract class CharacterMovementBehaviour : BaseUpdateBehaviour
{
    private const float TurnToCameraSpeed = 360;

    /// <summary>A steady falling speed, not an acceleration.</summary>
    public float Gravity { get; init; } = 9.81f;

    /// <summary>The node that is turned to face a direction; her own when none is given.</summary>
    public Node Model
    {
        get => field ?? Node;
        init;
    }

    protected ObjectDebugger? Debugger { get; set; }

    public abstract void Initialize(ObjectDebugger? debugger);

    /// <param name="speed">Degrees per second.</param>
    public void RotateToTarget(Node target, float speed, Action? onComplete = null) =>
        Model.TweenLookAt(target.Position, speed, yawOnly: true).AtSpeed().Then(() => onComplete?.Invoke());

    public void RotateToCam(Action? onComplete = null)
    {
        if (CameraController.Instance.ActiveCam is { } cam)
            RotateToTarget(cam, TurnToCameraSpeed, onComplete);
    }

    public void SetRotation(Vector3 target) => Model.Rotation = Rotations.Euler(target);

    protected virtual void RegisterEvents()
    {
    }

    protected virtual void UnregisterEvents()
    {
    }

    protected override void OnCreated() => RegisterEvents();

    protected override void OnDestroyed() => UnregisterEvents();
}
