namespace Glamora.Engine.Tweens;

public abstract partial class Tween
{
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>Follows a curve over 0..1. The tween ends where the curve does, so a curve may lead back to the start.</summary>
    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits before the first pass. Start values are read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        _delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Makes this many passes in all; there and back counts as two.</summary>
    public Tween Repeat(int passes, LoopMode mode = LoopMode.Restart)
    {
        _passes = Math.Max(1, passes);
        _loopMode = mode;
        return this;
    }

    public Tween Forever(LoopMode mode = LoopMode.Restart) => Repeat(Endless, mode);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>Reads the number given as the duration as a speed, in units or degrees a second.</summary>
    public Tween AtSpeed()
    {
        BySpeed = true;
        return this;
    }

    /// <summary>Ties the tween to an object: it can be killed through it, and dies with a node or component.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs when the delay is over, before the start values are read.</summary>
    public Tween OnBegin(Action action)
    {
        _onBegin += action;
        return this;
    }

    /// <summary>Runs after every new value.</summary>
    public Tween OnTick(Action action)
    {
        _onTick += action;
        return this;
    }

    /// <summary>Runs at the end of every pass, the last one included.</summary>
    public Tween OnLoop(Action action)
    {
        _onLoop += action;
        return this;
    }

    /// <summary>Runs when the tween completes, after its end value was delivered.</summary>
    public Tween Then(Action? action)
    {
        _then += action;
        return this;
    }

    /// <summary>Runs when the tween ends for any reason: completed, killed, or its target destroyed.</summary>
    public Tween Finally(Action action)
    {
        _finally += action;
        return this;
    }
}
