namespace Glamora.Content.Sets.Decor;

/// <summary>
/// Sways a decorative spotlight about its local x axis and back, for ever. Each light draws its own pace from the engine's
/// random numbers, so that a row of them never swings in step; once disabled it stays still.
/// </summary>
public sealed class SpotLightController : Component
{
    private Vector3 _startRotation;
    private float _moveDuration;
    private Tween? _lightRotationSequence;

    /// <summary>Degrees of the sway.</summary>
    public float RotationRange { get; init; } = 18f;

    /// <summary>The shortest and longest half-swing, in seconds.</summary>
    public Vector2 MoveDurationRange { get; init; } = new(1.6f, 2.6f);

    protected override void OnStarted()
    {
        _moveDuration = Rng.Range(MoveDurationRange.X, MoveDurationRange.Y);
        _startRotation = Node.LocalEuler;
        _lightRotationSequence = Tween.Sequence()
            .Add(Node.TweenLocalRotation(_startRotation with { X = _startRotation.X - RotationRange }, _moveDuration).Eased(Ease.Linear))
            .Add(Node.TweenLocalRotation(_startRotation, _moveDuration).Eased(Ease.Linear))
            .Eased(Ease.InOutQuad)
            .Forever();
    }

    protected override void OnDisabled()
    {
        _lightRotationSequence?.Kill();
        _lightRotationSequence = null;
        Node.KillTweens();
    }
}
