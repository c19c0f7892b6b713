namespace Glamora.Content.Sounds.Music;

/// <summary>The game's four loops, each sixteen bars.</summary>
internal static class Songs
{
    /// <summary>The menu: a bright, bouncing glockenspiel over off-beat keys, in C.</summary>
    public static readonly Song Menu = new()
    {
        Name = "MainMenuMusic",
        Tempo = 120,
        Chords = "C Am7 Fmaj7 G C Am7 Dm7 G7 Fmaj7 G Em7 Am7 Fmaj7 Em7/A7 Dm7 G7sus4/G7",
        Tune = """
            G5:2 E5:2 G5:2 C6:4 B5:2 A5:2 G5:2   E5:4 A5:4 G5:6 r:2
            F5:2 A5:2 C6:2 E6:4 D6:2 C6:2 A5:2   B5:4 D6:4 G5:8
            G5:2 E5:2 G5:2 C6:4 B5:2 A5:2 G5:2   C6:4 E6:4 G6:4 E6:4
            A5:2 C6:2 F6:4 E6:2 D6:2 C6:4        B5:4 D6:2 C6:2 B5:8
            A5:4 C6:4 F6:4 E6:4                  D6:4 B5:4 G5:6 r:2
            G5:2 B5:2 E6:4 D6:2 B5:2 G5:4        A5:6 C6:2 E6:8
            F6:2 E6:2 C6:4 A5:2 C6:2 F6:4        E6:4 G6:4 C#6:4 E6:4
            D6:2 C6:2 A5:2 F5:2 A5:4 C6:4        D6:4 C6:4 B5:4 G5:4
            """,
        Lead = Lead.Glock,
        Bass = "R-..R-5-R-..5-8-",
        Comping = "..x-..x-..x-..x-",
        Kick = "x.......x.......",
        Clap = "....x.......x...",
        Hat = "..x...x...x...x.",
        Shaker = "x.o.x.o.x.o.x.o.",
        Fill = "....x.......x.xx",
    };

    /// <summary>The store: a quick marimba over a pulsing bass and a plucked arpeggio, in D.</summary>
    public static readonly Song Game = new()
    {
        Name = "MainGameMusic",
        Tempo = 128,
        Chords = "D A Bm G D A G A Bm G D A Em7 G Asus4 A7",
        Tune = """
            F#5:2 A5:2 r:2 A5:2 B5:2 A5:2 F#5:4   E5:2 A5:2 r:2 A5:2 C#6:2 B5:2 A5:4
            D6:3 C#6:3 B5:2 F#5:4 B5:4            A5:2 G5:2 F#5:2 G5:2 B5:4 A5:4
            F#5:2 A5:2 r:2 A5:2 B5:2 A5:2 F#5:4   E5:2 A5:2 r:2 A5:2 C#6:2 E6:2 D6:2 C#6:2
            B5:3 D6:3 B5:2 G5:4 B5:4              A5:4 C#6:4 E6:8
            F#6:4 D6:2 B5:2 F#5:4 B5:4            G5:2 B5:2 D6:2 G6:2 F#6:4 D6:4
            F#6:2 E6:2 D6:2 A5:2 F#5:4 A5:4       E6:3 C#6:3 A5:2 E5:8
            G5:2 B5:2 E6:2 D6:2 B5:2 G5:2 E5:4    D6:2 B5:2 G5:2 B5:2 D6:4 G6:4
            E6:2 D6:2 r:2 D6:2 E6:2 D6:2 A5:4     C#6:4 E6:4 G6:4 E6:4
            """,
        Lead = Lead.Marimba,
        TuneLevel = 0.55f,
        Bass = "R-R-R-R-R-R-5-8-",
        Arpeggio = "0121012101210121",
        Pad = true,
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Hat = "o.x.o.x.o.x.o.x.",
        Shaker = "xoooxoooxoooxooo",
        Fill = "....x...x.x.xxxx",
    };

    /// <summary>The stories: a slow, warm bell over a pad and a gentle arpeggio, in F.</summary>
    public static readonly Song Story = new()
    {
        Name = "StoryGameMusic",
        Tempo = 96,
        Chords = "Fmaj7 Dm7 Gm7 C7 Fmaj7 Am7 Bbmaj7 C Dm7 Am7 Bbmaj7 Fmaj7 Gm7 Am7 Bbmaj7 C7sus4/C7",
        Tune = """
            A5:6 G5:2 F5:4 C5:4     D5:4 F5:4 A5:6 r:2
            Bb5:6 A5:2 G5:4 D5:4    E5:4 G5:4 C6:8
            A5:6 G5:2 F5:4 A5:4     C6:6 A5:2 G5:4 E5:4
            D6:4 C6:2 A5:2 F5:8     G5:4 E5:4 C5:6 r:2
            F5:4 A5:4 D6:6 C6:2     C6:4 E6:4 A5:8
            D6:6 C6:2 Bb5:4 A5:4    A5:4 C6:4 F5:8
            Bb5:4 D6:4 F6:4 D6:4    C6:4 E6:4 G6:4 E6:4
            F6:6 D6:2 C6:4 A5:4     G5:4 F5:4 E5:4 G5:4
            """,
        Lead = Lead.Bell,
        TuneLevel = 0.45f,
        Bass = "R-------5---R---",
        Arpeggio = "0.1.2.3.2.1.2.1.",
        Pad = true,
        Kick = "x.......x.......",
        Snare = "........o.......",
        Shaker = "..o...x...o...x.",
    };

    /// <summary>The podium: a soft horn fanfare over marching keys and a full, light kit, in G.</summary>
    public static readonly Song Podium = new()
    {
        Name = "PodiumMusic",
        Tempo = 120,
        Chords = "G C D G Em C A7 D7 G Bm C G Am7 D D7sus4 D7",
        Tune = """
            D5:2 G5:2 B5:2 D6:6 B5:2 D6:2       E6:4 C6:4 G5:8
            F#5:2 A5:2 D6:2 F#6:6 E6:2 D6:2     D6:4 B5:4 G5:8
            E5:2 G5:2 B5:2 E6:6 D6:2 B5:2       C6:4 E6:4 G6:8
            G6:2 E6:2 C#6:2 A5:6 C#6:2 E6:2     F#6:4 E6:2 D6:2 C6:4 A5:4
            D5:2 G5:2 B5:2 D6:6 B5:2 D6:2       F#6:4 D6:4 B5:8
            E6:2 G6:2 E6:2 C6:6 D6:2 E6:2       D6:4 B5:4 G5:8
            C6:2 E6:2 G6:2 E6:6 C6:2 A5:2       F#6:4 A6:4 F#6:4 D6:4
            E6:4 D6:4 C6:4 A5:4                 F#6:2 E6:2 D6:2 C6:2 A5:4 F#5:4
            """,
        Lead = Lead.Horn,
        TuneLevel = 0.5f,
        Bass = "R-.RR-5-R-.R5-8-",
        Comping = "x-.x..x-x-.x..x-",
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Clap = "....x.......x...",
        Hat = "x.x.x.x.x.x.x.x.",
        Shaker = "oooxoooxoooxooox",
        Fill = "....x...xoxoxxxx",
    };
}
