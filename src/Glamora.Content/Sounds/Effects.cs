using Glamora.Content.Sounds.Synthesis;

namespace Glamora.Content.Sounds;

/// <summary>The one-shot sounds, each built from plucks, bells and shaped noise, with a little room around them.</summary>
internal static class Effects
{
    private const double Tail = 0.9;

    public static AudioClip Make(OneShotSoundType type) => type switch
    {
        OneShotSoundType.Test => Test(),
        OneShotSoundType.TabSwitch => TabSwitch(),
        OneShotSoundType.FortuneWheel => FortuneWheel(),
        OneShotSoundType.FortuneWheelShort => FortuneWheelShort(),
        OneShotSoundType.TakeItem => TakeItem(),
        OneShotSoundType.CabinIn => CabinIn(),
        OneShotSoundType.CabinOut => CabinOut(),
        OneShotSoundType.CountDown => CountDown(),
        OneShotSoundType.CheeringForRivals => Cheering(forPlayer: false),
        OneShotSoundType.CheeringForPlayer => Cheering(forPlayer: true),
        OneShotSoundType.GiveRating => GiveRating(),
        OneShotSoundType.TakeRating1 => TakeRating(1),
        OneShotSoundType.TakeRating2 => TakeRating(2),
        OneShotSoundType.TakeRating3 => TakeRating(3),
        OneShotSoundType.TakeRating4 => TakeRating(4),
        OneShotSoundType.DyeHair => DyeHair(),
        OneShotSoundType.PhotoTaken => PhotoTaken(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such sound."),
    };

    private static int At(double seconds) => SoundBuffer.FramesOf(seconds);

    private static SoundBuffer Space(double seconds) => new(At(seconds + Tail));

    private static AudioClip Finish(SoundBuffer buffer, OneShotSoundType type, float peak, float room = 0.18f)
    {
        Reverb.Apply(buffer, room);
        buffer.Normalise(peak);
        return buffer.ToClip(type.ToString());
    }

    /// <summary>Two notes of a chime, to try the speakers.</summary>
    private static AudioClip Test()
    {
        var buffer = Space(0.8);
        Tones.Glock(buffer, 0, Pitch.Hertz("C6"), 0.2, 0.6f, Pan.At(-0.2f));
        Tones.Glock(buffer, At(0.14), Pitch.Hertz("G6"), 0.3, 0.6f, Pan.At(0.2f));
        return Finish(buffer, OneShotSoundType.Test, 0.6f);
    }

    /// <summary>A light wooden knock with a marimba note: a page turned in a shop's catalogue.</summary>
    private static AudioClip TabSwitch()
    {
        var buffer = Space(0.25);
        Textures.Tick(buffer, 0, 1600, 0.35f, Pan.Centre);
        Tones.Marimba(buffer, 0, Pitch.Hertz("G5"), 0.05, 0.7f, Pan.Centre);
        Tones.Marimba(buffer, At(0.045), Pitch.Hertz("D6"), 0.05, 0.45f, Pan.At(0.15f));
        return Finish(buffer, OneShotSoundType.TabSwitch, 0.5f, room: 0.1f);
    }

    /// <summary>A prize wheel's pawl clicking over its pegs, slowing, then a chime on the winner.</summary>
    private static AudioClip FortuneWheel()
    {
        var buffer = Space(3.4);
        var time = 0.0;
        var gap = 0.045;
        var click = 0;
        while (time < 2.6)
        {
            Textures.Tick(buffer, At(time), click % 2 == 0 ? 2100 : 1900, 0.5f, Pan.At(MathF.Sin(click * 0.7f) * 0.3f));
            time += gap;
            gap *= 1.055;
            click++;
        }

        foreach (var (note, delay) in new[] { ("C6", 0.0), ("E6", 0.06), ("G6", 0.12), ("C7", 0.18) })
            Tones.Glock(buffer, At(time + 0.1 + delay), Pitch.Hertz(note), 0.4, 0.5f, Pan.At(0.1f));
        return Finish(buffer, OneShotSoundType.FortuneWheel, 0.6f);
    }

    /// <summary>One click of the wheel as a card passes: short, since the cards pass quickly and a click cuts the last.</summary>
    private static AudioClip FortuneWheelShort()
    {
        var buffer = new SoundBuffer(At(0.15));
        Textures.Tick(buffer, 0, 2000, 0.6f, Pan.Centre);
        Tones.Bell(buffer, 0, Pitch.Hertz("E7"), 0.01, 0.06f, Pan.Centre, ratio: 2.0, bend: 0.1f, decay: 0.025);
        buffer.Normalise(0.42f);
        return buffer.ToClip(nameof(OneShotSoundType.FortuneWheelShort));
    }

    /// <summary>A garment lifted off the rack: a soft swish and a happy upward pair of notes.</summary>
    private static AudioClip TakeItem()
    {
        var buffer = Space(0.5);
        Textures.Swish(buffer, 0, 0.16, 1800, 5200, 0.25f);
        Tones.Pluck(buffer, At(0.01), Pitch.Hertz("E5"), 0.08, 0.4f, Pan.At(-0.1f), decay: 0.25, brightness: 0.6f);
        Tones.Glock(buffer, At(0.02), Pitch.Hertz("E6"), 0.1, 0.55f, Pan.At(-0.1f), decay: 0.35);
        Tones.Glock(buffer, At(0.09), Pitch.Hertz("B6"), 0.2, 0.6f, Pan.At(0.15f), decay: 0.45);
        return Finish(buffer, OneShotSoundType.TakeItem, 0.65f);
    }

    /// <summary>Into the changing room: the curtain swept shut and its rings knocking on the rail.</summary>
    private static AudioClip CabinIn()
    {
        var buffer = Space(0.7);
        Textures.Swish(buffer, 0, 0.42, 700, 2600, 0.7f);
        foreach (var (delay, hz) in new[] { (0.32, 2350.0), (0.36, 2630.0), (0.39, 2480.0) })
            Tones.Bell(buffer, At(delay), hz, 0.01, 0.12f, Pan.At(0.4f), ratio: 1.41, bend: 0.3f, decay: 0.09);
        Drums.Kick(buffer, At(0.4), 0.18f, Pan.At(0.3f));
        return Finish(buffer, OneShotSoundType.CabinIn, 0.6f);
    }

    /// <summary>Out of the changing room: the curtain swept open, then a rising sparkle for the new look.</summary>
    private static AudioClip CabinOut()
    {
        var buffer = Space(1.1);
        Textures.Swish(buffer, 0, 0.38, 2800, 800, 0.6f);
        var notes = new[] { "C6", "E6", "G6", "C7" };
        for (var i = 0; i < notes.Length; i++)
            Tones.Glock(buffer, At(0.3 + 0.055 * i), Pitch.Hertz(notes[i]), 0.2, 0.45f, Pan.At(-0.3f + 0.2f * i), decay: 0.7);
        Textures.Sparkle(buffer, At(0.32), 0.7, 0.12f);
        return Finish(buffer, OneShotSoundType.CabinOut, 0.65f);
    }

    /// <summary>Three, two, one: a round beep each second, then a bright chord as time runs out.</summary>
    private static AudioClip CountDown()
    {
        var buffer = Space(4);
        for (var second = 0; second < 3; second++)
            Tones.Bell(buffer, At(second), Pitch.Hertz("A5"), 0.12, 0.5f, Pan.Centre, ratio: 2.0, bend: 0.12f, decay: 0.22);
        foreach (var note in new[] { "A5", "E6", "A6", "C#7" })
            Tones.Bell(buffer, At(3), Pitch.Hertz(note), 0.6, 0.3f, Pan.Centre, ratio: 2.0, bend: 0.15f, decay: 0.55);
        return Finish(buffer, OneShotSoundType.CountDown, 0.6f);
    }

    /// <summary>The audience applauds a model; for the player they also whistle and cheer louder and longer.</summary>
    private static AudioClip Cheering(bool forPlayer)
    {
        var seconds = forPlayer ? 3.0 : 2.2;
        var buffer = Space(seconds);
        Textures.Applause(buffer, 0, seconds, claps: forPlayer ? 420 : 260, 0.3f, seed: forPlayer ? 11u : 7u);
        if (forPlayer)
        {
            Textures.Whistle(buffer, At(0.15), 1500, 2500, 0.6, 0.16f, Pan.At(-0.5f));
            Textures.Whistle(buffer, At(0.9), 1700, 2800, 0.5, 0.12f, Pan.At(0.55f));
            Textures.Whistle(buffer, At(1.7), 1400, 2300, 0.7, 0.1f, Pan.At(-0.2f));
            foreach (var (note, delay) in new[] { ("G5", 0.0), ("C6", 0.07), ("E6", 0.14), ("G6", 0.21) })
                Tones.Glock(buffer, At(delay), Pitch.Hertz(note), 0.3, 0.22f, Pan.At(0.1f), decay: 0.8);
        }
        else
            Textures.Whistle(buffer, At(0.4), 1500, 2300, 0.45, 0.08f, Pan.At(0.4f));

        return Finish(buffer, forPlayer ? OneShotSoundType.CheeringForPlayer : OneShotSoundType.CheeringForRivals,
            forPlayer ? 0.62f : 0.52f, room: 0.3f);
    }

    /// <summary>The player's stars handed out: a quick glittering run upwards.</summary>
    private static AudioClip GiveRating()
    {
        var buffer = Space(0.8);
        var notes = new[] { "G5", "C6", "E6", "G6", "C7" };
        for (var i = 0; i < notes.Length; i++)
            Tones.Glock(buffer, At(0.04 * i), Pitch.Hertz(notes[i]), 0.15, 0.4f + 0.05f * i, Pan.At(-0.4f + 0.2f * i), decay: 0.6);
        Textures.Sparkle(buffer, At(0.1), 0.6, 0.1f);
        return Finish(buffer, OneShotSoundType.GiveRating, 0.6f);
    }

    /// <summary>A vote for the player: a two-note ding that climbs with each card, the fourth and later the fullest.</summary>
    private static AudioClip TakeRating(int card)
    {
        var (low, high) = card switch
        {
            1 => ("A5", "E6"),
            2 => ("B5", "F#6"),
            3 => ("C#6", "G#6"),
            _ => ("E6", "A6"),
        };
        var buffer = Space(0.9);
        Tones.Bell(buffer, 0, Pitch.Hertz(low), 0.1, 0.45f, Pan.At(-0.1f), ratio: 3.5, bend: 0.18f, decay: 0.5);
        Tones.Glock(buffer, At(0.08), Pitch.Hertz(high), 0.3, 0.55f, Pan.At(0.1f), decay: 0.8);
        if (card >= 4)
        {
            Tones.Glock(buffer, At(0.16), Pitch.Hertz("C#7"), 0.3, 0.4f, Pan.At(0.25f), decay: 0.8);
            Textures.Sparkle(buffer, At(0.1), 0.6, 0.1f);
        }

        var type = card switch
        {
            1 => OneShotSoundType.TakeRating1,
            2 => OneShotSoundType.TakeRating2,
            3 => OneShotSoundType.TakeRating3,
            _ => OneShotSoundType.TakeRating4,
        };
        return Finish(buffer, type, 0.6f);
    }

    /// <summary>A swirl of colour: a fast harp-like run up a five-note scale over a shimmer.</summary>
    private static AudioClip DyeHair()
    {
        var buffer = Space(0.9);
        var scale = new[] { "C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6", "C7" };
        for (var i = 0; i < scale.Length; i++)
        {
            var place = MathF.Sin(i * 0.8f) * 0.5f;
            Tones.Pluck(buffer, At(0.028 * i), Pitch.Hertz(scale[i]), 0.06, 0.3f, Pan.At(place), decay: 0.35, brightness: 0.55f);
        }

        Textures.Sparkle(buffer, 0, 0.85, 0.18f);
        Tones.Glock(buffer, At(0.3), Pitch.Hertz("E7"), 0.3, 0.25f, Pan.At(0.2f), decay: 0.6);
        return Finish(buffer, OneShotSoundType.DyeHair, 0.6f, room: 0.25f);
    }

    /// <summary>A camera's shutter, open and shut, then a tiny glint for the flash.</summary>
    private static AudioClip PhotoTaken()
    {
        var buffer = Space(0.4);
        Textures.Tick(buffer, 0, 2600, 0.8f, Pan.Centre);
        Drums.Kick(buffer, 0, 0.15f, Pan.Centre);
        Textures.Tick(buffer, At(0.065), 1900, 0.7f, Pan.Centre);
        Textures.Sparkle(buffer, At(0.09), 0.3, 0.12f);
        Tones.Glock(buffer, At(0.1), Pitch.Hertz("E7"), 0.1, 0.15f, Pan.At(0.2f), decay: 0.3);
        return Finish(buffer, OneShotSoundType.PhotoTaken, 0.6f, room: 0.1f);
    }
}
