/*
 * Turns the picks announced by the two decks' static events into bubbles over the player. Both
 * handlers lead to the inherited ShowEmote and are kept as fields, so that the same delegates are
 * added and removed. SetEmojiUIElements then places the emoji before handing over to the base: at
 * rest during the round, or at a start point from which it rises while CharacterInPodium holds.
 */
namespace Glamora.Game.Menus.Decks;

/// <summary>The player's bubble: it shows what she picks in a deck. On the podium her emoji rises above her.</summary>
public sealed class PlayerEmoteBehaviour : CharacterEmoteBehaviour
{
    private const float PodiumRiseHeight = 500f;
    private const float PodiumRiseSeconds = 2.5f;

    private readonly Action<Emoji> _onEmojiSelected;
    private readonly Action<Text> _onTextSelected;
    private UiNode? _emojiContentTransform;

    public PlayerEmoteBehaviour()
    {
        _onEmojiSelected = ShowEmote;
        _onTextSelected = ShowEmote;
    }

    /// <summary>Where her emoji sits during the round.</summary>
    public required UiNode EmojiVipPosition { get; init; }

    /// <summary>Where her emoji starts on the podium.</summary>
    public required UiNode EmojiNonVipPosition { get; init; }

    protected override void OnCreated()
    {
        ShowEmoteDuration = GameConfig.PlayerEmoteShowDuration;
        _emojiContentTransform = EmojiContent;
        base.OnCreated();
    }

    protected override void SetEmojiUIElements(Emoji emoji)
    {
        var content = _emojiContentTransform ?? EmojiContent;
        // A rise still running from an earlier emoji would go on moving the content after it is
        // placed, so it is stopped first.
        content.KillTweens();
        if (CharacterInPodium)
        {
            content.AnchoredPosition = EmojiNonVipPosition.AnchoredPosition;
            content.TweenAnchoredY(PodiumRiseHeight, PodiumRiseSeconds);
        }
        else
        {
            content.AnchoredPosition = EmojiVipPosition.AnchoredPosition;
        }

        base.SetEmojiUIElements(emoji);
    }

    protected override void RegisterEvents()
    {
        // Read before the base call, which may change it; a repeated registration then stops short
        // of the events, so that one pick is not handled twice.
        var registered = IsRegistered;
        base.RegisterEvents();
        if (registered)
            return;
        EmojiDeckPopupElement.OnEmojiSelected += _onEmojiSelected;
        TextDeckPopupElement.OnTextSelected += _onTextSelected;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        EmojiDeckPopupElement.OnEmojiSelected -= _onEmojiSelected;
        TextDeckPopupElement.OnTextSelected -= _onTextSelected;
    }
}
