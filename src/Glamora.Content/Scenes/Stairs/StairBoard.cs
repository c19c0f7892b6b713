/*
 * Builds the board, stand and cups under one root and hands back only what the race needs to reach
 * later: the screen behaviour holding the league's name text, and the cups in league order.
 */
namespace Glamora.Content.Scenes.Stairs;

/// <summary>The top of the stairs: a stand with the league's cup before a board that names the league.</summary>
internal sealed record StairBoard(ScreenBehaviour Board, IReadOnlyList<Node> Cups)
{
    private const float BoardWidth = 6.6f;

    public static StairBoard Build()
    {
        var root = new Node("League board");
        var panel = (Shapes.Box(BoardWidth, 1.3f, 0.16f, 0.12f).Paint(Palette.Brand.Main, Palette.Brand.Light).At(0f, 2.3f, -1.7f)
            + Shapes.Box(BoardWidth + 0.2f, 1.5f, 0.1f, 0.14f).Paint(Color.White).At(0f, 2.3f, -1.79f)
            + Shapes.Cylinder(0.07f, 2.4f).Paint(Color.White).At(-BoardWidth / 2f + 0.4f, 0f, -1.8f).Paired()).LowPoly();
        var stand = (Shapes.Cylinder(0.55f, 0.3f, 0.05f).Paint(Color.White) + Shapes.Cylinder(0.6f, 0.06f).Paint(Palette.Gold.Main)).At(0f, 0f, -0.75f).LowPoly();
        root.With(panel.ToNode("Board", Material.Shiny), stand.ToNode("Cup stand", Material.Shiny));
        // The board's front face lies at z -1.7 + 0.16 / 2 = -1.62, so text at -1.6 stands 0.02
        // clear of it.
        var text = root.AddChild(new Node("League name").At(0f, 2.3f, -1.6f)).Attach(new TextRenderer { Size = 0.62f, Fill = Color.White, Outline = Palette.Brand.Edge, MaxWidth = BoardWidth - 0.4f, FacesCamera = true });
        // ToList runs the lazy Select once, here; without it no cup would join the root until
        // someone enumerated, and each enumeration would add more. All start inactive on the
        // stand's top at 0.3.
        var cups = StairProps.LeagueMetals.Select((metal, league) =>
            root.AddChild(StairProps.Cup(metal, 3f, $"League cup {league + 1}").At(0f, 0.3f, -0.75f).Inactive())).ToList();
        return new StairBoard(root.Attach(new ScreenBehaviour { ThemeText = text }), cups);
    }
}
