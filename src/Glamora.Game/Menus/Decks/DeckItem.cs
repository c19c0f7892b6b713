namespace Glamora.Game.Menus.Decks;

/// <summary>One entry of a deck's catalogue.</summary>
public abstract class DeckItem
{
    /// <summary>Unique within its catalogue; it is what the player's save records.</summary>
    public required int ID { get; init; }

    public required DeckItemRating DeckItemRating { get; init; }
}
