/*
 * Starts up to two independent chains at once. The main customer turns and moves together, then
 * talks and completes the action at two seconds, whatever the other customer is doing.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>A customer walks up and talks; another one, when there is one, strolls off meanwhile.</summary>
public sealed class CustomerWalkAction : BaseStepActionBehaviour
{
    public bool HasOtherCustomer { get; init; }
    public TransformAnimator? OtherCustomer { get; init; }
    public Node? OtherCustomerTransform { get; init; }
    public required TransformAnimator Customer { get; init; }
    public required Node CustomerTransform { get; init; }

    public override void Execute(int actionId)
    {
        // The stroll needs the flag and both references. It turns first and then walks, three
        // seconds in all, so it still runs for about a second after the action completes.
        if (HasOtherCustomer && OtherCustomer is { } other && OtherCustomerTransform is { } otherSpot)
        {
            other.PlayIdle();
            other.Node.TurnTo(otherSpot, 1f).Then(() => other.WalkTo(otherSpot, 2f).Then(other.PlayIdle));
        }

        Customer.Play(AnimationNames.CatwalkWalkForward, -1, true);
        Customer.Node.TurnTo(CustomerTransform, 1f);
        Customer.Node.MoveTo(CustomerTransform, 2f).Then(() =>
        {
            Customer.Play(AnimationNames.MaleTalkStand, -1, true);
            InvokeCompleteAction();
        });
    }
}
