namespace Glamora.Game.Menus.Decks;

/// <summary>A short phrase of the text deck. (Not <c>Text</c>, which is the label of the UI.)</summary>
public sealed class DeckText : DeckItem
{
    public required string Value { get; init; }
}
