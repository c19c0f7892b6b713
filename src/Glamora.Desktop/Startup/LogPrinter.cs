namespace Glamora.Desktop.Startup;

/// <summary>Writes the engine's log to standard error: problems always, the rest with developer aids on.</summary>
public sealed class LogPrinter : IDisposable
{
    private readonly bool _everything;

    public LogPrinter(bool everything)
    {
        _everything = everything;
        Log.Written += Print;
    }

    public void Dispose() => Log.Written -= Print;

    private void Print(LogKind kind, string text)
    {
        if (kind != LogKind.Info || _everything)
            Console.Error.WriteLine($"{kind.ToString().ToLowerInvariant()}: {text}");
    }
}
