using System.Runtime.InteropServices;

namespace Glamora.Engine.Paths;

/// <summary>
/// Walks its node along paths of a grid graph to a destination, turning to face the way it goes. Agents keep apart
/// while they walk, but not on the last stretch, so two can arrive at one point. A node moved from outside walks on
/// from where it was put. A destination that is not walkable is taken as the walkable point nearest to it.
/// </summary>
public sealed class PathAgent : Component
{
    private static readonly List<PathAgent> Walking = [];

    private readonly List<Vector3> _corners = new(32);
    private Vector3 _destination;
    private Vector3 _searchedFor;
    private Vector3 _placed;
    private int _next;
    private int _graphVersion;
    private float _lastSearch = float.NegativeInfinity;
    private bool _hasDestination;

    /// <summary>Without one, the graph enabled last.</summary>
    public GridGraph? Graph { get; set; }

    public float MaxSpeed { get; set; } = 3f;

    /// <summary>How much room it takes among other agents.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; set; } = 540f;

    /// <summary>How close to the end of its path counts as there.</summary>
    public float EndReachedDistance { get; set; } = 0.2f;

    /// <summary>Game seconds between searches while the destination keeps moving.</summary>
    public float RepathInterval { get; set; } = 0.25f;

    /// <summary>While false it keeps its path but stands still.</summary>
    public bool CanMove { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    public Vector3 Destination
    {
        get => _destination;
        set
        {
            if (_hasDestination && value == _destination)
                return;
            _destination = value;
            _hasDestination = true;
            PathPending = true;
        }
    }

    public bool HasPath { get; private set; }

    /// <summary>From a change of destination until the next search, at the agent's next frame.</summary>
    public bool PathPending { get; private set; }

    public bool ReachedEndOfPath => HasPath && !PathPending && FlatDistance(Node.Position, _corners[^1]) <= EndReachedDistance;

    public Vector3 Velocity { get; private set; }

    /// <summary>Raised just before each search, so that a destination can be brought up to date.</summary>
    public event Action? Searching;

    protected override void OnEnabled()
    {
        Walking.Add(this);
        _placed = Node.Position;
    }

    protected override void OnDisabled()
    {
        Walking.Remove(this);
        Velocity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        var graph = Graph.IfAlive() ?? GridGraph.Main;
        if (graph is null || !graph.IsScanned)
            return;

        if (_hasDestination && SearchIsDue(graph))
            Search(graph);
        Velocity = Vector3.Zero;
        if (CanMove && HasPath && !ReachedEndOfPath && Clock.DeltaTime > 0f)
            Walk(graph, Clock.DeltaTime);
        _placed = Node.Position;
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    private bool SearchIsDue(GridGraph graph)
    {
        var cell = graph.CellSize;
        if (graph.Version != _graphVersion || FlatDistance(Node.Position, _placed) > cell)
            return true;

        // A way that was not found is looked for again now and then, not at every frame.
        if (!HasPath)
            return PathPending || Clock.Time - _lastSearch >= RepathInterval;
        if (!PathPending)
            return false;

        // A destination that creeps along, like a figure being followed, is searched for now and then.
        return Clock.Time - _lastSearch >= RepathInterval || FlatDistance(_destination, _searchedFor) > cell;
    }

    private void Search(GridGraph graph)
    {
        Log.Guard(Searching);
        HasPath = graph.FindPath(Node.Position, _destination, _corners);
        (_searchedFor, _graphVersion, _lastSearch, _next, PathPending) = (_destination, graph.Version, Clock.Time, 1, false);
    }

    private void Walk(GridGraph graph, float seconds)
    {
        var position = Node.Position;
        var end = _corners[^1];
        while (_next < _corners.Count - 1 && FlatDistance(position, _corners[_next]) < 1e-3f)
            _next++;

        // Two that make for one corner push each other off it for ever; near it, with the next one in plain view, she turns.
        while (_next < _corners.Count - 1 && FlatDistance(position, _corners[_next]) < Radius && graph.IsClear(position, _corners[_next + 1]))
            _next++;

        var corner = _corners[Math.Min(_next, _corners.Count - 1)];
        var toCorner = (corner - position).Flat();
        var step = MathF.Min(MaxSpeed * seconds, toCorner.Length());
        var motion = toCorner.Normalized() * step;

        // Keeping apart fades out near the end, so that agents bound for one point all get there.
        var fade = Maths.Clamp01((FlatDistance(position, end) - EndReachedDistance) / (4f * Radius));
        var apart = KeepsApart ? Apart(position) * fade * MathF.Min(1f, 8f * seconds) : Vector3.Zero;

        // Two that meet head on would push each other straight back for ever; each also steps to her right, and they pass.
        if (Vector3.Dot(apart, motion) < 0f)
            apart += Vector3.Cross(Vector3.UnitY, motion.Normalized()) * apart.Length();
        if (apart != Vector3.Zero && graph.IsWalkable(position + motion + apart))
            motion += apart;

        Node.Position = position + motion;
        Velocity = motion / seconds;
        if (UpdateRotation && motion.Flat() != Vector3.Zero)
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.Look(motion.Flat()), RotationSpeed * seconds);
    }

    private bool KeepsApart => Node.Get<AgentAvoidance>() is not { } avoidance || avoidance.Enabled;

    private Vector3 Apart(Vector3 position)
    {
        var push = Vector3.Zero;
        foreach (var other in CollectionsMarshal.AsSpan(Walking))
        {
            if (other == this)
                continue;
            var away = (position - other.Node.Position).Flat();
            var room = Radius + other.Radius;
            var distance = away.Length();
            if (distance < room)
                push += (distance > 1e-4f ? away / distance : Node.Right) * (room - distance);
        }

        return push;
    }
}
