/*
 * Turns and moves Man over the same second, playing no clip, and completes when the move ends.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>The waiter glides up to the table.</summary>
public sealed class WaiterWalkAction : BaseStepActionBehaviour
{
    public required Node Man { get; init; }
    public required Node ManTransform { get; init; }

    public override void Execute(int actionId)
    {
        Man.TurnTo(ManTransform, 1f);
        Man.MoveTo(ManTransform, 1f).Then(InvokeCompleteAction);
    }
}
