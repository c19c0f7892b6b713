/*
 * Opens the sides of a room by switching wall nodes off, whole or half, and turns the floor
 * towards the first side opened whole. Subclasses find the sign of their slot through SignFor.
 * Creation flattens the middle carpet, unless a subclass overrides OnCreated without calling the
 * base, as StoreRoomBehaviour does.
 */
namespace Glamora.Game.Store.Rooms;

/// <summary>A room of the store: its floor, carpet and walls.</summary>
public class RoomBehaviour : Component
{
    private const float CarpetHeight = 0.23f;

    /// <summary>
    /// Set by the first DisableWall and not cleared again, so later openings leave the floor as it
    /// is; DisableHalveWall does not touch it.
    /// </summary>
    private bool _signRotated;

    public Node? MiddleCarpet { get; init; }

    public required Node GroundTransform { get; init; }

    public required IReadOnlyList<SignType> SignTypes { get; init; }

    public required Node ForwardWall { get; init; }

    public required Node HalveForwardWall { get; init; }

    public required Node RightWall { get; init; }

    public required Node HalveRightWall { get; init; }

    public required Node LeftWall { get; init; }

    public required Node BackWall { get; init; }

    public virtual void Initialize(OutfitSlotType slot) { }

    /// <summary>Opens a side; the first opening also turns the floor, and its sign, towards it.</summary>
    public void DisableWall(Wall wall)
    {
        var (node, degrees) = wall switch
        {
            Wall.Forward => (ForwardWall, 0f),
            Wall.Right => (RightWall, 90f),
            Wall.Left => (LeftWall, 270f),
            _ => (BackWall, 180f),
        };
        node.Active = false;
        if (!_signRotated)
        {
            // Opening Right and then Back leaves the floor at 90 degrees, not 180.
            GroundTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));
        }

        _signRotated = true;
    }

    /// <summary>Leaves half of a side standing.</summary>
    public void DisableHalveWall(Wall wall)
    {
        // Half walls exist for Forward and Right only, so any value but Right works on the forward
        // pair.
        var (whole, half) = wall == Wall.Right ? (RightWall, HalveRightWall) : (ForwardWall, HalveForwardWall);
        whole.Active = false;
        half.Active = true;
    }

    /// <summary>
    /// Throws when no entry matches, so SignTypes must cover the slots this room is given.
    /// </summary>
    protected SignType SignFor(OutfitSlotType slot) => SignTypes.First(sign => sign.OutfitSlotType == slot);

    protected override void OnCreated() => FlattenCarpet();

    protected void FlattenCarpet()
    {
        if (MiddleCarpet is not null)
        {
            var scale = MiddleCarpet.LocalScale;
            MiddleCarpet.LocalScale = new Vector3(scale.X, CarpetHeight, scale.Z);
        }
    }
}
