namespace Glamora.Game.Menus.Decks;

/// <summary>
/// A short phrase of the text deck. Outside this folder <c>Text</c> is the UI's label (each project aliases it so), and a
/// phrase is written <c>Glamora.Game.Menus.Decks.Text</c>; in here the label is the one written in full.
/// </summary>
public sealed class Text : DeckItem
{
    public required string Value { get; init; }
}
