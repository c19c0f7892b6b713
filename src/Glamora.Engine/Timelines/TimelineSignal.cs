namespace Glamora.Engine.Timelines;

/// <summary>A call that a timeline makes once when it passes a time.</summary>
public sealed record TimelineSignal(float Time, Action Raise);
