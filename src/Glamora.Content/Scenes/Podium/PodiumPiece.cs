using Glamora.Content.Animations;
using Glamora.Content.Sets.Plans;
using Glamora.Game.Characters.Player;

namespace Glamora.Content.Scenes.Podium;

/// <summary>
/// The podium's running order on the hall's stage: everyone waits behind the curtain, comes out through it to the vote
/// spot in the middle of the stage, and then takes a chair in the row behind it, facing the crowd. The piece moves itself
/// into the hall; inside it, <see cref="Frame"/> keeps the hall's own axes, with the gate at the origin and +z inwards.
/// </summary>
public sealed class PodiumPiece
{
    /// <summary>The layer that only the photo camera sees: the photo's backdrops.</summary>
    public const int PhotoLayer = 20;

    /// <summary>Metres a second on the podium: an unhurried catwalk step.</summary>
    private const float PodiumSpeed = 1.9f;

    /// <summary>Seconds before each rival raises her sign for the player.</summary>
    private const float VoteDuration = 0.6f;

    /// <summary>The stage's top over the hall's floor, as the hall set builds it.</summary>
    private const float Stage = 0.4f;

    /// <summary>A photo as tall as a standing figure, kept small: all photos live in one saved entry.</summary>
    private const int PhotoWidth = 270;

    private const int PhotoHeight = 400;

    public required StorePlan Plan { get; init; }

    public required PlayerBehaviour Player { get; init; }

    public required IReadOnlyList<OpponentBehaviour> Rivals { get; init; }

    /// <summary>The hall's stage point, which the podium's shots follow.</summary>
    public required Node PodiumPoint { get; init; }

    /// <summary>The podium gate's station, whose barrier goes when the round ends.</summary>
    public required Node GateStation { get; init; }

    public static PodiumParts Build(PodiumPiece piece) => piece.Build();

    private PodiumParts Build()
    {
        float length = Plan.Gate.Yaw is 90f or 270f ? Plan.Hall.Width : Plan.Hall.Depth;
        var vote = new Vector3(0f, Stage, length - 4.5f);

        foreach (var character in Rivals.Cast<CharacterBase>().Prepend(Player))
            character.Node.Attach(new CharacterPodiumActionBehaviour { TransformAnimator = character.TransformAnimator, PodiumSpeed = PodiumSpeed });
        PodiumCast.Equip(Player, Rivals);

        var frame = new Node("Frame").Turned(180f);
        var root = new Node("Podium").Having(new PodiumPlacerBehaviour()).With(frame);

        var starter = frame.AddChild(new Node("Starter").At(0f, 0f, length - 0.3f).Turned(180f));

        // Out through the middle of the curtain, up onto the stage, and past the player's empty chair to the vote spot.
        var path = Points(frame, "Vote path",
            new(0f, 0f, length - 1.0f), new(0.3f, 0f, length - 1.15f), new(0.5f, Stage, length - 1.5f),
            new(0.55f, Stage, length - 3.4f), new(0f, Stage, vote.Z + 0.6f), vote);
        var path2 = Points(frame, "Chair path", vote with { Z = vote.Z + 0.6f });

        // The player's chair first; the rivals' in the order in which they walk on, from the outside in.
        (float X, float Z)[] seats = [(0f, 2.0f), (1.1f, 1.8f), (-1.1f, 1.8f), (2.2f, 1.3f), (-2.2f, 1.3f)];
        var chairs = new List<Node>();
        var chairRow = frame.AddChild(new Node("Chairs"));
        for (int i = 0; i < seats.Length; i++)
        {
            var chair = chairRow.AddChild(new Node($"Chair {i}").At(seats[i].X, Stage, vote.Z + seats[i].Z).Turned(180f));
            chair.AddChild(PodiumProps.Chair(i));
            chairs.Add(chair);
        }

        var zoom = PodiumProps.Shot("Podium zoom", new Vector3(0f, 1.35f, -3.7f), new Vector3(0f, 0.85f, 0f), 40f, PodiumPoint);
        var wide = PodiumProps.Shot("Podium wide", new Vector3(0f, 2.6f, -8.2f), new Vector3(0f, 0.7f, 1.4f), 46f, PodiumPoint);

        var camera = PhotoCamera(frame, vote);
        var tips = frame.AddChild(new Node("Tips"));
        var tipAnchor = frame.AddChild(new Node("Tips with banner").At(vote + new Vector3(0f, 2.3f, 0f)));
        var controller = root.Attach(new PodiumAnimationSequenceController
        {
            StarterPoint = starter,
            Path = path,
            Path2 = path2,
            Chairs = chairs,
            SocialMediaCam = camera,
            VoteDuration = VoteDuration,
            PodiumTipTransforms = [tips],
            PodiumTipWithAdsTransform = tipAnchor,
        });
        root.Attach(new PodiumCamRegistration { Zoom = zoom, Wide = wide, PhotoLayer = PhotoLayer });
        root.With(zoom.Node, wide.Node);
        PodiumScenery.Dress(frame, GateStation, length);
        return new PodiumParts(root, controller, [zoom, wide]);
    }

    private static List<Node> Points(Node frame, string name, params Vector3[] points)
    {
        var parent = frame.AddChild(new Node(name));
        var nodes = new List<Node>();
        for (int i = 0; i < points.Length; i++)
            nodes.Add(parent.AddChild(new Node($"Point {i}").At(points[i])));
        return nodes;
    }

    /// <summary>A portrait of the player on the vote spot, before one of the backdrops that stand behind her for it alone.</summary>
    private static SocialMediaCamBehaviour PhotoCamera(Node frame, Vector3 vote)
    {
        var picture = new RenderTexture(PhotoWidth, PhotoHeight) { AlwaysSmooth = true };
        var eye = frame.AddChild(new Node("Photo camera").At(vote + new Vector3(0f, 1.05f, -2.9f)));
        eye.LookAt(eye.Parent!.ToWorldPoint(vote + new Vector3(0f, 0.92f, 0f)));
        var camera = eye.Attach(new Camera { Target = picture, FieldOfView = 40f, Near = 0.5f, Far = 6f, LayerMask = ~0 });
        var backdrops = PodiumProps.Backdrops();
        var stand = frame.AddChild(new Node("Photo backdrops").At(vote + new Vector3(0f, 0f, 0.95f))).With([.. backdrops]);
        foreach (var backdrop in stand.Subtree(includeInactive: true))
            backdrop.Layer = PhotoLayer;
        return eye.Attach(new SocialMediaCamBehaviour { Camera = camera, Backgrounds = backdrops });
    }
}
