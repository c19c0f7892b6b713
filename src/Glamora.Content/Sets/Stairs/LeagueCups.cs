using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Sets.Stairs;

/// <summary>
/// The four league cups, each of its own shape and metal: a bronze loving cup, a tall silver goblet, a gold trophy
/// with wing handles and a star, and a faceted diamond cup with a gem on top. A cup stands at its origin, about
/// <see cref="Height"/> tall; in the hand it is smaller and held by its stem.
/// </summary>
public static class LeagueCups
{
    public const int Count = 4;

    public const float Height = 0.9f;

    /// <summary>How large a cup is in a figure's hand.</summary>
    public const float HandScale = 0.34f;

    /// <summary>The height of the stem's middle, where a hand grips the cup.</summary>
    private const float Grip = 0.24f;

    private static readonly Material Metal = Material.Shiny with { Gloss = 0.9f };

    /// <summary>League 0 to 3, on a stand.</summary>
    public static Node OnStand(int league) =>
        new Node($"Cup {league + 1}").With(Model(league).ToNode("Cup", Metal), new Node("Shadow").Having(new ContactShadow { Radius = 0.3f }));

    /// <summary>League 0 to 3, for the hand: the grip at the node's origin.</summary>
    public static Node InHand(int league) =>
        new Node($"Cup {league + 1} in hand").With(Model(league).ToNode("Cup", Metal).At(0f, -Grip * HandScale, 0f).Scaled(HandScale));

    public static Mesh Model(int league) => SharedMeshes.Get($"league cup {league}", () => (Math.Clamp(league, 0, Count - 1) switch
    {
        0 => Bronze(),
        1 => Silver(),
        2 => Gold(),
        _ => Diamond(),
    }).LowPoly());

    private static Mesh Foot(Color light, Color dark) =>
        Shapes.Box(0.4f, 0.1f, 0.4f, 0.03f).Paint(dark).At(0f, 0.05f, 0f)
        + Shapes.Box(0.3f, 0.06f, 0.3f, 0.02f).Paint(light).At(0f, 0.13f, 0f)
        + Shapes.Box(0.2f, 0.035f, 0.012f).Paint(Palette.Gold.Light).At(0f, 0.05f, -0.205f);

    private static Mesh Bronze()
    {
        Color light = Color.Hex("#f0b27e"), main = Color.Hex("#d08a52"), dark = Color.Hex("#9a5a2c");
        var stem = Shapes.Lathe((0.09f, 0.16f), (0.05f, 0.22f), (0.04f, 0.3f), (0.06f, 0.36f)).Paint(main);
        var bowl = Shapes.Lathe((0.06f, 0.36f), (0.2f, 0.42f), (0.25f, 0.56f), (0.24f, 0.72f), (0.26f, 0.78f), (0.22f, 0.78f), (0.0f, 0.5f))
            .Paint(main, light);
        var handles = Shapes.Tube(0.022f, (0.22f, 0.72f, 0f), (0.36f, 0.7f, 0f), (0.36f, 0.54f, 0f), (0.2f, 0.46f, 0f)).Paint(main).Paired();
        return Foot(light, dark) + stem + bowl + handles;
    }

    private static Mesh Silver()
    {
        Color light = Color.Hex("#f6f8fc"), main = Color.Hex("#c9d2e0"), dark = Color.Hex("#8c98ad");
        var stem = Shapes.Lathe((0.12f, 0.16f), (0.04f, 0.24f), (0.03f, 0.4f), (0.05f, 0.44f), (0.03f, 0.48f)).Paint(main);
        var bowl = Shapes.Lathe((0.03f, 0.48f), (0.14f, 0.54f), (0.2f, 0.7f), (0.21f, 0.86f), (0.18f, 0.86f), (0f, 0.6f)).Paint(main, light);
        var star = Shapes.Extrude(Outlines.Star(0.07f), 0.03f, 0.01f).Paint(Palette.Blue.Light).At(0f, 0.7f, -0.2f);
        var handles = Shapes.Tube(0.018f, (0.19f, 0.82f, 0f), (0.3f, 0.8f, 0f), (0.27f, 0.62f, 0f), (0.16f, 0.56f, 0f)).Paint(main).Paired();
        return Foot(light, dark) + stem + bowl + star + handles;
    }

    private static Mesh Gold()
    {
        Color light = Palette.Gold.Light, main = Palette.Gold.Main, dark = Palette.Gold.Edge;
        var stem = Shapes.Lathe((0.1f, 0.16f), (0.05f, 0.22f), (0.07f, 0.28f), (0.05f, 0.34f)).Paint(main);
        var bowl = Shapes.Lathe((0.05f, 0.34f), (0.24f, 0.44f), (0.27f, 0.64f), (0.25f, 0.7f), (0f, 0.5f)).Paint(main, light)
            + Shapes.Cylinder(0.275f, 0.03f, 0.01f).Paint(dark).At(0f, 0.56f, 0f);
        var wing = Shapes.Extrude(Outlines.Smooth((0f, 0f), (0.12f, 0.1f), (0.2f, 0.26f), (0.08f, 0.2f), (0.02f, 0.12f)), 0.025f, 0.01f)
            .Rotated(0f, 90f, 0f).Rotated(0f, 0f, 0f).At(0.25f, 0.5f, 0f).Paint(main);
        var star = Shapes.Extrude(Outlines.Star(0.11f), 0.04f, 0.015f).Paint(light).At(0f, 0.82f, 0f)
            + Shapes.Cylinder(0.02f, 0.1f).Paint(main).At(0f, 0.72f, 0f);
        return Foot(light, dark) + stem + bowl + wing.Paired() + star;
    }

    private static Mesh Diamond()
    {
        Color light = Color.Hex("#e6fbff"), main = Color.Hex("#9fe7fa"), dark = Color.Hex("#4bb4e0");
        var stem = Shapes.Lathe([(0.09f, 0.16f), (0.035f, 0.26f), (0.035f, 0.38f), (0.07f, 0.42f)], 360f, 6).Paint(main);
        var bowl = Shapes.Lathe([(0.07f, 0.42f), (0.24f, 0.5f), (0.26f, 0.7f), (0.22f, 0.74f), (0f, 0.56f)], 360f, 8).Paint(main, light);
        var gem = Shapes.Lathe([(0f, 0.74f), (0.1f, 0.84f), (0.07f, 0.9f), (0f, 0.92f)], 360f, 6).Paint(Palette.Brand.Light, Color.White);
        var facets = Shapes.Many(8, i => Shapes.Extrude(Outlines.Star(0.035f, 4), 0.02f).Paint(Color.White)
            .At(0f, 0.62f, -0.255f).Rotated(0f, i * 45f, 0f));
        return Foot(light, dark) + stem + bowl + gem + facets;
    }
}
