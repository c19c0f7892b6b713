namespace Glamora.Game.Menus.Decks;

/// <summary>The emojis and texts that the player owns, in the order in which they were claimed.</summary>
public sealed class DeckData : ObservableModel
{
    private ObservableList<EmojiDatum> _emojiData = [];
    private ObservableList<TextDatum> _textData = [];

    public ObservableList<EmojiDatum> EmojiData { get => _emojiData; set => Store(ref _emojiData, value); }

    public ObservableList<TextDatum> TextData { get => _textData; set => Store(ref _textData, value); }

    public void AddEmoji(EmojiDatum emoji)
    {
        _emojiData.Add(emoji);
        OnPropertyChanged();
    }

    public void AddText(TextDatum text)
    {
        _textData.Add(text);
        OnPropertyChanged();
    }
}
