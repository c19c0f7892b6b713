/*
 * Binds one row of the deck to a phrase and reports its pick through a static event. TextDeckPopup
 * calls Initialize when it makes the row and UpdateItem at each opening. A press, or a watched
 * video once it has claimed the phrase, ends in ApplyClick, which announces the phrase before it
 * closes the popup.
 */
namespace Glamora.Game.Menus.Decks;

/// <summary>A phrase of the deck: a button that sends it when she owns it, or a video button that unlocks it.</summary>
public sealed class TextDeckPopupElement : DeckPopupElement
{
    private TextDeckPopup? _parentPopup;
    private int _id;

    /// <summary>She picked a phrase to say.</summary>
    public static event Action<Text>? OnTextSelected;

    public required Glamora.Engine.Ui.Texts.Text Text { get; init; }

    public required Button StandartButton { get; init; }

    public required TextDeckPopupContentButtonRewardedElement TextDeckPopupContentButtonRewardedElement { get; init; }

    public int Id => _id;

    public void Initialize(Text text, TextDeckPopup popup)
    {
        TextDeckPopupContentButtonRewardedElement.Initialize(this);
        Text.Value = text.Value;
        _parentPopup = popup;
        _id = text.ID;
        // Removed before it is added, so that a second Initialize does not make one press count
        // twice.
        StandartButton.Clicked -= ApplyClick;
        StandartButton.Clicked += ApplyClick;
    }

    public void UpdateItem(int siblingIndex, bool isTextOwned)
    {
        Node.SiblingIndex = siblingIndex;
        StandartButton.Interactable = isTextOwned;
        TextDeckPopupContentButtonRewardedElement.Node.Active = !isTextOwned;
    }

    public void ApplyClick()
    {
        // If the controller finds no phrase for the ID, nothing is announced, yet the popup still
        // closes.
        if (DeckController.Instance.GetText(_id) is { } text)
            OnTextSelected?.Invoke(text);
        _parentPopup?.ClosePopup();
        _parentPopup?.ShowDeckButtons();
    }

    public void ApplySuccess()
    {
        DeckController.Instance.ClaimText(_id);
        ApplyClick();
    }

    protected override void OnDestroyed() => StandartButton.Clicked -= ApplyClick;
}
