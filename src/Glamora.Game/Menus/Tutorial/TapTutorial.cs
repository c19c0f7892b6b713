/*
 * Pulses the hand until the first pointer press, which sets the flag TutorialBase waits on before
 * it hides the hint.
 */
namespace Glamora.Game.Menus.Tutorial;

/// <summary>A hand that pulses where the player should tap; any press anywhere finishes it.</summary>
public sealed class TapTutorial : TutorialBase
{
    private const float PulseSeconds = 0.6f;
    private const float PulseScale = 0.8f;

    public Vector3 InitialScale { get; init; } = Vector3.One;

    public override void Animate(Action? onComplete, string text, float speedMultiplier)
    {
        base.Animate(onComplete, text, 1f);
        HandImage.LocalScale = InitialScale;
        if (InputController.InstanceOrNull is not null)
        {
            InputController.PointerDown += OnPointerDown;
        }

        // The target comes from the current scale, so the reset to InitialScale must run first:
        // from One, the hand goes to 0.8.
        HandImage.TweenScale(HandImage.LocalScale * PulseScale, PulseSeconds / SpeedMultiplier)
            .Eased(Ease.Linear).Forever(LoopMode.PingPong);
    }

    /// <summary>
    /// The event is static and would keep a destroyed hint subscribed; removing a handler that is
    /// already gone does nothing.
    /// </summary>
    protected override void OnDestroyed() => InputController.PointerDown -= OnPointerDown;

    private void OnPointerDown(Vector2 position)
    {
        InputController.PointerDown -= OnPointerDown;
        OnFinish();
        HandImage.LocalScale = InitialScale;
    }
}
