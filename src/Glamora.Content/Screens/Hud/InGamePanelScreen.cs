using Glamora.Content.Screens.Podium;

namespace Glamora.Content.Screens.Hud;

/// <summary>
/// The HUD of a level: home and settings on the left, the theme (or, while it is being chosen, the tournament) at the top with
/// the round's clock below it, the tickets and the level on the right, the emoji and text buttons low on the right, the
/// Start button and, over the lower screen, the joystick. It is a panel of the kept UI, so that it outlives the level
/// scenes that it serves.
/// </summary>
public sealed class InGamePanelScreen
{
    private const float Edge = 16f;
    private const float ClockShown = 100f;
    private const float ClockHidden = -90f;

    /// <summary>
    /// How far down the tournament's caption sits: under the top row, where the clock comes later, so that it leaves the
    /// roulette's window over the door in sight while the theme is chosen.
    /// </summary>
    private const float TournamentTop = 140f;

    /// <summary>How far down the profile button sits, under the tickets and the level; its copy for the photo sits there too.</summary>
    private const float ProfileTop = 150f;

    /// <summary>
    /// How far up the emoji and text buttons sit: low on the right, over the banner and beside the resting stick, where
    /// they cover floor and not the racks that she walks towards.
    /// </summary>
    private const float DecksBottom = 96f;

    private static readonly Vector2 CaptionSize = new(250f, 66f);

    /// <summary>Buttons that the stations put on the left edge under home and settings, such as the cabinet's.</summary>
    public IReadOnlyList<Node> LeftButtons { get; init; } = [];

    /// <summary>The tournament captions, one a tournament, round and round again.</summary>
    public IReadOnlyList<string> TournamentTexts { get; init; } = TournamentCaptions.All;

    public InGamePanel Build()
    {
        var joystick = Widgets.Joystick(showsAtRest: true);
        var start = Widgets.GoButton("Start", Icons.Play, 260f);
        var level = Widgets.Caption("LEVEL 1", Palette.Ink, 22f);
        var levelPill = Widgets.Surface(Palette.Ink, level.Rect, Shape.Pill).Padded(new Insets(18f, 6f, 18f, 10f));
        var followers = FollowerBadge();
        var profile = Widgets.IconButton(Icons.Heart, "Profile", Palette.Brand, 60f, Shape.Circle);
        var profileButton = Profile.ProfileButtonScreen.Build();
        var emojiDeck = Decks.DeckButtons.Emoji();
        var textDeck = Decks.DeckButtons.Text();

        var home = Widgets.IconButton(Icons.Home, "Home");
        home.Node.Attach(new HomeButtonElement { Button = home });
        var settings = Widgets.IconButton(Icons.Gear, "Settings");
        settings.Node.Attach(new SettingsButtonElement { Button = settings });
        var left = Widgets.Column(14f, [home.Rect, settings.Rect, .. LeftButtons]);
        var story = Story.StoryDialogueScreen.Build();

        var scores = OpponentScoresScreen.Build();
        var frame = ViewFrame.Around(GameContentTypes.InGamePanel,
            joystick.Filling(new Insets(0f, 240f, 0f, 0f)),
            (UiNode)scores.Node,
            left.Pinned(Place.TopLeft, Edge, Edge),
            ThemeCaption().Pinned(Place.Top, -14f, Edge + 2f),
            TournamentCaption(TournamentTexts).Pinned(Place.Top, 0f, TournamentTop),
            Clock(),
            Tickets().Pinned(Place.TopRight, Edge, Edge + 6f),
            levelPill.Pinned(Place.TopRight, Edge, 84f),
            profile.Rect.Pinned(Place.TopRight, Edge, ProfileTop).Hidden(),
            profileButton.Node.Pinned(Place.TopRight, Edge, ProfileTop),
            Widgets.Column(14f, emojiDeck.Node, textDeck.Node).Pinned(Place.BottomRight, Edge, DecksBottom),
            start.Rect.Pinned(Place.Bottom, 0f, 200f),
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
        counter.Size = counter.Size with { X = 118f };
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
        var picture = Widgets.Icon(icon, 40f);
        var words = Widgets.Caption(text, swatch, 30f);
        words.SizesItself = false;
        var pill = new UiNode("Pill") { Size = CaptionSize }.Having(new Image { Sprite = Surfaces.Of(swatch, Shape.Pill) }).With(
            picture.Pinned(Place.Left, 20f, -lip / 2f),
            words.Filling(new Insets(66f, 4f, 20f, lip + 4f)));
        var fade = pill.Attach(new FadeGroup());
        var holder = new UiNode("Holder") { Size = CaptionSize }.With(pill.Filling()).Hidden();
        return (new UiNode(name) { Size = CaptionSize }.With(holder.Filling()), holder, picture, words, fade);
    }

    /// <summary>The round's clock: it slides down from above the screen when the round starts, and back up when it ends.</summary>
    private static UiNode Clock()
    {
        var digits = Widgets.Caption("200", Palette.Ink, 30f);
        var box = Widgets.Surface(Palette.Ink, digits.Rect, Shape.Pill).Padded(new Insets(30f, 6f, 30f, 12f));
        box.Name = "Clock";
        var opened = new UiNode("ClockShown").Pinned(Place.Top, 0f, ClockShown);
        var closed = new UiNode("ClockHidden").Pinned(Place.Top, 0f, ClockHidden);
        var container = box.Pinned(Place.Top, 0f, ClockHidden);
        var holder = new UiNode("RoundClock").Filling().With(opened, closed, container);
        holder.Attach(new RemainingTimeElement { Container = container, Text = digits, ClosedTransform = closed, OpenedTransform = opened });
        return holder;
    }
}
