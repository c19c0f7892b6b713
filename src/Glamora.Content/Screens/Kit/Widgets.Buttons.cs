namespace Glamora.Content.Screens.Kit;

public static partial class Widgets
{
    private const float ButtonHeight = 80f;

    /// <summary>
    /// A picture from the kit's art, such as <see cref="Icons.Coin"/>, at a square size. White icons are meant for coloured
    /// buttons; on a white card give them a <paramref name="tint"/>, such as <c>Palette.Ink.Main</c>.
    /// </summary>
    public static UiNode Icon(Sprite art, float size = 44f, Color? tint = null) =>
        new UiNode(string.IsNullOrEmpty(art.Name) ? "Icon" : art.Name) { Size = new Vector2(size) }
            .Having(new Image { Sprite = art, Color = tint ?? Color.White });

    /// <summary>The big green button for going on and saying yes.</summary>
    public static Button GoButton(string text, Sprite? icon = null, float width = 280f) => PillButton(text, Palette.Go, icon, width);

    /// <summary>The blue button for everything that is neither go nor the brand's own.</summary>
    public static Button PlainButton(string text, Sprite? icon = null, float width = 240f) => PillButton(text, Palette.Blue, icon, width);

    /// <summary>The pink button of the brand, for what the game itself offers.</summary>
    public static Button BrandButton(string text, Sprite? icon = null, float width = 240f) => PillButton(text, Palette.Brand, icon, width);

    /// <summary>
    /// A glossy pill with a verb (and an icon before it, if given) in outlined white. The text shrinks to fit the width.
    /// The button's node is named after its text.
    /// </summary>
    public static Button PillButton(string text, Swatch swatch, Sprite? icon = null, float width = 240f, float height = ButtonHeight)
    {
        var (button, face) = Pressable(text, new Vector2(width, height), Surfaces.Of(swatch, Shape.Pill));
        var lip = Surfaces.LipFor(height);
        var room = height - lip;
        var left = height * 0.3f;
        if (icon is not null)
        {
            var size = room * 0.62f;
            face.AddChild(Icon(icon, size).Pinned(Place.Left, left, -lip / 2f));
            left += size + 6f;
        }

        var words = Fitted(Caption(text, swatch, MathF.Min(32f, room * 0.42f)));
        face.AddChild(words.Filling(new Insets(left, 4f, height * 0.3f, lip + 4f)));
        return button;
    }

    /// <summary>A square (or round) button that holds only a picture; the name says what it does, for players who cannot see it.</summary>
    public static Button IconButton(Sprite icon, string name, Swatch? swatch = null, float size = 68f, Shape shape = Shape.Card)
    {
        var (button, face) = Pressable(name, new Vector2(size), Surfaces.Of(swatch ?? Palette.Blue, shape));
        var lip = Surfaces.LipFor(size);
        face.AddChild(Icon(icon, (size - lip) * 0.6f).Pinned(Place.Centre, 0f, -lip / 2f));
        return button;
    }

    /// <summary>The round pink cross that closes a card.</summary>
    public static Button CloseButton(float size = 58f) => IconButton(Icons.Close, "Close", Palette.Brand, size, Shape.Circle);

    /// <summary>
    /// A button whose node takes the presses and whose face shows them. The face is a child, so that a screen may move,
    /// punch or scale the button itself.
    /// </summary>
    private static (Button Button, UiNode Face) Pressable(string name, Vector2 size, Sprite surface)
    {
        var node = new UiNode(name) { Size = size };
        var button = node.Attach(new Button());
        node.Attach(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var face = new UiNode("Face").Having(new Image { Sprite = surface }, new FadeGroup());
        node.AddChild(face.Filling());
        node.Attach(new ButtonLook { Control = button, Face = face });
        return (button, face);
    }
}
