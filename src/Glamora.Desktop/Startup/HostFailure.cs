namespace Glamora.Desktop.Startup;

/// <summary>A reason why the game cannot run here, told to the player in one plain sentence with its remedy.</summary>
public sealed class HostFailure(string message) : Exception(message);
