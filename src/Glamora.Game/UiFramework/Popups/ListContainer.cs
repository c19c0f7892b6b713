namespace Glamora.Game.UiFramework.Popups;

/// <summary>A list of content types, as scene data holds it.</summary>
public sealed class ListContainer(params string[] items)
{
    public List<string> List { get; } = [.. items];
}
