using Glamora.Content.Sets;
using Glamora.Content.Sets.Stations;
using Glamora.Content.Tables;
using Glamora.Game.Store.Items;

namespace Glamora.Content.Scenes.Levels;

/// <summary>
/// One item of a rack: a mannequin that wears it, and in front of it, on the floor, the circle that a shopper fills to take
/// it. A rack stands turned a quarter about y, so the item is turned back to face the player's camera.
/// </summary>
public static class StoreItemPiece
{
    /// <summary>About half a second in the circle takes an item.</summary>
    public const float FillSeconds = 0.6f;

    /// <summary>Small enough that the rings of a rack's close items keep a gap of floor between them.</summary>
    public const float CircleRadius = 0.4f;

    /// <summary>
    /// The volume that she must touch to fill the circle, across each way, as a share of its radius: small, so that while
    /// she stands inside one ring of a rack's close row she touches no other item's volume.
    /// </summary>
    public const float VolumeShare = 0.25f;

    /// <summary>The ring's radius on the floor, in metres.</summary>
    public const float RingRadius = CircleRadius * FloorCircle.RingAt;

    public static ItemBehaviour Build() =>
        Build(static (fill, volume) => new ItemTrigger { FillImage = fill, FillDuration = FillSeconds, Collider = volume });

    /// <summary>The same item with a circle of another kind, such as a story store's.</summary>
    public static ItemBehaviour Build(Func<Image, Collider, ItemTrigger> circleKind)
    {
        var node = new Node("Item").Turned(90f);
        var body = node.AddChild(new Node("Body"));
        body.AddChild(DollDressing.Mannequin().Node);

        var (circle, fill, volume) = FloorCircle.Build("Circle", CircleRadius, VolumeShare, item: true);
        circle.Attach(circleKind(fill, volume));
        var ring = circle.Children.First(child => child.Get<Canvas>() is not null);
        ring.Attach(new RingDimmer());
        node.AddChild(circle);
        return node.Attach(new ItemBehaviour { GroundLayer = SetLayers.GroundMask, BodyContainerTransform = body });
    }
}
