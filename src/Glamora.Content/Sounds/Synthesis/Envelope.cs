namespace Glamora.Content.Sounds.Synthesis;

/// <summary>A linear attack, an exponential decay, and an exponential release once the note is let go.</summary>
internal struct Envelope
{
    /// <summary>About 54 dB down: lost under anything else that plays.</summary>
    private const float Silent = 2e-3f;

    private readonly int _attack;
    private readonly float _riseStep;
    private readonly int _hold;
    private readonly float _decay;
    private readonly float _release;
    private int _frame;
    private float _decayed;
    private float _released;
    private float _rise;

    /// <param name="attack">Seconds to full level; a few milliseconds keep a pluck soft without a click.</param>
    /// <param name="decay">Seconds to fall by e while held; 0 holds the level.</param>
    /// <param name="hold">Seconds until the note is let go.</param>
    /// <param name="release">Seconds to fall by e after it is let go.</param>
    public Envelope(double attack, double decay, double hold, double release)
    {
        _attack = Math.Max(SoundBuffer.FramesOf(attack), 1);
        _riseStep = 1f / _attack;
        _hold = SoundBuffer.FramesOf(hold);
        _decay = decay > 0 ? (float)Math.Exp(-1.0 / (decay * SoundBuffer.Rate)) : 1f;
        _release = (float)Math.Exp(-1.0 / (Math.Max(release, 0.002) * SoundBuffer.Rate));
        _frame = 0;
        _decayed = _released = 1f;
        _rise = 0f;
    }

    /// <summary>True once the level has fallen below hearing.</summary>
    public readonly bool Done => _decayed * _released < Silent;

    /// <summary>The level at this frame; moves on by one.</summary>
    public float Next()
    {
        var level = _rise * _decayed * _released;
        if (_frame < _attack)
            _rise += _riseStep;
        if (_frame >= _hold)
            _released *= _release;
        _decayed *= _decay;
        _frame++;
        return level;
    }
}
