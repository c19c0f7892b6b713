namespace Glamora.Game.UiFramework.Background;

/// <summary>A UI element that is lifted above the dim background while one of the given popups or overlays is open.</summary>
public sealed class NonBlockedObjectInfo
{
    public required Node Object { get; init; }

    /// <summary>Recorded when the background manager is created.</summary>
    public Node? OriginalParent { get; set; }

    public required IReadOnlyList<string> ContentTypes { get; init; }
}
