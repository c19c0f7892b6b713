namespace Glamora.Game.Debug.Aids;

/// <summary>Raises an alert for messages of the tweens, except those known to be harmless.</summary>
public static class TweenLogHandler
{
    private static readonly List<string> LogsToIgnore = ["Tween capacity reached"];

    public static event Action<string>? OnTweenLogIntercepted;

    public static event Action<string>? OnExceptionIntercepted;

    /// <summary>Nothing to set up: the tweens report through <see cref="Intercept"/>.</summary>
    public static void Init()
    {
    }

    /// <summary>Passes a message of the tweens on to the alert, unless it is one to ignore.</summary>
    public static void Intercept(object log, bool isException)
    {
        if (!ShouldEnableUIAlert(log))
            return;
        var text = log.ToString() ?? "";
        if (isException)
            OnExceptionIntercepted?.Invoke(text);
        else
            OnTweenLogIntercepted?.Invoke(text);
    }

    public static bool ShouldEnableUIAlert(object log)
    {
        var text = log.ToString() ?? "";
        foreach (var ignored in LogsToIgnore)
        {
            if (text.Contains(ignored, StringComparison.Ordinal))
                return false;
        }

        return true;
    }
}
