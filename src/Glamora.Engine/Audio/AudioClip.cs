namespace Glamora.Engine.Audio;

/// <summary>
/// A sound held in memory: interleaved samples at <see cref="SampleRate"/>, mono or stereo, kept as 16-bit whole numbers,
/// which the ear cannot tell from the levels they were made from and which take half the room.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    /// <summary>The stored value of a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>A stored value times this is its level.</summary>
    internal const float LevelPerStep = 1f / FullScale;

    private readonly short[] _samples;

    /// <param name="samples">Interleaved by channel, each from -1 to 1; louder ones are held at full scale.</param>
    public AudioClip(string name, float[] samples, int channels = 1)
        : this(name, Store(samples), channels)
    {
    }

    /// <param name="samples">Interleaved by channel, with <see cref="FullScale"/> for a level of 1; the clip keeps the
    /// array and never changes it.</param>
    public AudioClip(string name, short[] samples, int channels = 1)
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

    /// <summary>The samples as stored, <see cref="FullScale"/> for a level of 1.</summary>
    public ReadOnlySpan<short> Samples => _samples;

    internal short[] Data => _samples;

    /// <summary>The stored value of a level, rounded; a level beyond -1 to 1 is held at full scale, and one that is no
    /// number is silence.</summary>
    public static short ToStored(float level) =>
        float.IsNaN(level) ? (short)0 : (short)MathF.Round(Math.Clamp(level, -1f, 1f) * FullScale);

    /// <summary>The samples as levels from -1 to 1, in a new array: for checks and files, not for playing.</summary>
    public float[] CopyLevels()
    {
        var levels = new float[_samples.Length];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = _samples[i] * LevelPerStep;
        return levels;
    }

    public override string ToString() => Name;

    private static short[] Store(float[] levels)
    {
        var stored = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
            stored[i] = ToStored(levels[i]);
        return stored;
    }
}
