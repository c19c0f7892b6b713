namespace Glamora.Content.Screens.Profile;

/// <summary>
/// The profile card: her avatar, name (with the pencil that edits it and the blue tick), her cups, posts and followers,
/// the daily video for extra followers, and below them the scrolling rows of photos by category.
/// </summary>
public static class ProfilePopupScreen
{
    public const string ContentType = nameof(ProfilePopup);

    /// <summary>Where the tick starts, from the middle of the name field, for a name of no letters.</summary>
    private const float TickStartX = 40f;

    private const int CupPlaces = 3;
    private const float ListHeight = 440f;

    public static ProfilePopup Build()
    {
        var close = Widgets.CloseButton();

        var name = Widgets.TextField("Your name", 250f, "Name");
        name.Label.Align = TextAlign.Centre;
        name.Label.FontSize = 26f;
        var tick = Widgets.Icon(ProfileArt.BlueTick, 30f);
        tick.Name = "BlueTick";
        ((UiNode)name.Node).AddChild(tick.Pinned(Place.Centre, TickStartX, 0f).Hidden());
        var edit = Widgets.IconButton(ProfileArt.Pencil, "Edit name", Palette.Brand, 56f, Shape.Circle);
        var who = Widgets.Row(12f, Avatar(), Widgets.Column(6f, Widgets.Row(8f, name.Rect, edit.Rect)));

        var cups = new List<Node>();
        var cupRow = Widgets.Row(2f);
        for (var i = 0; i < CupPlaces; i++)
        {
            var place = new UiNode("Cup" + i) { Size = new Vector2(38f) }.With(Widgets.Icon(Icons.Cup, 36f, Palette.Muted.Main).Pinned(Place.Centre));
            var won = Widgets.Icon(Icons.Cup, 38f).Pinned(Place.Centre).Hidden();
            place.AddChild(won);
            cups.Add(won);
            cupRow.AddChild(place);
        }

        var posts = Widgets.Caption("0", Palette.Ink, 28f);
        var followers = Widgets.Caption("0", Palette.Ink, 28f);
        var stats = Widgets.Row(10f, Stat("Cups", cupRow), Stat("Posts", posts.Rect), Stat("Followers", followers.Rect));

        var extra = ProfileFollowerButtonScreen.Build();
        var target = new UiNode("IconTarget") { Size = new Vector2(10f) };
        var list = Widgets.ScrollList(ProfileCategoryRowScreen.Width + 16f, ListHeight, 12f);

        var card = Widgets.Card("My Profile", close, Widgets.Column(14f, who, stats, extra.Row, target, list.Node));
        var frame = ViewFrame.Around(ContentType, card.Pinned(Place.Centre, 0f, 10f));
        var controller = card.Attach(new ProfilePopupController
        {
            PostCountText = posts,
            FollowerCountText = followers,
            Cups = cups,
            NameInputField = name,
            BlueTick = tick,
            ContentPanel = list.Content,
            ScrollRect = list,
            MovingTicketsTargetTransform = target,
            ProfileCategoryElementTemplate = ProfileCategoryRowScreen.Build,
        });
        name.Changed += _ => controller.SetPlayerName();
        name.EditEnded += _ => controller.PlayerNameEditEnded();
        edit.Clicked += controller.OnProfileEditButtonClicked;
        var popup = frame.Attach(new ProfilePopup { CloseButton = close });
        close.Clicked += popup.OnCloseButtonClicked;
        return popup;
    }

    /// <summary>Her portrait on a white disc, as her save has her whenever the card opens.</summary>
    private static UiNode Avatar()
    {
        var picture = new Image { Sprite = ProfileArt.Avatar };
        var face = PlayerPortrait.Showing(new UiNode("MyPortrait").Having(picture).Filling(new Insets(6f, 6f, 6f, 6f)), picture);
        return new UiNode("Avatar") { Size = new Vector2(84f) }.Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle) }).With(face);
    }

    /// <summary>A small white box with a number and what it counts.</summary>
    private static UiNode Stat(string what, Node value) =>
        Widgets.Surface(Palette.Paper, Widgets.Column(2f, new UiNode("Value") { Size = new Vector2(120f, 40f) }.With(((UiNode)value).Pinned(Place.Centre)),
            Widgets.Label(what, 18f).Rect), Shape.Card).Padded(new Insets(8f, 8f, 8f, 12f));
}
