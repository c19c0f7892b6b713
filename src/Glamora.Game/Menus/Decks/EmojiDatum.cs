namespace Glamora.Game.Menus.Decks;

/// <summary>An emoji that the player owns.</summary>
public sealed class EmojiDatum(int claimedID) : ClaimedItemDatum(claimedID);
