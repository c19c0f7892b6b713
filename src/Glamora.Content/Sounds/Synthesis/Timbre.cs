using System.Collections.Concurrent;

namespace Glamora.Content.Sounds.Synthesis;

/// <summary>One period of a tone made of harmonics, read like <see cref="Wave"/>: a whole chord of partials for the
/// price of one sine.</summary>
internal sealed class Timbre
{
    private const int Size = 2048;

    private static readonly ConcurrentDictionary<(float, int, int), Timbre> Kept = new();

    private readonly float[] _table = new float[Size + 1];

    /// <param name="amplitudes">Of the first harmonic onwards.</param>
    public Timbre(ReadOnlySpan<float> amplitudes)
    {
        for (var i = 0; i <= Size; i++)
        {
            var sample = 0.0;
            for (var n = 0; n < amplitudes.Length; n++)
                sample += amplitudes[n] * Math.Sin(Math.Tau * (n + 1) * i / Size);
            _table[i] = (float)sample;
        }
    }

    /// <summary>Harmonics <paramref name="first"/> to <paramref name="last"/>, each quieter by <paramref name="falloff"/>
    /// and by its number, as a plucked string's are. Made once and kept.</summary>
    public static Timbre Plucked(float falloff, int first, int last) => Kept.GetOrAdd((falloff, first, last), static key =>
    {
        var (falloff, first, last) = key;
        Span<float> amplitudes = stackalloc float[last];
        for (var n = first; n <= last; n++)
            amplitudes[n - 1] = MathF.Pow(falloff, n - 1) / n;
        return new Timbre(amplitudes);
    });

    public float At(double turns)
    {
        var fraction = turns - (long)turns;
        var at = (fraction < 0 ? fraction + 1 : fraction) * Size;
        var index = (int)at;
        var t = (float)(at - index);
        return _table[index] + (_table[index + 1] - _table[index]) * t;
    }
}
