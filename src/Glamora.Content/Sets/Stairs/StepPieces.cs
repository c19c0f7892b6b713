using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Sets.Stairs;

/// <summary>
/// What the flights are built of: steps, the stars a racer collects and the finish flag. Pieces of one kind share their
/// meshes, so that a hundred steps are drawn in two instanced draws.
/// </summary>
public static class StepPieces
{
    /// <summary>How deep a step is along z: the flights' step offset.</summary>
    public const float Depth = 0.5f;

    /// <summary>How wide a step is across x.</summary>
    public const float Width = 1.1f;

    /// <summary>How far a step's block reaches below its top: past the floor from the highest step that a flight can have.</summary>
    public const float BlockHeight = (StairPlatformSet.MostSteps * StairPlatformSet.Rise) + 0.3f;

    /// <summary>The depth of a step's trigger along z, centred on its top: a figure whose radius stays below half the gap to the next one touches only her own.</summary>
    public const float TriggerDepth = 0.2f;

    /// <summary>The largest radius of a figure standing on step n that keeps it clear of step n + 1's trigger.</summary>
    public const float FigureRadiusLimit = Depth - (TriggerDepth / 2f);

    private static readonly Mesh Block = SharedMeshes.Get("step block", () =>
        (Shapes.Box(Width, BlockHeight, Depth).Paint(Palette.Lilac, Color.Hex("#f3ecff")).At(0f, -BlockHeight / 2f - 0.035f, 0f)
            + Shapes.Box(Width + 0.02f, 0.035f, 0.06f).Paint(Palette.Gold.Main).At(0f, -0.02f, (Depth / 2f) - 0.02f)).LowPoly());

    private static readonly Mesh TopTile = SharedMeshes.Get("step top", () =>
        Shapes.Box(Width - 0.06f, 0.035f, Depth - 0.04f).Paint(Color.White).At(0f, -0.0175f, 0f).LowPoly());

    private static readonly Mesh StarMesh = SharedMeshes.Get("stair star", () =>
        (Shapes.Extrude(Outlines.Star(0.16f), 0.06f, 0.025f).Paint(Palette.Gold.Main)
            + Shapes.Extrude(Outlines.Star(0.1f), 0.07f, 0.02f).Paint(Palette.Gold.Light).At(0f, 0.01f, -0.005f)).LowPoly());

    private static readonly Mesh FlagMesh = SharedMeshes.Get("finish flag", () =>
    {
        var pole = Shapes.Cylinder(0.02f, 1.3f).Paint(Palette.Gold.Main)
            + Shapes.Sphere(0.045f).Paint(Palette.Gold.Light).At(0f, 1.32f, 0f)
            + Shapes.Cylinder(0.09f, 0.03f, 0.01f).Paint(Palette.Gold.Edge);
        var cloth = Shapes.Many(12, i =>
        {
            var (column, row) = (i % 4, i / 4);
            var white = (column + row) % 2 == 0;
            return Shapes.Box(0.1f, 0.1f, 0.012f).Paint(white ? Color.White : Palette.Brand.Main)
                .At(0.07f + (column * 0.1f), 1.22f - (row * 0.1f), 0.012f * MathF.Sin(column * 1.4f));
        });
        return (pole + cloth).LowPoly();
    });

    /// <summary>One step, its root at the middle of its top; the block reaches down through the floor.</summary>
    public static StepPiece Step()
    {
        var root = new Node("Step");
        var top = new MeshRenderer { Mesh = TopTile, Material = Material.Shiny };
        var trigger = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(Width - 0.2f, 1f, TriggerDepth),
            Center = new Vector3(0f, 0.5f, 0f),
        };
        var movePoint = new Node("Move point");
        var startPoint = new Node("Start point");
        root.With(
            Block.ToNode("Block", Material.Shiny with { Gloss = 0.3f }),
            new Node("Top").Having(top),
            new Node("Trigger").Having(trigger),
            movePoint,
            startPoint);
        return new StepPiece(root, top, trigger, movePoint, startPoint);
    }

    /// <summary>A gold star, upright and facing -z, its middle at the node.</summary>
    public static Node Star() => StarMesh.ToNode("Star", Material.Shiny);

    /// <summary>A chequered flag on a gold pole, standing at the edge of the step it is put on.</summary>
    public static Node Flag() => new Node("Finish flag").With(FlagMesh.ToNode("Flag", Material.Shiny).At(Width / 2f - 0.12f, 0f, 0f));
}
