namespace Glamora.Engine.Tweens;

/// <summary>
/// Tweens and calls laid out on one time line, which runs, repeats and is killed as a whole. Give a part its options before
/// adding it. On a backward pass the parts move but no callback runs.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, float End, Tween Tween)> _parts = [];
    private float _lastStart;

    internal Sequence()
        : base(0f, Ease.Linear)
    {
    }

    /// <summary>Runs the tween after everything added so far.</summary>
    public Sequence Add(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Runs the tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Pause(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Add(Delay(0f, action));

    /// <summary>Runs the tween from a time of the sequence.</summary>
    public Sequence At(float time, Tween tween)
    {
        if (!tween.HasFixedLength)
        {
            throw new ArgumentException("An endless tween, or one that goes by speed, cannot be part of a sequence.", nameof(tween));
        }

        tween.Owner = this;
        float end = time + tween.TotalDuration;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, end, tween));
        Duration = MathF.Max(Duration, end);
        return this;
    }

    private protected override float Begin() => 0f;

    private protected override void Apply(float progress, bool backwards)
    {
        float time = progress * Duration;
        if (backwards)
        {
            for (int i = _parts.Count - 1; i >= 0; i--)
            {
                // A part that ends before this time is still showing its end, and must not overwrite a later one.
                if (_parts[i].End >= time)
                {
                    _parts[i].Tween.Show(time - _parts[i].Start);
                }
            }

            return;
        }

        for (int i = 0; i < _parts.Count && IsActive && _parts[i].Start <= time; i++)
        {
            // Rounding must not leave a part a hair short of its end.
            _parts[i].Tween.Seek(time >= _parts[i].End ? double.PositiveInfinity : time - _parts[i].Start);
        }
    }

    private protected override void Rewind()
    {
        for (int i = _parts.Count - 1; i >= 0; i--)
        {
            _parts[i].Tween.Show(0);
            _parts[i].Tween.Rearm();
        }
    }
}
