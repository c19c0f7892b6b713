using Glamora.Content.Sets.Backdrops;
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Sets.Hall;

/// <summary>
/// The podium: a stage before the hall's curtain with five chairs and the title board over them, a catwalk from it
/// towards the gate with footlights and a gold star on its round end (the vote spot), wing flats at the stage's front
/// corners (the left one hides the figures waiting for their turn), a rope barrier before the catwalk, a decoration for
/// each category beside it, and the cameras' places. Laid out in the hall's frame, the gate at the origin and the hall
/// along +z, under a root that takes the podium placer's half turn.
/// </summary>
public sealed class PodiumStageSet
{
    /// <summary>The top of the stage and the catwalk above the hall's floor.</summary>
    public const float DeckHeight = 0.45f;

    /// <summary>From the gate to the middle of the catwalk's round end, where each figure is judged.</summary>
    public const float VoteDistance = 4.6f;

    /// <summary>Metres from the deck to the middle of the theme's board.</summary>
    private const float BoardHeight = 4.6f;

    private const float CatwalkWidth = 2.4f;
    private const float TipRadius = 1.5f;
    private const float ChairSpacing = 1.8f;

    /// <summary>How far the chair path keeps to the right of the catwalk's middle, clear of the next figure walking out.</summary>
    private const float ReturnLane = 0.85f;

    /// <summary>From the gate to the hall's back wall.</summary>
    public required float Length { get; init; }

    /// <summary>Across the hall.</summary>
    public required float Breadth { get; init; }

    public PodiumStageParts Build()
    {
        var root = new Node("Podium").Turned(180f);
        var layout = root.AddChild(new Node("Layout").Turned(180f));
        var stageFront = Length - 6f;
        var stageDepth = Length - 0.3f - stageFront;
        var stageWidth = MathF.Min(12f, Breadth - 2.4f);
        var chairRow = stageFront + 3.4f;
        var wing = (stageWidth / 2f) - 1f;
        Node Point(string name, float x, float z) => layout.AddChild(new Node(name).At(x, DeckHeight, z));

        layout.With(Stage(stageFront, stageDepth, stageWidth), Catwalk(stageFront), Wings(stageFront, wing));

        var starter = Point("Starter point", -wing, stageFront + 1f);
        List<Node> votePath =
        [
            Point("Vote path 1", -1.6f, stageFront + 1.1f),
            Point("Vote path 2", 0f, stageFront - 0.4f),
            Point("Vote spot", 0f, VoteDistance),
        ];
        List<Node> chairPath =
        [
            Point("Chair path 1", ReturnLane, VoteDistance + 0.7f),
            Point("Chair path 2", ReturnLane, stageFront + 0.6f),
        ];

        // By place in the line-up: the player's chair in the middle stays empty, the rivals sit out from it.
        float[] chairX = [0f, -ChairSpacing, ChairSpacing, -2f * ChairSpacing, 2f * ChairSpacing];
        var chairs = chairX.Select((x, i) =>
        {
            var chair = Point($"Chair {i + 1}", x, chairRow).Turned(180f);
            chair.With(
                PodiumPieces.Chair(i == 0 ? Palette.Gold.Light : Palette.Brand.Light).ToNode("Chair", PodiumPieces.Lacquer).Turned(180f),
                new Node("Shadow").At(0f, 0f, -DollSeat.Behind).Having(new ContactShadow { Radius = 0.42f }));
            return chair;
        }).ToList();

        var gate = layout.AddChild(new Node("Barrier").At(0f, 0f, 2.1f)).With(
            PodiumPieces.Barrier(3.6f).ToNode("Rope", Material.Shiny),
            DecorPieces.Blocker(3.6f, 1f, 0.3f));

        // High enough to stay above the close view of the vote spot, where it would peek out behind the HUD's own theme.
        var board = PodiumPieces.TitleBoard(5.8f, 1.3f, out var title);
        layout.AddChild(board.At(0f, DeckHeight + BoardHeight, Length - 0.85f));

        var decorations = PodiumDecorations.Categories.ToDictionary(category => category, category =>
            layout.AddChild(PodiumDecorations.Build(category).At(0f, 0f, stageFront).Inactive()));

        var focus = layout.AddChild(new Node("Podium point").At(0f, DeckHeight + 1.1f, VoteDistance));
        var zoom = new PodiumCameraPose(new Vector3(0f, 0.8f, -4.1f), new Vector3(0f, -0.46f, 0f), 48f);
        // The wide shot stands low and looks down the stage, so that the girl on the vote spot stands whole above the
        // rivals' score cards at the foot of the screen, and the rivals on their chairs show over her shoulders.
        var overview = new PodiumCameraPose(new Vector3(0f, 1.7f, -4.4f), new Vector3(0f, -1.1f, 5.2f), 66f);

        var photo = layout.AddChild(new Node("Photo camera").At(0f, DeckHeight + 1.35f, VoteDistance - 2.8f));
        photo.LookAt(layout.ToWorldPoint(new Vector3(0f, DeckHeight + 1.2f, VoteDistance)));
        var backdrop = photo.AddChild(new Node("Photo backdrop").At(0f, 0f, 3.8f));

        // The score-card booth stands far below the hall, where no other camera looks.
        var booth = layout.AddChild(new Node("Render booth").At(0f, -300f, Length / 2f));
        var renderSpot = booth.AddChild(new Node("Render spot").Turned(180f));
        var renderView = booth.AddChild(new Node("Render camera").At(0f, 1.15f, -2.6f));
        renderView.LookAt(booth.ToWorldPoint(new Vector3(0f, 1.0f, 0f)));
        booth.AddChild(PhotoBackdrops.Build(PhotoBackdrops.Looks[0], 2.4f, 3.2f).At(0f, 1.4f, 1.2f));
        var leave = layout.AddChild(new Node("Render leave spot").At(-wing, DeckHeight, stageFront + 1f));

        return new PodiumStageParts(root, focus, starter, votePath, chairPath, chairs, gate, title, decorations,
            zoom, overview, photo, backdrop, renderSpot, leave, renderView);
    }

    private static Node Stage(float front, float depth, float width)
    {
        var deck = Shapes.Box(width, DeckHeight, depth, 0.05f).Paint(Palette.Lilac.Darker(0.1f), Palette.Lilac.Lighter(0.3f))
                .At(0f, DeckHeight / 2f, front + (depth / 2f))
            + Shapes.Box(width + 0.08f, 0.06f, depth + 0.04f, 0.02f).Paint(Palette.Gold.Main).At(0f, DeckHeight - 0.09f, front + (depth / 2f));
        var boards = Shapes.Plane(width - 0.1f, depth - 0.1f).Tiled((width - 0.1f) / 1.2f, (depth - 0.1f) / 1.2f).At(0f, DeckHeight + 0.003f, front + (depth / 2f));
        var bulbs = Shapes.Many((int)(width / 0.5f), i => Shapes.Sphere(0.05f).At(((i + 0.5f) * 0.5f) - (width / 2f), DeckHeight * 0.5f, front - 0.02f))
            .Paint(Color.Hex("#fff3c4"));
        return new Node("Stage").With(
            deck.LowPoly().ToNode("Deck", PodiumPieces.Lacquer),
            boards.ToNode("Boards", new Material { Texture = SetTextures.DiamondFloor(Palette.Gold.Light), Gloss = 0.3f }),
            bulbs.LowPoly().ToNode("Footlights", Material.Glowing),
            new Node("Floor").At(0f, DeckHeight, front + (depth / 2f)).OnLayer(SetLayers.Ground)
                .Having(new BoxCollider { Size = new Vector3(width, 0.1f, depth), Center = new Vector3(0f, -0.05f, 0f), IsStatic = true }));
    }

    private static Node Catwalk(float stageFront)
    {
        var length = stageFront - VoteDistance + 0.1f;
        var middle = VoteDistance + (length / 2f);
        var body = Shapes.Box(CatwalkWidth, DeckHeight, length, 0.04f).Paint(Color.Hex("#f4ecff"), Color.White).At(0f, DeckHeight / 2f, middle)
            + Shapes.Box(CatwalkWidth + 0.08f, 0.05f, length, 0.02f).Paint(Palette.Gold.Main).At(0f, DeckHeight - 0.08f, middle)
            + Shapes.Cylinder(TipRadius, DeckHeight, 0.04f).Paint(Color.Hex("#f4ecff"), Color.White).At(0f, 0f, VoteDistance)
            + Shapes.Cylinder(TipRadius + 0.05f, 0.05f, 0.02f).Paint(Palette.Gold.Main).At(0f, DeckHeight - 0.1f, VoteDistance);
        var carpet = Shapes.Box(CatwalkWidth * 0.5f, 0.015f, length - 0.4f).Paint(Palette.Brand.Light).At(0f, DeckHeight + 0.01f, middle + 0.2f)
            + Shapes.Cylinder(TipRadius * 0.72f, 0.015f).Paint(Palette.Brand.Light).At(0f, DeckHeight + 0.005f, VoteDistance)
            + Shapes.Extrude(Outlines.Star(0.62f), 0.02f).Rotated(90f, 0f, 0f).Paint(Palette.Gold.Main).At(0f, DeckHeight + 0.022f, VoteDistance);
        return new Node("Catwalk").With(
            body.LowPoly().ToNode("Body", PodiumPieces.Lacquer),
            carpet.LowPoly().ToNode("Carpet", Material.Shiny),
            PodiumPieces.Footlights(CatwalkWidth - 0.2f, length - 0.6f, 0.8f).ToNode("Footlights", Material.Glowing).At(0f, DeckHeight, VoteDistance + 0.6f),
            new Node("Shadow").At(0f, 0f, VoteDistance).Having(new ContactShadow { Radius = TipRadius + 0.3f }),
            new Node("Floor").At(0f, DeckHeight, middle - (TipRadius / 2f)).OnLayer(SetLayers.Ground)
                .Having(new BoxCollider { Size = new Vector3(CatwalkWidth, 0.1f, length + TipRadius), Center = new Vector3(0f, -0.05f, 0f), IsStatic = true }));
    }

    private static Node Wings(float stageFront, float wing)
    {
        var (panel, bulbs) = PodiumPieces.WingFlat(1.9f, 3.1f, Palette.Lilac);
        var z = stageFront + 0.4f;
        return new Node("Wings").With(
            (panel.At(wing, DeckHeight, z) + panel.At(-wing, DeckHeight, z)).ToNode("Flats", PodiumPieces.Lacquer),
            (bulbs.At(wing, DeckHeight, z) + bulbs.At(-wing, DeckHeight, z)).ToNode("Bulbs", Material.Glowing));
    }
}
