namespace Glamora.Engine.Physics;

/// <summary>A capsule along the node's own y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From end to end, the round caps included.</summary>
    public float Height { get; set; } = 2f;

    internal override ConvexShape MakeShape(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return ConvexShape.Capsule(radius, Height * scale.Y / 2f - radius);
    }
}
