namespace Glamora.Game.Store.Aisles;

/// <summary>
/// The point that the store camera follows: her own place, moved across to near the middle of the rack whose circles she
/// stands at, so that the picture holds that rack whole whichever of its items she takes, yet no further from her than
/// keeps her well inside it at the rack's ends. It glides there as she comes to the rack and back to her as she leaves it.
/// At a rack with another before it, the back rack of a pair, the camera can stand back over the front rack and look at
/// the pair: the front rack in the lower picture, she between the two, the back rack above her. Otherwise, at a rack with no rack
/// behind it, only the wall, the point that the camera looks at comes nearer her, so that the camera looks down more
/// steeply and the picture holds her and the rack rather than the wall.
/// Racks are taken to lie along x, their circles towards -z.
/// </summary>
public sealed class RackFraming : Component
{
    private float _shift;
    private float _lean;
    private Vector3 _follow;
    private Vector3 _look;
    private bool _placed;

    /// <summary>The girl whose place is framed.</summary>
    public required Node Target { get; init; }

    /// <summary>The point that the camera looks at, kept with the framed place; none when the camera looks at the framed place itself.</summary>
    public Node? Look { get; init; }

    /// <summary>How much nearer her, in metres towards -z, the camera looks at a rack with no rack behind it, unless it frames a pair there.</summary>
    public float BackRowLean { get; init; }

    /// <summary>
    /// How far behind or before a rack, in metres, another rack may stand and still make a pair with it, hiding the wall
    /// behind it from the camera; racks further off stand in other rooms.
    /// </summary>
    public float BehindReach { get; init; } = 6f;

    /// <summary>
    /// Where the framed place stands from her, along and above the floor, at a back rack with a front rack before it;
    /// nothing moves it there when this is zero.
    /// </summary>
    public Vector3 PairFollow { get; init; }

    /// <summary>Where the looked-at place stands from her at a back rack with a front rack before it.</summary>
    public Vector3 PairLook { get; init; }

    /// <summary>How far in front of or behind a rack's circles she may stand, in metres, and still be framed on it.</summary>
    public float LaneReach { get; init; } = 1.2f;

    /// <summary>How far past a rack's end items, along it, she may stand and still be framed on it.</summary>
    public float EndReach { get; init; } = 0.6f;

    /// <summary>How far across from a rack's middle, in metres, the framed place still follows her.</summary>
    public float Slack { get; init; }

    /// <summary>The furthest, in metres across, that the framed place stands to one side of her.</summary>
    public float MostShift { get; init; } = float.MaxValue;

    /// <summary>
    /// The furthest, in metres across, that the framed place stands to one side of her as it frames a pair, where she
    /// stands further from the camera and so nearer the picture's middle; none keeps to <see cref="MostShift"/>.
    /// </summary>
    public float? PairMostShift { get; init; }

    /// <summary>By about how many seconds the framing trails the rack's middle as she comes to it or leaves.</summary>
    public float Glide { get; init; } = 0.25f;

    /// <summary>
    /// By about how many seconds the camera trails as it stands back to frame a pair of racks or comes back to her: the
    /// longer way, so that it glides rather than swoops.
    /// </summary>
    public float PairGlide { get; init; } = 0.45f;

    protected override void OnStarted() => Place(0f);

    // After the girls have moved and before the cameras frame them.
    protected override void OnLateFrame() => Place(Clock.DeltaTime);

    private void Place(float deltaTime)
    {
        if (!Target.IsAlive())
            return;

        var at = Target.Position;
        var rack = FramedRack(at);
        var paired = rack is (_, _, true) && PairFollow != Vector3.Zero;
        var most = paired ? PairMostShift ?? MostShift : MostShift;
        var goal = rack is var (middle, _, _) ? Math.Clamp(Math.Clamp(at.X, middle - Slack, middle + Slack) - at.X, -most, most) : 0f;
        var lean = !paired && rack is (_, true, _) ? BackRowLean : 0f;
        var (follow, look) = paired ? (PairFollow, PairLook) : (Vector3.Zero, Vector3.Zero);
        var keep = _placed && Glide > 0f ? MathF.Exp(-deltaTime / Glide) : 0f;
        var keepPair = _placed && PairGlide > 0f ? MathF.Exp(-deltaTime / PairGlide) : 0f;
        _shift = goal + ((_shift - goal) * keep);
        _lean = lean + ((_lean - lean) * keep);
        _follow = follow + ((_follow - follow) * keepPair);
        _look = look + ((_look - look) * keepPair);
        _placed = true;
        var framed = at with { X = at.X + _shift };
        Node.Position = framed + _follow;
        Look?.Position = framed + _look - new Vector3(0f, 0f, _lean);
    }

    /// <summary>
    /// The middle, along x, of the rack at whose circles she stands, whether it is at the back, with no rack behind it
    /// across the same stretch, and whether a rack stands before it across that stretch; none away from every rack.
    /// </summary>
    private (float Middle, bool AtBack, bool BeforeIt)? FramedRack(Vector3 at)
    {
        foreach (var rack in BaseAisleBehaviour.Standing)
        {
            if (rack.Span(out var first, out var last, out var lane)
                && MathF.Abs(at.Z - lane) <= LaneReach && at.X >= first - EndReach && at.X <= last + EndReach)
                return ((first + last) / 2f, !HasRackAcross(first, last, lane, 1f), HasRackAcross(first, last, lane, -1f));
        }

        return null;
    }

    /// <summary>Whether another rack overlaps this one's stretch, behind it (+1) or before it (-1), within the reach.</summary>
    private bool HasRackAcross(float first, float last, float lane, float side)
    {
        foreach (var other in BaseAisleBehaviour.Standing)
        {
            if (other.Span(out var otherFirst, out var otherLast, out var otherLane) && otherFirst <= last && otherLast >= first)
            {
                var off = (otherLane - lane) * side;
                if (off > 0.5f && off <= BehindReach)
                    return true;
            }
        }

        return false;
    }
}
