using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Decor;
using Glamora.Content.Sets.Plans;

namespace Glamora.Content.Sets.Hall;

/// <summary>
/// The hall past the podium gate: a checked floor, a curtain along the back wall under bunting, spotlights and plants,
/// and the podium standing in it as the podium placer puts it.
/// </summary>
public sealed class PodiumHallSet
{
    public const string EndRoomTag = "EndRoom";

    /// <summary>Tall enough to fill the podium cameras' view above the stage.</summary>
    private const float CurtainHeight = 8.5f;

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
        var curtain = Shapes.Box(breadth - 1f, CurtainHeight, 0.2f).Tiled((breadth - 1f) / 0.8f, 1f).At(0f, CurtainHeight / 2f, length - 0.6f);
        var stage = new PodiumStageSet { Length = length, Breadth = breadth }.Build();
        var chest = new Node("Chest").At(3.2f, 0f, 3f);
        root.With(
            floor,
            curtain.ToNode("Curtain", new Material { Texture = SetTextures.Curtain(Palette.Brand.Main) }),
            DecorPieces.Bunting(breadth - 2f, 21, [Palette.Gold.Main, Palette.Brand.Light, Color.White]).At(0f, WallPieces.Height + 1.2f, length - 0.8f),
            DecorPieces.Plant(colours.Departments[3], 1).At(-breadth / 2f + 0.9f, 0f, 1.4f),
            DecorPieces.Plant(colours.Departments[1], 2).At(breadth / 2f - 0.9f, 0f, 1.4f),
            DecorPieces.Spotlight().At(-breadth / 2f + 1.2f, WallPieces.Height + 0.1f, length - 9f).Turned(130f),
            DecorPieces.Spotlight().At(breadth / 2f - 1.2f, WallPieces.Height + 0.1f, length - 9f).Turned(-130f),
            stage.Root,
            chest);
        return new PodiumHallParts(root, stage.Focus, chest, stage);
    }
}
