namespace Glamora.Content.Screens.Kit;

public static partial class Widgets
{
    private const float CardPadding = 32f;
    private const float BannerHeight = 72f;

    /// <summary>A white card round its content, with a lilac lip below.</summary>
    public static UiNode Card(Node content) => Surface(Palette.Paper, content);

    /// <summary>
    /// A card with a pink title banner across its top edge and, if given, a close button on its top right corner.
    /// </summary>
    /// <remarks>The card's rectangle includes the banner's upper half, so that rows and columns leave room for it.</remarks>
    public static UiNode Card(string title, Button? close, Node content)
    {
        var card = Column(0f, content).Padded(new Insets(CardPadding, BannerHeight + 26f, CardPadding, CardPadding + 8f));
        card.Name = title;
        var back = new UiNode("Back").Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card), TakesHits = true });
        card.AddChild(back.Filling(new Insets(0f, BannerHeight / 2f, 0f, 0f))).MoveToFirstSibling();
        card.AddChild(Banner(title).Pinned(Place.Top));
        if (close is not null)
        {
            back.AddChild(close.Pinned(Place.TopRight, -10f, -10f));
        }

        return card;
    }

    /// <summary>A glossy surface of any swatch round its content, such as a coloured strip of a HUD.</summary>
    public static UiNode Surface(Swatch swatch, Node content, Shape shape = Shape.Card)
    {
        var card = Column(0f, content).Padded(CardPadding);
        card.Name = "Card";
        card.Attach(new Image { Sprite = Surfaces.Of(swatch, shape), TakesHits = true });
        return card;
    }

    /// <summary>A pink pill that carries a title, as on top of a card or of a HUD.</summary>
    public static UiNode Banner(string title, Swatch? swatch = null, float width = 300f)
    {
        var tone = swatch ?? Palette.Brand;
        var words = Fitted(Title(title, 36f, tone));
        return new UiNode("Banner") { Size = new Vector2(width, BannerHeight) }
            .Having(new Image { Sprite = Surfaces.Of(tone, Shape.Pill) })
            .With(words.Filling(new Insets(28f, 2f, 28f, Surfaces.LipFor(BannerHeight) + 2f)));
    }

    /// <summary>Dims everything behind it and stops presses from reaching it.</summary>
    public static UiNode Overlay() => new UiNode("Overlay").Having(new Image { Color = Palette.Dim, TakesHits = true }).Filling();

    /// <summary>A dimmed screen with a titled card in its middle: the usual popup.</summary>
    public static UiNode Popup(string title, Button? close, Node content) =>
        new UiNode(title).Filling().With(Overlay(), Card(title, close, content).Pinned(Place.Centre));
}
