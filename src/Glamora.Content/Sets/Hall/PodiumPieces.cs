using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Sets.Hall;

/// <summary>
/// The podium's furniture in white lacquer, pink velvet and gold. Each piece stands at its origin with its front
/// towards -z, where the gate and the podium cameras are.
/// </summary>
internal static class PodiumPieces
{
    public static readonly Material Lacquer = Material.Shiny with { Gloss = 0.4f };

    private static readonly Color Bulb = Color.Hex("#fff3c4");

    /// <summary>
    /// An armless salon chair with an oval tufted back. Its origin is where she stands before she sits, facing -z;
    /// the seat's top is <see cref="DollSeat.Height"/> up and centred <see cref="DollSeat.Behind"/> behind her.
    /// </summary>
    public static Mesh Chair(Color velvet) => SharedMeshes.Get($"podium chair {velvet}", () =>
    {
        var seatZ = DollSeat.Behind;
        var seat = Shapes.Box(0.56f, 0.09f, 0.5f, 0.04f).Paint(Color.White).At(0f, DollSeat.Height - 0.1f, seatZ)
            + Shapes.Box(0.5f, 0.07f, 0.44f, 0.035f).Paint(velvet).At(0f, DollSeat.Height - 0.035f, seatZ)
            + Shapes.Box(0.58f, 0.03f, 0.52f, 0.012f).Paint(Palette.Gold.Main).At(0f, DollSeat.Height - 0.15f, seatZ);
        var legs = Shapes.Cone(0.03f, DollSeat.Height - 0.15f, 0.018f).Rotated(180f, 0f, 0f).At(0f, DollSeat.Height - 0.15f, 0f)
            .Paint(Palette.Gold.Main);
        var feet = Shapes.Many(4, i => legs.At(i % 2 == 0 ? -0.23f : 0.23f, 0f, seatZ + (i < 2 ? -0.2f : 0.2f)));
        // The back is built up from its foot at the seat's rear edge, then reclined a little.
        var back = Shapes.Extrude(Outlines.Ellipse(0.3f, 0.36f), 0.09f, 0.04f).Paint(Color.White).At(0f, 0.46f, 0f)
            + Shapes.Extrude(Outlines.Ellipse(0.24f, 0.3f), 0.06f, 0.03f).Paint(velvet).At(0f, 0.46f, -0.03f)
            + Shapes.Many(5, i => Shapes.Sphere(0.016f).Paint(Palette.Gold.Light)
                .At(((i % 3) - 1) * 0.11f + (i >= 3 ? 0.055f : 0f), 0.56f - (i >= 3 ? 0.16f : 0f), -0.065f))
            + Shapes.Box(0.06f, 0.2f, 0.05f, 0.02f).Paint(Color.White).At(0.16f, 0.05f, 0f).Paired()
            + Shapes.Sphere(0.045f).Paint(Palette.Gold.Main).At(0f, 0.84f, 0f);
        return (seat + feet + back.Rotated(8f, 0f, 0f).At(0f, DollSeat.Height, seatZ + 0.27f)).LowPoly();
    });

    /// <summary>A rope barrier across <paramref name="width"/>: two gold posts and a sagging velvet rope.</summary>
    public static Mesh Barrier(float width) => SharedMeshes.Get($"podium barrier {width}", () =>
    {
        var half = width / 2f;
        var post = Shapes.Cylinder(0.2f, 0.05f, 0.02f).Paint(Palette.Gold.Edge)
            + Shapes.Cylinder(0.035f, 0.95f).Paint(Palette.Gold.Main).At(0f, 0.05f, 0f)
            + Shapes.Sphere(0.075f).Paint(Palette.Gold.Light).At(0f, 1.0f, 0f);
        var rope = Shapes.Tube(0.045f, Enumerable.Range(0, 9).Select(i =>
        {
            var along = i / 8f;
            return new Vector3((along - 0.5f) * (width - 0.1f), 0.92f - (0.32f * 4f * along * (1f - along)), 0f);
        })).Paint(Palette.Brand.Main);
        return (post.At(half, 0f, 0f).Paired() + rope).LowPoly();
    });

    /// <summary>The title board: a pink marquee in a white frame, bulbs round its rim, hung from two gold cords.</summary>
    public static Node TitleBoard(float width, float height, out TextRenderer title)
    {
        var frame = Shapes.Extrude(Outlines.RoundedRectangle(width, height, 0.3f), 0.16f, 0.05f).Paint(Color.White)
            + Shapes.Extrude(Outlines.RoundedRectangle(width - 0.34f, height - 0.34f, 0.2f), 0.1f, 0.03f)
                .Paint(Palette.Brand.Light, Palette.Brand.Main).At(0f, 0f, -0.05f)
            + Shapes.Cylinder(0.025f, 3f).Paint(Palette.Gold.Main).At(width * 0.36f, (height / 2f) - 0.1f, 0.02f).Paired();
        var count = (int)((width + height) * 2f / 0.38f);
        var bulbs = Shapes.Many(count, i =>
        {
            var along = i / (float)count * 2f * (width + height - 0.4f);
            Vector2 at = along < width - 0.2f ? new(along - (width - 0.2f) / 2f, (height - 0.2f) / 2f)
                : along < width + height - 0.4f ? new((width - 0.2f) / 2f, (height - 0.2f) / 2f - (along - width + 0.2f))
                : along < (2f * width) + height - 0.6f ? new((width - 0.2f) / 2f - (along - width - height + 0.4f), -(height - 0.2f) / 2f)
                : new(-(width - 0.2f) / 2f, -(height - 0.2f) / 2f + (along - (2f * width) - height + 0.6f));
            return Shapes.Sphere(0.05f).At(at.X, at.Y, -0.09f);
        }).Paint(Bulb);
        title = new TextRenderer { Size = height * 0.46f, MaxWidth = width - 0.7f, Fill = Color.White, Outline = Palette.Brand.Edge };
        return new Node("Title board").With(
            frame.LowPoly().ToNode("Board", Lacquer),
            bulbs.LowPoly().ToNode("Bulbs", Material.Glowing),
            new Node("Title").At(0f, 0f, -0.12f).Having(title));
    }

    /// <summary>
    /// A wing flat for a stage corner, standing on y = 0: an arched lilac panel in a white frame with a gold star and a
    /// border of bulbs; its mirror image stands at the other corner.
    /// </summary>
    public static (Mesh Panel, Mesh Bulbs) WingFlat(float width, float height, Color face)
    {
        var panel = Shapes.Extrude(Outlines.Arch(width, height), 0.14f, 0.04f).Paint(Color.White)
            + Shapes.Extrude(Outlines.Arch(width - 0.26f, height - 0.26f), 0.1f, 0.03f).Paint(face.Darker(0.12f), face.Lighter(0.2f)).At(0f, 0.13f, -0.04f)
            + Shapes.Extrude(Outlines.Star(0.42f), 0.08f, 0.03f).Paint(Palette.Gold.Main).At(0f, height - (width / 2f) - 0.1f, -0.1f)
            + Shapes.Box(width + 0.1f, 0.12f, 0.3f, 0.03f).Paint(Palette.Gold.Main).At(0f, 0.06f, 0f);
        var bulbs = Shapes.Many(13, i =>
        {
            var turn = i / 12f;
            var radius = (width / 2f) - 0.07f;
            return i is 0 or 12
                ? Shapes.Sphere(0.045f).At((turn < 0.5f ? 1 : -1) * radius, 0.9f, -0.08f)
                : Shapes.Sphere(0.045f).At(radius * float.CosPi(turn), height - (width / 2f) + (radius * float.SinPi(turn)) - 0.07f, -0.08f);
        }).Paint(Bulb);
        return (panel.LowPoly(), bulbs.LowPoly());
    }

    /// <summary>Round glowing footlights in two rows along z, <paramref name="apart"/> across, from 0 to <paramref name="length"/>.</summary>
    public static Mesh Footlights(float apart, float length, float spacing) =>
        Shapes.Many(2 * ((int)(length / spacing) + 1), i =>
            Shapes.Dome(0.07f).At(((i % 2) - 0.5f) * apart, 0f, (i / 2) * spacing)).Paint(Bulb).LowPoly();
}
