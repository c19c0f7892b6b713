namespace Glamora.Game.Menus.Decks;

/// <summary>The emoji catalogue, in deck order.</summary>
public sealed class EmojiDeckSO
{
    public required IReadOnlyList<Emoji> Emojis { get; init; }
}
