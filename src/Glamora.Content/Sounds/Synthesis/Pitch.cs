namespace Glamora.Content.Sounds.Synthesis;

/// <summary>Notes as numbers of semitones, middle C (C4) being 60, and their names such as "C#5" or "Bb4".</summary>
internal static class Pitch
{
    public static double Hertz(int note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    public static double Hertz(string name) => Hertz(Parse(name));

    /// <summary>The pitch class of a letter with its sharp or flat, 0 being C, and how many characters that took.</summary>
    public static (int Class, int Length) ParseClass(string text)
    {
        var letter = text[0] switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{text}' does not start with a note."),
        };
        return text.Length > 1 && text[1] is '#' or 'b' ? ((letter + (text[1] == '#' ? 1 : 11)) % 12, 2) : (letter, 1);
    }

    public static int Parse(string name)
    {
        var (pitchClass, length) = ParseClass(name);
        return (int.Parse(name.AsSpan(length), System.Globalization.CultureInfo.InvariantCulture) + 1) * 12 + pitchClass;
    }
}
