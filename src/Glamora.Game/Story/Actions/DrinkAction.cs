/*
 * Shows both cups, starts the drinking clips and branches after DrinkSeconds: a staying Alexa
 * completes the action at once, a leaving one turns and walks first, so completion comes at about
 * 4 + 1 + 2 = 7 seconds.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>Alexa and the player drink; unless she stays, Alexa then leaves with her cup.</summary>
public sealed class DrinkAction : BaseStepActionBehaviour
{
    private const float DrinkSeconds = 4f;

    public required TransformAnimator Alexa { get; init; }
    public required Node Cup1 { get; init; }
    public required Node Cup2 { get; init; }
    public required Node AlexaLeaveTransform { get; init; }
    public bool IsStaying { get; init; }

    public override void Execute(int actionId)
    {
        Cup1.Active = true;
        Cup2.Active = true;
        Alexa.Play(AnimationNames.Drink, -1, true);
        // Starts half a second after Alexa's clip, so the two drink out of step.
        After(0.5f, () => PlayerAnimator?.Play(AnimationNames.Drink, -1, true));
        After(DrinkSeconds, () =>
        {
            if (IsStaying)
            {
                InvokeCompleteAction();
                return;
            }

            // Cup2 stays visible.
            Cup1.Active = false;
            Alexa.PlayIdle();
            Alexa.Node.TurnTo(AlexaLeaveTransform, 1f).Then(() => Alexa.WalkTo(AlexaLeaveTransform, 2f).Then(InvokeCompleteAction));
        });
    }
}
