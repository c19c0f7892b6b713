using Glamora.Content.Sounds.Synthesis;

namespace Glamora.Content.Sounds.Music;

/// <summary>Plays a <see cref="Song"/> into a seamless loop: notes that ring past the end sound again at the start.</summary>
internal static class SongRenderer
{
    public const int StepsPerBar = 16;

    /// <summary>The loudest sample of a song; the effects peak higher, so the music sits under them.</summary>
    public const float Peak = 0.28f;

    /// <summary>Bars made side by side; each part keeps room for its last notes to ring out.</summary>
    private const int BarsPerPart = 4;

    private const double RingSeconds = 5;

    public static AudioClip Render(Song song)
    {
        var framesPerBeat = AudioClip.SampleRate * 60 / song.Tempo;
        if (AudioClip.SampleRate * 60 % song.Tempo != 0 || framesPerBeat % 4 != 0)
            throw new ArgumentException($"{song.Name}: at {song.Tempo} a beat is no whole number of sixteenths.");
        var step = framesPerBeat / 4;
        var bars = song.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var tune = Notes(song, bars.Length * StepsPerBar);
        var partFrames = BarsPerPart * StepsPerBar * step;
        var parts = new SoundBuffer[(bars.Length + BarsPerPart - 1) / BarsPerPart];
        Parallel.For(0, parts.Length, p =>
        {
            parts[p] = new SoundBuffer(partFrames + SoundBuffer.FramesOf(RingSeconds));
            var first = p * BarsPerPart;
            for (var bar = first; bar < Math.Min(first + BarsPerPart, bars.Length); bar++)
                PlayBar(song, parts[p], bars[bar], bar, (bar - first) * StepsPerBar * step, step);
            foreach (var (at, hz, steps) in tune)
            {
                if (at / StepsPerBar / BarsPerPart == p)
                    Play(song, parts[p], (at - first * StepsPerBar) * step, hz, steps * step / (double)SoundBuffer.Rate);
            }
        });

        var buffer = new SoundBuffer(bars.Length * StepsPerBar * step, circular: true);
        for (var p = 0; p < parts.Length; p++)
        {
            for (var i = 0; i < parts[p].Frames; i++)
                buffer.Add(p * partFrames + i, parts[p].Left[i], parts[p].Right[i]);
        }

        Reverb.Apply(buffer, 0.3f);
        buffer.RemoveOffset();
        buffer.Normalise(Peak);
        return buffer.ToClip(song.Name);
    }

    private static void PlayBar(Song song, SoundBuffer buffer, string bar, int index, int start, int step)
    {
        var stepSeconds = step / (double)SoundBuffer.Rate;
        var chords = bar.Split('/');
        for (var s = 0; s < StepsPerBar; s++)
        {
            var chord = Chord.Parse(chords[s * chords.Length / StepsPerBar]);
            var at = start + s * step;
            var beat = s % 4 == 0 ? 1f : s % 2 == 0 ? 0.8f : 0.65f;
            if (song.Pad && s * chords.Length % StepsPerBar == 0)
                HoldPad(buffer, at, chord, StepsPerBar / chords.Length * stepSeconds);
            Comp(song, buffer, chord, index, s, at, stepSeconds);
            Walk(song, buffer, chord, index, s, at, stepSeconds);
            Arpeggiate(song, buffer, chord, index, s, at, stepSeconds);
            Beat(song, buffer, index, s, at, beat);
        }
    }

    private static void HoldPad(SoundBuffer buffer, int at, Chord chord, double seconds)
    {
        for (var i = 0; i < chord.Notes.Count; i++)
        {
            var place = chord.Notes.Count > 1 ? -0.4f + 0.8f * i / (chord.Notes.Count - 1) : 0f;
            Tones.Pad(buffer, at, Pitch.Hertz(chord.Notes[i]), seconds, 0.1f, Pan.At(place));
        }
    }

    private static void Comp(Song song, SoundBuffer buffer, Chord chord, int bar, int s, int at, double stepSeconds)
    {
        if (Strike(song.Comping, bar, s) is not { } level)
            return;
        var hold = Length(song.Comping!, bar, s) * stepSeconds;
        foreach (var note in chord.Notes)
            Tones.Keys(buffer, at, Pitch.Hertz(note), hold, 0.13f * level, Pan.At(-0.25f));
    }

    private static void Walk(Song song, SoundBuffer buffer, Chord chord, int bar, int s, int at, double stepSeconds)
    {
        var mark = Mark(song.Bass, bar, s);
        int? note = mark switch
        {
            'R' => chord.Bass,
            '3' => chord.Bass + chord.Third,
            '5' => chord.Bass + 7,
            '8' => chord.Bass + 12,
            _ => null,
        };
        if (note is null)
            return;
        var hold = Length(song.Bass, bar, s) * stepSeconds * 0.92;
        Tones.Pluck(buffer, at, Pitch.Hertz(note.Value), hold, 0.5f, Pan.Centre, decay: 0.5, brightness: 0.38f);
    }

    private static void Arpeggiate(Song song, SoundBuffer buffer, Chord chord, int bar, int s, int at, double stepSeconds)
    {
        var mark = Mark(song.Arpeggio, bar, s);
        if (mark is < '0' or > '9')
            return;
        var index = mark - '0';
        var note = chord.Notes[index % chord.Notes.Count] + 12 * (index / chord.Notes.Count + 1);
        var side = s % 2 == 0 ? 0.35f : -0.35f;
        Tones.Pluck(buffer, at, Pitch.Hertz(note), stepSeconds * 0.8, 0.12f, Pan.At(side), decay: 0.3, brightness: 0.6f);
    }

    private static void Beat(Song song, SoundBuffer buffer, int bar, int s, int at, float beat)
    {
        if (Strike(song.Kick, bar, s) is { } kick)
            Drums.Kick(buffer, at, 0.55f * kick, Pan.Centre);
        var snare = bar % 8 == 7 && song.Fill.Length > 0 ? song.Fill : song.Snare;
        if (Strike(snare, bar, s) is { } hit)
            Drums.Snare(buffer, at, 0.28f * hit, Pan.At(0.05f));
        if (Strike(song.Clap, bar, s) is { } clap)
            Drums.Clap(buffer, at, 0.22f * clap, Pan.At(-0.1f));
        if (Strike(song.Hat, bar, s) is { } hat)
            Drums.Hat(buffer, at, 0.11f * hat * beat, Pan.At(0.3f));
        if (Strike(song.Shaker, bar, s) is { } shake)
            Drums.Shaker(buffer, at, 0.09f * shake * beat, Pan.At(-0.3f));
    }

    /// <summary>The tune's notes: the step each starts on, its pitch and its length in steps.</summary>
    private static List<(int At, double Hz, int Steps)> Notes(Song song, int steps)
    {
        var notes = new List<(int, double, int)>();
        var cursor = 0;
        foreach (var token in song.Tune.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':', StringComparison.Ordinal);
            var length = int.Parse(token.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture);
            var name = token[..colon];
            if (name != "r")
                notes.Add((cursor, Pitch.Hertz(name), length));
            cursor += length;
        }

        if (cursor != steps)
            throw new FormatException($"{song.Name}: the tune lasts {cursor} steps, the chords {steps}.");
        return notes;
    }

    private static void Play(Song song, SoundBuffer buffer, int at, double hz, double hold)
    {
        var level = song.TuneLevel;
        // Bars are damped a little after their length, as a player's hand would, or the tune would blur.
        hold += 0.25;
        var pan = Pan.At(0.1f);
        switch (song.Lead)
        {
            case Lead.Glock: Tones.Glock(buffer, at, hz, hold, level * 0.8f, pan, decay: 0.8); break;
            case Lead.Bell: Tones.Bell(buffer, at, hz, hold, level * 0.8f, pan, ratio: 3.0, bend: 0.12f, decay: 1.1); break;
            case Lead.Marimba: Tones.Marimba(buffer, at, hz, hold, level, pan); break;
            case Lead.Horn: Tones.Horn(buffer, at, hz, hold * 0.95, level * 0.7f, pan); break;
        }
    }

    private static char Mark(string? pattern, int bar, int s) =>
        string.IsNullOrEmpty(pattern) ? '.' : pattern[(bar * StepsPerBar + s) % pattern.Length];

    private static float? Strike(string? pattern, int bar, int s) => Mark(pattern, bar, s) switch
    {
        'x' => 1f,
        'o' => 0.55f,
        _ => null,
    };

    /// <summary>Steps from a strike until the next mark that is not a hold.</summary>
    private static int Length(string pattern, int bar, int s)
    {
        var length = 1;
        while (length < pattern.Length && Mark(pattern, bar, s + length) == '-')
            length++;
        return length;
    }
}
