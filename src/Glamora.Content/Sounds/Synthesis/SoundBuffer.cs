namespace Glamora.Content.Sounds.Synthesis;

/// <summary>
/// Stereo samples being built. A circular buffer is a loop: what rings past its end is heard at its start, so the
/// loop joins without a seam.
/// </summary>
internal sealed class SoundBuffer(int frames, bool circular = false)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Left { get; } = new float[frames];
    public float[] Right { get; } = new float[frames];
    public int Frames => frames;
    public bool Circular => circular;

    public static int FramesOf(double seconds) => (int)Math.Round(seconds * Rate);

    public void Add(int frame, float sample, Pan pan) => Add(frame, sample * pan.Left, sample * pan.Right);

    public void Add(int frame, float left, float right)
    {
        if ((uint)frame >= (uint)frames)
        {
            if (!circular)
                return;
            frame = (frame % frames + frames) % frames;
        }

        Left[frame] += left;
        Right[frame] += right;
    }

    public float Peak()
    {
        var peak = 0f;
        for (var i = 0; i < frames; i++)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
        return peak;
    }

    /// <summary>Scales so that the loudest sample is <paramref name="peak"/>.</summary>
    public void Normalise(float peak)
    {
        var loudest = Peak();
        if (loudest <= 0f)
            return;
        var gain = peak / loudest;
        for (var i = 0; i < frames; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>Takes away any constant offset; harmless to a loop's join, since it moves every sample alike.</summary>
    public void RemoveOffset()
    {
        double left = 0, right = 0;
        for (var i = 0; i < frames; i++)
        {
            left += Left[i];
            right += Right[i];
        }

        var l = (float)(left / frames);
        var r = (float)(right / frames);
        for (var i = 0; i < frames; i++)
        {
            Left[i] -= l;
            Right[i] -= r;
        }
    }

    /// <summary>The clip up to the last sample that is heard, ending in a short fade so that it stops on silence.</summary>
    public AudioClip ToClip(string name)
    {
        var end = frames;
        if (!circular)
        {
            while (end > 1 && MathF.Abs(Left[end - 1]) < 1e-4f && MathF.Abs(Right[end - 1]) < 1e-4f)
                end--;
            var fade = Math.Min(FramesOf(0.01), end);
            for (var i = 0; i < fade; i++)
            {
                var gain = i / (float)fade;
                Left[end - 1 - i] *= gain;
                Right[end - 1 - i] *= gain;
            }
        }

        var samples = new short[end * 2];
        for (var i = 0; i < end; i++)
        {
            samples[i * 2] = AudioClip.ToStored(Left[i]);
            samples[i * 2 + 1] = AudioClip.ToStored(Right[i]);
        }

        return new AudioClip(name, samples, channels: 2);
    }
}
