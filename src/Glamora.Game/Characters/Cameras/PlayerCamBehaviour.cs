namespace Glamora.Game.Characters.Cameras;

/// <summary>
/// Makes see-through the walls between the camera and the player, and those that the camera stands over or close beside,
/// whose tops would otherwise cover the foot of the picture though they do not hide her.
/// </summary>
public sealed class PlayerCamBehaviour : Component
{
    /// <summary>How near, in metres, a wall may come to the line from a metre under the camera to her and still stand.</summary>
    public const float ProbeRadius = 0.25f;

    /// <summary>
    /// How near, in metres across, a wall may come to the camera or to the floor under it and still stand: a wall top under
    /// the camera and nearer than this shows as a slab over the picture's lower corner.
    /// </summary>
    public const float OverRadius = 0.7f;

    private readonly Collider[] _raycastHits = new Collider[20];
    private List<WallBehaviour> _wallBehaviours = [];
    private List<WallBehaviour> _hitWalls = [];
    private PlayerBehaviour? _playerBehaviour;

    public required LayerMask LayerMask { get; init; }

    protected override void OnCreated() => LevelBehaviour.Loaded += LevelBehaviourOnLoaded;

    protected override void OnDestroyed() => LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;

    protected override void OnFixedStep()
    {
        if (_playerBehaviour?.CamRayTarget is not { } target || GameController.Instance.CurrentLevel is { IsPaused: true })
            return;

        _hitWalls.Clear();
        Probe(Node.Position - Vector3.UnitY, target.Position, ProbeRadius);
        Probe(Node.Position, Node.Position with { Y = 0f }, OverRadius);

        ToggleMissing(_wallBehaviours, _hitWalls, transparent: false);
        ToggleMissing(_hitWalls, _wallBehaviours, transparent: true);
        (_wallBehaviours, _hitWalls) = (_hitWalls, _wallBehaviours);
    }

    /// <summary>Adds to the hit walls those whose colliders meet the capsule from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private void Probe(Vector3 from, Vector3 to, float radius)
    {
        var hits = Collisions.OverlapCapsule(from, to, radius, _raycastHits, LayerMask);
        for (var i = 0; i < hits; i++)
        {
            if (_raycastHits[i].Node.Parent?.Get<WallBehaviour>() is { } wall && !_hitWalls.Contains(wall))
                _hitWalls.Add(wall);
        }
    }

    private static void ToggleMissing(List<WallBehaviour> walls, List<WallBehaviour> others, bool transparent)
    {
        foreach (var wall in walls)
        {
            if (!others.Contains(wall))
                wall.ToggleTransparent(transparent);
        }
    }

    private void LevelBehaviourOnLoaded(LevelBehaviour level) => _playerBehaviour = level.PlayerBehaviour;
}
