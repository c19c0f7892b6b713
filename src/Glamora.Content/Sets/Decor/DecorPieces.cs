namespace Glamora.Content.Sets.Decor;

/// <summary>The things that say "fashion store": potted plants, lamps, mirrors, bunting, spotlights, sofas and rugs.</summary>
public static class DecorPieces
{
    private static readonly Material Leaf = new()
    {
        Texture = Texture.FromSvg(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 128">
              <path d="M32 126 C6 96 4 40 32 2 C60 40 58 96 32 126 Z" fill="#4fc46a"/>
              <path d="M32 126 C20 90 20 50 32 8 C44 50 44 90 32 126 Z" fill="#7fe08e"/>
              <path d="M32 124 V10" stroke="#2e9a52" stroke-width="3"/>
            </svg>
            """, 64, 128),
        Blending = Blending.Cutout,
        TwoSided = true,
    };

    private static readonly Material Flags = new() { TwoSided = true };

    private static readonly Material Beam = new() { Unlit = true, Blending = Blending.Alpha, TwoSided = true, Color = Color.Hex("#fff6c8").WithAlpha(0.06f), Order = 10 };

    private static readonly Mesh Pot = Shapes.Lathe((0f, 0f), (0.2f, 0f), (0.27f, 0.5f), (0.3f, 0.56f), (0.3f, 0.62f), (0f, 0.62f)).LowPoly();

    /// <summary>A pot and its lip in white, to take the pot's colour as a tint.</summary>
    private static readonly Mesh TintedPot = Pot.Paint(Color.White.Darker(0.2f), Color.White)
        + Shapes.Cylinder(0.31f, 0.06f).Paint(Color.White).At(0f, 0.6f, 0f).LowPoly();

    private static readonly Mesh Blade = Shapes.Quad(0.34f, 0.9f).At(0f, 0.42f, 0f);

    /// <summary>A floor lamp's stem and its warm globe in one mesh, so that a lamp is one draw.</summary>
    private static readonly Mesh LampMesh = (Shapes.Cylinder(0.25f, 0.06f, 0.02f).Paint(Palette.Gold.Main)
        + Shapes.Cylinder(0.035f, 2.1f).Paint(Palette.Gold.Main).At(0f, 1.05f, 0f)
        + Shapes.Sphere(0.28f).Paint(Color.Hex("#fff1c2"), Color.Hex("#fffdf4")).At(0f, 2.3f, 0f)).LowPoly();

    private const float MirrorMiddle = 1.2f, GlassWidth = 1.02f, GlassHeight = 2.02f, FrameBorder = 0.17f;

    /// <summary>The share of the mirror's picture, at its top, that holds the frame's gold and the bulbs' cream.</summary>
    private const float SwatchShare = 16f / 256f;

    /// <summary>
    /// A dressing-room frame with warm bulbs round the glass on its border, and the glass, in one mesh over one picture:
    /// the frame and the bulbs take their colours from swatches at the picture's top, so that a mirror is one draw.
    /// </summary>
    private static readonly Mesh MirrorMesh =
        (Shapes.Box(GlassWidth + (2f * FrameBorder), GlassHeight + (2f * FrameBorder), 0.08f, 0.04f).Paint(Color.White).MapUv(_ => new Vector2(0.25f, 1f - (SwatchShare / 2f)))
            + MirrorBulbs().MapUv(_ => new Vector2(0.75f, 1f - (SwatchShare / 2f)))
            + Shapes.Quad(GlassWidth, GlassHeight).Paint(Color.White).MapUv(uv => uv with { Y = uv.Y * (1f - SwatchShare) }).At(0f, 0f, -0.045f))
        .At(0f, MirrorMiddle, 0f).LowPoly();

    private static Mesh MirrorBulbs()
    {
        var (x, y) = ((GlassWidth + FrameBorder) / 2f, (GlassHeight + FrameBorder) / 2f);
        var bulb = Shapes.Disc(0.055f).Rotated(-90f, 0f, 0f).Paint(Color.White);
        return Shapes.Many(6, i => bulb.At(-x, y - (i * 2f * y / 5f), -0.05f))
            + Shapes.Many(6, i => bulb.At(x, y - (i * 2f * y / 5f), -0.05f))
            + Shapes.Many(3, i => bulb.At((i - 1) * x / 1.6f, y, -0.05f));
    }

    /// <summary>The glass shows the room it faces, softly: the wall's stripes, the floor and two bands of light across it.</summary>
    private static readonly Material MirrorGlassLook = Material.Shiny with
    {
        Texture = Texture.FromSvg(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 256">
              <rect width="64" height="16" fill="#ffd23c"/><rect x="64" width="64" height="16" fill="#fff6cf"/>
              <g transform="translate(0 16) scale(1 0.9375)">
              <defs>
                <linearGradient id="room" x1="0" y1="0" x2="0" y2="1">
                  <stop offset="0" stop-color="#efe4ff"/><stop offset="0.68" stop-color="#fdf3fb"/>
                  <stop offset="0.69" stop-color="#d9c6f6"/><stop offset="1" stop-color="#c2a8ee"/>
                </linearGradient>
                <linearGradient id="sheen" x1="0" y1="0" x2="1" y2="0">
                  <stop offset="0" stop-color="#ffffff" stop-opacity="0"/><stop offset="0.5" stop-color="#ffffff" stop-opacity="0.85"/>
                  <stop offset="1" stop-color="#ffffff" stop-opacity="0"/>
                </linearGradient>
              </defs>
              <rect width="128" height="256" fill="url(#room)"/>
              <g fill="#e2d0fb" opacity="0.7">
                <rect x="6" y="0" width="14" height="174"/><rect x="38" y="0" width="14" height="174"/>
                <rect x="70" y="0" width="14" height="174"/><rect x="102" y="0" width="14" height="174"/>
              </g>
              <rect x="0" y="174" width="128" height="4" fill="#ffffff" opacity="0.8"/>
              <g fill="#b596ea" opacity="0.5"><ellipse cx="30" cy="214" rx="14" ry="5"/><ellipse cx="92" cy="232" rx="14" ry="5"/></g>
              <path d="M-10 150 L70 -20 L104 -20 L24 150 Z" fill="url(#sheen)" opacity="0.8"/>
              <path d="M40 256 L150 20 L166 20 L56 256 Z" fill="url(#sheen)" opacity="0.55"/>
              <rect x="1" y="1" width="126" height="254" fill="none" stroke="#ffffff" stroke-width="3" opacity="0.9"/>
              </g>
            </svg>
            """, 128, 256),
    };


    private static readonly Mesh SpotCan = (Shapes.Cylinder(0.14f, 0.34f, 0.03f).Paint(Palette.Ink.Main).Rotated(90f, 0f, 0f).At(0f, 0f, 0.1f)
        + Shapes.Disc(0.11f).Paint(Color.Hex("#fffbe0")).Rotated(90f, 0f, 0f).At(0f, 0f, 0.275f)).LowPoly();

    private static readonly Mesh SpotBeam = Shapes.Cone(0.9f, 4.2f, 0.1f).Rotated(-90f, 0f, 0f).At(0f, 0f, 4.5f).LowPoly();

    private static readonly Mesh SpotMount = (Shapes.Box(0.2f, 0.06f, 0.2f).Paint(Palette.Gold.Main)
        + Shapes.Cylinder(0.025f, 0.22f).Paint(Palette.Gold.Main).At(0f, 0.1f, 0f)).LowPoly();

    /// <summary>
    /// A tall plant in a glossy pot; <paramref name="seed"/> turns its leaves so that no two look alike, and
    /// <paramref name="growth"/> makes them so much longer than the pot is tall.
    /// </summary>
    public static Node Plant(Color pot, int seed = 0, float growth = 1f)
    {
        var leaves = new Node("Leaves").At(0f, 0.58f, 0f).Scaled(growth);
        for (var i = 0; i < 7; i++)
        {
            var lean = 10f + (13f * ((i + seed) % 3));
            leaves.AddChild(Blade.ToNode("Leaf", Leaf).Turned((i * 51f) + (seed * 23f), -lean).Scaled(0.85f + (0.12f * ((i + seed) % 3))));
        }

        // Every pot shares one mesh that takes its colour as a tint, so that all the pots make one draw.
        return new Node("Plant").With(
            new Node("Pot").Having(new MeshRenderer { Mesh = TintedPot, Material = Material.Shiny, Color = pot.Lighter(0.2f) }),
            leaves,
            new Node("Shadow").Having(new ContactShadow { Radius = 0.45f }));
    }

    /// <summary>A floor lamp: a gold stem and a glowing globe, with a collider so figures walk round it.</summary>
    public static Node Lamp() =>
        new Node("Lamp").With(
            LampMesh.ToNode("Lamp", Material.Shiny),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.35f }),
            Blocker(0.5f, 2.2f, 0.5f));

    /// <summary>A tall, lit mirror in a gold frame, to hang on a wall, facing -z.</summary>
    public static Node Mirror() =>
        MirrorMesh.ToNode("Mirror", MirrorGlassLook);

    /// <summary>Bunting of <paramref name="count"/> pennants hung in a sag along +x, centred on the node, facing -z.</summary>
    public static Node Bunting(float width, int count, IReadOnlyList<Color> colours) =>
        SharedMeshes.Get($"bunting {width} {count} {string.Join(' ', colours)}", () => BuntingMesh(width, count, colours)).ToNode("Bunting", Flags);

    private static Mesh BuntingMesh(float width, int count, IReadOnlyList<Color> colours)
    {
        var pennants = Shapes.Many(count, i =>
        {
            var along = i / (count - 1f);
            var sag = -0.35f * 4f * along * (1f - along);
            return Shapes.Flat([(-0.16f, 0f), (0.16f, 0f), (0f, -0.36f)]).Paint(colours[i % colours.Count]).At((along - 0.5f) * width, sag, 0f);
        });
        var cord = Shapes.Tube(0.012f, Enumerable.Range(0, 9).Select(i =>
        {
            var along = i / 8f;
            return new Vector3((along - 0.5f) * width, -0.35f * 4f * along * (1f - along) + 0.01f, 0f);
        })).Paint(Color.White);
        return (pennants + cord).LowPoly();
    }

    /// <summary>A spotlight on a wall top, aimed down and forward, with a faint beam; it sways.</summary>
    public static Node Spotlight()
    {
        var pivot = new Node("Pivot").Turned(0f, 35f).Having(new SpotLightController());
        pivot.With(SpotCan.ToNode("Can", Material.Shiny), SpotBeam.ToNode("Beam", Beam));
        return new Node("Spotlight").With(pivot.At(0f, 0.25f, 0f), SpotMount.ToNode("Mount", Material.Shiny));
    }

    private static readonly Mesh RugEdge = Shapes.Disc(0.5f).Paint(Color.White).At(0f, -0.0045f, 0f).LowPoly();

    private static readonly Mesh RugMiddle = Shapes.Disc(0.5f).Paint(Color.White).Scaled(1f - (0.16f / 3f), 1f, 1f - (0.16f / 3f)).At(0f, -0.002f, 0f).LowPoly();

    /// <summary>
    /// An oval rug laid on the floor, just below its level, so that the circles on the floor lie over it. Every rug shares
    /// one white edge and one middle that takes its colour as a tint, so that all the rugs in a view make two draws.
    /// </summary>
    public static Node Rug(float width, float depth, Color color) =>
        new Node("Rug").With(RugEdge.ToNode("Edge"), new Node("Middle").Having(new MeshRenderer { Mesh = RugMiddle, Color = color }))
            .Scaled3(width + 0.16f, depth + 0.16f);

    /// <summary>A row of round bulbs along +x, centred on the node, as on a dressing-room mirror.</summary>
    public static Node Bulbs(float width, int count) =>
        SharedMeshes.Get($"bulbs {width} {count}", () =>
            Shapes.Many(count, i => Shapes.Sphere(0.07f).At(((i / (count - 1f)) - 0.5f) * width, 0f, 0f)).Paint(Color.Hex("#fff3c4")).LowPoly())
            .ToNode("Bulbs", Material.Glowing);

    private static Node Scaled3(this Node node, float width, float depth)
    {
        node.LocalScale = new Vector3(width, 1f, depth);
        return node;
    }

    /// <summary>A round white table with stacks of folded clothes in the given colours, and a collider.</summary>
    public static Node FoldedTable(IReadOnlyList<Color> colours)
    {
        var table = SharedMeshes.Get($"folded table {string.Join(' ', colours)}", () =>
        {
            var top = Shapes.Cylinder(0.85f, 0.08f, 0.03f).Paint(Color.White).At(0f, 0.78f, 0f)
                + Shapes.Cylinder(0.88f, 0.04f).Paint(Palette.Gold.Main).At(0f, 0.76f, 0f)
                + Shapes.Cylinder(0.07f, 0.76f).Paint(Palette.Gold.Main)
                + Shapes.Cylinder(0.4f, 0.05f, 0.02f).Paint(Palette.Gold.Main);
            var stacks = Shapes.Many(4, stack => Shapes.Many(3 + (stack % 2), layer =>
                Shapes.Box(0.42f, 0.07f, 0.32f).Paint(colours[(stack + layer) % colours.Count].Darker(0.05f * layer))
                    .Rotated(0f, (layer * 7f) - 5f, 0f).At(0f, 0.86f + (layer * 0.075f), 0f))
                .At(0.38f * MathF.Cos((stack * MathF.Tau / 4f) + 0.4f), 0f, 0.38f * MathF.Sin((stack * MathF.Tau / 4f) + 0.4f)));
            return (top + stacks).LowPoly();
        });
        return new Node("Table").With(
            table.ToNode("Table", Material.Shiny),
            new Node("Shadow").Having(new ContactShadow { Radius = 0.95f }),
            Blocker(1.7f, 1.1f, 1.7f));
    }

    /// <summary>An invisible solid box standing on the floor, that the walking graph avoids.</summary>
    public static Node Blocker(float width, float height, float depth) =>
        new Node("Collider").OnLayer(SetLayers.Fixtures)
            .Having(new BoxCollider { Size = new Vector3(width, height, depth), Center = new Vector3(0f, height / 2f, 0f), IsStatic = true });
}
