/*
 * Builds the shop's node tree from generated meshes, with one helper for each prop and Build to
 * set them in place. Podium also hands out the dress's renderer and the display node, which
 * SamplerPage passes to the showcase to recolour and turn. The moving or instanced parts (floor,
 * bunting, shirts) are components that draw themselves once their nodes are in the tree.
 */
namespace Glamora.Content.Scenes.Sampler;

/// <summary>
/// The corner of a toy clothes shop that the sampler shows: a dress form on a podium, a rail of shirts, a plant, gifts
/// and balloons before a striped wall. Between them they use every kind of surface that the renderer draws.
/// </summary>
internal static class ToyShop
{
    /// <summary>
    /// Where the form stands, in the shop's space. The photo camera aims from this point too, and
    /// its height has to match the 0.2 of the podium's base cylinder.
    /// </summary>
    public static readonly Vector3 PodiumTop = new(0f, 0.2f, 0.5f);

    private static readonly Material Fabric = Material.Outlined with
    {
        Texture = Texture.FromSvg(() => ArtFile.Read("Sampler/dots.svg"), 128, 128).Wrapping(),
    };

    private static readonly Material Leaf = new()
    {
        Texture = Texture.FromSvg(() => ArtFile.Read("Sampler/leaf.svg"), 64, 128),
        Blending = Blending.Cutout,
        TwoSided = true,
    };

    private static readonly Material Balloon = Material.Shiny with { Blending = Blending.Alpha, Color = Color.White.WithAlpha(0.8f) };

    public static Node Build(out MeshRenderer dress, out Node display) =>
        new Node("ToyShop").With(
            new Node("Floor").Having(new FloorTiles()),
            Wall(),
            Podium(out dress, out display),
            Plant().At(-1.62f, 0f, 1.5f),
            Gift(Palette.Gold.Main, Palette.Brand.Main, 0.34f).At(0.72f, 0f, 0.15f).Turned(25f),
            Gift(Palette.Blue.Light, Palette.Gold.Main, 0.24f).At(0.98f, 0f, -0.18f).Turned(-15f),
            Rack().At(-0.9f, 0f, 1.3f),
            Balloons().At(0.5f, 1.5f, 1.9f));

    private static Node Wall()
    {
        var stripes = new Material { Texture = Texture.FromSvg(() => ArtFile.Read("Sampler/wall.svg"), 128, 128).Wrapping() };
        var sign = Material.Sprite with { Texture = Texture.FromSvg(() => ArtFile.Read("Sampler/sign.svg"), 512, 192) };
        // Depths are layered towards the camera, which looks along +z: the wall's face is at 2.6,
        // the sign at 2.58, the trim's front near 2.54 and the bunting at 2.5. Moving a piece back
        // past 2.6 would bury it in the wall.
        return new Node("Wall").With(
            Shapes.Box(6f, 3.4f, 0.1f).Tiled(12f, 6.5f).At(0f, 1.7f, 2.65f).ToNode("Stripes", stripes),
            new Node("Bunting").At(0f, 1.98f, 2.5f).Having(new Bunting()),
            Shapes.Box(6f, 0.18f, 0.06f, 0.02f).Paint(Color.White).At(0f, 0.09f, 2.58f).ToNode("Skirting"),
            Shapes.Box(6f, 0.05f, 0.05f, 0.02f).Paint(Palette.Gold.Main).At(0f, 0.2f, 2.56f).ToNode("Trim", Material.Shiny),
            Shapes.Quad(0.96f, 0.36f).At(0.66f, 1.05f, 2.58f).ToNode("Sign", sign));
    }

    private static Node Podium(out MeshRenderer dress, out Node display)
    {
        // The pairs are radius and height, starting and ending at radius 0 so that the form is
        // closed. The z scale flattens the round body, and the UVs are laid by height before Tiled
        // repeats the dots over them.
        var form = Shapes.Lathe((0f, 0.5f), (0.4f, 0.52f), (0.3f, 0.72f), (0.19f, 0.95f), (0.13f, 1.05f), (0.17f, 1.2f), (0.2f, 1.3f), (0.16f, 1.41f), (0.06f, 1.46f), (0.055f, 1.52f), (0f, 1.54f))
            .Scaled(1f, 1f, 0.78f).UvByHeight().Tiled(7f, 5f);
        // This is the same colour as the showcase's first look, which it sets again when it is
        // enabled.
        dress = new MeshRenderer { Mesh = form, Material = Fabric, Color = Palette.Brand.Light };
        // Dress, stand and knob share this node so that they turn as one, while the base, rug and
        // shadow stay still under the podium's node.
        display = new Node("Display").At(PodiumTop).With(
            new Node("Dress").Having(dress),
            (Shapes.Cylinder(0.025f, 0.52f).Paint(Palette.Gold.Main) + Shapes.Cylinder(0.16f, 0.04f, 0.015f).Paint(Palette.Gold.Main)).ToNode("Stand", Material.Shiny),
            Shapes.Sphere(0.05f).Paint(Palette.Gold.Main).At(0f, 1.56f, 0f).ToNode("Knob", Material.Shiny));
        // The podium's node sits on the floor and the display is placed again relative to it: (0,
        // 0, 0.5) plus (0, 0.2, 0) gives PodiumTop. The rug lies 0.004 up so that it does not
        // share a plane with the floor's top.
        return new Node("Podium").At(PodiumTop with { Y = 0f }).With(
            (Shapes.Cylinder(0.62f, 0.2f, 0.05f).Paint(Color.White) + Shapes.Cylinder(0.68f, 0.07f, 0.03f).Paint(Palette.Gold.Main)).ToNode("Base"),
            Shapes.Disc(1.05f, 0.7f).Paint(Palette.Mint).At(0f, 0.004f, 0f).ToNode("Rug"),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.9f }))
            .With(display.At(0f, PodiumTop.Y, 0f));
    }

    private static Node Plant()
    {
        var leaves = new Node("Leaves").At(0f, 0.42f, 0f);
        for (var i = 0; i < 7; i++)
        {
            // Leans cycle through 12, 26 and 40 degrees, and scales through 0.8, 0.9 and 1. Steps
            // of 51 degrees spread seven leaves round nearly the full circle; leaf 4, for
            // instance, is turned 204, leans 26 and is scaled 0.9.
            var lean = 12f + 14f * (i % 3);
            leaves.AddChild(Shapes.Quad(0.2f, 0.44f).At(0f, 0.2f, 0f).ToNode("Leaf", Leaf).Turned(i * 51f, -lean).Scaled(0.8f + 0.1f * (i % 3)));
        }

        return new Node("Plant").With(
            Shapes.Lathe((0f, 0f), (0.12f, 0f), (0.17f, 0.34f), (0.19f, 0.4f), (0.19f, 0.44f), (0f, 0.44f)).Paint(Palette.Brand.Main, Palette.Brand.Light).ToNode("Pot", Material.Shiny),
            leaves,
            new Node("Shadow").Having(new ContactShadow { Radius = 0.3f }));
    }

    /// <summary>
    /// Nearly all measures are shares of size, so a gift scales as a whole. The ribbon is slightly
    /// larger than the box (1.02 against 1 across, 0.87 against 0.85 in height), which keeps its
    /// faces outside the box's; at size 0.34 it stands out by 0.0034.
    /// </summary>
    private static Node Gift(Color box, Color ribbon, float size) =>
        new Node("Gift").With(
            Shapes.Box(size, size * 0.85f, size, size * 0.06f).Paint(box).At(0f, size * 0.425f, 0f).ToNode("Box"),
            (Shapes.Box(size * 1.02f, size * 0.87f, size * 0.16f, 0.005f) + Shapes.Box(size * 0.16f, size * 0.87f, size * 1.02f, 0.005f))
                .Paint(ribbon).At(0f, size * 0.425f, 0f).ToNode("Ribbon", Material.Shiny),
            Shapes.Torus(size * 0.12f, size * 0.05f).Rotated(90f, 0f, 0f).Paint(ribbon).Paired().At(size * 0.1f, size * 0.9f, 0f).ToNode("Bow", Material.Shiny),
            new Node("Shadow").Having(new ContactShadow { Radius = size * 0.9f }));

    private static Node Rack()
    {
        var gold = Palette.Gold.Main;
        var frame = Shapes.Tube(0.02f, (-0.42f, 0f, 0f), (-0.42f, 1.38f, 0f), (0.42f, 1.38f, 0f), (0.42f, 0f, 0f)).Paint(gold)
            + Shapes.Cylinder(0.08f, 0.03f, 0.01f).Paint(gold).At(-0.42f, 0f, 0f) + Shapes.Cylinder(0.08f, 0.03f, 0.01f).Paint(gold).At(0.42f, 0f, 0f);
        // The shirts' node hangs at 1.32 so that the hook rings, 0.05 higher, meet the rail at
        // 1.38; change the two heights together. SamplerPage searches the shop for this ShirtRail
        // and takes it as present.
        return new Node("Rack").With(
            frame.ToNode("Frame", Material.Shiny),
            new Node("Shirts").At(0f, 1.32f, 0f).Having(new ShirtRail()),
            new Node("Tag").At(0f, 1.55f, -0.02f).Having(new TextRenderer { Value = "NEW!", Size = 0.16f, Fill = Color.White, Outline = Palette.Brand.Edge }),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.55f }));
    }

    private static Node Balloons()
    {
        var shape = Shapes.Ellipsoid(0.17f, 0.21f, 0.17f) + Shapes.Cone(0.03f, 0.04f).Rotated(180f, 0f, 0f).At(0f, -0.2f, 0f);
        // Each string starts at its balloon's neck, 0.24 below the centre: for the mint one, 0.16
        // - 0.24 = -0.08. Both end at the same point, as if tied together, so moving a balloon
        // means moving its string's first point too.
        return new Node("Balloons").With(
            shape.Paint(Palette.Blush).ToNode("Pink", Balloon),
            shape.Paint(Palette.Mint).At(0.3f, 0.16f, 0.1f).ToNode("Mint", Balloon),
            Shapes.Tube(0.004f, (0f, -0.24f, 0f), (0.06f, -0.6f, 0f), (0.1f, -0.95f, -0.05f)).Paint(Color.White).ToNode("String"),
            Shapes.Tube(0.004f, (0.3f, -0.08f, 0.1f), (0.22f, -0.5f, 0.05f), (0.1f, -0.95f, -0.05f)).Paint(Color.White).ToNode("String"));
    }
}
