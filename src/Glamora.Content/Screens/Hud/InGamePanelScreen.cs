using Glamora.Content.Screens.Podium;

namespace Glamora.Content.Screens.Hud;

/// <summary>
/// The HUD of a level, kept to the edges so that the store between them stays in sight. Along the top runs a grid of three
/// rows: home, settings and the stations' buttons down the left; the theme with the round's clock under it in the middle;
/// the tickets, the level and the profile down the right. While the theme is chosen the roulette's sign fills the top, and
/// the tournament's caption sits under it. The emoji and text buttons sit low on the right, level with the resting stick
/// and clear of the banner; the Start button, in the stick's place, and, over the lower screen, the joystick come and go
/// with the round. It is a panel of the kept UI, so that it outlives the level scenes that it serves.
/// </summary>
public sealed class InGamePanelScreen
{
    /// <summary>Design pixels from each side of the screen to the HUD's outer buttons.</summary>
    public const float Edge = 14f;

    /// <summary>The side of every round or square HUD button, so that the two columns line up.</summary>
    public const float ButtonSize = 56f;

    /// <summary>From the top of one row of the grid to the top of the next.</summary>
    public const float RowStep = ButtonSize + 10f;

    private const float ClockShown = Edge + RowStep + 2f;
    private const float ClockHidden = -90f;

    /// <summary>
    /// How far down the tournament's caption sits while the theme is chosen: under the roulette's sign, which fills the
    /// top of the picture then, and over the door's lintel.
    /// </summary>
    private const float TournamentTop = 238f;

    /// <summary>The third row on the right, under the tickets and the level; the photo's copy of the button sits there too.</summary>
    private const float ProfileTop = Edge + (2f * RowStep);

    /// <summary>How far up the deck buttons sit: their pair is centred on the resting stick, above the banner.</summary>
    private const float DecksBottom = 74f;

    private const float DeckGap = 10f;

    /// <summary>
    /// The Start button stands where the stick rests, centred on it, low and clear of the girls in the start room; the
    /// resting ring gives way to it while it shows.
    /// </summary>
    private const float StartBottom = 94f;

    private static readonly Vector2 CaptionSize = new(228f, ButtonSize);

    /// <summary>Buttons that the stations put on the left edge under home and settings, such as the cabinet's.</summary>
    public IReadOnlyList<Node> LeftButtons { get; init; } = [];

    /// <summary>The tournament captions, one a tournament, round and round again.</summary>
    public IReadOnlyList<string> TournamentTexts { get; init; } = TournamentCaptions.All;

    public InGamePanel Build()
    {
        var joystick = Widgets.Joystick(showsAtRest: true);
        var start = Widgets.GoButton("Start", Icons.Play, 260f);
        start.Node.Attach(new StickGivesWayToStart { Stick = joystick });
        var level = Widgets.Caption("LEVEL 1", Palette.Ink, 18f);
        var levelPill = Widgets.Surface(Palette.Ink, level.Rect, Shape.Pill).Padded(new Insets(14f, 5f, 14f, 8f));
        var followers = FollowerBadge();
        var profile = Widgets.IconButton(Icons.Heart, "Profile", Palette.Brand, ButtonSize, Shape.Circle);
        var profileButton = Profile.ProfileButtonScreen.Build(ButtonSize);
        var emojiDeck = Decks.DeckButtons.Emoji(ButtonSize);
        var textDeck = Decks.DeckButtons.Text(ButtonSize);

        var home = Widgets.IconButton(Icons.Home, "Home", size: ButtonSize);
        home.Node.Attach(new HomeButtonElement { Button = home });
        var settings = Widgets.IconButton(Icons.Gear, "Settings", size: ButtonSize);
        settings.Node.Attach(new SettingsButtonElement { Button = settings });
        var left = Widgets.Column(RowStep - ButtonSize, [home.Rect, settings.Rect, .. LeftButtons]);
        var story = Story.StoryDialogueScreen.Build();

        var scores = OpponentScoresScreen.Build();
        var frame = ViewFrame.Around(GameContentTypes.InGamePanel,
            joystick.Filling(new Insets(0f, 240f, 0f, 0f)),
            (UiNode)scores.Node,
            left.Pinned(Place.TopLeft, Edge, Edge),
            ThemeCaption().Pinned(Place.Top, 0f, Edge),
            TournamentCaption(TournamentTexts).Pinned(Place.Top, 0f, TournamentTop),
            Clock(),
            Tickets().Pinned(Place.TopRight, Edge, Edge + 1f),
            levelPill.Pinned(Place.TopRight, Edge, Edge + RowStep + 8f),
            profile.Rect.Pinned(Place.TopRight, Edge, ProfileTop).Hidden(),
            profileButton.Node.Pinned(Place.TopRight, Edge, ProfileTop),
            Widgets.Column(DeckGap, emojiDeck.Node, textDeck.Node).Pinned(Place.BottomRight, Edge, DecksBottom),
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

    private static UiNode Tickets()
    {
        var counter = (UiNode)HudCounters.Tickets().Node;
        counter.Size = counter.Size with { X = 104f };
        return counter;
    }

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
        var picture = Widgets.Icon(icon, 34f);
        var words = Widgets.Caption(text, swatch, 26f);
        words.SizesItself = false;
        var pill = new UiNode("Pill") { Size = CaptionSize }.Having(new Image { Sprite = Surfaces.Of(swatch, Shape.Pill) }).With(
            picture.Pinned(Place.Left, 16f, -lip / 2f),
            words.Filling(new Insets(56f, 3f, 18f, lip + 3f)));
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
        var digits = Widgets.Caption("200", Palette.Ink, 24f);
        var box = Widgets.Surface(Palette.Ink, Widgets.Row(6f, Widgets.Icon(Stopwatch, 26f), digits.Rect), Shape.Pill).Padded(new Insets(12f, 5f, 20f, 9f));
        box.Name = "Clock";
        var opened = new UiNode("ClockShown").Pinned(Place.Top, 0f, ClockShown);
        var closed = new UiNode("ClockHidden").Pinned(Place.Top, 0f, ClockHidden);
        var container = box.Pinned(Place.Top, 0f, ClockHidden);
        var holder = new UiNode("RoundClock").Filling().With(opened, closed, container);
        holder.Attach(new RemainingTimeElement { Container = container, Text = digits, ClosedTransform = closed, OpenedTransform = opened });
        return holder;
    }
}
