namespace Glamora.Game.Menus.Decks;

/// <summary>A text reaction that the player owns.</summary>
public sealed class TextDatum(int claimedID) : ClaimedItemDatum(claimedID);
