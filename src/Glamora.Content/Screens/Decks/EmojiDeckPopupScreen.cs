/*
 * Builds the emoji deck's popup around the sheet that DeckSheet lays out. The grid starts empty
 * and is handed over twice: to the sheet, which places it in the card, and to the popup as its
 * Content. The popup also gets Row itself as a factory, so no cell exists when Build returns.
 */
namespace Glamora.Content.Screens.Decks;

/// <summary>The emoji deck: her emojis and the locked ones, three to a line; a locked one unlocks for a video.</summary>
public static class EmojiDeckPopupScreen
{
    public const string ContentType = nameof(EmojiDeckPopup);

    /// <summary>
    /// Three cells take 390 of the sheet's 500 units; the rest is left for gaps and padding.
    /// </summary>
    private const float Cell = 130f;

    private static readonly Color Owned = Color.White;
    private static readonly Color Locked = new(0.55f, 0.5f, 0.65f, 0.8f);

    public static EmojiDeckPopup Build()
    {
        var grid = Widgets.Grid(3, 16f);
        var sheet = DeckSheet.Build(ContentType, "Emojis", "Send her an emoji! Unlock new ones with a short video.", grid);
        return sheet.Frame.Attach(new EmojiDeckPopup
        {
            Content = grid,
            Bg = sheet.Bg,
            StartPoint = sheet.Start,
            LastPoint = sheet.Last,
            CloseButton = sheet.Close,
            Element = Row,
        });
    }

    private static EmojiDeckPopupElement Row()
    {
        var (button, face) = Tile();
        var picture = new Image();
        // Leaves the picture 98 by 96 units of the 130-unit cell, with the deepest margin at the
        // bottom.
        face.AddChild(picture.Filling(new Insets(16f, 12f, 16f, 22f)));
        var unlock = DeckSheet.UnlockCover(new Vector2(Cell), "Unlock", 18f);
        unlock.Node.Attach(new RewardedButtonBehaviour { RewardedButton = unlock });
        var rewarded = unlock.Node.Attach(new EmojiDeckPopupContentButtonRewardedElement());
        // The behaviour must already be attached, or Get finds nothing and this call throws.
        unlock.Node.Get<RewardedButtonBehaviour>()!.SetReason("emoji_deck");
        // The unlock cover follows the button and fills the same cell, so that it lies over it.
        var cell = new UiNode("EmojiRow") { Size = new Vector2(Cell) }.With(button.Rect.Filling(), unlock.Rect.Filling());
        return cell.Attach(new EmojiDeckPopupElement
        {
            StandartButton = button,
            StandartImage = picture,
            EmojiDeckPopupContentButtonRewardedElement = rewarded,
            ColorWithAd = Locked,
            ColorWithoutAd = Owned,
        });
    }

    /// <summary>
    /// Returns the face as well as the button, because the picture goes inside the face that
    /// ButtonLook works on, not beside it.
    /// </summary>
    private static (Button Button, UiNode Face) Tile()
    {
        var node = new UiNode("Emoji") { Size = new Vector2(Cell) }.Having(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var button = node.Attach(new Button());
        var face = new UiNode("Face").Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card) }, new FadeGroup());
        node.AddChild(face.Filling());
        node.Attach(new ButtonLook { Control = button, Face = face });
        return (button, face);
    }
}
