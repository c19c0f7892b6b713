namespace Glamora.Content.Screens.Decks;

/// <summary>
/// What both decks share: a titled card that slides up from below the screen to rest over the joystick, with a close button,
/// and the two marks it moves between.
/// </summary>
internal static class DeckSheet
{
    public const float Width = 500f;

    public static (UiNode Frame, UiNode Bg, UiNode Start, UiNode Last, Button Close) Build(string contentType, string title, string hint, UiNode content)
    {
        var close = Widgets.CloseButton();
        var card = Widgets.Card(title, close, Widgets.Column(12f, Widgets.Paragraph(hint, Width - 80f, 18f).Rect, content));
        var start = new UiNode("StartPoint").Pinned(Place.Bottom, 0f, -420f);
        var last = new UiNode("LastPoint").Pinned(Place.Bottom, 0f, 250f);
        var frame = ViewFrame.Around(contentType, start, last, card.Pinned(Place.Bottom, 0f, 40f));
        return (frame, card, start, last, close);
    }

    /// <summary>The mark over a locked item: a video badge and the reason, covering the item so that a tap anywhere on it starts the video.</summary>
    public static Button UnlockCover(Vector2 size, string reason, float captionSize)
    {
        var node = new UiNode("Unlock") { Size = size }.Having(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var button = node.Attach(new Button());
        var caption = Widgets.Caption(reason, Palette.Go, captionSize);
        var pill = Widgets.Surface(Palette.Go, Widgets.Row(4f, Widgets.Icon(Icons.Video, captionSize + 6f), caption.Rect), Shape.Pill)
            .Padded(new Insets(10f, 2f, 12f, 6f));
        node.AddChild(pill.Pinned(Place.Bottom, 0f, -6f));
        node.Attach(new ButtonLook { Control = button, Face = pill });
        return button;
    }
}
