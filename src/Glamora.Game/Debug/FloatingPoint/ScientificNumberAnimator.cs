using Glamora.Game.Debug.FloatingPoint.Extensions;

namespace Glamora.Game.Debug.FloatingPoint;

/// <summary>Counts a label up or down to a new big number over a time, and shows every step through a formatter.</summary>
public sealed class ScientificNumberAnimator : IDisposable
{
    private Routine? _update;

    public ScientificNumberAnimator(Text label, ScientificFloat value, ScientificFloatFormatter? formatter = null)
    {
        Behaviour = label;
        SetText = text => label.Value = text;
        Value = value;
        Formatter = formatter ?? DefaultFormatter;
        Show();
    }

    public event Action? UpdateComplete;

    public static ScientificFloatFormatter DefaultFormatter { get; } = static value => value.Beautify(2);

    /// <summary>Hosts the counting routine.</summary>
    public Component Behaviour { get; }

    public ScientificFloatFormatter Formatter { get; private set; }

    public Action<string> SetText { get; }

    public ScientificFloat Value { get; private set; }

    public void SetFormat(ScientificFloatFormatter formatter)
    {
        Formatter = formatter;
        Show();
    }

    public ScientificFloat GetValue() => Value;

    /// <summary>
    /// Counts to <paramref name="to"/> over <paramref name="timer"/> seconds of game time and ends exactly on it. A count
    /// that is replaced still calls its <paramref name="onComplete"/>, at the next completion.
    /// </summary>
    public void UpdateValue(ScientificFloat to, float timer, Action? onComplete)
    {
        var difference = to - Value;
        void Once()
        {
            UpdateComplete -= Once;
            onComplete?.Invoke();
        }

        UpdateComplete += Once;
        _update?.Stop();
        _update = Behaviour.StartRoutine(Count(to, difference, timer));
    }

    /// <summary>Runs the pending completions; a running count goes on.</summary>
    public void Dispose() => UpdateComplete?.Invoke();

    private IEnumerator<Wait> Count(ScientificFloat to, ScientificFloat difference, float total)
    {
        for (var remaining = total; remaining > 0f;)
        {
            yield return Wait.Frame;
            var step = Clock.DeltaTime;
            remaining -= step;
            Value += difference * (step / total);
            Show();
        }

        Value.Prefix = to.Prefix;
        Value.Power = to.Power;
        Show();
        _update = null;
        UpdateComplete?.Invoke();
    }

    private void Show() => SetText(Formatter(Value));
}
