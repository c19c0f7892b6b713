namespace Glamora.Game.Outfits.Drawing;

/// <summary>A part of a doll that a batch draws at its node.</summary>
public interface IBatchedPart
{
    Node Node { get; }

    /// <summary>Part of the player's own doll, which alone is drawn inside the changing cabinet.</summary>
    bool IsPlayerPart { get; }
}
