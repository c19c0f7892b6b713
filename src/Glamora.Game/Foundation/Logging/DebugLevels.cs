namespace Glamora.Game.Foundation.Logging;

/// <summary>The least important kind of message that a <see cref="TroLog"/> still writes.</summary>
public enum DebugLevels
{
    None = 0,
    Debug = 5,
    Info = 10,
    Warning = 20,
    Exception = 30,
    Error = 40,
    Special = 50,
}
