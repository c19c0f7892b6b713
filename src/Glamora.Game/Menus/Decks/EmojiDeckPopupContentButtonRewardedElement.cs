namespace Glamora.Game.Menus.Decks;

/// <summary>The video button on a locked emoji; a watched video unlocks it and sends it.</summary>
public sealed class EmojiDeckPopupContentButtonRewardedElement : UiComponent, IRewardedSucceed
{
    private EmojiDeckPopupElement? _emojiDeckPopupElement;

    public void Initialize(EmojiDeckPopupElement row) => _emojiDeckPopupElement = row;

    public void OnRewardedSucceed() => _emojiDeckPopupElement?.ApplySuccess();
}
