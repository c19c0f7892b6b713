using Glamora.Content.Sets.Decor;
using Glamora.Content.Sets.Hall;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Sets.StartRoom;
using Glamora.Game.Store.Items;
using Glamora.Game.Store.Rooms;

namespace Glamora.Content.Sets.Building;

/// <summary>
/// Builds a whole store from a floor plan: walkways, departments with their racks, lounges, walls, the start room, the
/// podium hall, the garden outside and the walking graph over it all. The level scene adds the store controller, the
/// stations at <see cref="StoreSetParts.Stations"/> and the cast.
/// </summary>
public sealed class StoreSet
{
    /// <summary>How far the garden reaches past the building, so that no camera sees its edge.</summary>
    private const float GardenMargin = 45f;

    private const float GraphCell = 0.5f;

    /// <summary>About 15 m of hedge in one mesh.</summary>
    private const int BushesAStretch = 5;

    public required StorePlan Plan { get; init; }

    /// <summary>One item on its mannequin, with its circle, on <see cref="SetLayers.Ground"/>; see <see cref="RackPieces.Controller"/> for its turn.</summary>
    public required Func<ItemBehaviour> ItemTemplate { get; init; }

    public StoreSetParts Build()
    {
        var colours = Plan.Colours;
        var root = new Node("Store");
        var ledger = new WallLedger();
        var departments = new List<StoreBehaviour>();
        var premium = new List<VIPStoreBehaviour>();
        var bays = root.AddChild(new Node("Bays"));
        foreach (var bay in Plan.Bays)
        {
            if (bay.Role == BayRole.Lounge)
            {
                bays.AddChild(BayPieces.Lounge(bay, colours, ledger));
                continue;
            }

            var store = BayPieces.Department(bay, colours, ItemTemplate, ledger);
            bays.AddChild(store.Node);
            if (store is VIPStoreBehaviour vip)
                premium.Add(vip);
            else
                departments.Add((StoreBehaviour)store);
        }

        var walls = root.AddChild(new Node("Walls"));
        foreach (var run in Plan.Walls.Where(ledger.Claim))
            walls.AddChild(WallPieces.Build(run, Vector3.Zero, colours));

        var start = new StartRoomSet { Plan = Plan }.Build();
        var hall = new PodiumHallSet { Plan = Plan }.Build();
        var anchors = Anchors();
        root.With(Walkways(), WalkwayDressing.Build(Plan), Garden(), start.Root, hall.Root, Lamps(),
            anchors.HairDresser, anchors.MakeUpChair, anchors.Cabinet, anchors.CombineMaker, anchors.PodiumGate);
        var graph = root.AddChild(new Node("Walking graph").At(Plan.Extent.Centre)).Attach(new GridGraph
        {
            Columns = (int)MathF.Ceiling(Plan.Extent.Width / GraphCell),
            Rows = (int)MathF.Ceiling(Plan.Extent.Depth / GraphCell),
            CellSize = GraphCell,
            ObstacleMask = SetLayers.ObstacleMask,
        });
        return new StoreSetParts(root, departments, premium, graph, anchors, start, hall);
    }

    private StationAnchors Anchors()
    {
        static Node At(string name, Spot spot) => new Node(name).At(spot.Position).Turned(spot.Yaw);
        var s = Plan.Stations;
        return new StationAnchors(
            At("Hair dresser", s.HairDresser), At("Make-up chair", s.MakeUpChair), At("Cabinet", s.Cabinet),
            At("Combine maker", s.CombineMaker), At("Podium gate", Plan.Gate));
    }

    private Node Walkways()
    {
        var node = new Node("Walkways");
        var tiles = new Material { Texture = SetTextures.Checks(Plan.Colours.Walkway) };
        foreach (var area in Plan.Walkways)
            node.AddChild(Shapes.Plane(area.Width, area.Depth).Tiled(area.Width / 2f, area.Depth / 2f).At(area.Centre + new Vector3(0f, -0.012f, 0f)).ToNode("Floor", tiles));
        return node;
    }

    // The lawn that every camera sees past the walls, the one floor collider, and round bushes along the building's edge,
    // a mesh for every few bushes so that the stretches out of view are culled.
    private Node Garden()
    {
        var extent = Plan.Extent;
        var lawn = new Area(extent.MinX - GardenMargin, extent.MinZ - GardenMargin, extent.MaxX + GardenMargin, extent.MaxZ + GardenMargin);
        var sides = new[]
        {
            Hedge(extent.MinX, extent.MaxX, x => new Vector3(x, 0f, extent.MinZ - 0.5f)),
            Hedge(extent.MinX, extent.MaxX, x => new Vector3(x, 0f, extent.MaxZ + 0.5f)),
            Hedge(extent.MinZ, extent.MaxZ, z => new Vector3(extent.MinX - 0.5f, 0f, z)),
            Hedge(extent.MinZ, extent.MaxZ, z => new Vector3(extent.MaxX + 0.5f, 0f, z)),
        }.SelectMany(stretches => stretches);
        return new Node("Garden").With(
            Terrace(),
            Shapes.Plane(lawn.Width, lawn.Depth).Tiled(lawn.Width / 4f, lawn.Depth / 4f).At(lawn.Centre + new Vector3(0f, -0.02f, 0f))
                .ToNode("Lawn", new Material { Texture = SetTextures.Lawn(Plan.Colours.Outside) }),
            new Node("Ground").OnLayer(SetLayers.Ground).At(lawn.Centre).Having(new BoxCollider
            {
                Size = new Vector3(lawn.Width, 1f, lawn.Depth),
                Center = new Vector3(0f, -0.5f, 0f),
                IsStatic = true,
            }))
            .With(sides.Select(side => side.ToNode("Hedge", Material.Shiny)));
    }

    /// <summary>From a bay's front wall out to the south, the depth of the tiled terrace in front of it.</summary>
    private const float TerraceDepth = 4f;

    // The camera stands behind and above her, so at a department's front rack it looks down past the front wall, which
    // fades for her, onto the ground outside: a tiled terrace in front of every bay keeps the lawn out of that picture.
    // It lies under the floors, so that where it reaches under a neighbouring bay or walkway it is hidden. One mesh.
    private Node Terrace()
    {
        var strips = Plan.Bays.Select(bay => new Area(bay.Area.MinX, bay.Area.MinZ - TerraceDepth, bay.Area.MaxX, bay.Area.MinZ))
            .Select(strip => Shapes.Plane(strip.Width, strip.Depth).Tiled(strip.Width / 2f, strip.Depth / 2f).At(strip.Centre + new Vector3(0f, -0.016f, 0f)));
        return Mesh.Merge(strips).ToNode("Terrace", new Material { Texture = SetTextures.Checks(Plan.Colours.Walkway) });
    }

    private static IEnumerable<Mesh> Hedge(float from, float to, Func<float, Vector3> at)
    {
        var bushes = new List<Mesh>();
        var seed = 0;
        for (var along = from; along <= to; along += 3.1f, seed++)
        {
            var green = Color.Lerp(Color.Hex("#5cc46e"), Color.Hex("#8fdc7a"), ((seed * 37) & 7) / 7f);
            var size = 0.9f + (((seed * 13) & 3) * 0.15f);
            bushes.Add(Bush.Scaled(size).Paint(green).At(at(along)));
        }

        return bushes.Chunk(BushesAStretch).Select(stretch => Mesh.Merge(stretch));
    }

    // A round bush of few faces: the garden is seen only past the walls, from afar.
    private static readonly Mesh Bush = Shapes.Lathe([(0f, 0f), (0.7f, 0.12f), (1f, 0.5f), (0.85f, 0.95f), (0.45f, 1.2f), (0f, 1.28f)], 360f, 9).LowPoly();

    private Node Lamps()
    {
        var node = new Node("Lamps");
        foreach (var spot in Plan.Lamps)
            node.AddChild(DecorPieces.Lamp().At(spot.Position));
        return node;
    }
}
