namespace Glamora.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>The full size along the node's own axes.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override ConvexShape MakeShape(Vector3 scale) => ConvexShape.Box(Size * scale / 2f);
}
