namespace Glamora.Game.Menus.Decks;

/// <summary>An animated emoji: its picture in the deck and the moving one shown over a head.</summary>
public sealed class Emoji : DeckItem
{
    /// <summary>Builds the moving emoji; each bubble makes its own.</summary>
    public required Func<EmojiController> EmojiAnimation { get; init; }

    public required Sprite Icon { get; init; }
}
