namespace Glamora.Content.Sounds.Synthesis;

/// <summary>A state-variable filter: low, band and high pass from one state, stable at any cut-off.</summary>
internal struct Filter
{
    private readonly float _k;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _s1;
    private float _s2;

    /// <param name="hertz">The cut-off or centre.</param>
    /// <param name="q">0.7 is flat; higher rings at the cut-off.</param>
    public Filter(double hertz, float q)
    {
        _k = 1f / q;
        _s1 = _s2 = 0f;
        Tune(hertz);
    }

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Next(float input)
    {
        var v3 = input - _s2;
        var v1 = _a1 * _s1 + _a2 * v3;
        var v2 = _s2 + _a2 * _s1 + _a3 * v3;
        _s1 = 2f * v1 - _s1;
        _s2 = 2f * v2 - _s2;
        Low = v2;
        Band = v1;
        High = input - _k * v1 - v2;
    }

    /// <summary>Moves the cut-off and keeps the state, so that a sweep does not click.</summary>
    public void Tune(double hertz)
    {
        var g = (float)Math.Tan(Math.PI * Math.Min(hertz, SoundBuffer.Rate * 0.45) / SoundBuffer.Rate);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }
}
