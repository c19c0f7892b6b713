namespace Glamora.Content.Screens.Kit;

public static partial class Widgets
{
    /// <summary>Design pixels across the stick's ring; half of it is a full push.</summary>
    private const float StickRing = 124f;

    private const float StickRestAlpha = 0.85f;

    /// <summary>The player's coins.</summary>
    public static Counter CoinCounter(long value = 0) => Counter(Icons.Coin, "Coins", value);

    /// <summary>The player's tickets.</summary>
    public static Counter TicketCounter(long value = 0, float width = 150f, float height = 54f) => Counter(Icons.Ticket, "Tickets", value, width, height);

    /// <summary>The player's stars.</summary>
    public static Counter StarCounter(long value = 0) => Counter(Icons.Star, "Stars", value);

    /// <summary>The player's followers.</summary>
    public static Counter FollowerCounter(long value = 0) => Counter(Icons.Heart, "Followers", value);

    /// <summary>A purple pill with an icon at its left end and an amount in outlined white.</summary>
    public static Counter Counter(Sprite icon, string name, long value = 0, float width = 150f, float height = 54f)
    {
        var lip = Surfaces.LipFor(height);
        var node = new UiNode(name) { Size = new Vector2(width, height) }.Having(new Image { Sprite = Surfaces.Of(Palette.Ink, Shape.Pill) });
        var amount = Fitted(Caption("", Palette.Ink, height * 28f / 54f));
        node.AddChild(Icon(icon, height * 0.95f).Pinned(Place.Left, -4f, -lip / 2f));
        node.AddChild(amount.Filling(new Insets(height * 0.9f, 2f, 14f, lip + 2f)));
        return node.Attach(new Counter { Amount = amount, Value = value });
    }

    /// <summary>An on/off switch: a track that turns green, with a white knob that slides across.</summary>
    public static Toggle Switch(bool on = false, string name = "Switch")
    {
        var node = new UiNode(name) { Size = new Vector2(96f, 52f) };
        var toggle = node.Attach(new Toggle { IsOn = on });
        var track = new Image { TakesHits = true };
        var face = new UiNode("Face").Having(track, new FadeGroup());
        var knob = new UiNode("Knob") { Size = new Vector2(44f) }.Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle, bordered: false) });
        var rail = new UiNode("Rail").Filling(new Insets(4f, 4f, 4f, 4f + Surfaces.LipFor(52f))).With(knob);
        node.AddChild(face.Filling().With(rail));
        var look = node.Attach(new SwitchLook
        {
            Toggle = toggle,
            Knob = knob,
            Track = track,
            On = Surfaces.Of(Palette.Go, Shape.Pill),
            Off = Surfaces.Of(Palette.Muted, Shape.Pill),
        });
        look.Snap();
        node.Attach(new ButtonLook { Control = toggle, Face = face });
        return toggle;
    }

    /// <summary>A bar that the player drags along, with a white knob; the fill is in the swatch's colours (go green by default).</summary>
    public static Slider Slider(float value = 0.5f, float width = 300f, Swatch? fill = null, string name = "Slider")
    {
        var (node, slider) = Bar(name, width, 34f, fill ?? Palette.Go, value, knob: true);
        node.Get<Image>()!.TakesHits = true;
        return slider;
    }

    /// <summary>A bar that only shows progress, from <paramref name="value"/> 0 to 1; gold on purple by default.</summary>
    public static Slider ProgressBar(float value = 0f, float width = 300f, Swatch? fill = null, string name = "Progress")
    {
        var (_, slider) = Bar(name, width, 30f, fill ?? Palette.Gold, value, knob: false);
        slider.Interactable = false;
        return slider;
    }

    /// <summary>One line to type in: white with an ink edge, a faint hint while empty, and a caret.</summary>
    public static TextField TextField(string hint = "", float width = 360f, string name = "TextField")
    {
        const float height = 64f;
        var node = new UiNode(name) { Size = new Vector2(width, height) }.Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card), TakesHits = true });
        var margin = new Insets(22f, 6f, 22f, Surfaces.LipFor(height) + 6f);
        var words = Fitted(Words("", 24f, bold: false, Palette.Ink.Edge, outline: null));
        words.Align = TextAlign.Left;
        var marker = new Image { Color = Palette.Brand.Main, Enabled = false };
        var shown = Fitted(Words(hint, 22f, bold: false, Palette.Muted.Edge, outline: null));
        shown.Align = TextAlign.Left;
        node.AddChild(shown.Filling(margin));
        node.AddChild(words.Filling(margin).With(marker.Node));
        var field = node.Attach(new Engine.Ui.Controls.TextField { Label = words, Marker = marker });
        node.Attach(new FieldHint { Field = field, Hint = shown });
        return field;
    }

    /// <summary>A row of pill tabs; the chosen one is brand pink. Listen to <see cref="TabBar.Changed"/>.</summary>
    public static TabBar Tabs(params string[] names)
    {
        var row = Row(8f);
        var bar = row.Attach(new TabBar());
        foreach (var name in names)
        {
            var (button, face) = Pressable(name, new Vector2(MathF.Max(120f, 40f + 15f * name.Length), 60f), Surfaces.Of(Palette.Paper, Shape.Pill));
            var words = Fitted(Words(name, 24f, bold: true, Palette.Ink.Main, Palette.Brand.Edge));
            face.AddChild(words.Filling(new Insets(14f, 2f, 14f, Surfaces.LipFor(60f) + 2f)));
            row.AddChild(button.Rect);
            bar.Add(button, face.Get<Image>()!, words);
        }

        return bar;
    }

    /// <summary>
    /// A window of a fixed size onto a column of widgets that scrolls by drag, fling and wheel. Add rows later with
    /// <c>list.Content.AddChild(...)</c>.
    /// </summary>
    public static ScrollView ScrollList(float width, float height, float spacing, params Node[] rows)
    {
        var view = new UiNode("ScrollList") { Size = new Vector2(width, height) }.Having(new Image { HiddenWithoutSprite = true, TakesHits = true }, new Mask { CornerRadius = 18f });
        var content = Column(spacing, rows);
        content.Get<LinearLayout>()!.Padding = new Insets(0f, 8f);
        content.Pinned(Place.Top);
        view.AddChild(content);
        return view.Attach(new ScrollView { Content = content });
    }

    /// <summary>A small round sticker for a count or a word, such as "New"; pin it to a corner of what it marks.</summary>
    public static UiNode Badge(string text, Swatch? swatch = null)
    {
        var tone = swatch ?? Palette.Brand;
        var words = Caption(text, tone, 18f);
        var width = MathF.Max(36f, words.Rect.Size.X + 20f);
        return new UiNode("Badge") { Size = new Vector2(width, 36f) }
            .Having(new Image { Sprite = Surfaces.Of(tone, Shape.Pill) })
            .With(words.Filling(new Insets(6f, 0f, 6f, Surfaces.LipFor(36f))));
    }

    /// <summary>A picture badge, such as a lock on a closed item.</summary>
    public static UiNode Badge(Sprite icon, Swatch? swatch = null) =>
        new UiNode("Badge") { Size = new Vector2(40f) }
            .Having(new Image { Sprite = Surfaces.Of(swatch ?? Palette.Brand, Shape.Circle) })
            .With(Icon(icon, 24f).Pinned(Place.Centre, 0f, -1.5f));

    /// <summary>
    /// The stick that appears under the finger: a dim disc with a white knob, which can rest, faded, low in
    /// the middle of the screen while no one holds it. It covers the area it is given (it fills its parent by default) and
    /// lets presses through to what lies beneath.
    /// </summary>
    public static Joystick Joystick(bool showsAtRest = false)
    {
        var area = new UiNode("Joystick").Having(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var ring = new UiNode("Ring") { Size = new Vector2(StickRing) }.Having(new Image { Sprite = Rings.Base }, new FadeGroup());
        var knob = new UiNode("Knob") { Size = new Vector2(StickRing * 0.47f) }.Having(new Image { Sprite = Rings.Knob });
        ring.IsLoose = true;
        ring.AddChild(knob);
        area.AddChild(ring);
        area.Filling();
        return area.Attach(new Joystick { Base = ring, Handle = knob, ShowsAtRest = showsAtRest, RestAlpha = StickRestAlpha });
    }

    private static (UiNode Node, Slider Slider) Bar(string name, float width, float height, Swatch fill, float value, bool knob)
    {
        var node = new UiNode(name) { Size = new Vector2(width, height) }.Having(new Image { Sprite = Surfaces.Of(Palette.Ink, Shape.Pill) });
        var inner = new Insets(5f, 5f, 5f, 5f + Surfaces.LipFor(height));
        var trackHeight = height - inner.Total.Y;
        var fillImage = new Image { Sprite = Surfaces.Of(fill, Shape.Flat), Fill = FillStyle.FromLeft, FillCornerRadius = trackHeight / 2f };
        var track = new UiNode("Track").Filling(inner);
        track.AddChild(fillImage.Filling());
        node.AddChild(track);
        UiNode? handle = null;
        if (knob)
        {
            handle = new UiNode("Knob") { Size = new Vector2(height + 14f) }.Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle) });
            track.AddChild(handle);
        }

        var slider = node.Attach(new Slider { Fill = fillImage, Handle = handle });
        slider.Value = value;
        return (node, slider);
    }
}
