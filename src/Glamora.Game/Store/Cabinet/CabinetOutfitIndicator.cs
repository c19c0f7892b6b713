namespace Glamora.Game.Store.Cabinet;

/// <summary>A mark on the cabinet's mirror for one outfit slot; its icon shows while the slot is empty.</summary>
public sealed class CabinetOutfitIndicator : Component
{
    public required OutfitSlotType SlotType { get; init; }

    public required Node Icon { get; init; }

    /// <summary>Where the indicator stands.</summary>
    public required Node Target { get; init; }

    public void SetVisibility(Item item)
    {
        GoToTargetPosRos();
        Icon.Active = item == Item.None;
    }

    private void GoToTargetPosRos()
    {
        Node.Position = Target.Position;
        Node.Rotation = Target.Rotation;
    }
}
