namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// An arrow on the floor a little way from the player's character, pointing at where a tutorial step wants her to go. Near
/// the target, and while the level is paused, the arrow itself hides.
/// </summary>
public sealed class HorizontalIndicatorBehaviour : BaseUpdateBehaviour
{
    /// <summary>Metres: the arrow model shows only while the target is farther than this.</summary>
    private const float NearDistance = 3f;

    /// <summary>Metres above the floor at which both ends are measured.</summary>
    private const float Height = 1.02f;

    private Node? _origin;
    private Node? _target;
    private bool _paused;

    public required Node Arrow { get; init; }

    /// <summary>Metres from the origin to the indicator.</summary>
    public float OriginOffset { get; init; } = 1.4f;

    public void Initialize(Node origin, Node target)
    {
        _origin = origin;
        _target = target;
    }

    public override void OnUpdate()
    {
        if (_paused || !_origin.IsAlive() || !_target.IsAlive())
        {
            return;
        }

        var target = _target.Position with { Y = Height };
        var origin = _origin.Position with { Y = Height };
        var way = target - origin;
        var distance = way.Length();
        var ratio = distance > 0f ? Math.Clamp(OriginOffset / distance, 0f, 1f) : 0f;
        Arrow.Active = distance > NearDistance;
        var facing = way.Normalized();
        if (facing != Vector3.Zero)
        {
            Node.Rotation = Rotations.Look(facing);
        }

        Node.Position = origin + (way * ratio);
    }

    protected override void OnCreated()
    {
        LevelBehaviour.Paused += OnLevelPaused;
        LevelBehaviour.Continued += OnLevelContinued;
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Paused -= OnLevelPaused;
        LevelBehaviour.Continued -= OnLevelContinued;
    }

    private void OnLevelPaused(RoundPauseReason reason)
    {
        _paused = true;
        Arrow.Active = false;
    }

    private void OnLevelContinued(RoundPauseReason reason)
    {
        // The next frame's distance test decides again.
        _paused = false;
        Arrow.Active = true;
    }
}
