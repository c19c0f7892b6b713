namespace Glamora.Game.Store.Aisles;

/// <summary>
/// The point that the store camera follows: her own place, moved across to near the middle of the rack whose circles she
/// stands at, so that the picture holds that rack whole whichever of its items she takes, yet no further from her than
/// keeps her well inside it at the rack's ends. It glides there as she comes to the rack and back to her as she leaves it.
/// At a rack with no rack behind it, only the wall, the point that the camera looks at comes nearer her, so that the
/// camera looks down more steeply and the picture holds her and the rack rather than the wall.
/// Racks are taken to lie along x, their circles towards -z.
/// </summary>
public sealed class RackFraming : Component
{
    private float _shift;
    private float _lean;
    private bool _placed;

    /// <summary>The girl whose place is framed.</summary>
    public required Node Target { get; init; }

    /// <summary>The point that the camera looks at, kept with the framed place; none when the camera looks at the framed place itself.</summary>
    public Node? Look { get; init; }

    /// <summary>How much nearer her, in metres towards -z, the camera looks at a rack with no rack behind it.</summary>
    public float BackRowLean { get; init; }

    /// <summary>How far behind a rack, in metres, another rack may stand and still hide the wall from the camera; racks further off stand in other rooms.</summary>
    public float BehindReach { get; init; } = 6f;

    /// <summary>How far in front of or behind a rack's circles she may stand, in metres, and still be framed on it.</summary>
    public float LaneReach { get; init; } = 1.2f;

    /// <summary>How far past a rack's end items, along it, she may stand and still be framed on it.</summary>
    public float EndReach { get; init; } = 0.6f;

    /// <summary>How far across from a rack's middle, in metres, the framed place still follows her.</summary>
    public float Slack { get; init; }

    /// <summary>The furthest, in metres across, that the framed place stands to one side of her.</summary>
    public float MostShift { get; init; } = float.MaxValue;

    /// <summary>By about how many seconds the framing trails the rack's middle as she comes to it or leaves.</summary>
    public float Glide { get; init; } = 0.25f;

    protected override void OnStarted() => Place(0f);

    // After the girls have moved and before the cameras frame them.
    protected override void OnLateFrame() => Place(Clock.DeltaTime);

    private void Place(float deltaTime)
    {
        if (!Target.IsAlive())
            return;

        var at = Target.Position;
        var rack = FramedRack(at);
        var goal = rack is var (middle, _) ? Math.Clamp(Math.Clamp(at.X, middle - Slack, middle + Slack) - at.X, -MostShift, MostShift) : 0f;
        var lean = rack is (_, true) ? BackRowLean : 0f;
        var keep = _placed && Glide > 0f ? MathF.Exp(-deltaTime / Glide) : 0f;
        _shift = goal + ((_shift - goal) * keep);
        _lean = lean + ((_lean - lean) * keep);
        _placed = true;
        Node.Position = at with { X = at.X + _shift };
        Look?.Position = Node.Position - new Vector3(0f, 0f, _lean);
    }

    /// <summary>
    /// The middle, along x, of the rack at whose circles she stands, and whether it is at the back, with no rack behind
    /// it across the same stretch; none away from every rack.
    /// </summary>
    private (float Middle, bool AtBack)? FramedRack(Vector3 at)
    {
        foreach (var rack in BaseAisleBehaviour.Standing)
        {
            if (rack.Span(out var first, out var last, out var lane)
                && MathF.Abs(at.Z - lane) <= LaneReach && at.X >= first - EndReach && at.X <= last + EndReach)
                return ((first + last) / 2f, !HasRackBehind(first, last, lane));
        }

        return null;
    }

    private bool HasRackBehind(float first, float last, float lane)
    {
        foreach (var other in BaseAisleBehaviour.Standing)
        {
            if (other.Span(out var otherFirst, out var otherLast, out var otherLane) && otherLane > lane + 0.5f && otherLane <= lane + BehindReach && otherFirst <= last && otherLast >= first)
                return true;
        }

        return false;
    }
}
