namespace Glamora.Engine.Hosting;

/// <summary>How much a line of the <see cref="Log"/> matters.</summary>
public enum LogKind { Info, Warning, Error, Exception }
