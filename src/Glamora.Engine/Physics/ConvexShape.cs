using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glamora.Engine.Physics;

/// <summary>
/// A box of half extents <see cref="Core"/> grown by <see cref="Radius"/> in every direction, centred on its origin: a box has
/// no radius, a sphere no core, and an upright capsule a core that is a line along y.
/// </summary>
internal readonly struct ConvexShape(Vector3 core, float radius) : ISupportMappable
{
    public Vector3 Core { get; } = core;
    public float Radius { get; } = radius;

    public Vector3 Extents => Core + new Vector3(Radius);

    public static ConvexShape Sphere(float radius) => new(Vector3.Zero, radius);

    /// <param name="halfLength">Half the distance between the centres of the two end spheres.</param>
    public static ConvexShape Capsule(float radius, float halfLength) => new(new Vector3(0, MathF.Max(halfLength, 0f), 0), radius);

    public static ConvexShape Box(Vector3 halfExtents) => new(Vector3.Abs(halfExtents), 0f);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var d = new Vector3(direction.X, direction.Y, direction.Z);
        var point = new Vector3(MathF.CopySign(Core.X, d.X), MathF.CopySign(Core.Y, d.Y), MathF.CopySign(Core.Z, d.Z));
        var length = d.Length();
        if (length > 1e-9f)
            point += d * (Radius / length);
        result = new JVector(point.X, point.Y, point.Z);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
