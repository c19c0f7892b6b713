namespace Glamora.Game.Store.Aisles;

/// <summary>
/// The point that the store camera follows: her own place, moved across to near the middle of the rack whose circles she
/// stands at, so that the picture holds that rack whole whichever of its items she takes, yet no further from her than
/// keeps her well inside it at the rack's ends. It glides there as she comes to the rack and back to her as she leaves it.
/// Racks are taken to lie along x, their circles towards -z.
/// </summary>
public sealed class RackFraming : Component
{
    private float _shift;
    private bool _placed;

    /// <summary>The girl whose place is framed.</summary>
    public required Node Target { get; init; }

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
        var goal = FramedRack(at) is { } middle ? Math.Clamp(Math.Clamp(at.X, middle - Slack, middle + Slack) - at.X, -MostShift, MostShift) : 0f;
        _shift = _placed && Glide > 0f ? goal + ((_shift - goal) * MathF.Exp(-deltaTime / Glide)) : goal;
        _placed = true;
        Node.Position = at with { X = at.X + _shift };
    }

    /// <summary>The middle, along x, of the rack at whose circles she stands; none away from every rack.</summary>
    private float? FramedRack(Vector3 at)
    {
        foreach (var rack in BaseAisleBehaviour.Standing)
        {
            if (rack.Span(out var first, out var last, out var lane)
                && MathF.Abs(at.Z - lane) <= LaneReach && at.X >= first - EndReach && at.X <= last + EndReach)
                return (first + last) / 2f;
        }

        return null;
    }
}
