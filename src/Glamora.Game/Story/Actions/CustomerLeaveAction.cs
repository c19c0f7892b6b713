/*
 * Chains a one-second turn and a two-second walk, completing about three seconds in; the walk clip
 * starts inside WalkTo, so the turn is made without it.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>A customer turns away and walks off to a marker.</summary>
public sealed class CustomerLeaveAction : BaseStepActionBehaviour
{
    public required TransformAnimator Customer { get; init; }
    public required Node CustomerTransform { get; init; }

    public override void Execute(int actionId) =>
        Customer.Node.TurnTo(CustomerTransform, 1f).Then(() =>
            Customer.WalkTo(CustomerTransform, 2f).Then(() =>
            {
                Customer.PlayIdle();
                InvokeCompleteAction();
            }));
}
