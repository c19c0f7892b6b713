using Glamora.Content.Animations;
using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Scenes.Story.Sets;

/// <summary>
/// The furniture and props of the story rooms. A chair's seat is as high as the sitting clips expect, and a seat is placed
/// by the spot where its sitter stands: centred <see cref="DollSeat.Behind"/> behind it, facing the same way.
/// </summary>
internal static class StoryProps
{
    public const float TableHeight = 0.76f;

    private static Material Lacquer { get; } = Material.Shiny with { Gloss = 0.35f };

    /// <summary>A chair for a sitter standing at the node's origin and facing +z: the seat behind her, its back behind that.</summary>
    public static Node ChairFor(Color cushion, string name = "Chair")
    {
        var mesh = SharedMeshes.Get($"story chair {cushion}", () =>
        {
            var seat = Shapes.Box(0.46f, 0.08f, 0.44f, 0.03f).Paint(cushion).At(0f, DollSeat.Height - 0.04f, 0f);
            var legs = Shapes.Many(4, i => Shapes.Cylinder(0.025f, DollSeat.Height - 0.08f).Paint(Palette.Gold.Main)
                .At(((i % 2) - 0.5f) * 0.38f, 0f, ((i / 2) - 0.5f) * 0.36f));
            var back = Shapes.Box(0.46f, 0.5f, 0.06f, 0.03f).Paint(cushion.Darker(0.08f)).At(0f, DollSeat.Height + 0.3f, -0.21f)
                + Shapes.Many(2, i => Shapes.Cylinder(0.022f, 0.5f).Paint(Palette.Gold.Main).At((i - 0.5f) * 0.38f, DollSeat.Height, -0.2f));
            return (seat + legs + back).LowPoly();
        });
        return new Node(name).At(0f, 0f, -DollSeat.Behind).With(mesh.ToNode("Chair", Lacquer), new Node("Shadow").Having(new ContactShadow { Radius = 0.35f }));
    }

    /// <summary>A round table with a cloth, centred on the node.</summary>
    public static Node RoundTable(float radius, Color cloth) =>
        new Node("Table").With(
            SharedMeshes.Get($"round table {radius} {cloth}", () =>
                (Shapes.Cylinder(radius, 0.05f, 0.02f).Paint(Color.White).At(0f, TableHeight - 0.05f, 0f)
                 + Shapes.Cylinder(radius + 0.02f, 0.16f).Paint(cloth).At(0f, TableHeight - 0.2f, 0f)
                 + Shapes.Cylinder(0.06f, TableHeight - 0.05f).Paint(Palette.Gold.Main)
                 + Shapes.Cylinder(0.3f, 0.04f, 0.015f).Paint(Palette.Gold.Main)).LowPoly()).ToNode("Top", Lacquer),
            new Node("Shadow").Having(new ContactShadow { Radius = radius + 0.1f }));

    /// <summary>A long table with a cloth along x, centred on the node.</summary>
    public static Node LongTable(float length, float width, Color cloth) =>
        new Node("Table").With(
            SharedMeshes.Get($"long table {length} {width} {cloth}", () =>
                (Shapes.Box(length, 0.05f, width, 0.02f).Paint(Color.White).At(0f, TableHeight - 0.025f, 0f)
                 + Shapes.Box(length + 0.04f, 0.18f, width + 0.04f).Paint(cloth).At(0f, TableHeight - 0.14f, 0f)
                 + Shapes.Many(4, i => Shapes.Cylinder(0.04f, TableHeight - 0.05f).Paint(Palette.Gold.Main)
                     .At(((i % 2) - 0.5f) * (length - 0.2f), 0f, ((i / 2) - 0.5f) * (width - 0.2f)))).LowPoly()).ToNode("Top", Lacquer),
            new Node("Shadow").Having(new ContactShadow { Radius = MathF.Max(length, width) * 0.55f }));

    /// <summary>A counter along x with a top of another colour, its front to -z.</summary>
    public static Node Counter(float length, Color front, Color top) =>
        SharedMeshes.Get($"counter {length} {front} {top}", () =>
            (Shapes.Box(length, 1.0f, 0.6f, 0.04f).Paint(front).At(0f, 0.5f, 0f)
             + Shapes.Box(length + 0.1f, 0.07f, 0.7f, 0.02f).Paint(top).At(0f, 1.03f, 0f)
             + Shapes.Box(length, 0.06f, 0.02f).Paint(Palette.Gold.Main).At(0f, 0.75f, -0.31f)).LowPoly()).ToNode("Counter", Lacquer);

    /// <summary>A cup with a saucer and a puff of foam, to stand on a table or sit in a hand.</summary>
    public static Node Cup(Color color) =>
        SharedMeshes.Get($"cup {color}", () =>
            (Shapes.Lathe((0f, 0f), (0.045f, 0f), (0.055f, 0.1f), (0.05f, 0.1f), (0f, 0.1f)).Paint(color)
             + Shapes.Cylinder(0.045f, 0.01f).Paint(Color.Hex("#fff3e0")).At(0f, 0.095f, 0f)
             + Shapes.Cylinder(0.08f, 0.012f).Paint(Color.White).At(0f, -0.005f, 0f)).LowPoly()).ToNode("Cup", Material.Shiny);

    /// <summary>A striped tub heaped with popcorn.</summary>
    public static Node Popcorn() =>
        SharedMeshes.Get("popcorn", () =>
            (Shapes.Many(8, i => Shapes.Box(0.05f, 0.22f, 0.012f).Paint(i % 2 == 0 ? Palette.Brand.Main : Color.White)
                 .At(0f, 0.11f, 0.075f).Rotated(0f, i * 45f, 0f))
             + Shapes.Many(9, i => Shapes.Sphere(0.035f).Paint(Color.Hex("#fff4c2")).At(MathF.Cos(i) * 0.05f, 0.23f + (0.02f * (i % 3)), MathF.Sin(i) * 0.05f))).LowPoly())
            .ToNode("Popcorn", Material.Shiny);

    /// <summary>A bed along z with its head at +z, pillows and a quilt.</summary>
    public static Node Bed(Color quilt) =>
        new Node("Bed").With(
            SharedMeshes.Get($"bed {quilt}", () =>
                (Shapes.Box(1.5f, 0.32f, 2.1f, 0.05f).Paint(Color.White).At(0f, 0.26f, 0f)
                 + Shapes.Box(1.52f, 0.12f, 1.5f, 0.05f).Paint(quilt).At(0f, 0.46f, -0.28f)
                 + Shapes.Many(2, i => Shapes.Ellipsoid(0.3f, 0.08f, 0.18f).Paint(Color.Hex("#fff7fb")).At((i - 0.5f) * 0.66f, 0.48f, 0.78f))
                 + Shapes.Box(1.6f, 1.0f, 0.1f, 0.05f).Paint(Palette.Gold.Main).At(0f, 0.5f, 1.06f)
                 + Shapes.Many(4, i => Shapes.Cylinder(0.05f, 0.12f).Paint(Palette.Gold.Main).At(((i % 2) - 0.5f) * 1.36f, 0f, ((i / 2) - 0.5f) * 1.9f))).LowPoly())
                .ToNode("Bed", Lacquer),
            new Node("Shadow").Having(new ContactShadow { Radius = 1.2f }));

    /// <summary>A big round cushion on the floor.</summary>
    public static Node Beanbag(Color color) =>
        SharedMeshes.Get($"beanbag {color}", () => Shapes.Ellipsoid(0.42f, 0.26f, 0.42f).Paint(color).At(0f, 0.22f, 0f).LowPoly())
            .ToNode("Beanbag", Material.Shiny);

    /// <summary>A board on the back wall: a chalkboard or a film screen.</summary>
    public static Node Board(float width, float height, Color face, Color frame) =>
        SharedMeshes.Get($"board {width} {height} {face} {frame}", () =>
            (Shapes.Box(width + 0.16f, height + 0.16f, 0.06f, 0.03f).Paint(frame) + Shapes.Box(width, height, 0.02f).Paint(face).At(0f, 0f, -0.035f)).LowPoly())
            .ToNode("Board", Material.Shiny);

    /// <summary>A school desk whose sitter stands at the node's origin facing +z: the desk in front of her.</summary>
    public static Node Desk(Color top) =>
        SharedMeshes.Get($"desk {top}", () =>
            (Shapes.Box(0.8f, 0.05f, 0.5f, 0.02f).Paint(top).At(0f, 0.7f, 0.5f)
             + Shapes.Many(4, i => Shapes.Cylinder(0.025f, 0.68f).Paint(Palette.Gold.Main).At(((i % 2) - 0.5f) * 0.68f, 0f, 0.5f + (((i / 2) - 0.5f) * 0.38f)))
             + Shapes.Box(0.3f, 0.02f, 0.22f).Paint(Color.White).At(-0.12f, 0.735f, 0.5f).Rotated(0f, 8f, 0f)).LowPoly())
            .ToNode("Desk", Material.Shiny);

    /// <summary>Shelves along x against the back wall, stocked with toys: blocks, balls and teddies.</summary>
    public static Node ToyShelf(float length, Color wood)
    {
        Color[] toys = [Palette.Brand.Main, Palette.Blue.Main, Palette.Gold.Main, Palette.Go.Main, Color.Hex("#c5a6fa")];
        return SharedMeshes.Get($"toy shelf {length} {wood}", () =>
        {
            var frame = Shapes.Box(length, 2.2f, 0.08f).Paint(wood.Darker(0.1f)).At(0f, 1.1f, 0.2f)
                + Shapes.Many(3, i => Shapes.Box(length, 0.05f, 0.45f).Paint(wood).At(0f, 0.5f + (i * 0.65f), 0f));
            var count = (int)(length / 0.45f);
            var goods = Shapes.Many(3 * count, i =>
            {
                var shelf = i / count;
                var x = ((i % count) + 0.5f - (count / 2f)) * 0.45f;
                var color = toys[(i + shelf) % toys.Length];
                var y = 0.525f + (shelf * 0.65f);
                return ((i + shelf) % 3) switch
                {
                    0 => Shapes.Box(0.22f, 0.22f, 0.22f, 0.02f).Paint(color).At(x, y + 0.11f, 0f),
                    1 => Shapes.Sphere(0.13f).Paint(color).At(x, y + 0.13f, 0f),
                    _ => Teddy(color).At(x, y, 0f),
                };
            });
            return (frame + goods).LowPoly();
        }).ToNode("Shelf", Material.Shiny);
    }

    /// <summary>A row of cinema seats along x; each sitter stands at the mark that SeatX gives, facing +z.</summary>
    public static Node SeatRow(int seats, Color velvet) =>
        SharedMeshes.Get($"seat row {seats} {velvet}", () => Shapes.Many(seats, i =>
        {
            var x = (i - ((seats - 1) / 2f)) * 0.7f;
            return Shapes.Box(0.56f, 0.16f, 0.5f, 0.04f).Paint(velvet).At(x, DollSeat.Height - 0.08f, -DollSeat.Behind)
                + Shapes.Box(0.56f, 0.7f, 0.12f, 0.05f).Paint(velvet.Darker(0.1f)).At(x, DollSeat.Height + 0.3f, -DollSeat.Behind - 0.26f)
                + Shapes.Box(0.08f, DollSeat.Height + 0.2f, 0.6f, 0.03f).Paint(Palette.Ink.Edge).At(x - 0.33f, (DollSeat.Height + 0.2f) / 2f, -DollSeat.Behind);
        }).LowPoly()).ToNode("Seats", Material.Shiny);

    public static float SeatX(int seats, int index) => (index - ((seats - 1) / 2f)) * 0.7f;

    /// <summary>A low box with round ends, a riser that a row of seats stands on.</summary>
    public static Node Riser(float width, float depth, float height, Color color) =>
        SharedMeshes.Get($"riser {width} {depth} {height} {color}", () => Shapes.Box(width, height, depth, 0.03f).Paint(color).At(0f, height / 2f, 0f).LowPoly())
            .ToNode("Riser", Material.Shiny);

    /// <summary>A candle in a gold holder, lit.</summary>
    public static Node Candle() =>
        new Node("Candle").With(
            SharedMeshes.Get("candle", () => (Shapes.Cylinder(0.06f, 0.02f).Paint(Palette.Gold.Main) + Shapes.Cylinder(0.025f, 0.16f).Paint(Color.White)).LowPoly())
                .ToNode("Stick", Material.Shiny),
            SharedMeshes.Get("flame", () => Shapes.Ellipsoid(0.018f, 0.04f, 0.018f).Paint(Color.Hex("#ffd23c")).At(0f, 0.2f, 0f).LowPoly()).ToNode("Flame", Material.Glowing));

    /// <summary>A toy baseball bat, held in a hand.</summary>
    public static Node Bat() =>
        SharedMeshes.Get("bat", () => Shapes.Lathe((0f, 0f), (0.02f, 0f), (0.02f, 0.2f), (0.045f, 0.55f), (0.04f, 0.6f), (0f, 0.61f)).Paint(Palette.Gold.Light).LowPoly())
            .ToNode("Bat", Material.Shiny);

    /// <summary>A pair of toy handcuffs, pink.</summary>
    public static Node Cuffs() =>
        SharedMeshes.Get("cuffs", () => (Shapes.Torus(0.05f, 0.012f).At(-0.06f, 0f, 0f) + Shapes.Torus(0.05f, 0.012f).At(0.06f, 0f, 0f)).Paint(Palette.Brand.Light).LowPoly())
            .ToNode("Cuffs", Material.Shiny);

    /// <summary>A hanging sign with a picture, for the room's back wall.</summary>
    public static Node Sign(Sprite picture, float width, float height) =>
        new Node("Sign").With(
            SharedMeshes.Get($"sign {width} {height}", () => Shapes.Box(width + 0.12f, height + 0.12f, 0.05f, 0.03f).Paint(Palette.Gold.Main).LowPoly()).ToNode("Frame", Material.Shiny),
            Shapes.Quad(width, height).At(0f, 0f, -0.03f).ToNode("Picture", Material.Sprite with { Texture = picture.ToTexture(256, (int)(256 * height / width)) }));

    private static Mesh Teddy(Color color) =>
        (Shapes.Sphere(0.1f).At(0f, 0.1f, 0f) + Shapes.Sphere(0.07f).At(0f, 0.25f, 0f)
         + Shapes.Sphere(0.03f).At(-0.05f, 0.31f, 0f) + Shapes.Sphere(0.03f).At(0.05f, 0.31f, 0f)).Paint(color);
}
