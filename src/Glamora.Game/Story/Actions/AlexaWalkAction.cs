/*
 * Starts Alexa's turn and move together and hangs everything else on the end of the move: all
 * three fall idle, the player turns for one second, and only then does Alexa talk and the action
 * complete, about three seconds after the start.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>Alexa walks up to the table, everyone settles, the player turns to her and Alexa starts talking.</summary>
public sealed class AlexaWalkAction : BaseStepActionBehaviour
{
    public required TransformAnimator Waiter { get; init; }
    public required TransformAnimator Alexa { get; init; }
    public required Node AlexaTransform { get; init; }

    public override void Execute(int actionId)
    {
        Alexa.Play(AnimationNames.CatwalkWalkForward, -1, true);
        // Not chained: the turn ends at one second, halfway through the move.
        Alexa.Node.TurnTo(AlexaTransform, 1f);
        Alexa.Node.MoveTo(AlexaTransform, 2f).Then(() =>
        {
            Waiter.PlayIdle();
            Alexa.PlayIdle();
            PlayerAnimator?.PlayIdle();
            PlayerOutfit?.TweenRotation(new Vector3(0f, -90f, 0f), 1f).InRealTime().Then(() =>
            {
                Alexa.Play(AnimationNames.MaleTalkStand, -1, true);
                InvokeCompleteAction();
            });
        });
    }
}
