namespace Glamora.Engine.Audio;

/// <summary>A sound held in memory: interleaved float samples at <see cref="SampleRate"/>, mono or stereo.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    private readonly float[] _samples;

    /// <param name="samples">Interleaved by channel, each from -1 to 1; the clip keeps the array and never changes it.</param>
    public AudioClip(string name, float[] samples, int channels = 1)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one channel or two.");
        if (samples.Length % channels != 0)
            throw new ArgumentException("The samples do not fill whole frames.", nameof(samples));
        Name = name;
        Channels = channels;
        _samples = samples;
        Frames = samples.Length / channels;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    public ReadOnlySpan<float> Samples => _samples;

    internal float[] Data => _samples;

    public override string ToString() => Name;
}
