namespace Glamora.Content.Sounds.Music;

/// <summary>
/// A loop written as a lead sheet. A bar has 16 steps. Patterns repeat through the song: 'x' strikes, 'o' strikes
/// softly, '-' holds the note before, '.' is silent. The bass names chord tones ('R' root, '3', '5', '8' octave), the
/// arpeggio names notes of the voicing by number (0 the lowest), and the tune is names with lengths in steps
/// ("E5:4 r:2"), its bars run together.
/// </summary>
internal sealed record Song
{
    public required string Name { get; init; }

    /// <summary>Beats a minute; a beat must be a whole number of sixteenths of frames.</summary>
    public required int Tempo { get; init; }

    /// <summary>One chord a bar; "Dm7/G7" shares a bar equally.</summary>
    public required string Chords { get; init; }

    public required string Tune { get; init; }
    public required Lead Lead { get; init; }
    public required string Bass { get; init; }

    /// <summary>The electric piano's rhythm, or none.</summary>
    public string? Comping { get; init; }

    public string? Arpeggio { get; init; }

    /// <summary>A soft pad holds each chord.</summary>
    public bool Pad { get; init; }

    public string Kick { get; init; } = "";
    public string Snare { get; init; } = "";
    public string Clap { get; init; } = "";
    public string Hat { get; init; } = "";
    public string Shaker { get; init; } = "";

    /// <summary>Takes the snare's place in every eighth bar.</summary>
    public string Fill { get; init; } = "";

    public float TuneLevel { get; init; } = 0.5f;
}
