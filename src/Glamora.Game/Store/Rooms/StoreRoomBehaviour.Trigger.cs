/*
 * Passes the enter and exit events of the room's RoomTrigger, if it has one, on as the room's own.
 */
namespace Glamora.Game.Store.Rooms;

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
