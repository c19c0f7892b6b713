using Glamora.Game.Characters.LineUp;

namespace Glamora.Content.Scenes.Cast;

/// <summary>
/// The simulated line-up of a tournament level: the controller that lets the rivals drop in, and the overlay that
/// fills a circle for each one who has joined. Every tournament level has one, even with the line-up switched off,
/// since only it announces that the rivals are ready and so brings up Start.
/// </summary>
public sealed class LineUpPiece
{
    private const float CircleSize = 44f;

    /// <summary>
    /// Design pixels from the top of the screen to the search card: under the roulette's sign and the tournament's caption,
    /// over the door and above the girls' heads, so that it covers none of the HUD.
    /// </summary>
    private const float CardTop = 360f;

    /// <summary>Seconds between two drops, at least and at most.</summary>
    private const float MinDropGap = 0.6f, MaxDropGap = 1.4f;

    /// <summary>Metres above her place from which a rival drops, and the seconds that the drop takes.</summary>
    private const float DropHeight = 7f, DropSeconds = 0.8f;

    /// <summary>In front of the HUD and behind the popups, so that the profile opened from the HUD covers the search card.</summary>
    public const int OverlayOrder = Screens.KeptUi.PopupOrder - 1;

    public required IReadOnlyList<OpponentBehaviour> Opponents { get; init; }

    /// <summary>Where each rival lands, in drop order.</summary>
    public required IReadOnlyList<Node> LandingPoints { get; init; }

    public static FakeMultiplayerController Build(LineUpPiece piece)
    {
        var root = new Node("LineUp");
        foreach (var point in piece.LandingPoints)
            point.AddChild(new Node("LandingPuff").Having(new ParticleEmitter())).MoveToFirstSibling();

        var circles = piece.Opponents.Select((_, i) => Circle(i)).ToList();
        var screen = Widgets.Screen("SearchOpponents", OverlayOrder, SearchCard(circles).Pinned(Place.Top, 0f, CardTop));
        root.AddChild(screen);
        screen.Attach(new SearchOpponentController { CircleElements = circles, Canvas = screen.Get<Canvas>()! });

        return root.Attach(new FakeMultiplayerController
        {
            MinDurationOfSingleOpponentSpawn = MinDropGap,
            MaxDurationOfSingleOpponentSpawn = MaxDropGap,
            SpawnDistance = DropHeight,
            FallDuration = DropSeconds,
            Opponents = piece.Opponents,
            SpawnPoints = piece.LandingPoints,
        });
    }

    /// <summary>
    /// A small white card with the title, a line and the row of circles. It takes no presses, so that a finger on it still
    /// works the stick, with which she may stroll while the rivals drop in.
    /// </summary>
    private static UiNode SearchCard(IEnumerable<SearchOpponentCircleElement> circles)
    {
        var content = Widgets.Column(6f,
            Widgets.Caption("Finding players", Palette.Brand, 24f).Rect,
            Widgets.Label("Stylists are joining the match", 17f).Rect,
            Widgets.Gap(0f, 2f),
            Widgets.Row(14f, [.. circles.Select(circle => circle.Node)]));
        var card = content.Padded(new Insets(24f, 12f, 24f, 18f));
        card.Name = "SearchCard";
        card.Attach(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card) });
        return card;
    }

    /// <summary>A lilac socket that a green disc fills once her rival has landed.</summary>
    private static SearchOpponentCircleElement Circle(int index)
    {
        var fill = new Image { Sprite = Surfaces.Of(Palette.Go, Shape.Circle), Enabled = false };
        var socket = Widgets.Stack(CircleSize, CircleSize,
            new UiNode("Socket").Having(new Image { Sprite = Surfaces.Of(Palette.Muted, Shape.Circle) }).Filling(),
            new UiNode("Fill").Having(fill).Filling(new Insets(5f, 5f)));
        socket.Name = $"Circle {index + 1}";
        return socket.Attach(new SearchOpponentCircleElement { CircleFill = fill });
    }
}
