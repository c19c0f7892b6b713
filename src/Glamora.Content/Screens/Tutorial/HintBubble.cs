namespace Glamora.Content.Screens.Tutorial;

/// <summary>The white card in which a tutorial hint says what to do, in ink on white with a pink heading.</summary>
public static class HintBubble
{
    public const float Width = 440f;

    /// <summary>A card that presses pass through, so that the joystick under it still steers.</summary>
    public static (UiNode Card, Text Words) Passing(string text)
    {
        var words = Words(text);
        var card = Widgets.Card(words.Rect);
        card.Name = "HintCard";
        card.Get<Image>()!.TakesHits = false;
        return (card, words);
    }

    /// <summary>A card with a heading and a last line that asks for the tap which takes it away.</summary>
    public static UiNode Titled(string title, string text)
    {
        var heading = Widgets.Title(title, 34f);
        var tap = Widgets.Caption(TutorialOverlaysScreen.TapText, Palette.Brand, 22f);
        var card = Widgets.Card(Widgets.Column(14f, heading.Rect, Words(text).Rect, tap.Rect));
        card.Name = title;
        card.Get<Image>()!.TakesHits = false;
        return card;
    }

    private static Text Words(string text)
    {
        var words = Widgets.Paragraph(text, Width - 64f, 24f);
        words.Align = TextAlign.Top;
        return words;
    }
}
