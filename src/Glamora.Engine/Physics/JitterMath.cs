/*
 * Converts vectors, rotations and boxes to the physics library's types, and vectors back; boxes go
 * over as their two corners.
 */
using Jitter2.LinearMath;

namespace Glamora.Engine.Physics;

internal static class JitterMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToVector(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static JBoundingBox ToJ(this Bounds bounds) => new(bounds.Min.ToJ(), bounds.Max.ToJ());
}
