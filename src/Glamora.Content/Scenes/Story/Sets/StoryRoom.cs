using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Scenes.Story.Sets;

/// <summary>
/// The shell of a story room: a tiled floor with a rug, papered walls on three sides with a skirting and a gold trim, and a
/// plant and a lamp in the back corners. The open side is -z, where the story camera stands; the back wall is at +z.
/// </summary>
internal sealed class StoryRoom
{
    public const float Height = 3.6f;
    private const float Thickness = 0.2f;

    public float Width { get; init; } = 9f;

    public float Depth { get; init; } = 8f;

    public required (Color Light, Color Dark) Walls { get; init; }

    public required (Color Light, Color Dark) Floor { get; init; }

    public required Color Rug { get; init; }

    public Node Build(string name)
    {
        float halfW = Width / 2f;
        float halfD = Depth / 2f;
        var paper = new Material { Texture = SetTextures.WallPaper(Walls) };
        Mesh Wall(float w) => Shapes.Box(w, Height, Thickness).Tiled(MathF.Round(w / 1.1f), 1f);
        var walls = Wall(Width).At(0f, Height / 2f, halfD)
            + Wall(Depth).Rotated(0f, 90f, 0f).At(-halfW, Height / 2f, 0f)
            + Wall(Depth).Rotated(0f, 90f, 0f).At(halfW, Height / 2f, 0f);
        Mesh Strip(float w, float h, float d, Color color, float y) =>
            Shapes.Box(w, h, d).Paint(color).At(0f, y, halfD - (Thickness / 2f) - (d / 2f))
            + Shapes.Box(w, h, d).Paint(color).Rotated(0f, 90f, 0f).At(-halfW + (Thickness / 2f) + (d / 2f), y, 0f)
            + Shapes.Box(w, h, d).Paint(color).Rotated(0f, 90f, 0f).At(halfW - (Thickness / 2f) - (d / 2f), y, 0f);
        var trim = Strip(Width, 0.2f, 0.05f, Color.White, 0.1f) + Strip(Width, 0.06f, 0.06f, Palette.Gold.Main, 0.22f)
            + Strip(Width, 0.12f, 0.06f, Palette.Gold.Main, Height - 0.06f);
        var floor = Shapes.Plane(Width + 4f, Depth + 6f).Tiled((Width + 4f) / 2f, (Depth + 6f) / 2f).At(0f, 0f, -1f);
        return new Node(name).With(
            floor.ToNode("Floor", new Material { Texture = SetTextures.Checks(Floor) }),
            walls.ToNode("Walls", paper),
            trim.LowPoly().ToNode("Trim", Material.Shiny),
            DecorPieces.Rug(Width * 0.55f, Depth * 0.45f, Rug).At(0f, 0f, 0.2f),
            DecorPieces.Plant(Palette.Brand.Light, 3).At(-halfW + 0.7f, 0f, halfD - 0.7f),
            DecorPieces.Plant(Palette.Blue.Light, 5).At(halfW - 0.7f, 0f, halfD - 0.7f),
            DecorPieces.Lamp().At(halfW - 0.7f, 0f, -halfD + 2.2f));
    }
}
