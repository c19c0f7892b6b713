namespace Glamora.Content.Scenes.Stairs;

/// <summary>The stair platform's small pieces: step slabs, stars, the finish flag, the league cups and the board.</summary>
internal static class StairProps
{
    /// <summary>Metres across a step.</summary>
    public const float StepWidth = 1f;

    /// <summary>The cups of the four leagues, from the first.</summary>
    public static readonly Color[] LeagueMetals = [Color.Hex("#e0935a"), Color.Hex("#d9dbe8"), Palette.Gold.Main, Color.Hex("#8fe3f0")];

    private static readonly Texture StarTexture = Icons.Star.ToTexture(96, 96);

    private static readonly Mesh FlagPole = Shapes.Cylinder(0.025f, 1.1f).Paint(Color.White).At(0.42f, 0f, 0f);

    private static readonly Mesh FlagCloth = Shapes.Box(0.42f, 0.28f, 0.02f).Paint(Palette.Brand.Main).At(0.63f, 0.94f, 0f);

    /// <summary>A slab from the floor up to the step's top, which is the node's origin; lit white, tinted by its renderer.</summary>
    public static Mesh Slab(float height, float depth) =>
        Shapes.Box(StepWidth, height, depth, 0.03f).Paint(Color.White).At(0f, -height / 2f, 0f)
        + Shapes.Box(StepWidth + 0.02f, 0.035f, depth + 0.02f).Paint(Palette.Gold.Light).At(0f, -0.0175f, 0f);

    public static Node Star() => new Node("Star").Having(new SpriteRenderer { Texture = StarTexture, Height = 0.26f, FacesCamera = true });

    public static Node Flag() => (FlagPole + FlagCloth).LowPoly().ToNode("Finish flag");

    /// <summary>A cup about 0.3 tall standing on its origin; <paramref name="scale"/> 1 for the hand, larger for the stand.</summary>
    public static Node Cup(Color metal, float scale, string name)
    {
        var bowl = Shapes.Lathe((0.02f, 0.1f), (0.08f, 0.13f), (0.11f, 0.2f), (0.12f, 0.3f), (0.105f, 0.3f), (0.09f, 0.2f), (0.02f, 0.14f));
        var stem = Shapes.Cylinder(0.02f, 0.08f).At(0f, 0.04f, 0f) + Shapes.Cylinder(0.06f, 0.03f, 0.01f);
        var handles = Shapes.Torus(0.045f, 0.012f).Rotated(90f, 0f, 0f).At(0.12f, 0.22f, 0f).Paired();
        return (bowl + stem + handles).Paint(metal).Scaled(scale).LowPoly().ToNode(name, Material.Shiny);
    }
}
