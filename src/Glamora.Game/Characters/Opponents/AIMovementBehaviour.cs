/*
 * Steers the path agent by giving its destination setter a node to follow: the character's own
 * marker for a fixed point, or any other node. Initialize must run first, since it creates the
 * marker. A walk with a callback either counts as arrived at once or starts a keyed coroutine that
 * watches for the arrival. StopMovement ends both kinds of wait and brings the marker back beside
 * her.
 */
namespace Glamora.Game.Characters.Opponents;

/// <summary>Sends a path agent after an invisible marker, and calls back when she has arrived. One walk is pending at most.</summary>
public sealed class AIMovementBehaviour : CharacterMovementBehaviour
{
    /// <summary>A destination this close to the current one counts as reached at once.</summary>
    public const float MinDestinationThreshold = 0.35f;

    /// <summary>
    /// CoroutineController is shared, so the Guid keeps one character from stopping another's wait.
    /// The key stays the same for her lifetime, so starting and stopping meet on it.
    /// </summary>
    private readonly string _waitingForPathRoutineKey = $"_waitingForPathRoutineKey{Guid.NewGuid()}";
    private Node _targetTransform = null!;

    /// <summary>The callback of her last arrival.</summary>
    private Action? _movementCallBack;

    public required PathAgent PathAgent { get; init; }
    public required DestinationSetter AiDestinationSetter { get; init; }

    public bool CanMove
    {
        get => PathAgent.CanMove;
        set => PathAgent.CanMove = value;
    }

    public override void Initialize(ObjectDebugger? debugger)
    {
        Debugger = debugger;
        // A second call keeps a living marker instead of adding another to the world.
        if (!_targetTransform.IsAlive())
        {
            _targetTransform = new Node($"{Node.Name} Target") { Position = Node.Position };
            World.Add(_targetTransform);
        }

        AiDestinationSetter.Target = _targetTransform;
    }

    /// <summary>Calls back the frame after the agent has a path, unless she is stopped first.</summary>
    public void OnReadyToMove(Action callback) => StartRoutine(WaitForPath(callback));

    public void SetMovementSpeed(float movementSpeed) => PathAgent.MaxSpeed = movementSpeed;

    public void MoveToTargetPosition(Vector3 targetPosition, float stoppingDistance)
    {
        _targetTransform.Position = targetPosition;
        MoveToTargetTransform(_targetTransform, stoppingDistance);
        Debugger?.Log("agent target set");
    }

    public void MoveToTargetTransform(Node target, float stoppingDistance)
    {
        // StopMovement switches this off, so each walk has to switch it on again.
        CanMove = true;
        CoroutineController.StopIfRunning(_waitingForPathRoutineKey);
        AiDestinationSetter.Target = target;
        // Set here as well, so the agent need not wait for the setter's next update.
        PathAgent.Destination = target.Position;
        PathAgent.EndReachedDistance = stoppingDistance;
    }

    public void MoveToPositionWithCallback(Vector3 target, Action? callback, float stoppingDistance)
    {
        if (ArrivesAtOnce(target, callback))
            return;

        MoveToTargetPosition(target, stoppingDistance);
        CoroutineController.StartCoroutine(WaitForArrival(_targetTransform, callback), _waitingForPathRoutineKey);
    }

    public void MoveToTransformWithCallback(Node target, Action? callback, float stoppingDistance)
    {
        if (ArrivesAtOnce(target.Position, callback))
            return;

        MoveToTargetTransform(target, stoppingDistance);
        CoroutineController.StartCoroutine(WaitForArrival(target, callback), _waitingForPathRoutineKey);
    }

    /// <summary>Halts her and drops the pending callbacks.</summary>
    public void StopMovement()
    {
        // Arrival waits run on the shared controller and path waits on this component, so both
        // have to be stopped.
        CoroutineController.StopIfRunning(_waitingForPathRoutineKey);
        StopAllRoutines();
        AiDestinationSetter.Target = _targetTransform;
        // The next walk measures from this marker, not from her. With the marker 0.1 ahead, a
        // point 0.3 in front of her is 0.2 away and counts as reached, while one 0.3 behind is 0.4
        // away and is walked to.
        _targetTransform.Position = Node.Position + Node.Forward * 0.1f;
        CanMove = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The shared controller does not end with this component, so a wait left there would go on
        // using a destroyed agent.
        CoroutineController.StopIfRunning(_waitingForPathRoutineKey);
    }

    private bool ArrivesAtOnce(Vector3 target, Action? callback)
    {
        Debugger?.Log("starting movement");
        CanMove = true;
        // Measures from the current target, so callers stop her first, as WalkTo does, to bring
        // the marker to her. With no target she always walks.
        if (AiDestinationSetter.Target is not { } current || Vector3.Distance(current.Position, target) > MinDestinationThreshold)
            return false;

        Debugger?.Log("target position is close, invoking callback");
        callback?.Invoke();
        return true;
    }

    private IEnumerator<Wait> WaitForArrival(Node destination, Action? callback)
    {
        // Only her own height is dropped, so destinations are expected on the floor. With a
        // stopping distance of 0.05 and a radius of 0.3, this wait ends within 0.35.
        while (Vector3.Distance(PathAgent.Node.Position.WithY(0), destination.Position)
            > PathAgent.EndReachedDistance + PathAgent.Radius)
        {
            yield return Wait.Frame;
        }

        // Being near is not enough; the agent must also report the end of its path.
        while (!PathAgent.ReachedEndOfPath)
            yield return Wait.Frame;

        Debugger?.Log("reached end of path, invoking callback");
        _movementCallBack = callback;
        _movementCallBack?.Invoke();
    }

    private IEnumerator<Wait> WaitForPath(Action callback)
    {
        // A path left from an earlier walk does not count while a new search is pending.
        while (!PathAgent.HasPath || PathAgent.PathPending)
            yield return Wait.Frame;

        yield return Wait.Frame;
        callback();
    }
}
