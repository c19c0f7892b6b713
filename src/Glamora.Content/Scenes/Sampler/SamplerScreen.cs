/*
 * Lays out the sampler's UI tree once, around a photo texture, stick, button and caption that
 * SamplerPage makes and wires up. It keeps no state in fields: the handlers set in Build capture
 * local nodes and show or hide them through Active. The card and its reopen button take turns,
 * while the rules popup opens from the link in the card's paragraph and closes by its own button.
 */
namespace Glamora.Content.Scenes.Sampler;

/// <summary>
/// The sampler's screen: a HUD over the shop, a stick over the shop that turns the form (its resting look is drawn beside
/// it), a photo from a second camera, a card with every widget, and a popup that its link opens.
/// </summary>
internal static class SamplerScreen
{
    private const string Story =
        "Dress for the <b>theme</b>, <color=#f0388f>win</color> the <u>cup</u>.<br><size=24>Then</size> read the <link=rules><u><color=#2b93f0>rules</color></u></link>.";

    private const string Rules =
        "Race through the shop and pick the clothes that fit the <b>theme</b>, then walk the runway: the judges give stars.";

    public static UiNode Build(Texture photo, Joystick stick, Button recolour, UiNode lookCaption)
    {
        var closeRules = Widgets.CloseButton();
        // Made before the card, because the story's link handler there captures it. That handler
        // ignores which link was pressed, so a second link in Story would open the rules too.
        var rules = Widgets.Popup("Rules", closeRules, Widgets.Paragraph(Rules, 360f)).Hidden();
        closeRules.Clicked += () => rules.Active = false;
        var closeCard = Widgets.CloseButton();
        var reopen = Widgets.BrandButton("Widgets", Icons.Plus, 220f);
        // SamplerPage.RecolourButtonAt holds the button's centre as fixed design units, so a
        // change to these rows, gaps or the bottom pin that moves the button needs that number
        // changed as well.
        var card = Widgets.Card("Widgets", closeCard,
                Widgets.Column(12f,
                    Tabs(),
                    Widgets.Row(12f, Widgets.Icon(Icons.Note, 34f, Palette.Ink.Main), Widgets.Switch(on: true, name: "Music"), Widgets.Slider(0.6f, 190f), Widgets.Icon(Icons.Video, 38f), Widgets.Icon(Icons.NoConnection, 34f)),
                    Widgets.Row(
                        Widgets.Column(8f, Widgets.TextField("Your name", 250f), Widgets.Paragraph(Story, 250f, 18f, _ => rules.Active = true)),
                        Widgets.ScrollList(180f, 150f, 8f, Entries())),
                    Widgets.Row(recolour, lookCaption)))
            .Pinned(Place.Bottom, 0f, 10f);
        // Both nodes switch together, so one shows while the other is hidden; this relies on the
        // card starting visible and reopen starting hidden in the screen below.
        closeCard.Clicked += () => (card.Active, reopen.Node.Active) = (false, true);
        reopen.Clicked += () => (card.Active, reopen.Node.Active) = (true, false);
        // The stick's area spans y 160 to 450, and the drawn rings (345 to 449) lie inside it;
        // they are plain icons that do not follow the stick.
        return Widgets.Screen("SamplerScreen",
            Widgets.Stack(Display.DesignWidth, 290f, stick).Pinned(Place.Top, 0f, 160f),
            Widgets.Row(Widgets.IconButton(Icons.Home, "Home"), Widgets.Banner("Toy Shop", width: 250f), Widgets.TicketCounter(7))
                .Pinned(Place.Top, 0f, 14f),
            Widgets.Row(Widgets.CoinCounter(1480), Widgets.StarCounter(12), Widgets.FollowerCounter(12_500)).Pinned(Place.Top, 0f, 100f),
            Photo(photo).Pinned(Place.TopRight, 14f, 176f),
            Widgets.Stack(104f, 104f, Widgets.Icon(Rings.Base, 104f).Pinned(Place.Centre), Widgets.Icon(Rings.Knob, 52f).Pinned(Place.Centre, 16f, -12f))
                .Pinned(Place.TopLeft, 8f, 345f),
            card,
            reopen.Pinned(Place.Bottom, 0f, 40f).Hidden(),
            rules);
    }

    /// <summary>Tabs with a count on one and a lock on another.</summary>
    private static TabBar Tabs()
    {
        var tabs = Widgets.Tabs("Tops", "Skirts", "Shoes");
        tabs[1].Node.AddChild(Widgets.Badge("3").Pinned(Place.TopRight, -10f, -10f));
        tabs[2].Node.AddChild(Widgets.Badge(Icons.Lock).Pinned(Place.TopRight, -10f, -10f));
        return tabs;
    }

    /// <summary>A polaroid of what the photo camera sees, casting a dim shadow on the scene.</summary>
    private static UiNode Photo(Texture photo) =>
        Widgets.Stack(132f, 172f,
            Widgets.Overlay().Filling(new Insets(10f, 12f, -6f, -4f)),
            new UiNode("Frame").Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card) }).Filling(),
            new UiNode("Picture") { Size = new Vector2(112f, 136f) }.Having(new Image { Sprite = Sprite.FromTexture(photo), Fit = PictureFit.Cover }).Pinned(Place.Top, 0f, 9f),
            Widgets.Label("Photo", 16f).Pinned(Place.Bottom, 0f, 6f));

    /// <summary>
    /// Five pills of 56 units come to 280 before any gaps, more than the list's height of 150, so
    /// there is something to scroll.
    /// </summary>
    private static Node[] Entries() =>
    [
        Entry(Icons.Star, "Stars", Palette.Blue), Entry(Icons.Coin, "Coins", Palette.Brand), Entry(Icons.Heart, "Fans", Palette.Blue),
        Entry(Icons.Cup, "Cups", Palette.Brand), Entry(Icons.Ticket, "Tickets", Palette.Blue),
    ];

    private static Node Entry(Sprite icon, string name, Swatch swatch) => Widgets.PillButton(name, swatch, icon, 160f, 56f);
}
