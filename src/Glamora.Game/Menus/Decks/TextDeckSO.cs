namespace Glamora.Game.Menus.Decks;

/// <summary>The phrase catalogue, in deck order.</summary>
public sealed class TextDeckSO
{
    public required IReadOnlyList<Text> Texts { get; init; }
}
