/*
 * Lists the gallery sheets of the styling stations and builds the scene behind each one. Station
 * pieces go through Stage, which adds a tiled floor and a camera, while popups are laid over the
 * store backdrop by Behind. Work that needs components already running is put in an AfterStart
 * component, which calls its action once the page has started. Some builders write to shared
 * state, namely PlayerData and GameConfig, and those values remain when the next page is built.
 */
using Glamora.Content.Screens;
using Glamora.Content.Screens.Store;
using Glamora.Content.Sets.Stations;
using Glamora.Content.Wardrobe.Themes;
using Glamora.Game.Store.Cabinet;
using Glamora.Game.Store.MakeUp;
using static Glamora.Content.Gallery.GalleryDolls;

namespace Glamora.Content.Gallery;

/// <summary>The gallery's pages of the styling stations and their popups.</summary>
public static class StationGallery
{
    private static readonly Sky Room = new(Color.Hex("#c5a6fa"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7"));

    /// <summary>
    /// The image is a single two by two check, so it needs Wrapping to repeat across the floor that
    /// Stage tiles.
    /// </summary>
    private static readonly Material Tiles = new()
    {
        Texture = Texture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="2" height="2" fill="#ffb3d6"/><rect width="1" height="1" fill="#ffd4e8"/><rect x="1" y="1" width="1" height="1" fill="#ffd4e8"/></svg>""",
            64, 64).Wrapping(),
    };

    /// <summary>
    /// Each entry holds a builder and not a finished scene, so reading the list creates no stations
    /// and changes no player data until a sheet's builder is run.
    /// </summary>
    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("stations-store", static () => Stage(new Vector3(0f, 5.2f, -9.5f), new Vector3(0f, 0.9f, 0f),
            new HairDresserStation { FixturesLayer = 10 }.Build().Root.At(-3.4f, 0f, 1.5f),
            Seated(new MakeUpChairStation { FixturesLayer = 10 }.Build().Root.At(0f, 0f, 1.5f)),
            new CombineMakerStation { FixturesLayer = 10 }.Build().Root.At(3.4f, 0f, 1.5f),
            new PodiumGateStation().Build().Root.At(0f, 0f, -2.2f)))
        {
            Width = 960,
            Height = 540,
        },
        new("stations-hair-dresser", static () => Stage(new Vector3(0f, 1.9f, -3.4f), new Vector3(0f, 0.95f, 0.35f), 50f,
            new HairDresserStation { FixturesLayer = 10 }.Build().Root,
            Dressed(2, [ChristmasLooks.Hat, ChristmasLooks.Coat]).At(-0.65f, 0.2f, 0.35f).Turned(180f)))
        {
            SettleSeconds = 1f,
        },
        new("stations-cabinet", static () => CabinetView()) { SettleSeconds = 1f },
        new("stations-hair-colour-popup", static () => Behind(HairPopup())),
        new("stations-face-popup", static () => FacePopup()) { SettleSeconds = 1f },
    ];

    private static Node HairPopup()
    {
        var popup = HairColorPopupScreen.Build(Tables.HairColorTable.Build());
        popup.Node.Active = true;
        return popup.Node;
    }

    /// <summary>A player who owns two faces: they come first, the others wait behind their video buttons.</summary>
    private static Node FacePopup()
    {
        // Starts from fresh data, because PlayerData is shared between pages and faces added
        // earlier would otherwise count as owned here too.
        PlayerData.Instance.FaceData = new FaceData();
        PlayerData.Instance.FaceData.AddFace(new FaceDatum(5));
        PlayerData.Instance.FaceData.AddFace(new FaceDatum(2));
        var popup = FaceSelectionPopupScreen.Build();
        // Joins the page beside the popup, and InitializeItems waits for AfterStart, so the
        // controller with its face list is in the world before the items are set up.
        var faces = new Node("Faces").Having(new MakeUpController { FaceSO = StationFaces.Build() });
        popup.Node.Active = true;
        return Behind(popup.Node).With(faces).Having(new AfterStart(() =>
            popup.InitializeItems(new FaceSelectionPopupParams(GameContentTypes.FaceSelectionPopup, PlayerData.Instance.FaceData))));
    }

    /// <summary>A view as the player sees it over the store.</summary>
    private static Node Behind(Node view) => Widgets.Screen("Page", Backdrop.Fill(), view);

    // The chair shows only while its remote switch is on.
    private static Node Seated(Node station)
    {
        // Runs when the page is put together, before the chair enters the world, though the
        // argument's station has been built by then.
        GameConfig.MakeupEnabled.Value = true;
        return station;
    }

    /// <summary>The cabinet down over a dressed girl, seen from where its view stands, with the mirror drawn.</summary>
    private static Node CabinetView()
    {
        var parts = CabinetSet.Build();
        // Cancels the root's own offset, so the cabinet comes down around the girl, who is left at
        // the origin. The camera positions read below are local ones and rely on this too.
        parts.Root.LocalPosition = Vector3.Zero;
        // The search includes inactive nodes because the model may be switched off at this point.
        // The node names must match those CabinetSet gives, or the lookup yields null and the page
        // fails to build.
        parts.Root.FindNode("Model", includeInactive: true)!.Active = true;
        parts.Root.FindNode("Mirror camera", includeInactive: true)!.Require<Camera>().Enabled = true;
        var view = parts.CabinetCam.Node;
        var girl = Dressed(5, [TennisLooks.Polo, TennisLooks.Skirt]);
        var stage = Stage(view.LocalPosition, parts.CabinetCam.LookAt!.LocalPosition, 50f, parts.Root, girl);
        // Attached to the stage that already holds the cabinet, so the mirror and the marks are
        // changed at start and not while the scene is being assembled.
        stage.Attach(new AfterStart(() =>
        {
            // After the cabinet's own start, which clears the glass.
            Tween.Delay(0.2f, () => parts.Cabinet.FadeMirror(1f, 1f, 0.01f));
            // Shoes and Head are given Item.None and the other slots the value after it, so one
            // page shows the marks for both an empty and a filled slot.
            foreach (var mark in parts.Root.FindAllInChildren<CabinetOutfitIndicator>(includeInactive: true))
                mark.SetVisibility(mark.SlotType is OutfitSlotType.Shoes or OutfitSlotType.Head ? Item.None : Item.None + 1);
        }));
        return stage;
    }

    /// <summary>Runs once the page is in the world.</summary>
    private sealed class AfterStart(Action action) : Component
    {
        protected override void OnStarted() => action();
    }

    /// <summary>A tiled floor under the pieces and a camera at <paramref name="eye"/> looking at <paramref name="look"/>.</summary>
    internal static Node Stage(Vector3 eye, Vector3 look, params Node[] pieces) => Stage(eye, look, 34f, pieces);

    /// <summary>
    /// Pieces keep the positions they arrive with, since the stage itself stays at the origin; eye
    /// and look are in that same space. The shorter overload ends up here with a field of 34
    /// degrees, which suits the wide view, while close views pass 50.
    /// </summary>
    internal static Node Stage(Vector3 eye, Vector3 look, float fieldOfView, params Node[] pieces)
    {
        var stage = new Node("Stage").With(Shapes.Plane(30, 30).Tiled(15, 15).ToNode("Floor", Tiles));
        stage.With(pieces);
        var camera = new Node("Camera").At(eye).Having(new Camera { FieldOfView = fieldOfView, Sky = Room });
        camera.LookAt(look);
        return stage.With(camera);
    }
}
