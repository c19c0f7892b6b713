namespace Glamora.Game.Menus.Decks;

/// <summary>An emoji of the deck: a button that sends it when she owns it, or a video button that unlocks it.</summary>
public sealed class EmojiDeckPopupElement : DeckPopupElement
{
    private EmojiDeckPopup? _parentPopup;
    private int _id;

    /// <summary>She picked an emoji to show.</summary>
    public static event Action<Emoji>? OnEmojiSelected;

    public required Button StandartButton { get; init; }

    /// <summary>The image of <see cref="StandartButton"/>, which shows the emoji.</summary>
    public required Image StandartImage { get; init; }

    public required EmojiDeckPopupContentButtonRewardedElement EmojiDeckPopupContentButtonRewardedElement { get; init; }

    public required Color ColorWithAd { get; init; }

    public required Color ColorWithoutAd { get; init; }

    public int Id => _id;

    public void Initialize(Emoji emoji, EmojiDeckPopup popup)
    {
        EmojiDeckPopupContentButtonRewardedElement.Initialize(this);
        StandartImage.Sprite = emoji.Icon;
        _parentPopup = popup;
        _id = emoji.ID;
        StandartButton.Clicked -= ApplyClick;
        StandartButton.Clicked += ApplyClick;
    }

    /// <summary>Puts the row at its place in the deck and shows whether she owns it.</summary>
    public void UpdateItem(int siblingIndex, bool isEmojiOwned)
    {
        Node.SiblingIndex = siblingIndex;
        StandartButton.Interactable = isEmojiOwned;
        StandartImage.Color = isEmojiOwned ? ColorWithoutAd : ColorWithAd;
        EmojiDeckPopupContentButtonRewardedElement.Node.Active = !isEmojiOwned;
    }

    /// <summary>Sends the emoji and closes the deck.</summary>
    public void ApplyClick()
    {
        if (DeckController.Instance.GetEmoji(_id) is { } emoji)
            OnEmojiSelected?.Invoke(emoji);
        _parentPopup?.ClosePopup();
        _parentPopup?.ShowDeckButtons();
    }

    /// <summary>Unlocks the emoji for good and sends it.</summary>
    public void ApplySuccess()
    {
        DeckController.Instance.ClaimEmoji(_id);
        ApplyClick();
    }

    protected override void OnDestroyed() => StandartButton.Clicked -= ApplyClick;
}
