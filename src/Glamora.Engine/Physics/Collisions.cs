/*
 * Keeps the enabled colliders both in a list, for bringing poses up to date, and in a bounding-box
 * tree, for finding them quickly. A public query first syncs poses, then rents a scratch list,
 * lets the tree fill it with colliders whose boxes may match, filters these by layer and trigger,
 * and tests the exact shapes before giving the list back. Colliders enter and leave through
 * Register and Unregister. The character controller and the rigid body use Sync, Rent, Candidates
 * and Return directly, in that order, for their own sweeps.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glamora.Engine.Physics;

/// <summary>
/// The colliders that are enabled, and the queries over them: rays and overlaps by layer. The forms that fill a given
/// array allocate nothing and are the ones for per-frame use. Queries see every collider from its enabled hook on, in
/// the pose that its node has at the time of the query.
/// </summary>
public static class Collisions
{
    /// <summary>
    /// The filter turns no pair away; layers and triggers are judged later, in Accepts.
    /// </summary>
    private static readonly DynamicTree Tree = new(static (_, _) => true);
    /// <summary>
    /// Holds the same colliders as the tree; Register and Unregister must change both together.
    /// </summary>
    private static readonly List<Collider> Registered = [];
    /// <summary>
    /// A stack, not one shared list, so that a query begun while another holds its list gets its
    /// own.
    /// </summary>
    private static readonly Stack<List<Collider>> SpareLists = [];

    internal static List<Collider> All => Registered;

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null, bool includeTriggers = true)
    {
        hit = default;
        // At unit length, the distances along the ray are world units whatever the length of the
        // given direction.
        var along = direction.Normalized();
        if (along == Vector3.Zero)
            return false;

        Sync();
        var candidates = Rent();
        var sink = new CandidateSink(candidates);
        Tree.Query(ref sink, origin.ToJ(), along.ToJ());
        // The limit shrinks with each hit, so candidates may come in any order. A hit exactly at
        // maxDistance counts.
        var nearest = maxDistance;
        foreach (var collider in candidates)
        {
            if (Accepts(collider, mask, includeTriggers) && RayDistance(collider, origin, along, out var distance, out var normal) && distance <= nearest)
            {
                nearest = distance;
                hit = new RaycastHit(collider, origin + along * distance, normal, distance);
            }
        }

        Return(candidates);
        return hit.Collider is not null;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null, bool includeTriggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask, includeTriggers);

    /// <summary>Fills <paramref name="results"/> with the nearest hits, nearest first; returns how many there are.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null, bool includeTriggers = true)
    {
        var along = direction.Normalized();
        if (along == Vector3.Zero)
            return 0;

        Sync();
        var candidates = Rent();
        var sink = new CandidateSink(candidates);
        Tree.Query(ref sink, origin.ToJ(), along.ToJ());
        var count = 0;
        foreach (var collider in candidates)
        {
            // The tree is asked without a length limit, so maxDistance is applied here.
            if (!Accepts(collider, mask, includeTriggers) || !RayDistance(collider, origin, along, out var distance, out var normal) || distance > maxDistance)
                continue;

            // Insertion keeps the nearest ones when there are more hits than room.
            var at = count;
            // With room for two and hits at 2 and 5, a new one at 3 stops at slot 1 and replaces
            // the 5, and count stays 2. One at 7 stops at slot 2, beyond the array, and is
            // skipped. Equal distances keep the order in which they were found.
            while (at > 0 && results[at - 1].Distance > distance)
                at--;
            if (at >= results.Length)
                continue;
            // Shifts from the back so that no entry is overwritten before it is copied; in a full
            // array the farthest one drops out.
            for (var i = Math.Min(count, results.Length - 1); i > at; i--)
                results[i] = results[i - 1];
            results[at] = new RaycastHit(collider, origin + along * distance, normal, distance);
            count = Math.Min(count + 1, results.Length);
        }

        Return(candidates);
        return count;
    }

    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, LayerMask? mask = null, bool includeTriggers = true) =>
        Overlap(ConvexShape.Sphere(radius), center, Quaternion.Identity, results, mask, includeTriggers);

    /// <summary>A capsule between the centres of its two end spheres.</summary>
    public static int OverlapCapsule(Vector3 point0, Vector3 point1, float radius, Collider[] results, LayerMask? mask = null, bool includeTriggers = true)
    {
        var axis = point1 - point0;
        // The capsule shape lies along y, so it is turned from up to the axis. Points (0,0,0) and
        // (0,0,4) give half length 2, centre (0,0,2) and a turn from y to z. Equal points have no
        // direction; up stands in, and the shape is a sphere.
        var rotation = Rotations.FromTo(Vectors.Up, axis == Vector3.Zero ? Vectors.Up : axis);
        return Overlap(ConvexShape.Capsule(radius, axis.Length() / 2f), (point0 + point1) / 2f, rotation, results, mask, includeTriggers);
    }

    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, LayerMask? mask = null,
        bool includeTriggers = true) =>
        Overlap(ConvexShape.Box(halfExtents), center, rotation, results, mask, includeTriggers);

    public static Collider[] OverlapSphere(Vector3 center, float radius, LayerMask? mask = null, bool includeTriggers = true) =>
        Gather(ConvexShape.Sphere(radius), center, Quaternion.Identity, mask, includeTriggers);

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask? mask = null, bool includeTriggers = true) =>
        Gather(ConvexShape.Box(halfExtents), center, rotation, mask, includeTriggers);

    /// <summary>Whether any solid collider of the mask lies within a sphere; triggers do not count.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null) =>
        Overlap(ConvexShape.Sphere(radius), center, Quaternion.Identity, null, mask, includeTriggers: false) > 0;

    /// <summary>Whether any solid collider of the mask lies within a capsule; triggers do not count.</summary>
    public static bool CheckCapsule(Vector3 point0, Vector3 point1, float radius, LayerMask? mask = null)
    {
        var axis = point1 - point0;
        var rotation = Rotations.FromTo(Vectors.Up, axis == Vector3.Zero ? Vectors.Up : axis);
        // With null for the results, the search ends at the first hit.
        return Overlap(ConvexShape.Capsule(radius, axis.Length() / 2f), (point0 + point1) / 2f, rotation, null, mask, includeTriggers: false) > 0;
    }

    internal static void Register(Collider collider)
    {
        if (collider.IsRegistered)
            return;
        collider.IsRegistered = true;
        Registered.Add(collider);
        // Forced, because the pose may equal the one last taken while the centre or size was
        // changed in between. The entry's box must be set before the tree takes it in.
        collider.Sync(force: true);
        collider.Entry.WorldBoundingBox = collider.Bounds.ToJ();
        Tree.AddProxy(collider.Entry, active: false);
    }

    internal static void Unregister(Collider collider)
    {
        // A second call does nothing, so disabling twice is harmless to the list and the tree.
        if (!collider.IsRegistered)
            return;
        collider.IsRegistered = false;
        Registered.Remove(collider);
        Tree.RemoveProxy(collider.Entry);
        TriggerContacts.Forget(collider);
    }

    /// <summary>Brings every collider to its node's present pose.</summary>
    internal static void Sync()
    {
        foreach (var collider in Registered)
        {
            // Only colliders whose pose changed are moved in the tree; their new box has to be in
            // the entry before the update.
            if (collider.Sync())
            {
                collider.Entry.WorldBoundingBox = collider.Bounds.ToJ();
                Tree.Update(collider.Entry);
            }
        }
    }

    /// <summary>
    /// Adds to the list without clearing it, so a body with several colliders can collect for all
    /// of them. It compares boxes only and does not sync, so the caller does that first and tests
    /// shapes afterwards.
    /// </summary>
    internal static void Candidates(Bounds box, List<Collider> found)
    {
        var sink = new CandidateSink(found);
        var query = box.ToJ();
        Tree.Query(ref sink, query);
    }

    /// <summary>
    /// The list comes empty, as Return clears it. After giving it back the caller must not touch
    /// it, since the next Rent may hand it out again.
    /// </summary>
    internal static List<Collider> Rent() => SpareLists.TryPop(out var list) ? list : [];

    internal static void Return(List<Collider> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    /// <summary>
    /// No mask means every layer.
    /// </summary>
    internal static bool Accepts(Collider collider, LayerMask? mask, bool includeTriggers) =>
        (includeTriggers || !collider.IsTrigger) && (mask ?? LayerMask.Everything).Contains(collider.Node.Layer);

    /// <summary>
    /// Uses the collider's shape and pose as of its last sync.
    /// </summary>
    internal static bool Touches(Collider collider, in ConvexShape shape, Vector3 center, Quaternion rotation)
    {
        var other = collider.Shape;
        return NarrowPhase.Overlap(shape, other, rotation.ToJ(), collider.WorldRotation.ToJ(), center.ToJ(), collider.WorldCenter.ToJ());
    }

    /// <summary>
    /// Null results ask only whether there is a hit, and give 0 or 1. Otherwise hits beyond the
    /// array's length are dropped, in no order of nearness, and the return value never exceeds that
    /// length.
    /// </summary>
    private static int Overlap(ConvexShape shape, Vector3 center, Quaternion rotation, Collider[]? results, LayerMask? mask, bool includeTriggers)
    {
        Sync();
        var candidates = Rent();
        // The box is turned about the origin and only then moved to the centre, so that the
        // rotation does not swing it away.
        var bounds = new Bounds(Vector3.Zero, shape.Extents * 2f).Transformed(Matrix4x4.CreateFromQuaternion(rotation)) with { Center = center };
        Candidates(bounds, candidates);
        var count = 0;
        foreach (var collider in candidates)
        {
            if (!Accepts(collider, mask, includeTriggers) || !Touches(collider, shape, center, rotation))
                continue;
            if (results is null)
            {
                count = 1;
                break;
            }

            if (count < results.Length)
                results[count++] = collider;
        }

        Return(candidates);
        return count;
    }

    private static Collider[] Gather(ConvexShape shape, Vector3 center, Quaternion rotation, LayerMask? mask, bool includeTriggers)
    {
        // One slot for each registered collider is room enough for every hit. The range then
        // copies the filled part: with 5 registered and 2 hit, the caller gets an array of 2.
        var all = new Collider[Math.Max(Registered.Count, 1)];
        return all[..Overlap(shape, center, rotation, all, mask, includeTriggers)];
    }

    /// <summary>
    /// The distance is counted in lengths of the direction, so callers pass a unit vector; it has
    /// meaning only when the result is true.
    /// </summary>
    private static bool RayDistance(Collider collider, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var shape = collider.Shape;
        var hit = NarrowPhase.RayCast(shape, collider.WorldRotation.ToJ(), collider.WorldCenter.ToJ(), origin.ToJ(), direction.ToJ(),
            out distance, out JVector jNormal);
        normal = jNormal.ToVector();
        return hit;
    }
}
