using Glamora.Content.Screens.Podium;

namespace Glamora.Content.Screens.Hud;

/// <summary>
/// The HUD of a level, kept to the edges so that the store between them stays in sight. One slim bar runs along the top:
/// home at the left, the theme in the middle with the round's clock under it, the tickets at the right with the level under
/// them. Under home stand the stations' buttons, such as the cabinet's. The quieter buttons (profile, settings and the two
/// decks) are small white discs in one column down the right edge, so that the lower screen, where she walks over the item
/// circles, stays clear: the stick shows only under a finger. While the theme is chosen the roulette's sign shows over the
/// door and the tournament's caption sits under it; the Start button stands low in the middle. It is a panel of the kept UI,
/// so that it outlives the level scenes that it serves.
/// </summary>
public sealed class InGamePanelScreen
{
    /// <summary>Design pixels from each side of the screen to the HUD's outer buttons.</summary>
    public const float Edge = 12f;

    /// <summary>The height of the top bar: home, the theme caption and the tickets share its middle line.</summary>
    public const float BarHeight = 48f;

    /// <summary>The side of home and of the stations' buttons under it.</summary>
    public const float ButtonSize = BarHeight;

    /// <summary>The side of the quiet white buttons down the right edge.</summary>
    public const float SmallButtonSize = 44f;

    private const float ColumnGap = 10f;

    /// <summary>Under the bar: the clock in the middle, the level on the right.</summary>
    private const float SecondRow = Edge + BarHeight + 6f;

    private const float ClockShown = SecondRow;
    private const float ClockHidden = -90f;

    /// <summary>Where the right column of quiet buttons begins: under the level's caption.</summary>
    private const float QuietTop = SecondRow + 26f;

    /// <summary>
    /// How far down the tournament's caption sits while the theme is chosen: under the roulette's sign, which shows over the
    /// door below the top bar then.
    /// </summary>
    private const float TournamentTop = 300f;

    /// <summary>The Start button stands low in the middle, clear of the girls in the start room and above the banner.</summary>
    private const float StartBottom = 94f;

    private static readonly Vector2 CaptionSize = new(212f, BarHeight);

    /// <summary>Buttons that the stations put on the left edge under home, such as the cabinet's.</summary>
    public IReadOnlyList<Node> LeftButtons { get; init; } = [];

    /// <summary>The tournament captions, one a tournament, round and round again.</summary>
    public IReadOnlyList<string> TournamentTexts { get; init; } = TournamentCaptions.All;

    public InGamePanel Build()
    {
        // The stick shows only while a finger or the keys hold it, so that it never lies over the circles on the floor.
        var joystick = Widgets.Joystick(showsAtRest: false);
        var start = Widgets.GoButton("Start", Icons.Play, 240f);
        var level = Widgets.Caption("LEVEL 1", Palette.Ink, 15f);
        var levelHolder = Widgets.Row(0f, level.Rect);
        levelHolder.Name = "Level";
        var followers = FollowerBadge();
        var profile = Quiet(Widgets.IconButton(Icons.Heart, "Profile", size: SmallButtonSize, shape: Shape.Circle), tint: null);
        var profileButton = Profile.ProfileButtonScreen.Build(SmallButtonSize);
        Quiet(profileButton.Node.FindInChildren<Button>(includeInactive: true)!, tint: null);
        var emojiDeck = Decks.DeckButtons.Emoji(SmallButtonSize);
        var textDeck = Decks.DeckButtons.Text(SmallButtonSize);

        var home = Widgets.IconButton(Icons.Home, "Home", size: ButtonSize);
        home.Node.Attach(new HomeButtonElement { Button = home });
        var settings = Quiet(Widgets.IconButton(Icons.Gear, "Settings", size: SmallButtonSize, shape: Shape.Circle), Palette.Ink.Main);
        settings.Node.Attach(new SettingsButtonElement { Button = settings });
        var left = Widgets.Column(ColumnGap, [home.Rect, .. LeftButtons]);
        // The profile's place is kept while its button waits to be shown, so that the photo's copy of it, which stands there,
        // never lies over the settings or the decks.
        var profileSlot = Widgets.Stack(SmallButtonSize, SmallButtonSize, profileButton.Node.Pinned(Place.Centre));
        profileSlot.Name = "ProfileSlot";
        var quiet = Widgets.Column(ColumnGap, profileSlot, settings.Node, emojiDeck.Node, textDeck.Node);
        quiet.Name = "QuietButtons";
        var story = Story.StoryDialogueScreen.Build();

        var scores = OpponentScoresScreen.Build();
        var frame = ViewFrame.Around(GameContentTypes.InGamePanel,
            joystick.Filling(new Insets(0f, 240f, 0f, 0f)),
            (UiNode)scores.Node,
            left.Pinned(Place.TopLeft, Edge, Edge),
            ThemeCaption().Pinned(Place.Top, 0f, Edge),
            TournamentCaption(TournamentTexts).Pinned(Place.Top, 0f, TournamentTop),
            Clock(),
            Tickets().Pinned(Place.TopRight, Edge, Edge + 2f),
            levelHolder.Pinned(Place.TopRight, Edge + 6f, SecondRow),
            quiet.Pinned(Place.TopRight, Edge, QuietTop),
            profile.Rect.Pinned(Place.TopRight, Edge, QuietTop).Hidden(),
            start.Rect.Pinned(Place.Bottom, 0f, StartBottom),
            followers.Node.Pinned(Place.Centre, 0f, -120f).Hidden(),
            HudElements.PanelBlocker().Node.Inactive(),
            story.Node.Hidden());

        var panel = frame.Attach(new InGamePanel
        {
            LevelText = level,
            Joystick = joystick,
            StartButton = start,
            FakeProfileButton = profile.Node,
            LeftButtonGroup = left,
            FollowerElement = followers,
            OpponentScores = scores,
            EmojiDeckButtonElement = emojiDeck,
            TextDeckButtonElement = textDeck,
            StoryDialoguePanel = story,
        });
        panel.Opening += profileButton.CheckProfileButton;
        return panel;
    }

    /// <summary>
    /// Makes a round kit button one of the quiet white discs: a coloured icon on white, a touch larger than on a coloured
    /// face, since no colour around it carries the button. A white icon is tinted; a coloured one, such as the heart, keeps its colours.
    /// </summary>
    private static Button Quiet(Button button, Color? tint)
    {
        var size = ((UiNode)button.Node).Size.X;
        var face = (UiNode)button.Node.FindNode("Face", includeInactive: true)!;
        face.Get<Image>()!.Sprite = Surfaces.Of(Palette.Paper, Shape.Circle);
        var icon = (UiNode)face.Children[0];
        icon.Size = new Vector2((size - Surfaces.LipFor(size)) * 0.7f);
        if (tint is { } colour)
            icon.Get<Image>()!.Color = colour;
        return button;
    }

    private static UiNode Tickets() => (UiNode)HudCounters.Tickets(width: 96f, height: 44f).Node;

    /// <summary>The follower count that pops up when a chest pays followers; its child is the pill that scales.</summary>
    private static FollowerElement FollowerBadge()
    {
        var pill = Widgets.FollowerCounter();
        var box = (UiNode)pill.Node;
        return new UiNode("FollowerBadge") { Size = box.Size }.With(box.Pinned(Place.Centre))
            .Attach(new FollowerElement { FollowerCount = pill.Amount });
    }

    private static UiNode ThemeCaption()
    {
        var (place, holder, icon, title, fade) = Caption("ThemeCaption", Palette.Brand, Icons.Shirt, "");
        place.Attach(new ThemeTextElement { Container = holder, ThemeText = title, ThemeIcon = icon.Get<Image>()!, CanvasGroup = fade });
        return place;
    }

    private static UiNode TournamentCaption(IReadOnlyList<string> captions)
    {
        var (place, holder, _, text, fade) = Caption("TournamentCaption", Palette.Gold, Icons.Cup, captions[0]);
        place.Attach(new TournamentTextElement { Container = holder, CanvasGroup = fade, Text = text, TournamentTexts = captions });
        return place;
    }

    /// <summary>
    /// A pill of a fixed size between the left buttons and the counters; a long name shrinks to fit it. The pill's holder
    /// starts hidden inside a place that stays active, so that the caption's element wakes with the panel and hears the
    /// round start while nothing shows.
    /// </summary>
    private static (UiNode Place, UiNode Holder, UiNode Icon, Text Text, FadeGroup Fade) Caption(string name, Swatch swatch, Sprite icon, string text)
    {
        var lip = Surfaces.LipFor(CaptionSize.Y);
        var picture = Widgets.Icon(icon, 28f);
        var words = Widgets.Caption(text, swatch, 22f);
        words.SizesItself = false;
        var pill = new UiNode("Pill") { Size = CaptionSize }.Having(new Image { Sprite = Surfaces.Of(swatch, Shape.Pill) }).With(
            picture.Pinned(Place.Left, 14f, -lip / 2f),
            words.Filling(new Insets(46f, 3f, 16f, lip + 3f)));
        var fade = pill.Attach(new FadeGroup());
        var holder = new UiNode("Holder") { Size = CaptionSize }.With(pill.Filling()).Hidden();
        return (new UiNode(name) { Size = CaptionSize }.With(holder.Filling()), holder, picture, words, fade);
    }

    /// <summary>A white stopwatch with a gold crown, so that the clock's number reads as the seconds left.</summary>
    private static readonly Sprite Stopwatch = Sprite.FromSvg(static () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <rect x="26" y="3" width="12" height="8" rx="3" fill="#ffd23c" stroke="#e8891c" stroke-width="2"/>
          <rect x="46" y="12" width="8" height="6" rx="2" transform="rotate(40 50 15)" fill="#ffd23c" stroke="#e8891c" stroke-width="2"/>
          <circle cx="32" cy="37" r="23" fill="#ffffff" stroke="#33186f" stroke-width="3"/>
          <path d="M32 37 L32 22" stroke="#f0388f" stroke-width="5" stroke-linecap="round"/>
          <path d="M32 37 L42 43" stroke="#4b2aa0" stroke-width="4" stroke-linecap="round"/>
          <circle cx="32" cy="37" r="3.5" fill="#4b2aa0"/>
        </svg>
        """, "Stopwatch");

    /// <summary>The round's clock: it slides down from above the screen when the round starts, and back up when it ends.</summary>
    private static UiNode Clock()
    {
        var digits = Widgets.Caption("200", Palette.Ink, 18f);
        var box = Widgets.Surface(Palette.Ink, Widgets.Row(5f, Widgets.Icon(Stopwatch, 20f), digits.Rect), Shape.Pill).Padded(new Insets(9f, 4f, 14f, 7f));
        box.Name = "Clock";
        var opened = new UiNode("ClockShown").Pinned(Place.Top, 0f, ClockShown);
        var closed = new UiNode("ClockHidden").Pinned(Place.Top, 0f, ClockHidden);
        var container = box.Pinned(Place.Top, 0f, ClockHidden);
        var holder = new UiNode("RoundClock").Filling().With(opened, closed, container);
        holder.Attach(new RemainingTimeElement { Container = container, Text = digits, ClosedTransform = closed, OpenedTransform = opened });
        return holder;
    }
}
