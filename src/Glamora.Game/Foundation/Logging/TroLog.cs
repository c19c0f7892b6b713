/*
 * Tags messages with a component name and an optional prefix and passes them to the shared Log.
 * The static switch covers all loggers at once, while the threshold belongs to each instance. Both
 * are read at every call, so a change counts from the next message on.
 */
namespace Glamora.Game.Foundation.Logging;

/// <summary>A component's own logger. Silent unless <see cref="IsDebugModeOn"/> is set.</summary>
public sealed class TroLog(string? componentName, DebugLevels debugLevel)
{
    private string? _componentName = componentName;

    public static bool IsDebugModeOn { get; set; }

    public DebugLevels DebugLevel { get; set; } = debugLevel;

    /// <summary>Takes the plain name and reads back as the tag in front of each line.</summary>
    public string ComponentName
    {
        get => string.IsNullOrEmpty(_componentName) ? "" : $"[{_componentName}] ";
        set => _componentName = value;
    }

    public void Debug(string log, string prefix = "")
    {
        if (Writes(DebugLevels.Debug))
            Log.Warning("[DEBUG] " + Line(log, prefix));
    }

    public void Info(string log, string prefix = "")
    {
        if (Writes(DebugLevels.Info))
            Log.Info(Line(log, prefix));
    }

    public void Warning(string log, string prefix = "")
    {
        if (Writes(DebugLevels.Warning))
            Log.Warning(Line(log, prefix));
    }

    public void Error(string log, string prefix = "")
    {
        if (Writes(DebugLevels.Error))
            Log.Error(Line(log, prefix));
    }

    /// <summary>
    /// The threshold is inclusive: at Warning (20), Warning and Error pass while Debug and Info are
    /// dropped.
    /// </summary>
    private bool Writes(DebugLevels level) => IsDebugModeOn && DebugLevel <= level;

    /// <summary>
    /// Name Shop and prefix Buy give "[Shop] [Buy]: text".
    /// </summary>
    private string Line(string log, string prefix) => $"{ComponentName}{(string.IsNullOrEmpty(prefix) ? "" : $"[{prefix}]")}: {log}";
}
