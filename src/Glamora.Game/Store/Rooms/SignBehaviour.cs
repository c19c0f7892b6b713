namespace Glamora.Game.Store.Rooms;

/// <summary>The sign over a room that tells which department it is.</summary>
public sealed class SignBehaviour : Component
{
    public void Initialize(Texture sprite, Color color)
    {
        if (Node.FindInChildren<SpriteRenderer>(includeInactive: true) is { } renderer)
        {
            renderer.Texture = sprite;
            renderer.Color = color;
        }

        Node.Rotation = Quaternion.Identity;
    }
}
