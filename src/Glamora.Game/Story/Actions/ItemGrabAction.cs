namespace Glamora.Game.Story.Actions;

/// <summary>Shows a prop when the choice was its own, hides it otherwise.</summary>
public sealed class ItemGrabAction : BaseStepActionBehaviour
{
    public required Node Item { get; init; }
    public int GrabIndex { get; init; }
    public float Delay { get; init; } = 1f;

    public override void Execute(int actionId)
    {
        Item.Active = actionId == GrabIndex;
        After(Delay, InvokeCompleteAction);
    }
}
