namespace Glamora.Game.Debug.Panel;

/// <summary>The options that share a group label, in the panel's order.</summary>
public sealed record DebugOptionGroup(string Name, IReadOnlyList<DebugOption> Options);
