using Glamora.Content.Sounds.Synthesis;

namespace Glamora.Content.Sounds.Music;

/// <summary>A chord named as on a lead sheet ("C", "Am7", "Fmaj7", "G7sus4") and voiced close around middle C.</summary>
internal sealed class Chord
{
    private static readonly (string Suffix, int[] Steps)[] Kinds =
    [
        ("maj7", [0, 4, 7, 11]),
        ("m7", [0, 3, 7, 10]),
        ("7sus4", [0, 5, 7, 10]),
        ("sus4", [0, 5, 7]),
        ("add9", [0, 4, 7, 14]),
        ("7", [0, 4, 7, 10]),
        ("6", [0, 4, 7, 9]),
        ("m", [0, 3, 7]),
        ("", [0, 4, 7]),
    ];

    private Chord(string name, int root, int[] steps)
    {
        Name = name;
        Root = root;
        var notes = new int[steps.Length];
        for (var i = 0; i < steps.Length; i++)
            notes[i] = Near((root + steps[i]) % 12, 64);
        Array.Sort(notes);
        Notes = notes;
        Bass = Near(root, 44);
        Third = steps[1];
    }

    public string Name { get; }

    /// <summary>The pitch class of the root.</summary>
    public int Root { get; }

    /// <summary>The voicing, low to high, within an octave of E4.</summary>
    public IReadOnlyList<int> Notes { get; }

    /// <summary>The root between D2 and C#3.</summary>
    public int Bass { get; }

    /// <summary>Semitones from the root to the chord's third (or its fourth, when suspended).</summary>
    public int Third { get; }

    public static Chord Parse(string name)
    {
        var (root, length) = Pitch.ParseClass(name);
        var suffix = name[length..];
        foreach (var (kind, steps) in Kinds)
        {
            if (suffix == kind)
                return new Chord(name, root, steps);
        }

        throw new FormatException($"'{name}' is no chord that the music knows.");
    }

    public override string ToString() => Name;

    /// <summary>The note of a pitch class nearest to <paramref name="centre"/>, from six below to five above.</summary>
    private static int Near(int pitchClass, int centre)
    {
        var note = centre - 6 + ((pitchClass - (centre - 6)) % 12 + 12) % 12;
        return note;
    }
}
