/*
 * Places colliders and asks the static Collisions queries about them at once, with no frame run in
 * between. Rays are tested for nearness, layer and reach; overlaps for shape, rotation, scale,
 * layer, triggers and the size of the result array. Wall makes a static box 1 thick in x, so its
 * near face lies half a unit before the x it is given.
 */
namespace Glamora.Tests.Engine.Physics;

public class CollisionQueryTests
{
    [IsolatedFact]
    public void ARayFindsTheNearestColliderOfItsLayersAndNoneBehindOrBeyondItsReach()
    {
        var near = Wall(x: 3, layer: 1);
        var far = Wall(x: 6, layer: 2);

        Assert.True(Collisions.Raycast(Vector3.Zero, Vectors.Right, out var hit));
        Assert.Same(near, hit.Collider);
        // The near wall's face is at 3 - 0.5 = 2.5, which is also why a reach of 2 misses it
        // further down.
        Assert.Equal(2.5f, hit.Distance, 0.01f);
        Assert.Equal(Vectors.Left, hit.Normal);

        Assert.True(Collisions.Raycast(Vector3.Zero, Vectors.Right, out hit, mask: LayerMask.Of(2)));
        Assert.Same(far, hit.Collider);
        Assert.False(Collisions.Raycast(Vector3.Zero, Vectors.Left, out _));
        Assert.False(Collisions.Raycast(Vector3.Zero, Vectors.Right, out _, maxDistance: 2));

        // With room for one hit the array gets the nearest; with room for three, two are filled in
        // order of distance and the count tells where to stop reading.
        var hits = new RaycastHit[1];
        Assert.Equal(1, Collisions.RaycastAll(Vector3.Zero, Vectors.Right, hits));
        Assert.Same(near, hits[0].Collider);
        hits = new RaycastHit[3];
        Assert.Equal(2, Collisions.RaycastAll(Vector3.Zero, Vectors.Right, hits));
        Assert.Equal([near, far], hits[..2].Select(hit => (Collider)hit.Collider));
    }

    [IsolatedFact]
    public void AColliderCanBeQueriedAtOnceFollowsItsNodeAndLeavesWhenSwitchedOff()
    {
        var wall = Wall(x: 3, layer: 0);
        var results = new Collider[4];
        Assert.Equal(1, Collisions.OverlapSphere(new Vector3(3, 0, 0), 0.2f, results));

        // The query right after the move has to find the wall at its new place and no longer at
        // the old one.
        wall.Node.Position = new Vector3(10, 0, 0);
        Assert.Equal(0, Collisions.OverlapSphere(new Vector3(3, 0, 0), 0.2f, results));
        Assert.Equal(1, Collisions.OverlapSphere(new Vector3(10, 0, 0), 0.2f, results));

        wall.Enabled = false;
        Assert.Equal(0, Collisions.OverlapSphere(new Vector3(10, 0, 0), 0.2f, results));
    }

    [IsolatedFact]
    public void OverlapsTakeShapesTurnsScalesLayersAndTriggersIntoAccountAndStopAtTheirArray()
    {
        var turned = World.Add(new Node().At(0, 0, 0).Turned(45)).Attach(new BoxCollider { Size = new Vector3(4, 1, 0.2f) });
        var results = new Collider[8];

        // Yaw takes +x towards -z; unturned, the thin box would reach neither point.
        Assert.Equal(1, Collisions.OverlapSphere(new Vector3(1, 0, -1), 0.1f, results));
        Assert.Equal(0, Collisions.OverlapSphere(new Vector3(1, 0, 1), 0.1f, results));

        var scaled = World.Add(new Node().At(10, 0, 0).Scaled(2)).Attach(new SphereCollider { Radius = 1, IsTrigger = true });
        scaled.Node.Layer = 3;
        // The scale of 2 makes the radius 2, so the sphere reaches x = 12 and meets the capsule,
        // whose near side is at 11.7. Unscaled it would end at 11.
        Assert.Equal(1, Collisions.OverlapCapsule(new Vector3(11.8f, -5, 0), new Vector3(11.8f, 5, 0), 0.1f, results));
        Assert.Equal(0, Collisions.OverlapCapsule(new Vector3(11.8f, -5, 0), new Vector3(11.8f, 5, 0), 0.1f, results, includeTriggers: false));
        Assert.Equal(0, Collisions.OverlapCapsule(new Vector3(11.8f, -5, 0), new Vector3(11.8f, 5, 0), 0.1f, results, LayerMask.Of(0)));
        // Only the trigger sphere is here, and CheckSphere does not count it, whereas
        // OverlapCapsule above counted it without being asked.
        Assert.False(Collisions.CheckSphere(new Vector3(10, 0, 0), 0.5f));
        Assert.True(Collisions.CheckSphere(Vector3.Zero, 0.5f));

        for (var i = 0; i < 5; i++)
            Wall(x: 20, layer: 0);
        var two = new Collider[2];
        // Five walls share one place. The caller's array limits the count to 2, while the overload
        // that returns its own array gives all 5.
        Assert.Equal(2, Collisions.OverlapBox(new Vector3(20, 0, 0), new Vector3(1), Quaternion.Identity, two));
        Assert.Equal(5, Collisions.OverlapBox(new Vector3(20, 0, 0), new Vector3(1), Quaternion.Identity).Length);
        Assert.NotSame(turned, scaled);
    }

    private static BoxCollider Wall(float x, int layer)
    {
        var node = World.Add(new Node("Wall").At(x, 0, 0));
        node.Layer = layer;
        return node.Attach(new BoxCollider { Size = new Vector3(1, 4, 4), IsStatic = true });
    }
}
