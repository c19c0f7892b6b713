/*
 * Queues the emoji deck's popup with the player's claims when the base class's click handler calls
 * OpenDeck, and looks up the popup's definition once, on creation.
 */
namespace Glamora.Game.Menus.Decks;

/// <summary>Opens the emoji deck.</summary>
public sealed class EmojiDeckButtonElement : DeckButtonElement
{
    public override void OpenDeck() => Nav.Popup.Register(new EmojiDeckPopupParams(
        GameContentTypes.EmojiDeckPopup, PlayerData.Instance.DeckData.EmojiData, NavigationType.Queue, forceShow: false, showBackgroundImage: true));

    protected override void OnCreated()
    {
        base.OnCreated();
        DeckPopup = Nav.Popup?.Definitions.GetValueOrDefault(GameContentTypes.EmojiDeckPopup) as EmojiDeckPopup;
    }
}
