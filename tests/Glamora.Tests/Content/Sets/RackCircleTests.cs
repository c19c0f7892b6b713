using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Levels;
using Glamora.Content.Sets.Building;
using Glamora.Engine.Cameras;
using Glamora.Game.Store.Aisles;
using Glamora.Game.Store.Items;

namespace Glamora.Tests.Content.Sets;

public class RackCircleTests
{
    /// <summary>
    /// A rack's items stand close: its rings keep a gap of floor between them, and standing anywhere inside one ring her
    /// capsule touches that item's volume and no neighbour's, so that she never fills two circles at once.
    /// </summary>
    [IsolatedFact]
    public void InsideOneRingOfARackSheTouchesThatItemsVolumeAlone()
    {
        Assert.True(2f * StoreItemPiece.RingRadius <= RackPieces.ItemSpacing - 0.05f, "a rack's neighbouring rings touch");

        var items = Enumerable.Range(-1, 3).Select(i => World.Add(StoreItemPiece.Build().Node.At(i * RackPieces.ItemSpacing, 0f, 0f)).Require<ItemBehaviour>()).ToList();
        var volumes = items.Select(item => item.Node.FindInChildren<ItemTrigger>(includeInactive: true)!.Collider).ToList();
        TestWorld.Frames();

        // A circle shows once its item is stocked.
        volumes.ForEach(volume => volume.Node.Active = true);
        TestWorld.Frames();

        var hits = new Collider[8];
        var inside = StoreItemPiece.RingRadius;
        var r = PlayerPiece.CapsuleRadius;
        foreach (var (x, z) in new[] { (0f, 0f), (inside, 0f), (-inside, 0f), (0f, inside), (inside * 0.7f, -inside * 0.7f), (-inside * 0.7f, inside * 0.7f) })
        {
            var count = Collisions.OverlapCapsule(new Vector3(x, r, z), new Vector3(x, 1.6f - r, z), r, hits);
            var touched = hits.Take(count).Where(volumes.Contains).ToList();
            Assert.True(touched.Count == 1 && touched[0] == volumes[1], $"at ({x}, {z}) in the middle ring she touches {touched.Count} volumes");
        }
    }

    /// <summary>
    /// Her own rack's rings show in full wherever the camera's framing puts its followed place; the rings of the rack behind,
    /// one rack spacing away, and of the one before it when she stands at the back, are faint but still there.
    /// </summary>
    [IsolatedFact]
    public void RingsOfTheNextRackDimAsTheCameraFollowsHer()
    {
        var her = World.Add(new Node("Her"));
        var framed = World.Add(new Node("Framed place").At(0f, 0.8f, -1f));
        framed.Attach(new RackFraming { Target = her });
        World.Add(new Node("Main camera")).Attach(new CameraMixer());
        World.Add(new Node("Camera")).Attach(new VirtualCamera { Follow = framed });
        var ring = (Node item) => item.FindInChildren<RingDimmer>(includeInactive: true)!;
        var own = World.Add(StoreItemPiece.Build().Node.At(0f, 0f, 0f));
        var behind = World.Add(StoreItemPiece.Build().Node.At(0f, 0f, RackPieces.Spacing.Z));
        var before = World.Add(StoreItemPiece.Build().Node.At(0f, 0f, -RackPieces.Spacing.Z));
        TestWorld.Frames();
        foreach (var item in new[] { own, behind, before })
            item.FindInChildren<ItemTrigger>(includeInactive: true)!.Node.Active = true;
        TestWorld.Frames();

        Assert.Equal(1f, ring(own).Shown);
        Assert.Equal(RingDimmer.Faint, ring(behind).Shown);
        Assert.Equal(RingDimmer.Faint, ring(before).Shown);

        // Halfway to the back rack both racks' rings show in full; most of the way there, the rings she left are fading.
        her.LocalPosition = new Vector3(0f, 0f, RackPieces.Spacing.Z / 2f);
        TestWorld.Frames();
        Assert.Equal(1f, ring(own).Shown);
        Assert.Equal(1f, ring(behind).Shown);
        her.LocalPosition = new Vector3(0f, 0f, RackPieces.Spacing.Z * 0.75f);
        TestWorld.Frames();
        Assert.InRange(ring(own).Shown, RingDimmer.Faint + 0.1f, 0.95f);
        Assert.Equal(1f, ring(behind).Shown);
    }
}
