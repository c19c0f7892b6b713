using Glamora.Content.Sets.Plans;

namespace Glamora.Content.Sets.Decor;

/// <summary>
/// What keeps a walkway from being a bare floor: a bordered runner down its length, and along it round planters with a
/// clipped tree and tables of folded clothes in turn, kept clear of the door, the gate, the lamps and the stations.
/// </summary>
public static class WalkwayDressing
{
    /// <summary>Metres between planters along a walkway.</summary>
    private const float Spacing = 8f;

    /// <summary>How far an island keeps from the gate and the door, which the girls run through in a bunch.</summary>
    private const float DoorClearance = 5.5f;

    /// <summary>How far it keeps from a station's middle: its footprint and a lane round it.</summary>
    private const float StationClearance = 4.5f;

    private const float LampClearance = 2.5f;

    /// <summary>Across the round rug under a planter or a table, in metres.</summary>
    private const float IslandRug = 3.2f;

    private static readonly Mesh Planter = (Shapes.Cylinder(0.8f, 0.5f, 0.08f).Paint(Color.White)
        + Shapes.Cylinder(0.84f, 0.08f, 0.03f).Paint(Palette.Gold.Main).At(0f, 0.5f, 0f)
        + Shapes.Cylinder(0.72f, 0.06f).Paint(Color.Hex("#7a5a48")).At(0f, 0.5f, 0f)).LowPoly();

    private static readonly Mesh Crown = Shapes.Sphere(0.62f).Paint(Color.Hex("#58c46c"), Color.Hex("#8fe08a")).At(0f, 2f, 0f).LowPoly();

    private static readonly Mesh Trunk = Shapes.Cylinder(0.06f, 1.2f).Paint(Color.Hex("#a8764f")).At(0f, 1.1f, 0f).LowPoly();

    public static Node Build(StorePlan plan)
    {
        var node = new Node("Dressing");
        List<(Vector3 Point, float Distance)> keepClear =
        [
            .. plan.Stations.All.Select(station => (station.Spot.Position, StationClearance)),
            .. plan.Lamps.Select(lamp => (lamp.Position, LampClearance)),
            (plan.Door.Position, DoorClearance),
            (plan.Gate.Position, DoorClearance),
        ];
        foreach (var area in plan.Walkways)
        {
            var alongX = area.Width > area.Depth;
            var (length, breadth) = alongX ? (area.Width, area.Depth) : (area.Depth, area.Width);
            var runner = DecorPieces.Rug(length - 3f, MathF.Min(2.6f, breadth * 0.34f), plan.Colours.Departments[2].Lighter(0.2f)).At(area.Centre);
            node.AddChild(alongX ? runner : runner.Turned(90f));
            var count = (int)((length - 4f) / Spacing);
            for (var i = 0; i <= count; i++)
            {
                var along = (i - (count / 2f)) * Spacing;
                var at = area.Centre + (alongX ? new Vector3(along, 0f, 0f) : new Vector3(0f, 0f, along));
                if (keepClear.TrueForAll(clear => Vector3.Distance(clear.Point, at) > clear.Distance))
                {
                    var colour = plan.Colours.Departments[(i + 1) % plan.Colours.Departments.Count];
                    node.AddChild((i % 2 == 0 ? Topiary(colour) : DecorPieces.FoldedTable(plan.Colours.Departments)).At(at));

                    // A round rug under the island, a little over the runner so that the two never share a plane.
                    node.AddChild(DecorPieces.Rug(IslandRug, IslandRug, colour.Lighter(0.45f)).At(at + new Vector3(0f, 0.004f, 0f)));
                }
            }
        }

        return node;
    }

    /// <summary>A round planter with a ball-clipped tree and a ring of flowers in <paramref name="flowers"/>.</summary>
    private static Node Topiary(Color flowers)
    {
        var pot = SharedMeshes.Get($"planter {flowers}", () => Planter + Trunk
            + Shapes.Many(8, i => Shapes.Sphere(0.09f).At(0.55f * MathF.Cos(i * MathF.Tau / 8f), 0.58f, 0.55f * MathF.Sin(i * MathF.Tau / 8f))).Paint(flowers).LowPoly());
        return new Node("Planter").With(
            pot.ToNode("Pot", Material.Shiny),
            Crown.ToNode("Crown", Material.Shiny),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.9f }),
            DecorPieces.Blocker(1.6f, 1.6f, 1.6f));
    }
}
