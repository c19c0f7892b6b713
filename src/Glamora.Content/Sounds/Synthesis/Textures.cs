namespace Glamora.Content.Sounds.Synthesis;

/// <summary>Unpitched sounds for the effects: wooden ticks, curtain swishes, sparkle, applause and whistles.</summary>
internal static class Textures
{
    /// <summary>A small wooden tick with a faint tone of <paramref name="hz"/> in it.</summary>
    public static void Tick(SoundBuffer into, int start, double hz, float level, Pan pan)
    {
        var knock = new Envelope(0.0006, 0.006, 1, 0.01);
        var tone = new Envelope(0.0008, 0.018, 1, 0.02);
        var noise = new Noise((uint)start ^ 0x9e37u);
        var filter = new Filter(hz * 1.7, 1.4f);
        for (var i = 0; !tone.Done; i++)
        {
            filter.Next(noise.Next());
            var sample = filter.Band * 1.6f * knock.Next() + 0.6f * Wave.Sine(hz * i / SoundBuffer.Rate) * tone.Next();
            into.Add(start + i, sample * level, pan);
        }
    }

    /// <summary>Air through a curtain: noise whose colour slides from one frequency to another, swelling then fading.</summary>
    public static void Swish(SoundBuffer into, int start, double seconds, double fromHz, double toHz, float level)
    {
        var frames = SoundBuffer.FramesOf(seconds);
        var noise = new Noise((uint)start ^ 0x4242u);
        // Two band passes in a row: one alone leaves a hiss far above the swish.
        var first = new Filter(fromHz, 1.1f);
        var second = new Filter(fromHz, 1.1f);
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)frames;
            if (i % 64 == 0)
            {
                var hz = fromHz * Math.Pow(toHz / fromHz, t);
                first.Tune(hz);
                second.Tune(hz);
            }

            first.Next(noise.Next());
            second.Next(first.Band);
            var swell = MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f));
            var place = -0.5f + t;
            into.Add(start + i, second.Band * 3f * swell * swell * level, Pan.At(place));
        }
    }

    /// <summary>Fine glitter high up: noise that flickers and fades.</summary>
    public static void Sparkle(SoundBuffer into, int start, double seconds, float level)
    {
        var frames = SoundBuffer.FramesOf(seconds);
        var noise = new Noise((uint)start ^ 0x1357u);
        var flicker = new Noise((uint)start ^ 0x2468u);
        var filter = new Filter(9000, 2f);
        var glint = 0f;
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)frames;
            if (i % 480 == 0)
                glint = flicker.NextUnit();
            filter.Next(noise.Next());
            var shape = MathF.Min(t * 12f, 1f) * (1f - t) * (1f - t);
            into.Add(start + i, filter.Band * glint * shape * level, Pan.At(MathF.Sin(t * 9f) * 0.6f));
        }
    }

    /// <summary>A crowd clapping: many short bursts, each at its own pitch and place, thickest in the middle.</summary>
    public static void Applause(SoundBuffer into, int start, double seconds, float claps, float level, uint seed)
    {
        var frames = SoundBuffer.FramesOf(seconds);
        var dice = new Noise(seed);
        var count = (int)(claps * seconds);
        for (var c = 0; c < count; c++)
        {
            var t = MathF.Pow(dice.NextUnit(), 1.15f);
            var swell = MathF.Min(t * 6f, 1f) * MathF.Min((1f - t) * 2.5f, 1f);
            if (dice.NextUnit() > swell)
                continue;
            var at = start + (int)(t * frames);
            Clap(into, at, 900 + 1800 * dice.NextUnit(), 0.004 + 0.008 * dice.NextUnit(),
                level * (0.4f + 0.6f * dice.NextUnit()), Pan.At(dice.Next() * 0.8f), (uint)c + seed);
        }
    }

    /// <summary>A cheerful two-finger whistle: up, a wobble, and down.</summary>
    public static void Whistle(SoundBuffer into, int start, double lowHz, double highHz, double seconds, float level, Pan pan)
    {
        var frames = SoundBuffer.FramesOf(seconds);
        var phase = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var t = i / (double)frames;
            var rise = t < 0.25 ? Math.Sin(t / 0.25 * Math.PI / 2) : t > 0.8 ? 1 - (t - 0.8) / 0.2 * 0.35 : 1;
            var hz = lowHz + (highHz - lowHz) * rise;
            hz *= 1 + 0.012 * Wave.Sine(t * seconds * 7);
            phase += hz / SoundBuffer.Rate;
            var shape = (float)(Math.Min(t / 0.05, 1) * Math.Min((1 - t) / 0.15, 1));
            into.Add(start + i, (Wave.Sine(phase) + 0.08f * Wave.Sine(phase * 2)) * shape * level, pan);
        }
    }

    private static void Clap(SoundBuffer into, int start, double hz, double decay, float level, Pan pan, uint seed)
    {
        var envelope = new Envelope(0.0007, decay, 1, 0.01);
        var noise = new Noise(seed * 7919u);
        var filter = new Filter(hz, 1.3f);
        for (var i = 0; !envelope.Done; i++)
        {
            filter.Next(noise.Next());
            into.Add(start + i, filter.Band * 2f * envelope.Next() * level, pan);
        }
    }
}
