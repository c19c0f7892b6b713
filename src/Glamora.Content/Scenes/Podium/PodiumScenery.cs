using Glamora.Content.Tables;

namespace Glamora.Content.Scenes.Podium;

/// <summary>
/// What dresses the podium: the rope across the gate, the category decorations, the title over the curtain and the
/// corner far below the hall in which the rivals' portraits are taken.
/// </summary>
internal static class PodiumScenery
{
    private const int PortraitWidth = 256;
    private const int PortraitHeight = 320;

    /// <summary>Metres below the world: no other camera reaches the portrait corner.</summary>
    private const float PortraitDepth = -400f;

    public static void Dress(Node frame, Node gateStation, float length)
    {
        var rope = gateStation.AddChild(Rope());
        gateStation.Attach(new PodiumGateBehaviour { Gate = rope });

        var decorations = frame.AddChild(new Node("Decorations"));
        frame.Attach(new PodiumEnvironmentBehaviour { CategoryData = CatalogueTable.Build(), EnvironmentDictionary = new Dictionary<Category, Node>() });
        _ = decorations;

        var title = new TextRenderer { Size = 0.5f, Fill = Color.White, Outline = Palette.Brand.Edge, MaxWidth = 8f };
        frame.AddChild(new Node("Title").At(0f, 4.4f, length - 0.75f).Turned(180f).Having(title).Having(new CategoryTextBehaviour { CategoryText = title }));

        frame.AddChild(PortraitCorner());
    }

    /// <summary>Two gold posts behind the gate's ring with a pink rope between them; the rope drops when the round ends.</summary>
    private static Node Rope()
    {
        const float half = 1.0f;
        var posts = Shapes.Many(2, i => (Shapes.Cylinder(0.05f, 0.9f).At(0f, 0f, 0f) + Shapes.Sphere(0.08f).At(0f, 0.95f, 0f))
            .At(i == 0 ? -half : half, 0f, 0f)).Paint(Palette.Gold.Main);
        var rope = Shapes.Tube(0.035f, (-half, 0.85f, 0f), (-half * 0.5f, 0.68f, 0f), (0f, 0.62f, 0f), (half * 0.5f, 0.68f, 0f), (half, 0.85f, 0f))
            .Paint(Palette.Brand.Main);
        return new Node("Rope").At(0f, 0f, 1.05f).With(
            posts.LowPoly().ToNode("Posts", Material.Shiny),
            rope.LowPoly().ToNode("Rope", Material.Shiny));
    }

    private static Node PortraitCorner()
    {
        var picture = new RenderTexture(PortraitWidth, PortraitHeight) { AlwaysSmooth = true };
        var corner = new Node("Portrait corner").At(0f, PortraitDepth, 0f);
        var spot = corner.AddChild(new Node("Portrait spot").Turned(180f));
        var leave = corner.AddChild(new Node("Portrait done").At(0f, 0f, -6f));
        var eye = corner.AddChild(new Node("Portrait camera").At(0f, 1.25f, -2.6f));
        eye.LookAt(corner.ToWorldPoint(new Vector3(0f, 1.1f, 0f)));
        var sky = new Sky(Palette.Lilac, Palette.Blush, Palette.Room);
        var camera = eye.Attach(new Camera { Target = picture, FieldOfView = 34f, Near = 0.5f, Far = 5f, Sky = sky });
        eye.Active = false;
        corner.Attach(new OpponentRenderBehaviour { OpponentTransform = spot, OpponentLeaveTransform = leave, SnapshotCamera = camera });
        return corner;
    }
}
