namespace Glamora.Game.Menus.Decks;

/// <summary>How an emoji or a phrase judges a look. The values are stored in the catalogues.</summary>
public enum DeckItemRating
{
    Bad = 0,
    Normal = 1,
    Good = 2,
}
