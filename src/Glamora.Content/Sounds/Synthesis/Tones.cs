namespace Glamora.Content.Sounds.Synthesis;

/// <summary>
/// The pitched instruments: plucks, bells, keys, mallets, a pad and a soft horn. Each adds one note into a buffer at a
/// frame, for <c>hold</c> seconds plus its own ring.
/// </summary>
internal static class Tones
{
    private const int MostPartials = 6;

    private static readonly Timbre Warm = new([1f, 0.3f, 0.12f, 0.05f]);

    /// <summary>A plucked string: its upper harmonics die faster than the body of the note.</summary>
    public static void Pluck(SoundBuffer into, int start, double hz, double hold, float level, Pan pan,
        double decay = 0.7, float brightness = 0.5f)
    {
        var shine = Timbre.Plucked(brightness, 2, MostPartials);
        var body = 1.6f;
        var sheen = 1.6f;
        var bodyFall = (float)Math.Exp(-1 / (decay * SoundBuffer.Rate));
        var sheenFall = (float)Math.Exp(-3.4 / (decay * SoundBuffer.Rate));
        var envelope = new Envelope(0.003, 0, hold, 0.06);
        var step = hz / SoundBuffer.Rate;
        for (var i = 0; !envelope.Done && body > 2e-3f; i++)
        {
            var phase = step * i;
            var sample = body * Wave.Sine(phase) + sheen * shine.At(phase);
            into.Add(start + i, sample * envelope.Next() * level, pan);
            body *= bodyFall;
            sheen *= sheenFall;
        }
    }

    /// <summary>A struck bell: one tone bending another, the bend fading quicker than the ring. It is damped after
    /// <c>hold</c>; a long hold lets it ring out.</summary>
    public static void Bell(SoundBuffer into, int start, double hz, double hold, float level, Pan pan,
        double ratio = 3.5, float bend = 0.3f, double decay = 1.2)
    {
        var envelope = new Envelope(0.002, decay, hold, 0.2);
        var bendFall = (float)Math.Exp(-1.0 / (decay * 0.25 * SoundBuffer.Rate));
        var step = hz / SoundBuffer.Rate;
        for (var i = 0; !envelope.Done; i++)
        {
            var modulator = Wave.Sine(step * ratio * i);
            into.Add(start + i, Wave.Sine(step * i + bend * modulator) * envelope.Next() * level, pan);
            bend *= bendFall;
        }
    }

    /// <summary>A glockenspiel bar: the bar's own uneven partials, the upper ones short.</summary>
    public static void Glock(SoundBuffer into, int start, double hz, double hold, float level, Pan pan, double decay = 1.0)
    {
        var envelope = new Envelope(0.0015, decay, hold, 0.2);
        var second = 0.4f;
        var third = 0.18f;
        var secondFall = (float)Math.Exp(-1.0 / (decay * 0.3 * SoundBuffer.Rate));
        var thirdFall = (float)Math.Exp(-1.0 / (decay * 0.1 * SoundBuffer.Rate));
        var step = hz / SoundBuffer.Rate;
        for (var i = 0; !envelope.Done; i++)
        {
            var phase = step * i;
            var sample = Wave.Sine(phase) + second * Wave.Sine(phase * 2.76) + third * Wave.Sine(phase * 5.4);
            into.Add(start + i, sample * envelope.Next() * level, pan);
            second *= secondFall;
            third *= thirdFall;
        }
    }

    /// <summary>An electric piano: round, with a little bark at the start of each note.</summary>
    public static void Keys(SoundBuffer into, int start, double hz, double hold, float level, Pan pan)
    {
        var envelope = new Envelope(0.004, 1.6, hold, 0.08);
        var bend = 0.22f;
        var bendFall = (float)Math.Exp(-1.0 / (0.3 * SoundBuffer.Rate));
        var step = hz / SoundBuffer.Rate;
        for (var i = 0; !envelope.Done; i++)
        {
            var phase = step * i;
            var sample = Wave.Sine(phase + (0.04f + bend) * Wave.Sine(phase));
            into.Add(start + i, sample * envelope.Next() * level, pan);
            bend *= bendFall;
        }
    }

    /// <summary>A marimba: a warm wooden tone over a quick knock four times higher.</summary>
    public static void Marimba(SoundBuffer into, int start, double hz, double hold, float level, Pan pan)
    {
        var envelope = new Envelope(0.001, 0.38, hold + 0.3, 0.1);
        var knock = 0.3f;
        var knockFall = (float)Math.Exp(-1.0 / (0.03 * SoundBuffer.Rate));
        var step = hz / SoundBuffer.Rate;
        for (var i = 0; !envelope.Done; i++)
        {
            var phase = step * i;
            var sample = Wave.Sine(phase) + knock * Wave.Sine(phase * 3.93);
            into.Add(start + i, sample * envelope.Next() * level, pan);
            knock *= knockFall;
        }
    }

    /// <summary>A soft pad: two voices a hair apart, slow to rise and slow to let go.</summary>
    public static void Pad(SoundBuffer into, int start, double hz, double hold, float level, Pan pan)
    {
        var envelope = new Envelope(0.3, 0, hold, 0.18);
        var low = hz * 0.997 / SoundBuffer.Rate;
        var high = hz * 1.003 / SoundBuffer.Rate;
        for (var i = 0; !envelope.Done; i++)
        {
            var sample = Warm.At(low * i) + Warm.At(high * i + 0.37);
            into.Add(start + i, sample * 0.5f * envelope.Next() * level, pan);
        }
    }

    /// <summary>A soft horn: it opens brighter than it settles, with a late, slight vibrato.</summary>
    public static void Horn(SoundBuffer into, int start, double hz, double hold, float level, Pan pan)
    {
        var envelope = new Envelope(0.025, 2.5, hold, 0.07);
        var step = hz / SoundBuffer.Rate;
        var phase = 0.0;
        for (var i = 0; !envelope.Done; i++)
        {
            var t = i / (double)SoundBuffer.Rate;
            var vibrato = t > 0.2 ? 1 + 0.003 * Wave.Sine(t * 5.2) * Math.Min((t - 0.2) * 4, 1) : 1;
            phase += step * vibrato;
            var brightness = 0.3f + 0.25f * MathF.Exp(-(float)t / 0.08f);
            var sample = 0f;
            var amp = 1f;
            for (var n = 1; n <= 6; n++)
            {
                sample += amp / n * Wave.Sine(phase * n);
                amp *= brightness * 1.6f;
            }

            into.Add(start + i, sample * 0.6f * envelope.Next() * level, pan);
        }
    }
}
