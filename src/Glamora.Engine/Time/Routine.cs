namespace Glamora.Engine.Time;

/// <summary>A running sequence of steps and waits, and the handle that stops it.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of a round duration, which would cost a whole frame.
    private const double Slack = 1e-6;

    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _deadline;
    private int _waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Safe at any time, also from within the routine, which then ends at its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(WaitKind phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && !StepToWait())
            {
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool StepToWait()
    {
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 })
                _steps = _callers.Pop();
            else
                Stop();
            return false;
        }

        _wait = _steps.Current;
        if (_wait.Kind == WaitKind.Steps)
        {
            (_callers ??= []).Push(_steps);
            _steps = (IEnumerator<Wait>)_wait.Subject!;
            return false;
        }

        _waitingSinceFrame = Clock.FrameCount;
        _deadline = (_wait.Kind == WaitKind.RealSeconds ? Clock.PreciseRealTime : Clock.PreciseTime) + _wait.Duration - Slack;
        return true;
    }

    private bool IsDue(WaitKind phase)
    {
        if (phase != WaitKind.Frame)
            return _wait.Kind == phase;

        return _waitingSinceFrame != Clock.FrameCount && _wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => Clock.PreciseTime >= _deadline,
            WaitKind.RealSeconds => Clock.PreciseRealTime >= _deadline,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
            _ => false,
        };
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
