namespace Glamora.Game.Menus.Decks;

/// <summary>The video button on a locked phrase; a watched video unlocks it and sends it.</summary>
public sealed class TextDeckPopupContentButtonRewardedElement : UiComponent, IRewardedSucceed
{
    private TextDeckPopupElement? _textDeckPopupContentButton;

    public void Initialize(TextDeckPopupElement row) => _textDeckPopupContentButton = row;

    public void OnRewardedSucceed() => _textDeckPopupContentButton?.ApplySuccess();
}
