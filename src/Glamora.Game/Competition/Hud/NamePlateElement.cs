/*
 * Tests a capsule between the plate and the main camera at each fixed step, and hides Container at
 * the first opaque wall found. Without a main camera the last state stays.
 */
namespace Glamora.Game.Competition.Hud;

/// <summary>The flag and name over a character. It hides while an opaque wall stands between it and the camera.</summary>
public sealed class NamePlateElement : Component
{
    private const float SightRadius = 0.25f;

    /// <summary>
    /// Reused by each test, so that no array is allocated per step; a test looks at 20 colliders at
    /// most.
    /// </summary>
    private readonly Collider[] _raycastHits = new Collider[20];

    public required Node Container { get; init; }
    public required Image FlagImage { get; init; }
    public required Text NameText { get; init; }
    public required LayerMask WallLayerMask { get; init; }

    public void Initialize(Sprite? flagSprite, string? nameText)
    {
        FlagImage.Sprite = flagSprite;
        FlagImage.Node.Active = flagSprite is not null;
        NameText.Value = nameText ?? "";
    }

    public void SetColor(Color color) => NameText.Color = color;

    protected override void OnFixedStep()
    {
        if (Camera.Main is { } camera)
        {
            Container.Active = !IsBehindWall(camera.Node.Position + camera.Node.Forward);
        }
    }

    private bool IsBehindWall(Vector3 eye)
    {
        int count = Collisions.OverlapCapsule(Node.Position, eye, SightRadius, _raycastHits, WallLayerMask);
        for (int i = 0; i < count; i++)
        {
            // The wall is looked up on the collider's parent; a collider without a parent does not
            // hide the plate.
            if (_raycastHits[i].Node.Parent?.Get<WallBehaviour>() is { OpaqueEnabled: true })
            {
                return true;
            }
        }

        return false;
    }
}
