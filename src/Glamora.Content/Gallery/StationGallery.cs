using Glamora.Content.Sets.Stations;

namespace Glamora.Content.Gallery;

/// <summary>The gallery's pages of the styling stations and their popups.</summary>
public static class StationGallery
{
    private static readonly Sky Room = new(Color.Hex("#c5a6fa"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7"));

    private static readonly Material Tiles = new()
    {
        Texture = Texture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="2" height="2" fill="#ffb3d6"/><rect width="1" height="1" fill="#ffd4e8"/><rect x="1" y="1" width="1" height="1" fill="#ffd4e8"/></svg>""",
            64, 64).Wrapping(),
    };

    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("stations-props", static () => Stage(new Vector3(0f, 3.4f, -7.5f), new Vector3(0f, 1f, 0f),
            StationProps.SalonCounter(2, 1.3f, Palette.Lilac).At(-2.2f, 0f, 1.2f),
            StationProps.SalonChair(Palette.Blush).ToNode("Chair", StationProps.Lacquer).At(-2.85f, 0f, 0.4f).Turned(180f),
            StationProps.Vanity(Palette.Mint).At(1.4f, 0f, 1.2f),
            StationProps.MakeUpChair(Palette.Blush).ToNode("Stool", StationProps.Lacquer).At(1.4f, 0f, 0.4f).Turned(180f),
            StationProps.CombineStand(Palette.Mint).At(3.4f, 0f, -0.5f),
            CabinetProps.Shell().At(-0.3f, 0f, -0.8f),
            StationProps.GateArch(2.2f, 2.4f).At(0f, 0f, 2.6f)))
        {
            Width = 960,
            Height = 540,
        },
    ];

    /// <summary>A tiled floor under the pieces and a camera at <paramref name="eye"/> looking at <paramref name="look"/>.</summary>
    internal static Node Stage(Vector3 eye, Vector3 look, params Node[] pieces)
    {
        var stage = new Node("Stage").With(Shapes.Plane(30, 30).Tiled(15, 15).ToNode("Floor", Tiles));
        stage.With(pieces);
        var camera = new Node("Camera").At(eye).Having(new Camera { FieldOfView = 34, Sky = Room });
        camera.LookAt(look);
        return stage.With(camera);
    }
}
