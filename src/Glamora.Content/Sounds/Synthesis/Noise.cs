namespace Glamora.Content.Sounds.Synthesis;

/// <summary>White noise from a seed, so that every render of a sound is the same.</summary>
internal struct Noise(uint seed)
{
    private uint _state = seed * 2654435761u | 1u;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>From 0 to 1.</summary>
    public float NextUnit() => (Next() + 1f) * 0.5f;
}
