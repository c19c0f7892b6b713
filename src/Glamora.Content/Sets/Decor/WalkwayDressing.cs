using Glamora.Content.Sets.Plans;

namespace Glamora.Content.Sets.Decor;

/// <summary>
/// What keeps a walkway from being a bare floor: a bordered runner down its length, and round planters with a clipped
/// tree along the runner, kept clear of the door, the gate, the lamps and the stations.
/// </summary>
public static class WalkwayDressing
{
    /// <summary>Metres between planters along a walkway.</summary>
    private const float Spacing = 11f;

    /// <summary>How far a planter keeps from the gate, the lamps and the stations.</summary>
    private const float Clearance = 6.5f;

    /// <summary>How far it keeps from the door, which the girls run out of in a bunch.</summary>
    private const float DoorClearance = 5f;

    private static readonly Mesh Planter = (Shapes.Cylinder(0.8f, 0.5f, 0.08f).Paint(Color.White)
        + Shapes.Cylinder(0.84f, 0.08f, 0.03f).Paint(Palette.Gold.Main).At(0f, 0.5f, 0f)
        + Shapes.Cylinder(0.72f, 0.06f).Paint(Color.Hex("#7a5a48")).At(0f, 0.5f, 0f)).LowPoly();

    private static readonly Mesh Trunk = Shapes.Cylinder(0.06f, 1.2f).Paint(Color.Hex("#a8764f")).At(0f, 1.1f, 0f).LowPoly();

    public static Node Build(StorePlan plan)
    {
        var node = new Node("Dressing");
        var keepClear = plan.Stations.All.Select(station => station.Spot.Position)
            .Concat(plan.Lamps.Select(lamp => lamp.Position))
            .Append(plan.Gate.Position).ToList();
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
                if (Vector3.Distance(plan.Door.Position, at) > DoorClearance && keepClear.TrueForAll(point => Vector3.Distance(point.Flat(), at) > Clearance))
                    node.AddChild(Topiary(plan.Colours.Departments[(i + 1) % plan.Colours.Departments.Count]).At(at));
            }
        }

        return node;
    }

    /// <summary>A round planter with a ball-clipped tree and a ring of flowers in <paramref name="flowers"/>.</summary>
    private static Node Topiary(Color flowers)
    {
        var blooms = Shapes.Many(8, i => Shapes.Sphere(0.09f).At(0.55f * MathF.Cos(i * MathF.Tau / 8f), 0.58f, 0.55f * MathF.Sin(i * MathF.Tau / 8f))).Paint(flowers);
        return new Node("Planter").With(
            (Planter + Trunk + blooms.LowPoly()).ToNode("Pot", Material.Shiny),
            Shapes.Sphere(0.62f).Paint(Color.Hex("#58c46c"), Color.Hex("#8fe08a")).At(0f, 2f, 0f).LowPoly().ToNode("Crown", Material.Shiny),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.9f }),
            DecorPieces.Blocker(1.6f, 1.6f, 1.6f));
    }
}
