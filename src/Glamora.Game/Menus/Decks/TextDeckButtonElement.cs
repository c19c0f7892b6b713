/*
 * Queues the phrase deck over the player's own phrase list, and on creation looks up the popup by
 * the same content type; DeckPopup is null when none is found.
 */
namespace Glamora.Game.Menus.Decks;

/// <summary>Opens the phrase deck.</summary>
public sealed class TextDeckButtonElement : DeckButtonElement
{
    public override void OpenDeck() => Nav.Popup.Register(new TextDeckPopupParams(
        GameContentTypes.TextDeckPopup, PlayerData.Instance.DeckData.TextData, NavigationType.Queue, forceShow: false, showBackgroundImage: true));

    protected override void OnCreated()
    {
        base.OnCreated();
        DeckPopup = Nav.Popup?.Definitions.GetValueOrDefault(GameContentTypes.TextDeckPopup) as TextDeckPopup;
    }
}
