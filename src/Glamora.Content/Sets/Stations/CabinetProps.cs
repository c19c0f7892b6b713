namespace Glamora.Content.Sets.Stations;

/// <summary>
/// The changing cabinet's shell: a pink box open towards -z with a door hinged on its left, a tall mirror on the back
/// wall and a little crown on the roof. Its origin is the floor at the middle, where the player stands.
/// </summary>
internal static class CabinetProps
{
    public const float Width = 1.6f;
    public const float Depth = 2f;
    public const float Height = 2.6f;
    public const float Wall = 0.08f;

    public const float MirrorWidth = 0.95f;
    public const float MirrorHeight = 1.95f;
    public const float MirrorBottom = 0.25f;

    /// <summary>The mirror's surface, just in front of the back wall.</summary>
    public static readonly Vector3 MirrorCentre = new(0f, MirrorBottom + MirrorHeight / 2f, Depth / 2f - Wall - 0.012f);

    /// <summary>
    /// Where the mirror's camera stands: as far behind the glass as the player stands before it, so that her reflection
    /// has the size it would have. It sees nothing nearer than the glass.
    /// </summary>
    public static readonly Vector3 ReflectionEye = new(0f, 1f, 2f * MirrorCentre.Z);

    public static Node Shell()
    {
        var pink = Palette.Brand.Light;
        var walls = Shapes.Box(Wall, Height, Depth, 0.02f).Paint(Color.White, pink).At(Width / 2f - Wall / 2f, Height / 2f, 0f).Paired()
            + Shapes.Box(Width, Height, Wall, 0.02f).Paint(Color.White, pink).At(0f, Height / 2f, Depth / 2f - Wall / 2f)
            + Shapes.Box(Width + 0.1f, 0.12f, Depth + 0.1f, 0.04f).Paint(Palette.Lilac).At(0f, Height + 0.06f, 0f)
            + Shapes.Box(Width + 0.04f, 0.06f, Depth + 0.04f, 0.02f).Paint(Color.White).At(0f, 0.03f, 0f)
            + Shapes.Box(Width, 0.34f, Wall, 0.02f).Paint(pink, Color.White).At(0f, Height - 0.17f, -Depth / 2f + Wall / 2f);
        var trim = Shapes.Box(Width + 0.14f, 0.04f, Depth + 0.14f, 0.015f).Paint(Palette.Gold.Main).At(0f, Height + 0.01f, 0f)
            + Shapes.Box(0.05f, Height, 0.05f, 0.02f).Paint(Palette.Gold.Main).At(Width / 2f, Height / 2f, -Depth / 2f).Paired()
            + Shapes.Box(MirrorWidth + 0.1f, MirrorHeight + 0.1f, 0.03f, 0.01f).Paint(Palette.Gold.Main).At(MirrorCentre + new Vector3(0f, 0f, 0.018f));
        var crown = Shapes.Cone(0.2f, 0.22f, 0.14f).Paint(Palette.Gold.Main).At(0f, Height + 0.12f, 0f)
            + Shapes.Sphere(0.07f).Paint(Palette.Brand.Main).At(0f, Height + 0.42f, 0f)
            + Shapes.Extrude(Outlines.Heart(0.16f), 0.05f, 0.015f).Paint(Palette.Brand.Main).At(0f, Height - 0.28f, -Depth / 2f - 0.02f);
        var hooks = Shapes.Tube(0.015f, (-0.62f, 1.9f, 0.9f), (-0.62f, 1.9f, 0.8f), (-0.62f, 1.84f, 0.8f)).Paint(Palette.Gold.Main)
            + Shapes.Tube(0.015f, (0.62f, 1.9f, 0.9f), (0.62f, 1.9f, 0.8f), (0.62f, 1.84f, 0.8f)).Paint(Palette.Gold.Main);
        return new Node("Shell").With(
            walls.ToNode("Walls", StationProps.Lacquer),
            (trim + crown + hooks).ToNode("Trim", StationProps.Gold));
    }

    /// <summary>Where the half-height door's panel starts and ends: the view looks in over it.</summary>
    public const float DoorBottom = 0.22f;
    public const float DoorTop = 1.22f;

    /// <summary>The door's panel, from its hinge on the left front edge towards +x: a swing door with a heart cut-out.</summary>
    public static Node DoorPanel()
    {
        var width = Width - 0.06f;
        var height = DoorTop - DoorBottom;
        var middle = DoorBottom + height / 2f;
        var panel = Shapes.Box(width, height, 0.05f, 0.04f).Paint(Color.White, Palette.Brand.Light).At(width / 2f, middle, 0f);
        var inset = Shapes.Box(width - 0.24f, height - 0.24f, 0.02f, 0.05f).Paint(Palette.Brand.Light).At(width / 2f, middle, -0.03f);
        var heart = Shapes.Extrude(Outlines.Heart(0.14f), 0.03f, 0.01f).Paint(Palette.Brand.Main).At(width / 2f, middle, -0.05f);
        var knob = Shapes.Sphere(0.045f).Paint(Palette.Gold.Main).At(width - 0.14f, middle, -0.05f);
        return new Node("Panel").With(
            (panel + inset + heart).ToNode("Door", StationProps.Lacquer),
            knob.ToNode("Knob", StationProps.Gold));
    }

    /// <summary>The mirror's face, reversed left to right as a mirror is.</summary>
    public static Mesh MirrorSurface() => Shapes.Quad(MirrorWidth, MirrorHeight).MapUv(uv => uv with { X = 1f - uv.X });
}
