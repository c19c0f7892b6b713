namespace Glamora.Content.Screens.Kit;

public static partial class Widgets
{
    /// <summary>The smallest text on any screen, in design pixels.</summary>
    public const float SmallestText = 14f;

    /// <summary>A heading: ExtraBold white, outlined in the edge colour of <paramref name="swatch"/> (brand pink by default).</summary>
    public static Text Title(string text, float size = 40f, Swatch? swatch = null) =>
        Words(text, size, bold: true, Color.White, (swatch ?? Palette.Brand).Edge);

    /// <summary>A short label on white: ExtraBold in ink, such as a setting's name.</summary>
    public static Text Label(string text, float size = 26f) => Words(text, size, bold: true, Palette.Ink.Main, outline: null);

    /// <summary>White words outlined in a swatch's edge, for text that sits on a coloured surface or over the scene.</summary>
    public static Text Caption(string text, Swatch swatch, float size = 26f) => Words(text, size, bold: true, Color.White, swatch.Edge);

    /// <summary>
    /// Long text: SemiBold ink on white, wrapped to the width and as tall as it needs. Tags such as &lt;b&gt; are read;
    /// a tap on a &lt;link=id&gt; calls <paramref name="onLink"/> with its id.
    /// </summary>
    public static Text Paragraph(string text, float width = 420f, float size = 20f, Action<string>? onLink = null)
    {
        var words = Words(text, size, bold: false, Palette.Ink.Main, outline: null);
        words.Wrap = true;
        words.Align = TextAlign.TopLeft;
        words.Rect.Size = new Vector2(width, size);
        if (onLink is not null)
        {
            words.TakesHits = true;
            words.Rect.Attach(new TextLinks()).Clicked += onLink;
        }

        return words;
    }

    private static Text Words(string text, float size, bool bold, Color color, Color? outline)
    {
        var words = new Text
        {
            Value = text,
            FontSize = MathF.Max(SmallestText, size),
            MinFontSize = SmallestText,
            Bold = bold,
            Color = color,
            SizesItself = true,
        };
        if (outline is { } edge)
        {
            words.OutlineColor = edge;
            words.OutlineWidth = MathF.Max(1.5f, words.FontSize * 0.1f);
        }

        words.Rect.Name = "Text";
        return words;
    }

    /// <summary>Text that fills a box and shrinks, down to the smallest size, to stay inside it.</summary>
    private static Text Fitted(Text words)
    {
        words.SizesItself = false;
        return words;
    }
}
