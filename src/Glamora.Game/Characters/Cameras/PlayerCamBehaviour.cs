namespace Glamora.Game.Characters.Cameras;

/// <summary>Makes the walls between the camera and the player see-through.</summary>
public sealed class PlayerCamBehaviour : Component
{
    private const float ProbeRadius = 0.25f;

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
        var hits = Collisions.OverlapCapsule(Node.Position - Vector3.UnitY, target.Position, ProbeRadius, _raycastHits, LayerMask);
        for (var i = 0; i < hits; i++)
        {
            if (_raycastHits[i].Node.Parent?.Get<WallBehaviour>() is { } wall && !_hitWalls.Contains(wall))
                _hitWalls.Add(wall);
        }

        ToggleMissing(_wallBehaviours, _hitWalls, transparent: false);
        ToggleMissing(_hitWalls, _wallBehaviours, transparent: true);
        (_wallBehaviours, _hitWalls) = (_hitWalls, _wallBehaviours);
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
