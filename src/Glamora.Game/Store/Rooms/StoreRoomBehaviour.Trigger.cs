namespace Glamora.Game.Store.Rooms;
#if STATIONS

public partial class StoreRoomBehaviour
{
    partial void HookRoomTrigger()
    {
        if (Node.FindInChildren<RoomTrigger>(includeInactive: true) is { } trigger)
        {
            trigger.PlayerEnter += RaisePlayerEnter;
            trigger.PlayerExit += RaisePlayerExit;
        }
    }
}
#endif
