namespace Glamora.Content.Screens.Decks;

/// <summary>The HUD's two deck buttons, round and white on the right edge: a smile for the emojis and a speech balloon for the phrases.</summary>
public static class DeckButtons
{
    private const float Size = 76f;

    public static EmojiDeckButtonElement Emoji(float size = Size)
    {
        var button = Widgets.IconButton(DeckEmojiArt.Okay, "Emojis", Palette.Paper, size, Shape.Circle);
        FillFace(button, size);
        var element = button.Node.Attach(new EmojiDeckButtonElement { Button = button });
        button.Node.Active = false;
        return element;
    }

    public static TextDeckButtonElement Text(float size = Size)
    {
        var button = Widgets.IconButton(Balloon, "Phrases", Palette.Paper, size, Shape.Circle);
        FillFace(button, size);
        var element = button.Node.Attach(new TextDeckButtonElement { Button = button });
        button.Node.Active = false;
        return element;
    }

    /// <summary>The smile and the balloon have round outlines with air around them: they take more of the white face than a kit icon.</summary>
    private static void FillFace(Button button, float size)
    {
        var icon = (UiNode)button.Node.FindNode("Face")!.Children[0];
        icon.Size = new Vector2((size - Surfaces.LipFor(size)) * 0.74f);
    }

    /// <summary>A pink speech balloon with three dots.</summary>
    private static Sprite Balloon { get; } = Sprite.FromSvg(static () =>
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 64'>"
        + "<path d='M10 12 Q10 6 16 6 L48 6 Q54 6 54 12 L54 38 Q54 44 48 44 L28 44 L16 56 L18 44 L16 44 Q10 44 10 38 Z' fill='#f0388f' stroke='#a81c63' stroke-width='3' stroke-linejoin='round'/>"
        + "<ellipse cx='22' cy='13' rx='7' ry='3' fill='#fff' fill-opacity='0.5'/>"
        + "<circle cx='22' cy='25' r='4' fill='#fff'/><circle cx='32' cy='25' r='4' fill='#fff'/><circle cx='42' cy='25' r='4' fill='#fff'/></svg>", "deck-balloon");
}
