using Glamora.Content.Sets;
using Glamora.Content.Sets.Building;
using Glamora.Game.Store.Items;

namespace Glamora.Tests.Content.Sets.Building;

public class RackPiecesTests
{
    /// <summary>
    /// The deep plinth reaches almost to the circles: its collider must still hold figures off all that is raised, yet
    /// leave each circle clear to a figure's clearance wherever the walking graph's half-metre cells fall round it.
    /// </summary>
    [IsolatedFact]
    public void ARacksColliderCoversItsPlinthAndLeavesEveryCircleClear()
    {
        var rack = World.Add(RackPieces.Rack(static () => throw new InvalidOperationException("no stock")).Node);
        TestWorld.Frames();

        var collider = rack.FindInChildren<BoxCollider>()!;
        var plinth = rack.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.Node.Name == "Plinth");
        var raised = plinth.Mesh!.Bounds.Transformed(plinth.Node.WorldMatrix);
        var blocked = collider.Bounds;
        foreach (var corner in new[] { raised.Min, raised.Max })
        {
            // A millimetre's allowance for the rounding of the two sums of the same lengths.
            var past = Vector3.Abs(corner - blocked.Center) - blocked.Extents;
            Assert.True(past.X < 0.001f && past.Z < 0.001f, $"the plinth reaches {corner}, past its collider {blocked}");
        }

        const float clearance = 0.3f, halfCell = 0.25f;
        for (var i = 0; i < RackPieces.ItemsPerRack; i++)
        {
            var circle = RackPieces.ItemPlace(0, 0, i) - RackPieces.FirstRack - new Vector3(0f, RackPieces.PlinthHeight, ItemBehaviour.WalkDistance);
            foreach (var (x, z) in new[] { (0f, 0f), (0f, halfCell), (halfCell, halfCell), (-halfCell, halfCell) })
            {
                var at = circle + new Vector3(x, 0f, z);
                Assert.False(Collisions.CheckCapsule(at + new Vector3(0f, clearance + 0.05f, 0f), at + new Vector3(0f, 1.3f, 0f), clearance, SetLayers.ObstacleMask),
                    $"a figure at {at}, by circle {i}, touches the rack");
            }
        }
    }
}
