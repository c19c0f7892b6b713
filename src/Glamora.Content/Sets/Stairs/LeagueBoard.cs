namespace Glamora.Content.Sets.Stairs;

/// <summary>
/// The landing at the flights' top, one step beyond the last: a deck as wide as the five flights, the league board on
/// two gold posts with the league's name, and before it the cup stand with the four cups. Its origin is the middle of
/// the landing's front edge at the landing's height; it faces +z, down the flights.
/// </summary>
internal static class LeagueBoard
{
    private const float LandingDepth = 3.2f;

    public static Node Build(float width, out TextRenderer name, out IReadOnlyList<Node> cups, out Node cupView)
    {
        var block = StepPieces.BlockHeight + 0.2f;
        var landing = Shapes.Box(width, block, LandingDepth).Paint(Palette.Lilac, Color.Hex("#f3ecff")).At(0f, -block / 2f, -(LandingDepth / 2f) + (StepPieces.Depth / 2f))
            + Shapes.Box(width - 0.2f, 0.03f, LandingDepth - 0.2f).Paint(Color.White).At(0f, 0.005f, -(LandingDepth / 2f) + (StepPieces.Depth / 2f))
            + Shapes.Box(width + 0.04f, 0.04f, 0.08f).Paint(Palette.Gold.Main).At(0f, -0.02f, StepPieces.Depth / 2f);
        var panelZ = -LandingDepth + 0.6f;
        var board = Shapes.Extrude(Outlines.RoundedRectangle(width - 1.2f, 1.35f, 0.35f), 0.18f, 0.06f).Paint(Color.White)
            + Shapes.Extrude(Outlines.RoundedRectangle(width - 1.5f, 1.05f, 0.24f), 0.1f, 0.04f).Paint(Palette.Ink.Main, Palette.Ink.Light).At(0f, 0f, -0.06f)
            + Shapes.Extrude(Outlines.Star(0.3f), 0.1f, 0.03f).Paint(Palette.Gold.Main).At((width - 1.2f) / 2f, 0.68f, -0.1f).Paired();
        var posts = Shapes.Cylinder(0.06f, 2.3f).Paint(Palette.Gold.Main).At((width - 2f) / 2f, 0f, 0f).Paired()
            + Shapes.Sphere(0.1f).Paint(Palette.Gold.Light).At((width - 2f) / 2f, 3.9f, 0f).Paired();
        var stand = Shapes.Cylinder(0.42f, 0.9f, 0.05f).Paint(Color.White).At(0f, 0f, 0f)
            + Shapes.Cylinder(0.47f, 0.08f, 0.03f).Paint(Palette.Gold.Main).At(0f, 0.86f, 0f)
            + Shapes.Cylinder(0.48f, 0.08f, 0.03f).Paint(Palette.Gold.Main)
            + Shapes.Extrude(Outlines.Star(0.2f), 0.04f, 0.015f).Paint(Palette.Gold.Main).Rotated(0f, 180f, 0f).At(0f, 0.5f, 0.42f);
        var standZ = -1.1f;

        // A column at each front corner of the landing, striped with bulbs, a gold star on top.
        var column = Shapes.Cylinder(0.3f, 0.2f, 0.05f).Paint(Palette.Gold.Main)
            + Shapes.Cylinder(0.22f, 4.2f).Paint(Color.White, Palette.Blush)
            + Shapes.Cylinder(0.3f, 0.16f, 0.05f).Paint(Palette.Gold.Main).At(0f, 4.2f, 0f)
            + Shapes.Extrude(Outlines.Star(0.42f), 0.12f, 0.04f).Rotated(0f, 180f, 0f).Paint(Palette.Gold.Main, Palette.Gold.Light).At(0f, 4.85f, 0f);
        var columnBulbs = Shapes.Many(9, i => Shapes.Sphere(0.06f).At(0f, 0.45f + (i * 0.45f), 0.22f)).Paint(Color.Hex("#fff3c4"));
        var corner = new Vector3((width / 2f) - 0.3f, 0f, -0.2f);
        name = new TextRenderer { Size = 0.58f, MaxWidth = width - 2f, Fill = Color.White, Outline = Palette.Ink.Edge };
        var cupNodes = Enumerable.Range(0, LeagueCups.Count).Select(i => LeagueCups.OnStand(i).At(0f, 0.94f, 0f).Inactive()).ToList();
        cups = cupNodes;
        var standNode = new Node("Cup stand").At(0f, 0f, standZ).With(stand.LowPoly().ToNode("Stand", Material.Shiny)).With(cupNodes);
        cupView = new Node("Cup view").At(0f, 2.1f, standZ + 4.8f);
        var root = new Node("League board").With(
            landing.LowPoly().ToNode("Landing", Material.Shiny with { Gloss = 0.3f }),
            posts.LowPoly().At(0f, 0f, panelZ).ToNode("Posts", Material.Shiny),
            (column.At(corner) + column.At(corner).Mirrored()).LowPoly().ToNode("Columns", Material.Shiny),
            (columnBulbs.At(corner) + columnBulbs.At(corner).Mirrored()).LowPoly().ToNode("Column bulbs", Material.Glowing),
            board.LowPoly().Rotated(0f, 180f, 0f).At(0f, 3.0f, panelZ).ToNode("Board", Material.Shiny),
            new Node("League name").At(0f, 3.0f, panelZ + 0.17f).Turned(180f).Having(name),
            standNode,
            cupView,
            new Node("Shadow").At(0f, 0f, standZ).Having(new ContactShadow { Radius = 0.6f }));
        cupView.LookAt(standNode.ToWorldPoint(new Vector3(0f, 1.3f, 0f)));
        return root;
    }
}
