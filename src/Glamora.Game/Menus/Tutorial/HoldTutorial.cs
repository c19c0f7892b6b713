/*
 * Loops a press-and-hold animation until the first pointer press. Animate has TutorialBase show
 * the hint and start its wait, then subscribes to the press and starts the tweens. OnPointerDown
 * calls OnFinish, which sets the flag that wait polls; the base then hides the node, kills the
 * hand's tweens and reports completion.
 */
namespace Glamora.Game.Menus.Tutorial;

/// <summary>A hand that presses and holds while a ring grows under it; any press finishes it.</summary>
public sealed class HoldTutorial : TutorialBase
{
    private const float PressSeconds = 0.9f;
    private const float ReleaseSeconds = 0.6f;
    private const float HoldPause = 0.5f;

    /// <summary>The ring that grows under the finger.</summary>
    public required Node HoldPoint { get; init; }

    public Vector3 InitialScale { get; init; } = Vector3.One;

    public override void Animate(Action? onComplete, string text, float speedMultiplier)
    {
        base.Animate(onComplete, text, 1f);
        HandImage.LocalScale = InitialScale;
        if (InputController.InstanceOrNull is not null)
        {
            InputController.PointerDown += OnPointerDown;
        }

        // The base call above set SpeedMultiplier to 1, so t is 1 and the press takes 0.9 s;
        // HoldPause is not scaled by t.
        var t = 1f / SpeedMultiplier;
        Tween.Sequence()
            .Add(HandImage.TweenScale(InitialScale * 0.9f, PressSeconds * t).Eased(Ease.Linear))
            .Add(HoldPoint.TweenScale(InitialScale * 1.5f, PressSeconds * t).Eased(Ease.Linear))
            .Pause(HoldPause)
            .Add(HandImage.TweenScale(InitialScale, ReleaseSeconds * t).Eased(Ease.Linear))
            .With(HoldPoint.TweenScale(InitialScale, ReleaseSeconds * t).Eased(Ease.Linear))
            .Forever()
            .For(HandImage);
    }

    protected override void OnDestroyed() => InputController.PointerDown -= OnPointerDown;

    private void OnPointerDown(Vector2 position)
    {
        InputController.PointerDown -= OnPointerDown;
        OnFinish();
        HandImage.LocalScale = InitialScale;
    }
}
