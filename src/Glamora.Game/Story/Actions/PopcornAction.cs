/*
 * Shows the tub and completes one second later, whatever number Execute is given.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>A tub of popcorn appears.</summary>
public sealed class PopcornAction : BaseStepActionBehaviour
{
    public required Node PopCorn { get; init; }

    public override void Execute(int actionId)
    {
        PopCorn.Active = true;
        After(1f, InvokeCompleteAction);
    }
}
