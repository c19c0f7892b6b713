namespace Glamora.Game.Store.Rooms;

/// <summary>An ordinary department; during the tutorial it points the wear-clothes step at an item the player still needs.</summary>
public partial class StoreBehaviour : BaseStoreBehaviour
{
    /// <summary>A room of the grid layout; only the grid generator makes rooms this way.</summary>
    public Func<StoreRoomBehaviour>? RoomTemplate { get; init; }

    public override void Initialize(OutfitSlotType slot)
    {
        WatchTutorial();
        base.Initialize(slot);
    }

    public void OnPlayerEnterStore() => ToggleItemTriggers(true);

    public void OnPlayerExitStore() => ToggleItemTriggers(false);

    public StoreRoomBehaviour SpawnRoom(Vector3 position, int scale)
    {
        var template = RoomTemplate ?? throw new InvalidOperationException($"'{Node}' has no room template.");
        var room = Node.AddChild(template().Node).Require<StoreRoomBehaviour>();
        room.Node.LocalPosition = position;
        room.Node.LocalScale *= scale;
        Rooms.Add(room);
        return room;
    }

    protected override void OnDestroyed() => UnwatchTutorial();

    private void ToggleItemTriggers(bool on)
    {
        foreach (var controller in AisleControllers)
        {
            controller.ToggleItemTriggers(on);
        }
    }

    partial void WatchTutorial();

    partial void UnwatchTutorial();
}
