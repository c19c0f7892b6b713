namespace Glamora.Game.Debug.Panel;

/// <summary>
/// Puts a member of an option page on the debug panel: a read-only property becomes a line, a read-write property a field,
/// a toggle or a drop-down, and a method without arguments a button.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method, Inherited = false)]
public sealed class DebugOptionAttribute(string group) : Attribute
{
    /// <summary>The panel's own group, for members that name none.</summary>
    public const string DefaultGroup = "General";

    public string Group { get; } = string.IsNullOrEmpty(group) ? DefaultGroup : group;

    /// <summary>The text shown in place of the member's name.</summary>
    public string? Label { get; init; }

    /// <summary>Lower comes first within the group; members without one keep their declaration order, after those with one.</summary>
    public int Priority { get; init; } = int.MaxValue;
}
