namespace Glamora.StandIns.Ads;

/// <summary>One event that a marketing service was sent.</summary>
public sealed record SentEvent(string Name, IReadOnlyDictionary<string, object> Values);
