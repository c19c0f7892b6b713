namespace Glamora.Game.Menus.Decks;

/// <summary>Opens the emoji deck over the player's emojis.</summary>
public sealed class EmojiDeckPopupParams(string contentType, ObservableList<EmojiDatum> emojiData, NavigationType navigationType, bool forceShow,
    bool showBackgroundImage) : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    public ObservableList<EmojiDatum> EmojiData { get; } = emojiData;
}
