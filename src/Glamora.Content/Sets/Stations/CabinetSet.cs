using Glamora.Game.Store.Cabinet;

namespace Glamora.Content.Sets.Stations;

/// <summary>
/// The changing cabinet, to be hung under the player's character: the shell with its door, the mirror that shows what
/// the cabinet's own camera sees, the empty-slot marks beside her reflection, the rating board and the view of type
/// <c>Cabinet</c> that looks at the mirror. Add its root under the player's node; it finds her and her outfit there. It waits out of sight, <see cref="UpHeight"/> above her, until it falls.
/// The rating board's screen goes anywhere but under her.
/// </summary>
public static class CabinetSet
{
    public const float UpHeight = 10f;

    /// <summary>Metres from the door to the cabinet's view, which stays inside the cleared scenery round the cabinet.</summary>
    private const float ViewBehindDoor = 0.85f;

    /// <summary>Wide enough, that near, to take in the mirror from top to bottom.</summary>
    private const float ViewFieldOfView = 62f;

    /// <summary>The mirror's picture, in pixels: small, since it is drawn every frame while the cabinet is down.</summary>
    private const int MirrorPixelsWide = 240;

    private static readonly (OutfitSlotType Slot, float Height)[] Marks =
    [
        (OutfitSlotType.Head, 1.72f), (OutfitSlotType.UpperBody, 1.3f), (OutfitSlotType.LowerBody, 0.88f), (OutfitSlotType.Shoes, 0.42f),
        (OutfitSlotType.Accessory, 1.05f),
    ];

    public static CabinetParts Build()
    {
        var model = new Node("Model").Inactive();
        model.AddChild(CabinetProps.Shell());
        var door = model.AddChild(new Node("Door").At(-CabinetProps.Width / 2f + 0.02f, 0f, -CabinetProps.Depth / 2f));
        door.AddChild(CabinetProps.DoorPanel());

        var texture = new RenderTexture(MirrorPixelsWide, (int)(MirrorPixelsWide * CabinetProps.MirrorHeight / CabinetProps.MirrorWidth));
        var mirrorRenderer = new MeshRenderer
        {
            Mesh = CabinetProps.MirrorSurface(),
            Material = Material.Glowing with { Blending = Blending.Alpha },
            Texture = texture,
        };
        model.AddChild(new Node("Mirror").At(CabinetProps.MirrorCentre).Having(mirrorRenderer));
        var eye = new Node("Mirror camera").At(CabinetProps.ReflectionEye).Turned(180f);
        var behindGlass = CabinetProps.ReflectionEye.Z - CabinetProps.MirrorCentre.Z;
        var cabinetCamera = eye.Attach(new Camera { Target = texture, FieldOfView = 54f, Near = behindGlass + 0.02f, Far = behindGlass + 3f });
        cabinetCamera.Enabled = false;
        model.AddChild(eye);

        var indicators = model.AddChild(new Node("Indicators"));
        foreach (var (slot, height) in Marks)
        {
            var side = slot == OutfitSlotType.Accessory ? -0.34f : 0.34f;
            var target = new Node($"{slot} target").At(side, height, CabinetProps.MirrorCentre.Z - 0.03f);
            var icon = new Node("Icon").Having(new SpriteRenderer { Texture = SlotBadges.For(slot), Height = 0.2f }).Inactive();
            indicators.AddChild(target);
            indicators.AddChild(new Node($"{slot} mark").With(icon).Having(new CabinetOutfitIndicator { SlotType = slot, Icon = icon, Target = target }));
        }

        var look = model.AddChild(new Node("Mirror look").At(CabinetProps.MirrorCentre with { Y = 1.25f }));
        // Just outside, over the half door, so that her back and her reflection are both seen; near enough to stay within the
        // scenery that the cabinet hides when it lands, so that no rack or prop behind her stands in front of the view.
        var view = new Node("Cabinet view").At(0.55f, 1.95f, -CabinetProps.Depth / 2f - ViewBehindDoor);
        var cabinetCam = view.Attach(new VirtualCamera { LookAt = look, FieldOfView = ViewFieldOfView });
        var rayTarget = new Node("Camera ray target").At(0f, 1.2f, 0f);
        var rater = new Node("Cabinet board");
        var board = CabinetBoard.Build(rater, out var rows);
        var root = new Node("Cabinet").At(0f, UpHeight, 0f).With(model, view, rayTarget, rater);
        var cabinet = root.Attach(new CabinetBehaviour
        {
            CamRayTarget = rayTarget,
            Model = model,
            MirrorRenderer = mirrorRenderer,
            IndicatorsParent = indicators,
            CabinetCamera = cabinetCamera,
            Door = door,
        });
        return new CabinetParts(root, cabinet, cabinetCam, rows, board.Node);
    }
}
