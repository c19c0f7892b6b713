using Glamora.Content.Sets.Decor;
using Glamora.Content.Sets.Plans;
using Glamora.Game.Store.Rooms;
using Glamora.Game.Store.Walls;

namespace Glamora.Content.Sets.Building;

/// <summary>
/// Store walls: papered panels with a white skirting and a gold-edged cap, each a <see cref="WallBehaviour"/> whose
/// collider sits on a child, where the camera probe looks for it.
/// </summary>
public static class WallPieces
{
    public const float Height = 3.2f;
    public const float Thickness = 0.3f;

    private static readonly Material Trim = Material.Shiny;

    // A metre of wall, stretched by its node to the run's length, so that every wall of a view is one draw.
    private static readonly Mesh Panel = Shapes.Box(1f, Height, Thickness).At(0f, Height / 2f, 0f);

    private static readonly Mesh Skirting = Shapes.Box(1f, 0.26f, Thickness + 0.06f).Paint(Color.White).At(0f, 0.13f, 0f).LowPoly();

    /// <summary>
    /// A wall along the run, placed relative to <paramref name="origin"/>; it reaches half a thickness past both ends to
    /// close corners. Its cap goes with the opaque look, its skirting stays while the wall is see-through.
    /// </summary>
    public static Node Build(WallRun run, Vector3 origin, SetColours colours)
    {
        var length = run.Length + Thickness;
        var paper = SetTextures.WallPaper(colours.Wall);
        var tile = new Vector4(MathF.Max(1f, MathF.Round(length / 1.1f)), 1f, 0f, 0f);
        var opaque = new MeshRenderer { Mesh = Panel, Material = new Material { Texture = paper }, Tile = tile };
        var transparent = new MeshRenderer { Mesh = Panel, Material = new Material { Texture = paper, Blending = Blending.Alpha }, Tile = tile };
        var cap = SharedMeshes.Get($"wall cap {colours.Trim}", () =>
            (Shapes.Box(1f, 0.12f, Thickness + 0.12f).Paint(Color.Hex("#fff3d6")).At(0f, Height + 0.06f, 0f)
                + Shapes.Box(1f, 0.05f, Thickness + 0.14f).Paint(colours.Trim).At(0f, Height, 0f)).LowPoly());
        var stretch = new Vector3(length, 1f, 1f);
        var wall = new Node("Wall").At(run.Middle - origin).Turned(run.AlongX ? 0f : 90f);
        return wall
            .Having(new WallBehaviour { OpaqueMeshRenderer = opaque, TransparentMeshRenderer = transparent })
            .With(
                new Node("Opaque") { LocalScale = stretch }.Having(opaque).With(cap.ToNode("Cap", Trim)),
                new Node("Transparent") { LocalScale = stretch }.Having(transparent),
                new Node("Skirting") { LocalScale = stretch }.Having(new MeshRenderer { Mesh = Skirting, Material = Trim }),
                new Node("Collider").OnLayer(SetLayers.Walls)
                    .Having(new BoxCollider { Size = new Vector3(length, Height, Thickness), Center = new Vector3(0f, Height / 2f, 0f), IsStatic = true }));
    }

    /// <summary>
    /// Hangs a piece on a wall along x, at an offset from the wall's middle, under its opaque look: the piece goes when the
    /// wall turns see-through. The holder undoes the stretch of the wall's metre-long mesh.
    /// </summary>
    public static void Hang(Node wall, Node piece, Vector3 offset)
    {
        var opaque = wall.Require<WallBehaviour>().OpaqueMeshRenderer.Node;
        var length = opaque.LocalScale.X;
        var holder = new Node(piece.Name) { LocalScale = new Vector3(1f / length, 1f, 1f) };
        holder.LocalPosition = offset with { X = offset.X / length };
        opaque.AddChild(holder).AddChild(piece);
    }

    /// <summary>The runs of one side of an area that its openings leave standing.</summary>
    public static IEnumerable<WallRun> Side(Area area, Wall side, IEnumerable<Opening> openings)
    {
        var (from, to) = side is Wall.Forward or Wall.Back ? (area.MinX, area.MaxX) : (area.MinZ, area.MaxZ);
        var middle = (from + to) / 2f;
        var cuts = openings.Where(o => o.Side == side)
            .Select(o => (Start: MathF.Max(from, middle + o.Centre - o.Width / 2f), End: MathF.Min(to, middle + o.Centre + o.Width / 2f)))
            .OrderBy(cut => cut.Start);
        var at = from;
        foreach (var (start, end) in cuts)
        {
            if (start - at > 0.2f)
                yield return RunOf(area, side, at, start);
            at = MathF.Max(at, end);
        }

        if (to - at > 0.2f)
            yield return RunOf(area, side, at, to);
    }

    private static WallRun RunOf(Area area, Wall side, float from, float to) => side switch
    {
        Wall.Back => new WallRun(from, area.MinZ, to, area.MinZ),
        Wall.Forward => new WallRun(from, area.MaxZ, to, area.MaxZ),
        Wall.Left => new WallRun(area.MinX, from, area.MinX, to),
        _ => new WallRun(area.MaxX, from, area.MaxX, to),
    };
}
