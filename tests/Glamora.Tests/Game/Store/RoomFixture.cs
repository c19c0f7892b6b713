/*
 * Builds the bare rooms that the store tests use where the game would have furnished ones. One
 * generic method makes a child node for each side, picks the behaviour from the type asked for,
 * wires the nodes into it and attaches it to the room's node. The room isn't added to the world
 * here, so it has to be given a parent elsewhere.
 */
namespace Glamora.Tests.Game.Store;

/// <summary>Rooms with a wall node per side, named after the side, and a plain look for every slot.</summary>
internal static class RoomFixture
{
    public static T Room<T>(string name) where T : RoomBehaviour
    {
        var room = new Node(name);
        // Children are added in the order of these calls, so a test that reads the room's children
        // in turn sees Ground first, then the walls.
        Node Part(string part) => room.AddChild(new Node(part));
        var (ground, forward, halfForward, right, halfRight, left, back) =
            (Part("Ground"), Part("Forward"), Part("Half forward"), Part("Right"), Part("Half right"), Part("Left"), Part("Back"));
        List<SignType> signs = [.. Enum.GetValues<OutfitSlotType>().Select(slot => new SignType(slot, slot.ToString(), Texture.Solid(Color.White), Color.White))];
        RoomBehaviour behaviour = typeof(T) == typeof(StoreRoomBehaviour)
            ? new StoreRoomBehaviour
            {
                GroundTransform = ground,
                SignTypes = signs,
                ForwardWall = forward,
                HalveForwardWall = halfForward,
                RightWall = right,
                HalveRightWall = halfRight,
                LeftWall = left,
                BackWall = back,
                StoreSprite = [.. Enum.GetValues<OutfitSlotType>().Select(slot => new StoreTextureType(Texture.Solid(Color.White), slot, Color.White))],
                GroundRenderer = Part("Floor").Attach(new MeshRenderer()),
            }
            : new RoomBehaviour
            {
                GroundTransform = ground,
                SignTypes = signs,
                ForwardWall = forward,
                HalveForwardWall = halfForward,
                RightWall = right,
                HalveRightWall = halfRight,
                LeftWall = left,
                BackWall = back,
            };
        // Just the two types built above pass this cast; another subclass of RoomBehaviour would
        // get a plain one and fail here.
        return (T)room.Attach(behaviour);
    }
}
