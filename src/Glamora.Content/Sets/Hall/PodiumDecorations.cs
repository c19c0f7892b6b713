using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Sets.Hall;

/// <summary>
/// A set piece for each category that a round can be played in, to stand on the hall's floor either side of the
/// catwalk, just before the stage, with a garland over the stage's front. The node's origin is the middle of the
/// stage's front edge on the floor; each piece is built for the right-hand side and mirrored to the left.
/// </summary>
public static class PodiumDecorations
{
    public static IReadOnlyList<Category> Categories { get; } =
    [
        Category.Sport, Category.Fantastic, Category.Traditional, Category.Casual, Category.Toy,
        Category.Animal, Category.Legendary, Category.Riddle, Category.Popular, Category.FreeStyle,
    ];

    /// <summary>
    /// Beside the catwalk, where both podium cameras see it behind the figure on the vote spot; far enough out that from
    /// the wide shot it stands between the seated rivals, and a hoop's basket no longer hides the face of the one beside her.
    /// </summary>
    private static readonly Vector3 Near = new(3.0f, 0f, -1.6f);

    /// <summary>Nearer the gate, low enough to leave the pieces behind it in view.</summary>
    private static readonly Vector3 Far = new(2.25f, 0f, -5.2f);

    /// <summary>Over the stage's front, under the title board.</summary>
    private const float GarlandHeight = PodiumStageSet.DeckHeight + 3.5f;

    public static Node Build(Category category)
    {
        var (near, far, lit, garland) = category switch
        {
            Category.Sport => (DecorationShapes.Hoop(), DecorationShapes.BallRack(), Mesh.Empty, Pennants(Palette.Blue.Main, Color.Hex("#ff8a2a"), Color.White)),
            Category.Fantastic => (DecorationShapes.Moon(), DecorationShapes.StarWands(), Mesh.Empty, Stars()),
            Category.Traditional => (DecorationShapes.StoneLantern(), DecorationShapes.Fans(), DecorationShapes.StoneLanternLight(), Lanterns()),
            Category.Casual => (DecorationShapes.Parasol(), DecorationShapes.DeckChair(), Mesh.Empty, Pennants(Palette.Mint, Color.Hex("#ffe27a"), Palette.Blush)),
            Category.Toy => (DecorationShapes.Blocks(), DecorationShapes.Tops(), Mesh.Empty, Pennants(Color.Hex("#ff6b6b"), Palette.Blue.Light, Palette.Gold.Main)),
            Category.Animal => (DecorationShapes.PawSign(), DecorationShapes.Bones(), Mesh.Empty, Pennants(Color.Hex("#f2b27a"), Color.White, Color.Hex("#8a5a3c"))),
            Category.Legendary => (DecorationShapes.Pumpkins(), DecorationShapes.Ghost(), DecorationShapes.Candles(), Pennants(Color.Hex("#ff8a2a"), Palette.Ink.Main, Color.Hex("#8df05c"))),
            Category.Riddle => (DecorationShapes.QuestionMark(), DecorationShapes.Gifts(), Mesh.Empty, Pennants(Palette.Ink.Light, Palette.Gold.Main, Color.White)),
            Category.Popular => (DecorationShapes.Microphone(), DecorationShapes.StarLights(), DecorationShapes.StarLightsGlow(), DiscoBall()),
            _ => (DecorationShapes.Balloons(), DecorationShapes.Paints(), Mesh.Empty, Pennants(Color.Hex("#ff6b6b"), Color.Hex("#ffe27a"), Palette.Blue.Light)),
        };
        var node = new Node($"{category} decoration");
        var key = $"decoration {category}";
        node.AddChild(SharedMeshes.Get(key, () => (Sides(near, Near) + Sides(far, Far)).LowPoly()).ToNode("Pieces", Material.Shiny));
        if (lit != Mesh.Empty)
            node.AddChild(SharedMeshes.Get($"{key} lit", () => (Sides(lit, Near) + Sides(lit, Far)).LowPoly()).ToNode("Lights", Material.Glowing));
        node.AddChild(garland.At(0f, GarlandHeight, -0.3f));
        foreach (var spot in new[] { Near, Far })
        {
            node.AddChild(new Node("Shadow").At(spot).Having(new ContactShadow { Radius = 0.6f }));
            node.AddChild(new Node("Shadow").At(spot with { X = -spot.X }).Having(new ContactShadow { Radius = 0.6f }));
        }

        return node;
    }

    private static Mesh Sides(Mesh piece, Vector3 at) => piece == Mesh.Empty ? Mesh.Empty : piece.At(at) + piece.At(at).Mirrored();

    private static Node Pennants(Color a, Color b, Color c) => DecorPieces.Bunting(7.4f, 15, [a, b, c]);

    private static Node Stars() =>
        SharedMeshes.Get("garland stars", DecorationShapes.StarGarland).ToNode("Garland", Material.Shiny);

    private static Node Lanterns() => new Node("Garland").With(
        SharedMeshes.Get("garland lanterns", DecorationShapes.LanternGarland).ToNode("Lanterns", Material.Glowing),
        SharedMeshes.Get("garland cord", () => DecorationShapes.Cord(7.4f)).ToNode("Cord", Material.Shiny));

    private static Node DiscoBall() =>
        SharedMeshes.Get("disco ball", DecorationShapes.DiscoBall).ToNode("Disco ball", Material.Shiny with { Gloss = 1f }).At(0f, 0.4f, 0f);
}
