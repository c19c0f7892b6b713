namespace Glamora.Content.Sounds.Synthesis;

/// <summary>A light kit: everything but the kick is shaped noise, seeded by its frame so each hit differs a little.</summary>
internal static class Drums
{
    public static void Kick(SoundBuffer into, int start, float level, Pan pan)
    {
        var envelope = new Envelope(0.0015, 0.16, 1, 0.05);
        var phase = 0.0;
        for (var i = 0; !envelope.Done; i++)
        {
            var t = i / (double)SoundBuffer.Rate;
            phase += (46 + 80 * Math.Exp(-t / 0.035)) / SoundBuffer.Rate;
            into.Add(start + i, Wave.Sine(phase) * envelope.Next() * level, pan);
        }
    }

    public static void Snare(SoundBuffer into, int start, float level, Pan pan)
    {
        var body = new Envelope(0.001, 0.05, 1, 0.05);
        var rattle = new Envelope(0.001, 0.11, 1, 0.05);
        var noise = new Noise((uint)start ^ 0x5a5au);
        var filter = new Filter(2300, 0.8f);
        for (var i = 0; !rattle.Done; i++)
        {
            filter.Next(noise.Next());
            var sample = 0.45f * Wave.Sine(185.0 * i / SoundBuffer.Rate) * body.Next() + filter.Band * 1.4f * rattle.Next();
            into.Add(start + i, sample * level, pan);
        }
    }

    /// <param name="open">Rings longer, as a hat left open.</param>
    public static void Hat(SoundBuffer into, int start, float level, Pan pan, bool open = false)
    {
        var envelope = new Envelope(0.0008, open ? 0.11 : 0.028, 1, 0.03);
        var noise = new Noise((uint)start ^ 0x1234u);
        var filter = new Filter(8500, 0.9f);
        for (var i = 0; !envelope.Done; i++)
        {
            filter.Next(noise.Next());
            into.Add(start + i, filter.High * envelope.Next() * level, pan);
        }
    }

    /// <summary>A shaker: noise that swells for a moment before it falls.</summary>
    public static void Shaker(SoundBuffer into, int start, float level, Pan pan)
    {
        var envelope = new Envelope(0.014, 0.04, 1, 0.03);
        var noise = new Noise((uint)start ^ 0x7777u);
        var filter = new Filter(5800, 1.2f);
        for (var i = 0; !envelope.Done; i++)
        {
            filter.Next(noise.Next());
            into.Add(start + i, filter.Band * 1.5f * envelope.Next() * level, pan);
        }
    }

    /// <summary>A hand clap: three quick bursts, then a short room.</summary>
    public static void Clap(SoundBuffer into, int start, float level, Pan pan)
    {
        var noise = new Noise((uint)start ^ 0x3c3cu);
        var filter = new Filter(1500, 1.1f);
        var frames = SoundBuffer.FramesOf(0.4);
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)SoundBuffer.Rate;
            var burst = t < 0.03f ? MathF.Exp(-(t % 0.01f) / 0.003f) : 0f;
            var tail = t >= 0.02f ? MathF.Exp(-(t - 0.02f) / 0.08f) : 0f;
            var rise = MathF.Min(t / 0.0008f, 1f);
            filter.Next(noise.Next());
            into.Add(start + i, filter.Band * 2f * rise * MathF.Max(burst, tail) * level, pan);
        }
    }
}
