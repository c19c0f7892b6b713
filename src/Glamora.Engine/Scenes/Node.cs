namespace Glamora.Engine.Scenes;

/// <summary>
/// A place in the scene tree, with components and children. A tree is dormant, and runs no hook, until it joins the
/// <see cref="World"/>.
/// </summary>
public partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>0 to 31; cameras and collision queries select layers by mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>This node's own switch. Setting it runs the hooks of the whole subtree inside the call.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the world, and active along with all its ancestors.</summary>
    public bool ActiveInWorld { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Maths.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    internal bool IsWorldRoot { get; set; }
    internal bool IsKept { get; set; }
    internal bool IsMarkedForDestruction { get; set; }
    internal bool IsDoomed => IsMarkedForDestruction || Parent is { IsDoomed: true };

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component. On an active node in the world its created and enabled hooks run at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves this under another node, or with null to the top of the world that it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var staysInWorld = parent is null && Root.IsWorldRoot;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (staysInWorld)
            World.AddRoot(this);

        InvalidateTransform();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;
        OnParentChanged(keepWorldPose);
        RefreshActivity();
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public override void Destroy() => Destruction.Schedule(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Runs before any hook that the move causes.</summary>
    protected virtual void OnParentChanged(bool keptWorldPose) { }

    internal void Detach(Component component) => _components.Remove(component);

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        if (IsWorldRoot)
            World.RemoveRoot(this);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInWorld = false;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    internal void RefreshActivity()
    {
        if (ActiveInWorld == ShouldBeActive)
            return;

        // The whole subtree changes state before the first hook runs, so that hooks can find one another.
        using var changed = ScratchList<Component>.Rent();
        SpreadActivity(changed.Items);
        foreach (var component in changed.Items)
            component.Refresh();
    }

    private bool ShouldBeActive => _active && !IsDestroyed && (Parent?.ActiveInWorld ?? IsWorldRoot);

    private void SpreadActivity(List<Component> changed)
    {
        if (ActiveInWorld == ShouldBeActive)
            return;
        ActiveInWorld = !ActiveInWorld;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(changed);
    }
}
