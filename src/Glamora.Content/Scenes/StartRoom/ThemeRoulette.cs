namespace Glamora.Content.Scenes.StartRoom;

/// <summary>
/// The strip of theme cards over the store's door. The cards run down a loop behind a window that shows one at a time; the
/// card that starts at the foot of the loop (phase 0) is the one that stops in the window with the chosen theme.
/// </summary>
public static class ThemeRoulette
{
    /// <summary>Design units of the sign to one unit of the cards' loop, whose half height is the selection's spacing.</summary>
    private const float LoopScale = 50f;

    /// <summary>The name of the sign's own node, the root of what <see cref="Build"/> makes.</summary>
    public const string NodeName = "ThemeRoulette";

    private const int CardCount = 4;

    /// <summary>The sign's height for each unit of its width.</summary>
    public static float Aspect => SignSize.Y / SignSize.X;
    private static readonly Vector2 SignSize = new(440f, 150f);
    private static readonly Vector2 CardSize = new(360f, 76f);

    /// <summary>Where the window's middle is: where the chosen card comes to rest, 0.52 of a loop after its last full turn.</summary>
    private static float WindowY => ThemeSelectionController.SPACING * (1f - 2f * 0.52f) * LoopScale;

    /// <param name="worldWidth">The sign's width in the world.</param>
    public static (Node Sign, IReadOnlyList<ThemeElement> Cards) Build(float worldWidth)
    {
        var strip = new UiNode("Strip") { LocalScale = new Vector3(LoopScale) };
        var cards = new List<ThemeElement>();
        for (var i = 0; i < CardCount; i++)
        {
            // Evenly round the loop from its foot: phases 0, 0.25, 0.5 and 0.75.
            var y = i == 0 ? -ThemeSelectionController.SPACING : ThemeSelectionController.SPACING * (1f - 2f * i / CardCount);
            var card = Card(i);
            card.Node.LocalPosition = new Vector3(0f, y, 0f);
            strip.AddChild(card.Node);
            cards.Add(card);
        }

        var window = new UiNode("Window") { Size = new Vector2(CardSize.X + 12f, CardSize.Y + 14f) }
            .Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card, bordered: false) }, new Mask { CornerRadius = 18f })
            .With(strip.Pinned(Place.Centre, 0f, WindowY));
        var sign = new UiNode("Sign") { Size = SignSize }.Having(new Image { Sprite = Surfaces.Of(Palette.Brand, Shape.Card) });
        sign.AddChild(Widgets.Caption("Today's theme", Palette.Brand, 22f).Rect.Pinned(Place.Top, 0f, 6f));
        sign.AddChild(window.Pinned(Place.Centre, 0f, 14f));

        // Drawn finer than one pixel a unit: the door camera looks at the sign from close by.
        var canvas = new UiNode(NodeName) { Size = SignSize, LocalScale = new Vector3(worldWidth / SignSize.X) }
            .Having(new Canvas { Space = CanvasSpace.InScene, PixelsPerUnit = 3f });
        canvas.AddChild(sign.Filling());
        return (canvas, cards);
    }

    private static ThemeElement Card(int index)
    {
        var icon = Widgets.Icon(Icons.Shirt, 54f);
        var title = Widgets.Caption("", Palette.Ink, 30f);
        var row = Widgets.Row(12f, icon.Hidden(), title.Rect.Hidden());
        var placeholder = Widgets.Caption("?", Palette.Brand, 48f).Rect;
        var face = new UiNode("Face") { Size = CardSize }
            .Having(new Image { Sprite = Surfaces.Of(index % 2 == 0 ? Palette.Ink : Palette.Blue, Shape.Card) })
            .With(row.Pinned(Place.Centre, 0f, -3f), placeholder.Pinned(Place.Centre, 0f, -3f));

        // The card moves in loop units; its face is drawn in the sign's own units.
        var holder = new UiNode($"Card{index}") { LocalScale = new Vector3(1f / LoopScale) }.With(face.Pinned(Place.Centre));
        holder.IsLoose = true;
        return holder.Attach(new ThemeElement
        {
            ThemeImage = icon.Get<Image>()!,
            ThemeName = title,
            FirstIterationPlaceholder = placeholder,
        });
    }
}
