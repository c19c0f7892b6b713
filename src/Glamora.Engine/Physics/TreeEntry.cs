/*
 * Lets a collider sit in a Jitter2 dynamic tree, which reads its box from here; velocity is zero,
 * so it announces no motion.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glamora.Engine.Physics;

/// <summary>A collider's place in the broad phase.</summary>
internal sealed class TreeEntry(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; set; }
}
