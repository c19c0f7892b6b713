namespace Glamora.Engine.Scenes;

/// <summary>A piece of behaviour on a node. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _enabled = true;
    private Stage _stage;
    private List<Routine>? _routines;

    private enum Stage { Dormant, Creating, Created, Started, Ending }

    /// <summary>A component that was never attached gets a node of its own, named after its class, when this is first read.</summary>
    public Node Node => _node ?? CreateOwnNode().Attach(this)._node!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True from the enabled hook until the disabled hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsScheduled { get; set; }
    internal bool IsTicking => IsActiveAndEnabled && _stage == Stage.Started;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInWorld || IsDestroyed)
        {
            Log.Warning($"{GetType().Name} cannot start a routine: '{Node}' is not active.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static r => !r.IsRunning);
        _routines.Add(routine);
        Routines.Begin(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static r => r.Stop());
        _routines?.Clear();
    }

    /// <summary>Destroys this component alone; <c>Node.Destroy()</c> takes the whole node.</summary>
    public override void Destroy() => Destruction.Schedule(this);

    protected virtual Node CreateOwnNode() => new(GetType().Name);

    /// <summary>Once, when the node first is active in the world, even if the component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame, fixed-step or late hook.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has had its created hook.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>At a fixed step, when a trigger and a collider that is not static, one on this node and one on another, begin to overlap.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>At every later fixed step while they overlap.</summary>
    protected virtual void OnTriggerStaying(Collider other) { }

    /// <summary>When they part; not when either is switched off.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    internal void Bind(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on '{_node}'.");

    /// <summary>Runs whichever hooks bring the component in line with its own switch and its node's.</summary>
    internal void Refresh()
    {
        if (_node is null)
            return;
        if (!_node.ActiveInWorld)
            StopAllRoutines();

        if (_stage == Stage.Dormant && _node.ActiveInWorld)
        {
            _stage = Stage.Creating;
            Run(Hook.Created);
            _stage = Stage.Created;
        }

        if (_stage is Stage.Created or Stage.Started)
            SetActiveAndEnabled(_enabled && _node.ActiveInWorld);
    }

    internal void StartIfDue()
    {
        if (_stage != Stage.Created || !IsActiveAndEnabled || Node.IsDoomed)
            return;
        _stage = Stage.Started;
        Run(Hook.Started);
    }

    /// <summary>Disables for good; tells whether the destroyed hook is due.</summary>
    internal bool Retire()
    {
        var wasCreated = _stage is not (Stage.Dormant or Stage.Ending);
        _stage = Stage.Ending;
        SetActiveAndEnabled(false);
        return wasCreated;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Retire();
        StopAllRoutines();
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.FocusChanged: OnFocusChanged(App.IsFocused); break;
                case Hook.PauseChanged: OnPauseChanged(App.IsPaused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunTrigger(TriggerHook hook, Collider other)
    {
        try
        {
            switch (hook)
            {
                case TriggerHook.Entered: OnTriggerEntered(other); break;
                case TriggerHook.Staying: OnTriggerStaying(other); break;
                case TriggerHook.Exited: OnTriggerExited(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetActiveAndEnabled(bool value)
    {
        if (IsActiveAndEnabled == value)
            return;
        IsActiveAndEnabled = value;
        if (value)
            HookSchedule.Add(this);
        Run(value ? Hook.Enabled : Hook.Disabled);
    }
}
