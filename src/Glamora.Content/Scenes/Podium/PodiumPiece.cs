using Glamora.Content.Scenes.Levels;
using Glamora.Content.Sets.Backdrops;
using Glamora.Content.Sets.Hall;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;

namespace Glamora.Content.Scenes.Podium;

/// <summary>
/// The podium's running order, wired to the hall's stage: everyone waits behind the wing, walks the catwalk to the vote
/// spot and then takes a chair on the stage. The stage's root moves itself under the end room; the sequence, its two
/// shots, the photo camera and the portrait corner stand on the stage's own places.
/// </summary>
public sealed class PodiumPiece
{
    /// <summary>Metres a second on the podium: an unhurried catwalk step.</summary>
    private const float PodiumSpeed = 1.9f;

    /// <summary>Seconds before each rival raises her sign for the player.</summary>
    private const float VoteDuration = 0.6f;

    /// <summary>The portrait camera's field, and the photo's size: small, since all photos live in one saved entry.</summary>
    private const float PhotoFieldOfView = 34f;

    public required PlayerBehaviour Player { get; init; }

    public required IReadOnlyList<OpponentBehaviour> Rivals { get; init; }

    public required PodiumStageParts Stage { get; init; }

    /// <summary>The podium gate's station, whose rope goes when the round ends.</summary>
    public required Node GateStation { get; init; }

    public static PodiumParts Build(PodiumPiece piece) => piece.Build();

    private PodiumParts Build()
    {
        foreach (var character in Rivals.Cast<CharacterBase>().Prepend(Player))
            character.Node.Attach(new CharacterPodiumActionBehaviour { TransformAnimator = character.TransformAnimator, PodiumSpeed = PodiumSpeed });

        var stage = Stage;
        stage.Root.Attach(new PodiumPlacerBehaviour());
        var zoom = Shot("Podium zoom", stage.ZoomView, stage.Focus);
        var wide = Shot("Podium wide", stage.OverviewView, stage.Focus);
        var root = new Node("Podium sequence").With(zoom.Node, wide.Node);
        var tips = root.AddChild(new Node("Tips"));
        var controller = root.Attach(new PodiumAnimationSequenceController
        {
            StarterPoint = stage.StarterPoint,
            Path = stage.VotePath,
            Path2 = stage.ChairPath,
            Chairs = stage.Chairs,
            SocialMediaCam = PhotoCamera(stage),
            VoteDuration = VoteDuration,
            PodiumTipTransforms = [tips],
            PodiumTipWithAdsTransform = stage.Focus,
        });
        root.Attach(new PodiumCamRegistration { Zoom = zoom, Wide = wide, PhotoLayer = PhotoBackdrops.Layer });

        GateStation.Attach(new PodiumGateBehaviour { Gate = stage.Gate });
        stage.Root.Attach(new PodiumEnvironmentBehaviour { CategoryData = CatalogueTable.Build(), EnvironmentDictionary = stage.Decorations });
        stage.Title.Node.Attach(new CategoryTextBehaviour { CategoryText = stage.Title });
        Portraits(stage);

        // The first level ends on the podium, with no race after it.
        stage.Focus.AddChild(ConfettiPiece.Build(
            [new Vector3(-1.5f, -1.1f, 0f), new Vector3(1.5f, -1.1f, 0f)],
            [new Vector3(-2.4f, -1.1f, -1.2f), new Vector3(2.4f, -1.1f, -1.2f)]));
        return new PodiumParts(root, controller, [zoom, wide]);
    }

    private static VirtualCamera Shot(string name, PodiumCameraPose pose, Node podium) =>
        new Node(name).Attach(new VirtualCamera
        {
            Follow = podium,
            LookAt = podium,
            FollowOffset = pose.FollowOffset,
            LookOffset = pose.LookOffset,
            TurnsWithTarget = true,
            FieldOfView = pose.FieldOfView,
        });

    /// <summary>A portrait of the player on the vote spot, before one of the backdrops that only this camera sees.</summary>
    private static SocialMediaCamBehaviour PhotoCamera(PodiumStageParts stage)
    {
        var picture = new RenderTexture(PhotoBackdrops.PictureWidth, PhotoBackdrops.PictureHeight) { AlwaysSmooth = true };
        var camera = stage.PhotoView.Attach(new Camera { Target = picture, FieldOfView = PhotoFieldOfView, Near = 0.3f, Far = 12f });
        var distance = Vector3.Distance(stage.PhotoView.Position, stage.PhotoBackdrop.Position);
        var size = PhotoBackdrops.SizeToFill(PhotoFieldOfView, distance);
        var backdrops = new List<Node>();
        foreach (var look in PhotoBackdrops.Looks)
            backdrops.Add(stage.PhotoBackdrop.AddChild(PhotoBackdrops.Build(look, size.X, size.Y)));
        return stage.PhotoView.Attach(new SocialMediaCamBehaviour { Camera = camera, Backgrounds = backdrops });
    }

    private static void Portraits(PodiumStageParts stage)
    {
        var picture = new RenderTexture(256, 320) { AlwaysSmooth = true };
        var camera = stage.RenderView.Attach(new Camera { Target = picture, FieldOfView = 34f, Near = 0.3f, Far = 8f, Sky = new Sky(Palette.Lilac, Palette.Blush, Palette.Room) });
        stage.RenderView.Active = false;
        stage.RenderView.Parent!.Attach(new OpponentRenderBehaviour { OpponentTransform = stage.RenderSpot, OpponentLeaveTransform = stage.RenderLeaveSpot, SnapshotCamera = camera });
    }
}
