using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Decor;
using Glamora.Content.Sets.Plans;
using Glamora.Game.Store.Walls;

namespace Glamora.Content.Sets.StartRoom;

/// <summary>
/// The room the round starts in: a shop front across its north side with the door into the store, the roulette window
/// above it under a striped awning, and five round stands where the girls line up facing the door.
/// </summary>
public sealed class StartRoomSet
{
    public const float FrontHeight = 6.5f;
    public const float DoorWidth = 4f;
    /// <summary>Low enough that, from the line-up, the store camera shows the roulette window over it under the HUD.</summary>
    public const float DoorHeight = 2.35f;

    /// <summary>The roulette window's size, in metres.</summary>
    public static readonly Vector2 WindowSize = new(3.4f, 1.7f);

    private static readonly Mesh Stand = (Shapes.Cylinder(0.55f, 0.12f, 0.04f).Paint(Color.White)
        + Shapes.Cylinder(0.6f, 0.05f, 0.02f).Paint(Palette.Gold.Main).At(0f, 0.02f, 0f)).LowPoly();

    /// <summary>The pale pink of the room behind the roulette, so that the sign stands out of the wall rather than off a dark board.</summary>
    private static readonly Color WindowBack = Palette.Blush;

    /// <summary>The awning hangs just over the window's frame, where it reads as the window's own rather than as a slab up by the ceiling.</summary>
    private static readonly float AwningHeight = DoorHeight + 0.3f + WindowSize.Y + 0.5f;

    private const float AwningDepth = 0.9f;

    private static readonly Material DoorGlass = Material.Shiny with { Blending = Blending.Alpha, Color = Color.White.WithAlpha(0.6f) };

    public required StorePlan Plan { get; init; }

    public StartRoomParts Build()
    {
        var area = Plan.StartRoom;
        var colours = Plan.Colours;
        var root = new Node("Start room").At(Plan.Door.Position);
        var floor = Shapes.Plane(area.Width, area.Depth).Tiled(area.Width / 2f, area.Depth / 2f).At(0f, -0.01f, -area.Depth / 2f)
            .ToNode("Floor", new Material { Texture = SetTextures.Checks((colours.Walkway.Light, colours.Departments[2].Lighter(0.45f))) });
        // The door's collider stays off the walking graph's layers, so that paths into the store run through the doorway.
        var door = new Node("Door").At(0f, 0f, -0.3f).With(Leaf(-1), Leaf(1), new Node("Collider").Having(new BoxCollider
        {
            Size = new Vector3(DoorWidth, DoorHeight, 0.2f),
            Center = new Vector3(0f, DoorHeight / 2f, 0f),
            IsStatic = true,
        }));
        var window = new Node("Roulette window").At(0f, DoorHeight + 0.3f + (WindowSize.Y / 2f), -0.32f);
        // Over the heads of the line-up. Turned before it joins the room, whose origin is the door, so the point it looks at is in the room's space.
        var view = new Node("Door view").At(0f, 3.4f, -8.5f);
        view.LookAt(new Vector3(0f, 2.6f, 0f));
        var spots = Plan.StartSpots.Select((spot, i) => new Node($"Spot {i}").At(spot.Position - Plan.Door.Position).Turned(spot.Yaw)).ToList();
        var front = Front(colours);
        root.With(floor, front, door, window, view,
            DecorPieces.Rug(area.Width - 3f, 4.2f, colours.Departments[0].Lighter(0.35f)).At(0f, 0f, Plan.StartSpots[0].Z - Plan.Door.Z),
            DecorPieces.Plant(colours.Departments[3], 1).At(-area.Width / 2f + 0.8f, 0f, -area.Depth + 0.8f),
            DecorPieces.Plant(colours.Departments[1], 2).At(area.Width / 2f - 0.8f, 0f, -area.Depth + 0.8f));
        foreach (var spot in spots)
        {
            root.AddChild(Stand.ToNode("Stand", Material.Shiny).At(spot.LocalPosition));
            root.AddChild(spot);
        }

        var paths = spots.Skip(1).Select((spot, i) => WayOut(spot.LocalPosition, i)).ToList();
        foreach (var path in paths)
            root.AddChild(path.Node);
        return new StartRoomParts(root, door, window, view, spots, paths, front.Require<WallBehaviour>().OpaqueMeshRenderer.Node);
    }

    // The front stands a little south of the bays' back walls, so the two never share a plane.
    private Node Front(SetColours colours)
    {
        var width = Plan.StartRoom.Width + WallPieces.Thickness;
        var side = (width - DoorWidth) / 2f;
        var paper = new Material { Texture = SetTextures.WallPaper((Color.White, colours.Departments[2].Lighter(0.35f))) };
        Mesh Panel(float w, float h) => Shapes.Box(w, h, 0.3f).Tiled(MathF.Round(w / 1.1f), 1f);
        var panels = Panel(side, FrontHeight).At(-(DoorWidth + side) / 2f, FrontHeight / 2f, 0f)
            + Panel(side, FrontHeight).At((DoorWidth + side) / 2f, FrontHeight / 2f, 0f)
            + Panel(DoorWidth, FrontHeight - DoorHeight).At(0f, DoorHeight + ((FrontHeight - DoorHeight) / 2f), 0f);
        // The pink frame stands a little proud of the wall, round the pale back.
        var frame = Shapes.Box(WindowSize.X + 0.36f, WindowSize.Y + 0.36f, 0.12f, 0.06f).Paint(Palette.Brand.Main)
            + Shapes.Box(WindowSize.X, WindowSize.Y, 0.04f).Paint(WindowBack).At(0f, 0f, -0.05f);
        var doorFrame = Shapes.Box(DoorWidth + 0.3f, 0.22f, 0.42f, 0.05f).Paint(Palette.Gold.Main).At(0f, DoorHeight + 0.11f, 0f)
            + Shapes.Box(0.22f, DoorHeight, 0.42f, 0.05f).Paint(Palette.Gold.Main).At(-(DoorWidth / 2f) - 0.05f, DoorHeight / 2f, 0f)
            + Shapes.Box(0.22f, DoorHeight, 0.42f, 0.05f).Paint(Palette.Gold.Main).At((DoorWidth / 2f) + 0.05f, DoorHeight / 2f, 0f);
        var awning = Shapes.Many(9, i => Shapes.Box(width / 9f, 0.08f, AwningDepth).Paint(i % 2 == 0 ? Palette.Brand.Main : Palette.Blush).At(((i - 4) * width) / 9f, 0f, 0f))
            .Rotated(-18f, 0f, 0f);
        var trim = Shapes.Box(width + 0.1f, 0.26f, 0.42f).Paint(Color.White).At(0f, 0.13f, -0.02f)
            + Shapes.Box(width + 0.2f, 0.22f, 0.48f, 0.05f).Paint(Palette.Gold.Main).At(0f, FrontHeight, 0f);
        var panelsRenderer = new MeshRenderer { Mesh = panels, Material = paper };
        var faded = new MeshRenderer { Mesh = panels, Material = paper with { Blending = Blending.Alpha } };
        return new Node("Front").At(0f, 0f, -0.3f)
            .Having(new WallBehaviour { OpaqueMeshRenderer = panelsRenderer, TransparentMeshRenderer = faded })
            .With(
                new Node("Panels").Having(panelsRenderer).With(
                    (trim + doorFrame).LowPoly().ToNode("Trim", Material.Shiny),
                    frame.LowPoly().At(0f, DoorHeight + 0.3f + (WindowSize.Y / 2f), -0.12f).ToNode("Frame", Material.Shiny),
                    awning.LowPoly().At(0f, AwningHeight, -AwningDepth / 2f).ToNode("Awning", new Material { TwoSided = true }),
                    DecorPieces.Bulbs(DoorWidth + 0.2f, 11).At(0f, DoorHeight + 0.12f, -0.3f)),
                new Node("Faded panels").Having(faded),
                Solid(-(DoorWidth + side) / 2f, 0f, side, FrontHeight),
                Solid((DoorWidth + side) / 2f, 0f, side, FrontHeight),
                Solid(0f, DoorHeight, DoorWidth, FrontHeight - DoorHeight));
    }

    // The camera probe finds a wall by a collider on one of its children.
    private static Node Solid(float x, float bottom, float width, float height) =>
        new Node("Collider").OnLayer(SetLayers.Walls).At(x, bottom, 0f)
            .Having(new BoxCollider { Size = new Vector3(width, height, 0.3f), Center = new Vector3(0f, height / 2f, 0f), IsStatic = true });

    // From a place of the line-up to the door, through it and on into the store, in the room's own space.
    private static SplinePath WayOut(Vector3 from, int index)
    {
        var side = (index % 2 == 0 ? -1f : 1f) * 0.6f;
        var path = new SplinePath { Points = [from, new Vector3(from.X * 0.5f, 0f, -2.2f), new Vector3(side, 0f, -0.3f), new Vector3(side * 1.5f, 0f, 3.5f)] };
        return new Node($"Way out {index + 1}").Having(path).Require<SplinePath>();
    }

    // A glass leaf of the door; the door's collider keeps the store shut until the door sinks away.
    private static Node Leaf(int side)
    {
        var half = DoorWidth / 2f;
        var leaf = Shapes.Box(half - 0.1f, DoorHeight - 0.1f, 0.1f, 0.03f).At(side * (half - 0.1f) / 2f, (DoorHeight / 2f) - 0.02f, 0f);
        var edge = Shapes.Box(half - 0.02f, 0.12f, 0.14f).Paint(Palette.Gold.Main).At(side * half / 2f, DoorHeight - 0.08f, 0f)
            + Shapes.Box(0.1f, DoorHeight, 0.14f).Paint(Palette.Gold.Main).At(side * (half - 0.05f), DoorHeight / 2f, 0f)
            + Shapes.Cylinder(0.03f, 0.9f).Paint(Palette.Gold.Light).At(side * 0.4f, 1.2f, -0.12f);
        return new Node(side < 0 ? "Left leaf" : "Right leaf").With(
            leaf.ToNode("Glass", DoorGlass),
            edge.LowPoly().ToNode("Frame", Material.Shiny));
    }
}
