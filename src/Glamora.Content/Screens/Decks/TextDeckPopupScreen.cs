namespace Glamora.Content.Screens.Decks;

/// <summary>The phrase deck: one pill per phrase, hers first; a locked one unlocks for a video.</summary>
public static class TextDeckPopupScreen
{
    public const string ContentType = nameof(TextDeckPopup);

    /// <summary>Nine rows of this height fit the card on the screen.</summary>
    private static readonly Vector2 RowSize = new(DeckSheet.Width - 80f, 48f);

    /// <summary>Design units kept clear at the row's right end for the video badge of a locked phrase.</summary>
    private const float BadgeRoom = 118f;

    public static TextDeckPopup Build()
    {
        var list = Widgets.Column(8f);
        var sheet = DeckSheet.Build(ContentType, "Phrases", "Say what you think! Unlock new phrases with a short video.", list);
        return sheet.Frame.Attach(new TextDeckPopup
        {
            Content = list,
            Bg = sheet.Bg,
            StartPoint = sheet.Start,
            LastPoint = sheet.Last,
            CloseButton = sheet.Close,
            Element = Row,
        });
    }

    private static TextDeckPopupElement Row()
    {
        var button = Widgets.PillButton("", Palette.Ink, null, RowSize.X, RowSize.Y);
        var words = button.Node.FindInChildren<Text>()!;

        // Read from the left, so that a long phrase ends before the badge rather than under it.
        words.Align = TextAlign.Left;
        words.Filling(new Insets(RowSize.Y * 0.45f, 3f, BadgeRoom, Surfaces.LipFor(RowSize.Y) + 3f));
        var unlock = DeckSheet.UnlockCover(RowSize, "Unlock", 16f);
        var pill = (UiNode)unlock.Node.Children[0];
        pill.Pinned(Place.Right, 8f, -3f);
        unlock.Node.Attach(new RewardedButtonBehaviour { RewardedButton = unlock });
        unlock.Node.Get<RewardedButtonBehaviour>()!.SetReason("text_deck");
        var rewarded = unlock.Node.Attach(new TextDeckPopupContentButtonRewardedElement());
        var row = new UiNode("TextRow") { Size = RowSize }.With(button.Rect.Filling(), unlock.Rect.Filling());
        return row.Attach(new TextDeckPopupElement
        {
            Text = words,
            StandartButton = button,
            TextDeckPopupContentButtonRewardedElement = rewarded,
        });
    }
}
