namespace Glamora.Game.Menus.Decks;

/// <summary>
/// One loop of an emoji's movement, as offsets from its rest pose over a period. Each part follows a sine over the loop:
/// the bounce is a hop (only upwards), the others swing both ways.
/// </summary>
public sealed record EmojiMotion
{
    /// <summary>Seconds per loop.</summary>
    public float Period { get; init; } = 1f;

    /// <summary>Design units of the hop.</summary>
    public float Bounce { get; init; }

    /// <summary>Degrees either way.</summary>
    public float Tilt { get; init; }

    /// <summary>Fraction of the size added and taken away, as in a beat.</summary>
    public float Pulse { get; init; }

    /// <summary>Design units from side to side.</summary>
    public float Shake { get; init; }

    /// <summary>Whole turns per loop.</summary>
    public float Spins { get; init; }
}
