namespace Glamora.Tests.Content.Sounds;

/// <summary>What the ear would check first in a clip: its peak, its offset, and how its end meets its start.</summary>
/// <param name="NearJoinStep">The largest step between frames within 10 ms of the end or the start.</param>
public sealed record Levels(float Peak, float Offset, float JoinStep, float NearJoinStep)
{
    private const int Window = AudioClip.SampleRate / 100;

    public static Levels Of(AudioClip clip)
    {
        var samples = clip.CopyLevels();
        var channels = clip.Channels;
        float peak = 0;
        double sum = 0;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            sum += sample;
        }

        var joinStep = 0f;
        for (var c = 0; c < channels; c++)
            joinStep = MathF.Max(joinStep, MathF.Abs(samples[c] - samples[^(channels - c)]));
        var window = Math.Min(Window * channels, samples.Length);
        var nearJoinStep = MathF.Max(LargestStep(samples.AsSpan(0, window), channels), LargestStep(samples.AsSpan(samples.Length - window), channels));
        return new Levels(peak, (float)(sum / samples.Length), joinStep, nearJoinStep);
    }

    private static float LargestStep(ReadOnlySpan<float> samples, int channels)
    {
        var largest = 0f;
        for (var i = channels; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - channels]));
        return largest;
    }
}
