namespace Glamora.Game.Store.Aisles;

/// <summary>
/// The points that the store camera follows and looks at: her own place, the looked-at one moved across to near the middle
/// of the rack whose circles she stands at, so that the picture holds that rack whole whichever of its items she takes, yet
/// no further from her than keeps her well inside it at the rack's ends. The camera itself may stay nearer behind her and
/// so turn towards the rack's middle. It glides there as she comes to the rack and back to her as she leaves it.
/// At a rack with another before it, the back rack of a pair, the camera can stand back over the front rack and look at
/// the pair: the front rack in the lower picture, she between the two, the back rack above her. There it keeps to the
/// pair's middle, and as she goes along to an end it stands out past the middle on the far side and turns back to her,
/// so that the nearer front rack's far end comes into the picture while she stays inside it.
/// Otherwise, at a rack with no rack behind it, only the wall, the point that the camera looks at comes nearer her, so
/// that the camera looks down more steeply and the picture holds her and the rack rather than the wall.
/// Racks are taken to lie along x, their circles towards -z.
/// </summary>
public sealed class RackFraming : Component
{
    private float _shift;
    private float _camera;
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

    /// <summary>
    /// How far past a pair's end items, along it, she may stand and still be framed as at its end circle: about a circle's
    /// radius. Further out the framing comes back to her, to be with her as she walks out of its reach.
    /// </summary>
    public float EndHold { get; init; } = 0.4f;

    /// <summary>How far across from a rack's middle, in metres, the framed place still follows her.</summary>
    public float Slack { get; init; }

    /// <summary>The furthest, in metres across, that the looked-at place stands to one side of her.</summary>
    public float MostShift { get; init; } = float.MaxValue;

    /// <summary>
    /// How much of the looked-at place's move across the camera makes too, away from a pair: 1 moves it all the way,
    /// 0 keeps the camera behind her, so that it turns towards the rack's middle.
    /// </summary>
    public float CameraShare { get; init; } = 1f;

    /// <summary>
    /// As it frames a pair, how far the looked-at place stands from the racks' middle towards her, in metres for each
    /// metre that she stands from it.
    /// </summary>
    public float PairAim { get; init; }

    /// <summary>
    /// As it frames a pair, how far the camera stands from the racks' middle away from her, in metres for each metre that
    /// she stands from it: out on the far side, it sees past the nearer front rack's far end while she stays inside.
    /// </summary>
    public float PairSwing { get; init; }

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

    /// <summary>
    /// How far across from her, in metres, the camera stands and the place that it looks at, as she stands at
    /// <paramref name="at"/> along a rack whose middle is at <paramref name="middle"/> and whose end items stand
    /// <paramref name="half"/> from it, framing the rack alone or its pair. Past a pair's end circles both come back to
    /// her, so that they are with her again as she walks out of its reach.
    /// </summary>
    public (float Camera, float Look) Across(float at, float middle, float half, bool pair)
    {
        if (pair)
        {
            var off = at - middle;
            var end = Math.Clamp(off, -half, half);
            var stay = EndReach > EndHold ? Math.Clamp(1f - ((MathF.Abs(off) - half - EndHold) / (EndReach - EndHold)), 0f, 1f) : 1f;
            return (-((PairSwing * end) + off) * stay, ((PairAim * end) - off) * stay);
        }

        var shift = Math.Clamp(Math.Clamp(at, middle - Slack, middle + Slack) - at, -MostShift, MostShift);
        return (CameraShare * shift, shift);
    }

    private void Place(float deltaTime)
    {
        if (!Target.IsAlive())
            return;

        var at = Target.Position;
        var rack = FramedRack(at);
        var paired = rack is (_, _, _, true) && PairFollow != Vector3.Zero;
        var (camera, goal) = rack is var (middle, half, _, _) ? Across(at.X, middle, half, paired) : (0f, 0f);
        var lean = !paired && rack is (_, _, true, _) ? BackRowLean : 0f;
        var (follow, look) = paired ? (PairFollow, PairLook) : (Vector3.Zero, Vector3.Zero);
        var keep = _placed && Glide > 0f ? MathF.Exp(-deltaTime / Glide) : 0f;
        var keepPair = _placed && PairGlide > 0f ? MathF.Exp(-deltaTime / PairGlide) : 0f;
        // While it frames a pair, and until it is back from standing over the front rack, the framing's ways across glide
        // the longer way too, so that the camera does not swing round as she goes along the pair or leaves it.
        var across = paired || _follow.LengthSquared() > 0.0025f ? keepPair : keep;
        _shift = goal + ((_shift - goal) * across);
        _camera = camera + ((_camera - camera) * across);
        _lean = lean + ((_lean - lean) * keep);
        _follow = follow + ((_follow - follow) * keepPair);
        _look = look + ((_look - look) * keepPair);
        _placed = true;
        var framed = at with { X = at.X + _shift };
        Node.Position = at with { X = at.X + _camera } + _follow;
        Look?.Position = framed + _look - new Vector3(0f, 0f, _lean);
    }

    /// <summary>
    /// The middle, along x, of the rack at whose circles she stands, how far its end items stand from it, whether it is at
    /// the back, with no rack behind it across the same stretch, and whether a rack stands before it across that stretch;
    /// none away from every rack.
    /// </summary>
    private (float Middle, float Half, bool AtBack, bool BeforeIt)? FramedRack(Vector3 at)
    {
        foreach (var rack in BaseAisleBehaviour.Standing)
        {
            if (rack.Span(out var first, out var last, out var lane)
                && MathF.Abs(at.Z - lane) <= LaneReach && at.X >= first - EndReach && at.X <= last + EndReach)
                return ((first + last) / 2f, (last - first) / 2f, !HasRackAcross(first, last, lane, 1f), HasRackAcross(first, last, lane, -1f));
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
