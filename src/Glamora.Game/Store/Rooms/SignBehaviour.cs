namespace Glamora.Game.Store.Rooms;

/// <summary>The sign over a room that tells which department it is, with any placards that repeat it inside the room.</summary>
public sealed class SignBehaviour : Component
{
    /// <summary>Pictures elsewhere in the room that show the same sign, such as placards over the racks on its far wall.</summary>
    public IReadOnlyList<SpriteRenderer> Placards { get; init; } = [];

    public void Initialize(Texture sprite, Color color)
    {
        if (Node.FindInChildren<SpriteRenderer>(includeInactive: true) is { } renderer)
        {
            renderer.Texture = sprite;
            renderer.Color = color;
        }

        foreach (var placard in Placards)
        {
            placard.Texture = sprite;
            placard.Color = color;
        }

        Node.Rotation = Quaternion.Identity;
    }
}
