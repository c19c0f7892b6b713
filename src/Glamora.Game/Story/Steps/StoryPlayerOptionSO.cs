namespace Glamora.Game.Story.Steps;

/// <summary>A choice: the question over the buttons, "Choose one" when empty, and the answers.</summary>
public sealed class StoryPlayerOptionSO
{
    public string Question { get; init; } = "";

    public IReadOnlyList<PlayerOption> Options { get; init; } = [];
}
