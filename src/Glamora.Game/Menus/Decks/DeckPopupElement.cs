namespace Glamora.Game.Menus.Decks;

/// <summary>A row of a deck.</summary>
public abstract class DeckPopupElement : UiComponent;
