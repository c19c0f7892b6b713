namespace Glamora.Game.Outfits.Wearing;

/// <summary>Places an attach-point shape itself, in place of the slot's bonus scale.</summary>
public sealed class ItemTransformData : Component
{
    public Vector3 LocalPosition { get; init; }

    public Vector3 LocalScale { get; init; } = Vector3.One;

    public void SetLocalTransformData()
    {
        Node.LocalPosition = LocalPosition;
        Node.LocalScale = LocalScale;
    }
}
