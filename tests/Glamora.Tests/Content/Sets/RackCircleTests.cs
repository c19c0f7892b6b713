using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Levels;
using Glamora.Content.Sets.Building;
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
}
