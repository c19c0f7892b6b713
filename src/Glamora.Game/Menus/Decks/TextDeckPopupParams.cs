namespace Glamora.Game.Menus.Decks;

/// <summary>Opens the phrase deck over the player's phrases.</summary>
public sealed class TextDeckPopupParams(string contentType, ObservableList<TextDatum> textData, NavigationType navigationType, bool forceShow,
    bool showBackgroundImage) : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    public ObservableList<TextDatum> TextData { get; } = textData;
}
