namespace Glamora.Content.Scenes.Sampler;

/// <summary>The sampler's screen: a HUD over the shop, a photo from a second camera, and a card with every widget.</summary>
internal static class SamplerScreen
{
    private const string Story =
        "Dress for the <b>theme</b>, <color=#f0388f>win</color> the <u>cup</u>.<br><size=24>Then</size> read the <link=rules><u><color=#2b93f0>rules</color></u></link>.";

    public static UiNode Build(Texture photo, Button recolour, UiNode lookCaption) =>
        Widgets.Screen("SamplerScreen",
            Widgets.Row(Widgets.IconButton(Icons.Home, "Home"), Widgets.Banner("Toy Shop", width: 250f), Widgets.TicketCounter(7))
                .Pinned(Place.Top, 0f, 14f),
            Widgets.Row(Widgets.CoinCounter(1480), Widgets.StarCounter(12), Widgets.FollowerCounter(12_500)).Pinned(Place.Top, 0f, 100f),
            Photo(photo).Pinned(Place.TopRight, 14f, 176f),
            Widgets.Stack(120f, 120f, Widgets.Icon(Rings.Base, 120f).Pinned(Place.Centre), Widgets.Icon(Rings.Knob, 58f).Pinned(Place.Centre, 18f, -14f))
                .Pinned(Place.TopLeft, 10f, 330f),
            Widgets.Card("Widgets", Widgets.CloseButton(),
                Widgets.Column(12f,
                    Tabs(),
                    Widgets.Row(12f, Widgets.Icon(Icons.Note, 34f, Palette.Ink.Main), Widgets.Switch(on: true, name: "Music"), Widgets.Slider(0.6f, 190f), Widgets.Icon(Icons.Video, 38f), Widgets.Icon(Icons.NoConnection, 34f)),
                    Widgets.Row(
                        Widgets.Column(8f, Widgets.TextField("Your name", 250f), Widgets.Paragraph(Story, 250f, 18f)),
                        Widgets.ScrollList(180f, 150f, 8f, Entries())),
                    Widgets.Row(recolour, lookCaption)))
                .Pinned(Place.Bottom, 0f, 10f));

    /// <summary>Tabs with a count on one and a lock on another.</summary>
    private static TabBar Tabs()
    {
        var tabs = Widgets.Tabs("Tops", "Skirts", "Shoes");
        tabs[1].Node.AddChild(Widgets.Badge("3").Pinned(Place.TopRight, -10f, -10f));
        tabs[2].Node.AddChild(Widgets.Badge(Icons.Lock).Pinned(Place.TopRight, -10f, -10f));
        return tabs;
    }

    /// <summary>A polaroid of what the photo camera sees, on a dimmed frame.</summary>
    private static UiNode Photo(Texture photo) =>
        Widgets.Stack(128f, 168f,
            Widgets.Overlay(),
            new UiNode("Picture") { Size = new Vector2(112f, 136f) }.Having(new Image { Sprite = Sprite.FromTexture(photo), Fit = PictureFit.Cover }).Pinned(Place.Top, 0f, 8f),
            Widgets.Caption("Photo", Palette.Ink, 16f).Pinned(Place.Bottom, 0f, 2f));

    private static Node[] Entries() =>
    [
        Entry(Icons.Star, "Stars"), Entry(Icons.Coin, "Coins"), Entry(Icons.Heart, "Fans"), Entry(Icons.Cup, "Cups"), Entry(Icons.Ticket, "Tickets"),
    ];

    private static UiNode Entry(Sprite icon, string name) =>
        Widgets.Surface(Palette.Blue, Widgets.Row(8f, Widgets.Icon(icon, 30f), Widgets.Caption(name, Palette.Blue, 18f)), Shape.Pill).Padded(new Insets(14f, 6f, 14f, 10f));
}
