namespace Glamora.Engine.Cameras;

/// <summary>
/// One way of framing the scene. Of those that are active, the <see cref="CameraMixer"/> shows the one with the highest
/// priority, and among equals the one activated last. It moves its own node; without targets the node's pose is the shot.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>A target that moves further than this in one frame was put there, and is not trailed.</summary>
    private const float JumpDistance = 6;

    private static readonly List<VirtualCamera> Active = [];

    private Vector3? _followed;
    private Vector3? _watched;

    public int Priority
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                CameraMixer.Main?.Choose();
        }
    } = 10;

    public Node? Follow { get; set; }
    public Node? LookAt { get; set; }

    /// <summary>From the followed node to the camera.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>From the watched node to the point in the middle of the picture.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>Whether the offsets turn with their targets; otherwise they are along the world's axes.</summary>
    public bool TurnsWithTarget { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>By about how many seconds it trails its targets.</summary>
    public float Damping { get; set; }

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Active)
            {
                if (best == null || camera.Priority >= best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    internal void ForgetTrail() => _followed = _watched = null;

    internal Shot Frame(float deltaTime)
    {
        if (Trail(ref _followed, Follow, FollowOffset, deltaTime) is { } position)
            Node.Position = position;
        if (Trail(ref _watched, LookAt, LookOffset, deltaTime) is { } point)
            Node.LookAt(point);

        return new Shot(Node.Position, Node.Euler, FieldOfView);
    }

    protected override void OnEnabled()
    {
        Active.Add(this);
        CameraMixer.Main?.Choose();
    }

    protected override void OnDisabled()
    {
        Active.Remove(this);
        CameraMixer.Main?.Choose();
    }

    private Vector3? Trail(ref Vector3? trailing, Node? target, Vector3 offset, float deltaTime)
    {
        if (!target.IsAlive())
            return trailing = null;

        var goal = target.Position + (TurnsWithTarget ? target.ToWorldDirection(offset) : offset);
        return trailing = trailing is { } last && Damping > 0 && Vector3.Distance(last, goal) < JumpDistance
            ? Vector3.Lerp(goal, last, MathF.Exp(-deltaTime / Damping))
            : goal;
    }
}
