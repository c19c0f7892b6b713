using Glamora.Content.Animations;

namespace Glamora.Content.Scenes.Podium;

/// <summary>The podium's own things: the judges' chairs, its two shots and the photo's backdrops.</summary>
internal static class PodiumProps
{
    private const float SeatWidth = 0.5f;
    private const float SeatDepth = 0.42f;

    private static readonly Color[] Cushions = [Palette.Gold.Main, Palette.Brand.Light, Palette.Lilac, Palette.Mint, Palette.Blush];

    /// <summary>
    /// A little gold chair whose cushion is where every sitting clip puts her: its top <see cref="DollSeat.Height"/> over
    /// the floor, <see cref="DollSeat.Behind"/> behind the spot that she stands on. The chair faces +z, as she will.
    /// </summary>
    public static Node Chair(int index)
    {
        float seatZ = -DollSeat.Behind;
        float top = DollSeat.Height;
        var gold = Palette.Gold.Main;
        var frame = Shapes.Box(SeatWidth, 0.06f, SeatDepth, 0.02f).Paint(gold).At(0f, top - 0.09f, seatZ)
            + Shapes.Many(4, i => Shapes.Cylinder(0.025f, top - 0.09f).Paint(gold)
                .At(((i % 2) - 0.5f) * (SeatWidth - 0.08f), 0f, seatZ + (((i / 2) - 0.5f) * (SeatDepth - 0.08f))))
            + Shapes.Box(SeatWidth, 0.62f, 0.05f, 0.02f).Paint(gold).At(0f, top + 0.28f, seatZ - (SeatDepth / 2f) + 0.02f);
        var cushion = Shapes.Box(SeatWidth - 0.04f, 0.07f, SeatDepth - 0.04f, 0.03f).Paint(Cushions[index % Cushions.Length]).At(0f, top - 0.035f, seatZ)
            + Shapes.Box(SeatWidth - 0.1f, 0.46f, 0.04f, 0.02f).Paint(Cushions[index % Cushions.Length]).At(0f, top + 0.3f, seatZ - (SeatDepth / 2f) + 0.05f);
        return new Node("Chair model").With(
            frame.LowPoly().ToNode("Frame", Material.Shiny),
            cushion.LowPoly().ToNode("Cushion"),
            new Node("Shadow").At(0f, 0.01f, seatZ).Having(new ContactShadow { Radius = 0.34f }));
    }

    /// <summary>A shot of the stage that keeps its offsets in the hall's own axes.</summary>
    public static VirtualCamera Shot(string name, Vector3 followOffset, Vector3 lookOffset, float fieldOfView, Node podium) =>
        new Node(name).Attach(new VirtualCamera
        {
            Follow = podium,
            LookAt = podium,
            FollowOffset = followOffset,
            LookOffset = lookOffset,
            TurnsWithTarget = true,
            FieldOfView = fieldOfView,
        });

    /// <summary>Three walls to pose against, facing -z; the photo camera shows one, chosen at random.</summary>
    public static List<Node> Backdrops()
    {
        const float width = 2.6f;
        const float height = 3.4f;
        Node Wall(string name, Color bottom, Color top, Mesh motif) =>
            new Node(name).With(
                Shapes.Box(width, height, 0.04f).Paint(bottom, top).At(0f, height / 2f, 0f).ToNode("Wall", Material.Glowing),
                motif.ToNode("Motif", Material.Glowing));

        var hearts = Shapes.Many(14, i => Shapes.Sphere(0.09f + (0.04f * (i % 3))).Scaled(1f, 1f, 0.2f)
            .At(((i * 0.37f) % 1f - 0.5f) * width * 0.9f, 0.5f + ((i * 0.61f) % 1f * (height - 0.8f)), -0.05f)).Paint(Color.White.WithAlpha(0.9f));
        var stars = Shapes.Many(16, i => Shapes.Sphere(0.05f + (0.03f * (i % 2))).Scaled(1f, 1f, 0.2f)
            .At(((i * 0.53f) % 1f - 0.5f) * width * 0.9f, 0.4f + ((i * 0.29f) % 1f * (height - 0.6f)), -0.05f)).Paint(Palette.Gold.Light);
        var stripes = Shapes.Many(7, i => Shapes.Box(0.16f, height, 0.01f).At(((i + 0.5f) / 7f - 0.5f) * width, height / 2f, -0.03f)).Paint(Color.White.WithAlpha(0.5f));
        return
        [
            Wall("Blush backdrop", Palette.Blush, Palette.Brand.Light, hearts),
            Wall("Lilac backdrop", Palette.Lilac, Color.Hex("#e9dcff"), stars),
            Wall("Mint backdrop", Palette.Mint, Color.Hex("#e6fbf7"), stripes),
        ];
    }
}
