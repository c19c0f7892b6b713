/*
 * Tests that two overlapping room triggers act as one room for the player's enter and exit events,
 * and that she raises no entry without tickets.
 */
namespace Glamora.Tests.Game.Store.Stations;

public class RoomTriggerTests
{
    [IsolatedTheory]
    [InlineData(3)]
    [InlineData(0)]
    public void OverlappingRoomsAreOneRoomToThePlayerAndAnEmptyHandRaisesNoEntry(int tickets)
    {
        StationFixture.Cameras();
        PlayerData.Instance.TicketAmount = tickets;
        var a = Room("A", 0f);
        var b = Room("B", 1.5f);
        var (enters, exits) = (0, 0);
        foreach (var room in (RoomTrigger[])[a, b])
        {
            room.PlayerEnter += () => enters++;
            room.PlayerExit += () => exits++;
        }

        // Room A spans x from -1 to 1 and B from 0.5 to 2.5, so 0.75 lies in both, while at 2.5
        // her 0.2 radius still touches B alone.
        var player = StationFixture.Player(new Vector3(0.75f, 0, 0));
        TestWorld.Frames(3);
        player.Node.Position = new Vector3(2.5f, 0, 0);
        TestWorld.Frames(3);
        Assert.Equal((tickets > 0 ? 1 : 0, 0), (enters, exits));

        player.Node.Position = new Vector3(9, 0, 0);
        TestWorld.Frames(3);
        // One exit is expected with no tickets as well, though no entry was raised then.
        Assert.Equal(1, exits);
    }

    private static RoomTrigger Room(string name, float x)
    {
        var node = new Node(name).At(x, 0, 0);
        node.Attach(new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true, IsStatic = true });
        var room = node.Attach(new RoomTrigger());
        World.Add(node);
        return room;
    }
}
