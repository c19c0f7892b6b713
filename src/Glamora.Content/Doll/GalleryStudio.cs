using Glamora.Content.Sets.Building;

namespace Glamora.Content.Doll;

/// <summary>
/// The corner of a toy shop where the gallery's dolls are photographed: a papered wall of lilac panels between pink
/// pilasters, a low lilac skirting, and a calm floor of broad pale pink tiles with faint white joints,
/// brightest where the girls stand, so the eye stays on them.
/// </summary>
public static class GalleryStudio
{
    /// <summary>Metres from the dolls' line back to the wall, of the floor in front of them, and the wall's height and width.</summary>
    private const float Depth = 2.2f, Front = 18, Height = 12, Width = 60;

    /// <summary>The width of one panel and its pilaster, and of one tile of the floor.</summary>
    private const float Bay = 1.3f, Tile = 0.72f;

    private static readonly Material Paper = new() { Unlit = true, TwoSided = true, Texture = Wallpaper() };

    /// <summary>Broad tiles of nearly one pink, parted by soft white joints.</summary>
    private static readonly Material Tiles = new()
    {
        Unlit = true,
        TwoSided = true,
        Texture = SetTextures.Checks((Color.Hex("#fbdfed"), Color.Hex("#f9d9e9"))),
    };

    private static readonly Material Skirting = new() { Gloss = 0.1f };

    /// <summary>The studio for a row of dolls <paramref name="span"/> metres across, its floor at <paramref name="floor"/>.</summary>
    public static Node Build(float span, float floor)
    {
        var studio = new Node("Studio").At(0, floor, 0);
        studio.AddChild(Wall(span).ToNode("Wall", Paper));
        studio.AddChild(Floor(span).ToNode("Floor", Tiles));
        // A low board in the wall's own lilac: a bright rail here would cut a hard line behind every girl.
        var board = Shapes.Box(Width, 0.12f, 0.04f).Paint("#cfb2f6").At(0, 0.06f, -Depth + 0.02f);
        studio.AddChild(board.ToNode("Skirting", Skirting));
        return studio;
    }

    /// <summary>
    /// Towards the studio's key light, in the frame of the camera's heading: a little to the left of the camera and above
    /// it, so that the girls' faces and fronts are in full light and the shade only rounds their sides.
    /// </summary>
    private static readonly Vector3 TowardKey = Vector3.Normalize(new Vector3(-0.55f, 0.6f, -0.6f));

    /// <summary>The warm, bright light of the studio's lamps, which turns with the camera.</summary>
    public static Node Key() => new Node("Key") { Forward = -TowardKey }
        .Having(new DirectionalLight { Color = new Color(1.06f, 1.04f, 1f), Intensity = 1.12f, FollowsView = true });

    /// <summary>How brightly the key light, high in front of the girls, falls at a point of the set.</summary>
    private static float Light(float x, float y, float z, float span)
    {
        var across = x / (span / 2 + 1.6f);
        var pool = 1 - Maths.SmoothStep(0.2f, 1.6f, MathF.Sqrt(across * across + y * y / 16 + z * z / 30));
        return 1f + 0.06f * pool;
    }

    /// <summary>The wall as one sheet, darker in the corner where it meets the floor and towards its top.</summary>
    private static Mesh Wall(float span) => new(_ => new MeshBuilder().Grid(16, 6, (column, row) =>
    {
        var u = column / 16f;
        var x = float.Lerp(Width / 2, -Width / 2, u);
        var y = row switch { 0 => 0, 1 => 0.35f, 2 => 1, 3 => 2.2f, 4 => 4, 5 => 7, _ => Height };
        var shade = Light(x, y, 0, span) * (1 - 0.08f * (1 - Maths.SmoothStep(0, 0.6f, y)));
        return new Vertex(new Vector3(x, y, -Depth), Vector3.UnitZ, new Vector2(x / Bay, y / Bay), Shaded(shade));
    }).ToData());

    /// <summary>The floor from the wall to behind the camera, its tiles in line with the wall's bays.</summary>
    private static Mesh Floor(float span) => new(_ => new MeshBuilder().Grid(16, 6, (column, row) =>
    {
        var u = column / 16f;
        var x = float.Lerp(Width / 2, -Width / 2, u);
        var z = row switch { 0 => Front, 1 => 6, 2 => 2.5f, 3 => 0.6f, 4 => -0.8f, 5 => -1.8f, _ => -Depth };
        var shade = Light(x, 0, z, span) * (1 - 0.06f * Maths.SmoothStep(-1.4f, -Depth, z));
        return new Vertex(new Vector3(x, 0, z), Vector3.UnitY, new Vector2(x / (2 * Tile), z / (2 * Tile)), Shaded(shade));
    }).ToData());

    private static Color Shaded(float light) => new(light, light * 0.985f, light);

    /// <summary>One bay of wallpaper: a lilac panel with a soft inner frame, then a pink pilaster with a pale middle stripe.</summary>
    private static Texture Wallpaper() => Texture.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 130 130">
          <rect width="130" height="130" fill="#c9a8f5"/>
          <rect x="10" width="2" height="130" fill="#d8bdfa"/>
          <rect x="84" width="2" height="130" fill="#d8bdfa"/>
          <rect x="96" width="34" height="130" fill="#f6c3e6"/>
          <rect x="96" width="3" height="130" fill="#e7a9da"/>
          <rect x="127" width="3" height="130" fill="#e7a9da"/>
          <rect x="107" width="12" height="130" fill="#fde2f3"/>
        </svg>
        """, 256, 256).Wrapping();
}
