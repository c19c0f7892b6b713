/*
 * Assembles the league table from three stacked parts: the cups, the title and a masked window of
 * competitor rows. Small helpers make one cup or one row each and return its component, whose node
 * goes into the tree while the component itself goes into a list. Those lists, with the league
 * data, are then given to the components that run the table. Row positions and the window's height
 * come from the same row count and the same pitch, so they stay in step.
 */
using Glamora.Game.Debug.Template.League;

namespace Glamora.Content.Debug.Template;

/// <summary>
/// The template's league table: a row of league cups with the current league's title, and five rows of competitors in a
/// window that cuts them, the player's row in brand pink.
/// </summary>
public static class LeagueTableScreen
{
    /// <summary>
    /// Leaves 10 on either side of the 420 wide rows.
    /// </summary>
    public const float Width = 440f;
    /// <summary>
    /// Sets the number of row elements, the window's height and the centring of the rows together.
    /// </summary>
    private const int Rows = 5;
    private const float RowWidth = 420f;

    /// <summary>Four leagues of growing size; a level climbs a few places in the first and more in the last.</summary>
    public static IReadOnlyList<LeagueData> Leagues { get; } =
    [
        new() { LeagueName = "BRONZE", PlayerCount = 50, MINProgressAmount = 3, MAXProgressAmount = 6 },
        new() { LeagueName = "SILVER", PlayerCount = 100, MINProgressAmount = 5, MAXProgressAmount = 10 },
        new() { LeagueName = "GOLD", PlayerCount = 200, MINProgressAmount = 8, MAXProgressAmount = 16 },
        new() { LeagueName = "DIAMOND", PlayerCount = 400, MINProgressAmount = 12, MAXProgressAmount = 24 },
    ];

    /// <summary>
    /// Matched to the leagues by position, so the order here must follow the order of the list
    /// above.
    /// </summary>
    private static readonly Color[] CupColours = [Color.Hex("#d08a4e"), Color.Hex("#c9d2e0"), Color.Hex("#ffd23c"), Color.Hex("#7fe6ff")];

    public static LeaderboardTableElement Build(IReadOnlyList<LeagueData>? leagues = null)
    {
        leagues ??= Leagues;
        // The remainder reuses colours when there are more leagues than cups: a fifth league,
        // index 4, takes colour 0 again. ToList matters because the sequence is used twice;
        // without it, each pass would build new cups, and the component would hold ones that are
        // not in the tree.
        var indicators = leagues.Select((_, index) => Indicator(CupColours[index % CupColours.Length])).ToList();
        var cups = Widgets.Row(18f, [.. indicators.Select(indicator => indicator.Node)]);
        var title = Widgets.Title("BRONZE LEAGUE", 28f, Palette.Ink);

        // Exactly five pitches high, so the rows at rest fill it and a row that moves past an edge
        // is cut by the mask.
        var window = new UiNode("Competitors") { Size = new Vector2(Width, LeaderboardCompetitorsFrame.OneUnitMovementAmount * Rows) };
        window.Attach(new Mask { CornerRadius = 18f });
        // Added before the rows so that it lies behind them.
        window.AddChild(new UiNode("Back").Having(new Image { Sprite = Surfaces.Of(Palette.Muted, Shape.Card, bordered: false), Color = Color.White.WithAlpha(0.6f) }).Filling());
        var rows = new List<LeaderboardCompetitorElement>();
        for (var index = 0; index < Rows; index++)
        {
            var row = Row(index);
            window.AddChild(row.Node);
            // Index 0 is the top row, so the list runs from top to bottom.
            rows.Add(row);
        }

        // The inner Attach runs first, while the initialiser is being evaluated, so the database
        // is already on the window when the frame is attached to the same node.
        var frame = window.Attach(new LeaderboardCompetitorsFrame
        {
            Database = window.Attach(new LeaderboardDatabase { CountryFlagsContainer = TemplateFlags.Build() }),
            CompetitorElements = rows,
        });
        var root = new UiNode("League table") { Size = new Vector2(Width, 380f) };
        root.AddChild(cups.Pinned(Place.Top, 0f, 0f));
        // The cups are 52 high, which leaves a gap of 10 above the title.
        root.AddChild(title.Pinned(Place.Top, 0f, 62f));
        root.AddChild(window.Pinned(Place.Bottom, 0f, 0f));
        // The indicators were made from this same league list, so an index means the same league
        // in both.
        return root.Attach(new LeaderboardTableElement
        {
            CompetitorsFrame = frame,
            LeagueIndicatorElements = indicators,
            LeagueIndicatorText = title,
            LeagueData = leagues,
        });
    }

    private static LeaderboardCompetitorElement Row(int index)
    {
        var pitch = LeaderboardCompetitorsFrame.OneUnitMovementAmount;
        var row = new UiNode($"Row {index + 1}") { Size = new Vector2(RowWidth, LeaderboardCompetitorsFrame.CompetitorElementHeight), IsLoose = true };
        // Spreads the rows evenly about the window's middle. With five rows the factor is 2 -
        // index: the first sits two pitches up, the third at 0 and the last two pitches down.
        // Dividing by 2f keeps the half step that an even count needs.
        row.AnchoredPosition = new Vector2(0f, ((Rows - 1) / 2f - index) * pitch);
        var background = new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card) };
        var frameImage = new Image { Sprite = FrameSprite(Palette.Brand) };
        var flag = new Image { Fit = PictureFit.Contain };
        var place = Widgets.Label("#1", 24f);
        var name = Widgets.Label("Name", 24f);
        // The frame reaches 4 beyond the row on every side and starts hidden. Background and frame
        // come before the flag and texts, so they don't cover them.
        row.With(
            new UiNode("Background").Having(background).Filling(),
            new UiNode("Frame").Having(frameImage).Filling(-4f).Hidden(),
            place.Pinned(Place.Left, 16f, 0f),
            new UiNode("Flag").Having(flag).Sized(42f, 28f).Pinned(Place.Left, 96f, 0f),
            name.Pinned(Place.Left, 152f, 0f));
        // Both texts are pinned by their left side; aligning them left keeps their starts in line
        // from row to row, whatever their length.
        place.Align = TextAlign.Left;
        name.Align = TextAlign.Left;
        // Receives both frame sprites, gold for first position and brand pink for the others, to
        // pick from as places change.
        return row.Attach(new LeaderboardCompetitorElement
        {
            PlayerNameText = name,
            PlayerPositionText = place,
            Background = background,
            OuterFrame = frameImage,
            CountryFlag = flag,
            OuterFrameForFirstPosition = FrameSprite(Palette.Gold),
            OuterFrameForNonFirstPosition = FrameSprite(Palette.Brand),
        });
    }

    private static Sprite FrameSprite(Swatch swatch) => Surfaces.Of(swatch, Shape.Card);

    /// <summary>
    /// Stacks two cups in the same place, a muted one and one in the league's colour. Neither is
    /// hidden here; the component gets both, as its disabled and enabled images.
    /// </summary>
    private static LeaderboardLeagueIndicatorElement Indicator(Color cup)
    {
        var node = new UiNode("League") { Size = new Vector2(52f, 52f) };
        var background = new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle) };
        var frame = new Image { Sprite = Surfaces.Of(Palette.Gold, Shape.Circle) };
        var off = new Image { Sprite = Icons.Cup, Color = Palette.Muted.Main, Fit = PictureFit.Contain };
        var on = new Image { Sprite = Icons.Cup, Color = cup, Fit = PictureFit.Contain };
        // Order and insets make the ring: the gold circle reaches 5 beyond the node and the paper
        // circle covers its middle. The cups are inset by 10, which leaves them 32 across.
        node.With(
            new UiNode("Frame").Having(frame).Filling(-5f),
            new UiNode("Background").Having(background).Filling(),
            new UiNode("Locked cup").Having(off).Filling(10f),
            new UiNode("Cup").Having(on).Filling(10f));
        return node.Attach(new LeaderboardLeagueIndicatorElement { Background = background, OuterFrame = frame, DisabledCupImage = off, EnabledCupImage = on });
    }
}
