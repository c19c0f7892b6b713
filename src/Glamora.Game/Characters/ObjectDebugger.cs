using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Glamora.Game.Characters;

/// <summary>A character's own log: the latest lines about her states and walks, printed on demand.</summary>
public sealed class ObjectDebugger : Component
{
    private readonly StringBuilder _stringBuilder = new();

    public bool Active { get; set; } = true;

    /// <summary>In characters; the oldest text makes room.</summary>
    public int MaxLogLength { get; init; } = 20000;

    private string LogString => _stringBuilder.ToString();

    public void Log(
        string log,
        [CallerLineNumber] int line = 0,
        [CallerMemberName] string caller = "",
        [CallerFilePath] string file = "")
    {
        if (!Active)
            return;

        // Written straight into the buffer, so that a line costs no text of its own.
        _stringBuilder.Append(CultureInfo.InvariantCulture, $"{Clock.Time:F2} {Path.GetFileName(file.AsSpan())}:{line} {caller}: {log}\n");
        _stringBuilder.Remove(0, Math.Max(0, _stringBuilder.Length - MaxLogLength));
    }

    public void ClearLog() => _stringBuilder.Clear();

    /// <summary>Writes the log, headed by the name of the node it belongs to.</summary>
    public void Print() => Engine.Hosting.Log.Info(Node.Name + ":\n" + LogString);
}
