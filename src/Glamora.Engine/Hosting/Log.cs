namespace Glamora.Engine.Hosting;

/// <summary>The engine's log. The host decides where lines go; tests and playtests fail on <see cref="LogKind.Exception"/>.</summary>
public static class Log
{
    /// <summary>May be raised on any thread.</summary>
    public static event Action<LogKind, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogKind.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogKind.Warning, message);

    /// <summary>A failure that was foreseen and handled.</summary>
    public static void Error(string message) => Written?.Invoke(LogKind.Error, message);

    /// <summary>A failure that nobody handled: a fault in the program.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(LogKind.Exception, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and does not reach the caller.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
