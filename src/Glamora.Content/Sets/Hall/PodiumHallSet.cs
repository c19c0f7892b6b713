using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Decor;
using Glamora.Content.Sets.Plans;

namespace Glamora.Content.Sets.Hall;

/// <summary>
/// The hall past the podium gate: a runway with footlights from the gate to a stage before a curtain, spotlights on the
/// stage, and plants along its walls. The podium itself stands on the stage.
/// </summary>
public sealed class PodiumHallSet
{
    public const string EndRoomTag = "EndRoom";

    private const float RunwayWidth = 3.2f;

    public required StorePlan Plan { get; init; }

    public PodiumHallParts Build()
    {
        var hall = Plan.Hall;
        var colours = Plan.Colours;

        // The hall's own frame: from the gate (its origin) along +z, whichever way the gate faces.
        var length = Plan.Gate.Yaw is 90f or 270f ? hall.Width : hall.Depth;
        var breadth = Plan.Gate.Yaw is 90f or 270f ? hall.Depth : hall.Width;
        var root = new Node("Podium hall") { Tag = EndRoomTag }.At(Plan.Gate.Position).Turned(Plan.Gate.Yaw);
        var floor = Shapes.Plane(breadth, length).Tiled(breadth / 2f, length / 2f).At(0f, -0.01f, length / 2f)
            .ToNode("Floor", new Material { Texture = SetTextures.Checks((Color.White, colours.Departments[2].Lighter(0.4f))) });
        var runway = Shapes.Box(RunwayWidth, 0.25f, length - 5f, 0.06f).Paint(Color.White).At(0f, 0.125f, (length - 5f) / 2f)
            + Shapes.Box(RunwayWidth + 0.12f, 0.06f, length - 4.9f).Paint(Palette.Gold.Main).At(0f, 0.03f, (length - 5f) / 2f)
            + Shapes.Cylinder(3.2f, 0.4f, 0.06f).Paint(Color.White).At(0f, 0.2f, length - 4.5f)
            + Shapes.Cylinder(3.35f, 0.1f, 0.03f).Paint(Palette.Gold.Main).At(0f, 0.05f, length - 4.5f);
        var carpet = Shapes.Box(RunwayWidth * 0.45f, 0.01f, length - 5.6f).Paint(Palette.Brand.Light).At(0f, 0.255f, (length - 5f) / 2f - 0.3f);
        var footlights = Shapes.Many(2 * (int)((length - 6f) / 1.2f), i =>
            Shapes.Sphere(0.08f).At(((i % 2) - 0.5f) * (RunwayWidth + 0.25f), 0.12f, 0.6f + ((i / 2) * 1.2f))).Paint(Color.Hex("#fff3c4"));
        var curtain = Shapes.Box(breadth - 1f, WallPieces.Height + 1.4f, 0.2f).Tiled((breadth - 1f) / 0.8f, 1f)
            .At(0f, (WallPieces.Height + 1.4f) / 2f, length - 0.6f);
        var podium = new Node("Podium").At(0f, 0.4f, length - 4.5f);
        var chest = new Node("Chest").At(2.2f, 0f, length - 8f);
        root.With(
            floor,
            runway.LowPoly().ToNode("Runway", Material.Shiny),
            carpet.LowPoly().ToNode("Carpet"),
            footlights.LowPoly().ToNode("Footlights", Material.Glowing),
            curtain.ToNode("Curtain", new Material { Texture = SetTextures.Curtain(Palette.Brand.Main) }),
            DecorPieces.Bunting(breadth - 2f, 21, [Palette.Gold.Main, Palette.Brand.Light, Color.White]).At(0f, WallPieces.Height + 1.2f, length - 0.8f),
            DecorPieces.Plant(colours.Departments[3], 1).At(-breadth / 2f + 0.9f, 0f, length - 1.6f),
            DecorPieces.Plant(colours.Departments[1], 2).At(breadth / 2f - 0.9f, 0f, length - 1.6f),
            DecorPieces.Spotlight().At(-breadth / 2f + 1.2f, WallPieces.Height + 0.1f, length - 9f).Turned(130f),
            DecorPieces.Spotlight().At(breadth / 2f - 1.2f, WallPieces.Height + 0.1f, length - 9f).Turned(-130f),
            podium,
            chest);
        return new PodiumHallParts(root, podium, chest);
    }
}
