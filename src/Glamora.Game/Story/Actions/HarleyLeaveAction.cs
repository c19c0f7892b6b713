/*
 * Runs one chain of a two-second wait, a one-second turn and a two-second walk, completing about
 * five seconds in.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>Harley waits a moment, turns and walks away.</summary>
public sealed class HarleyLeaveAction : BaseStepActionBehaviour
{
    public required TransformAnimator Harley { get; init; }
    public required Node HarleyTransform { get; init; }

    public override void Execute(int actionId)
    {
        Harley.PlayIdle();
        After(2f, () => Harley.Node.TurnTo(HarleyTransform, 1f).Then(() =>
        {
            // The player holds her earlier clip until Harley's turn ends, at three seconds.
            PlayerAnimator?.PlayIdle();
            Harley.WalkTo(HarleyTransform, 2f).Then(() =>
            {
                Harley.PlayIdle();
                InvokeCompleteAction();
            });
        }));
    }
}
