using Glamora.Content.Scenes.Cast;
using Glamora.Content.Screens.Hud;
using Glamora.Content.Screens.Stairs;
using Glamora.Content.Sets;
using Glamora.Content.Sets.Building;

namespace Glamora.Content.Scenes.Stairs;

/// <summary>
/// The end-game stairs, far from the store: five flights side by side, one racer at the foot of each, the league's board
/// and cup at the top, and the cameras of the race. The race shows the platform when it starts.
/// </summary>
public sealed class StairPlatformPiece
{
    /// <summary>Step i lies this far back from the one below: the flights rise away from the camera, towards smaller z.</summary>
    public static readonly Vector3 StepOffset = new(0f, 0f, 0.36f);

    /// <summary>Metres between the middles of two flights.</summary>
    private const float FlightSpacing = 1.3f;

    /// <summary>Each slab reaches below the floor, so that the flight looks solid under every step.</summary>
    private const float SlabHeight = 2.6f;

    private const float StarRowHeight = 2.1f;
    private const float PlaceHeight = 2.42f;

    /// <summary>The girls are a little smaller than in the store, so that the steps read as steps.</summary>
    private const float RacerScale = 0.78f;

    /// <summary>The racers' colours, by flight from the left.</summary>
    private static readonly Color[] RacerColours =
        [Color.Hex("#2b93f0"), Color.Hex("#8b5cf0"), Palette.Brand.Main, Color.Hex("#36bf3c"), Color.Hex("#ff9a2e")];

    private static readonly Vector3 FollowerOffset = new(0f, 2.6f, 5.2f);
    private static readonly Vector3 WinnerOffset = new(0f, 1.5f, 2.6f);

    /// <summary>Where the foot of the middle flight stands in the level: well away from any store.</summary>
    public Vector3 Origin { get; init; } = new(0f, 0f, -300f);

    public StairPlatformParts Build()
    {
        var root = new Node("Stair platform").At(Origin);
        var racers = StairRaceOrder.Arrange([CastMembers.PlayerId, .. CastMembers.OpponentIds], id => id, CastMembers.PlayerId);
        var characters = new List<EndGameCharacterBehaviour>();
        for (var i = 0; i < racers.Count; i++)
            characters.Add(Racer(root, racers[i], i, racers.Count));

        var screen = StairBoard.Build();
        root.AddChild(screen.Board.Node);
        root.AddChild(Floor());

        var follower = root.AddChild(new Node("Follower cam")).Attach(new VirtualCamera { FollowOffset = FollowerOffset, LookOffset = new Vector3(0f, 0.9f, -2.4f), FieldOfView = 48f });
        var winner = root.AddChild(new Node("Winner cam")).Attach(new VirtualCamera { FollowOffset = WinnerOffset, LookOffset = new Vector3(0f, 1.3f, 0f), FieldOfView = 42f });
        var cup = root.AddChild(new Node("Cup cam")).Attach(new VirtualCamera { Follow = screen.Board.Node, LookAt = screen.Board.Node, FollowOffset = new Vector3(0f, 1.2f, 5f), LookOffset = new Vector3(0f, 0.9f, 0f), FieldOfView = 45f });
        var player = characters[StairRaceOrder.PlayerFlight];
        follower.Follow = player.Node;
        follower.LookAt = player.Node;

        var race = root.Attach(new EndGameStairPlatformController
        {
            Characters = characters,
            WinnerCam = winner,
            PlayerCam = follower,
            PositionOffset = StepOffset,
            Screen = screen.Board,
            Cups = screen.Cups,
            WinnerCamOffset = WinnerOffset,
            RaceSky = new Sky(Color.Hex("#b89cf5"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7")),
        });
        var button = MoreStepsButtonScreen.Build();
        root.AddChild(button.Node.Root);
        root.Active = false;
        return new StairPlatformParts(root, race, cup, follower, winner, button);
    }

    private static EndGameCharacterBehaviour Racer(Node root, string id, int flight, int flights)
    {
        // The camera looks along −z, so +x is on its left: the first flight is the leftmost on screen.
        var x = (((flights - 1) / 2f) - flight) * FlightSpacing;
        var look = id == CastMembers.PlayerId ? CastMembers.PlayerLook : CastMembers.OpponentLook(CastMembers.OpponentIds.ToList().IndexOf(id));
        var frame = CharacterFrame.Build(look, "Stair " + id, player: id == CastMembers.PlayerId);
        var colour = RacerColours[flight % RacerColours.Length];

        // She waits one step in front of the first, facing up the stairs.
        var node = root.AddChild(new Node($"Racer {flight + 1}").At(x, 0f, StepOffset.Z)).Having(new SphereCollider { Radius = 0.16f, Center = new Vector3(0f, 0.22f, 0f) });
        node.AddChild(frame.Node);
        frame.Node.LocalEuler = new Vector3(0f, 180f, 0f);
        frame.Node.LocalScale = new Vector3(RacerScale);
        var plate = NamePlateScreen.Build(SetLayers.WallMask);
        frame.PlateAnchor.AddChild(plate.Node);

        var stars = node.AddChild(new Node("Stars").At(0f, StarRowHeight, 0f)).Attach(new StarsBehaviour { StarTemplate = StairProps.Star, StarDistance = 0.28f });
        var place = node.AddChild(new Node("Place").At(0f, PlaceHeight, 0f)).Attach(new TextRenderer { Size = 0.3f, Fill = Color.White, Outline = colour, FacesCamera = true });
        var hand = frame.Node.FindNode("RightHand", includeInactive: true) ?? frame.Node;
        var cups = StairProps.LeagueMetals.Select((metal, league) =>
            hand.AddChild(StairProps.Cup(metal, 0.8f, $"Cup {league + 1}").At(0f, -0.09f, 0.03f).Turned(0f, 180f).Inactive())).ToList();
        var stair = root.AddChild(new Node($"Flight {flight + 1}").At(x, 0f, 0f)).Attach(new StairBehaviour { StepTemplate = Step });
        return node.Attach(new EndGameCharacterBehaviour
        {
            Color = colour,
            OutfitController = frame.Outfit,
            TransformAnimator = frame.Animator,
            CupObjects = cups,
            NamePlateElement = plate,
            StairBehaviour = stair,
            StarsBehaviour = stars,
            StairPlaceText = place,
            Model = frame.Node,
            MockeryAnims = [.. StairClips.Mockeries.Select(clip => clip.Name)],
        });
    }

    /// <summary>A slab whose top is the node, a trigger just over it, and the points where a racer ends or starts on it.</summary>
    private static StepBehaviour Step()
    {
        var node = new Node("Step");
        var slab = node.AddChild(new Node("Slab")).Attach(new MeshRenderer { Mesh = StairProps.Slab(SlabHeight, StepOffset.Z + 0.01f), Color = Color.Hex("#f6eefe") });
        node.Attach(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f, 0.5f, StepOffset.Z * 0.8f), Center = new Vector3(0f, 0.25f, 0f) });
        var move = node.AddChild(new Node("Move point"));
        var start = node.AddChild(new Node("Start point"));
        return node.Attach(new StepBehaviour { StepRenderer = slab, FinishFlag = StairProps.Flag, MovePointNode = move, StartPointNode = start });
    }

    private static Node Floor() =>
        Shapes.Plane(16f, 22f).Tiled(8f, 11f).At(0f, -0.01f, -6f)
            .ToNode("Floor", new Material { Texture = SetTextures.Checks((Color.White, Color.Hex("#ffd9ec"))) });
}
