namespace Glamora.Playtest;

/// <summary>The playtest cannot go on: it is stuck, or was given something that it cannot do. The message says where.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
