/*
 * Supplies a round collision shape whose radius follows the largest scale axis: 0.5 at scale (1,
 * 3, 2) gives 1.5.
 */
namespace Glamora.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override ConvexShape MakeShape(Vector3 scale) => ConvexShape.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
