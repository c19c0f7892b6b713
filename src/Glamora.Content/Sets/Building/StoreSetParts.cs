using Glamora.Content.Sets.Hall;
using Glamora.Content.Sets.StartRoom;
using Glamora.Game.Store.Rooms;

namespace Glamora.Content.Sets.Building;

/// <summary>
/// A store as built, with what a level scene wires to it: the departments for the store controller, the walking graph,
/// the stations' places, the start room and the podium hall. <see cref="Root"/> holds it all.
/// </summary>
public sealed record StoreSetParts(
    Node Root,
    IReadOnlyList<StoreBehaviour> Departments,
    IReadOnlyList<VIPStoreBehaviour> Premium,
    GridGraph PathGraph,
    StationAnchors Stations,
    StartRoomParts StartRoom,
    PodiumHallParts Hall)
{
    public IEnumerable<BaseStoreBehaviour> AllStores => Departments.Concat<BaseStoreBehaviour>(Premium);

    public IEnumerable<StoreRoomBehaviour> Rooms => AllStores.SelectMany(store => store.Node.FindAllInChildren<StoreRoomBehaviour>(includeInactive: true));
}
