namespace Glamora.Engine.Tweens;

/// <summary>
/// A change that runs over time, and the handle to it. It is running from the moment it is made, and first moves at the next
/// tween step of the frame, so its options can be chained on. Once it has ended, the handle does nothing.
/// </summary>
public abstract partial class Tween
{
    private const int Endless = int.MaxValue;

    private double _elapsed;
    private float _delay;
    private int _passes = 1;
    private int _passesDone;
    private LoopMode _loopMode;
    private Ease _ease;
    private Curve? _curve;
    private bool _begun;
    private Action? _onBegin;
    private Action? _onTick;
    private Action? _onLoop;
    private Action? _then;
    private Action? _finally;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(0f, duration);
        _ease = ease;
        TweenRunner.Add(this);
    }

    /// <summary>True until the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; private set; }
    internal bool UsesRealTime { get; private set; }
    internal bool BySpeed { get; private set; }

    /// <summary>The sequence that drives this tween in place of the runner.</summary>
    internal Sequence? Owner { get; set; }

    internal bool HasFinished => _passesDone >= _passes;
    internal bool HasFixedLength => _passes != Endless && !BySpeed;
    internal float TotalDuration => _delay + Duration * _passes;

    private bool TargetIsGone => Target is SceneObject { IsDestroyed: true };

    /// <summary>Ends the tween where it is or, to <paramref name="complete"/> it, at its end with its callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _passes != Endless && !TargetIsGone)
        {
            Seek(double.PositiveInfinity);
        }

        if (IsActive)
        {
            IsActive = false;
            Log.Guard(_finally);
        }
    }

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Runs on to <paramref name="time"/>, counted from before the delay, with every callback on the way.</summary>
    internal void Seek(double time)
    {
        if (TargetIsGone)
        {
            Kill();
        }

        time -= _delay;
        if (!IsActive || HasFinished || time < 0)
        {
            return;
        }

        try
        {
            Run(time);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    /// <summary>Shows the state at <paramref name="time"/> again, without callbacks: a sequence is going backwards.</summary>
    internal void Show(double time)
    {
        if (!_begun || !IsActive || TargetIsGone)
        {
            return;
        }

        double passes = Duration > 0f ? Math.Clamp((time - _delay) / Duration, 0, _passes) : time > _delay ? _passes : 0;
        int pass = Math.Min((int)passes, _passes - 1);
        Apply(Progress(pass, (float)(passes - pass)), backwards: true);
    }

    /// <summary>Makes the tween ready to run again from the start values that it first read.</summary>
    internal void Rearm()
    {
        _passesDone = 0;
        Rewind();
    }

    /// <summary>Reads the start values, and answers the length of the way for a tween that goes by speed.</summary>
    private protected abstract float Begin();

    private protected abstract void Apply(float progress, bool backwards);

    /// <summary>Called before each further forward pass.</summary>
    private protected virtual void Rewind()
    {
    }

    private void Run(double time)
    {
        if (!_begun)
        {
            _begun = true;
            Log.Guard(_onBegin);
            float distance = Begin();
            if (BySpeed)
            {
                Duration = Duration > 0f ? distance / Duration : 0f;
            }
        }

        // An endless tween of no length would never leave this frame, so it makes one pass a frame.
        double passes = Duration > 0f ? time / Duration : _passes == Endless ? _passesDone + 1 : _passes;
        while (IsActive && !HasFinished && _passesDone + 1 <= passes)
        {
            FinishPass();
        }

        if (IsActive && !HasFinished && Duration > 0f)
        {
            Apply(Progress(_passesDone, (float)(passes - _passesDone)), RunsBackwards(_passesDone));
            Log.Guard(_onTick);
        }
    }

    private void FinishPass()
    {
        int pass = _passesDone++;
        Apply(Progress(pass, 1f), RunsBackwards(pass));
        Log.Guard(_onTick);
        Log.Guard(_onLoop);
        if (!IsActive)
        {
            return;
        }

        if (HasFinished)
        {
            // Part of a sequence stays alive, since the sequence may repeat.
            IsActive = Owner is not null;
            Log.Guard(_then);
            Log.Guard(_finally);
        }
        else if (!RunsBackwards(_passesDone))
        {
            Rewind();
        }
    }

    private bool RunsBackwards(int pass) => _loopMode == LoopMode.PingPong && pass % 2 == 1;

    private float Progress(int pass, float t)
    {
        t = RunsBackwards(pass) ? 1f - t : t;
        return _curve?.Evaluate(t) ?? _ease.At(t);
    }
}
