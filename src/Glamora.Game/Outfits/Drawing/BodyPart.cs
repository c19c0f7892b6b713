namespace Glamora.Game.Outfits.Drawing;

/// <summary>A bare skin part of a doll. Its node carries the part's <see cref="MeshRenderer"/>, whose texture is the skin.</summary>
public sealed class BodyPart : Component, IBatchedPart
{
    public required BodyPartType BodyPartType { get; init; }

    /// <summary>Part of the player's own doll, which alone is drawn inside the changing cabinet.</summary>
    public bool IsPlayerPart { get; init; }
}
