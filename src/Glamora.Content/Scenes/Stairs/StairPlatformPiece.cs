using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Levels;
using Glamora.Content.Screens.Hud;
using Glamora.Content.Screens.Stairs;
using Glamora.Content.Sets;
using Glamora.Content.Sets.Stairs;

namespace Glamora.Content.Scenes.Stairs;

/// <summary>
/// The end-game stairs, far from the store: the platform's five flights with one racer at the foot of each, the league's
/// board and cup at the top, and the cameras of the race. The race shows the platform when it starts.
/// </summary>
public sealed class StairPlatformPiece
{
    private const float PlaceHeight = 2.2f;

    /// <summary>Metres across a racer's name plate, before her scale: seen from the foot of the stairs, yet no wider than a flight.</summary>
    private const float StairPlateWidth = 2f;

    /// <summary>The girls are a little smaller than in the store, so that the steps read as steps.</summary>
    private const float RacerScale = 0.8f;

    /// <summary>The racers' colours, by flight.</summary>
    private static readonly Color[] RacerColours =
        [Color.Hex("#2b93f0"), Color.Hex("#8b5cf0"), Palette.Brand.Main, Color.Hex("#36bf3c"), Color.Hex("#ff9a2e")];

    /// <summary>Where the platform stands in the level: well away from any store.</summary>
    public Vector3 Origin { get; init; } = new(0f, 0f, -300f);

    public StairRaceParts Build()
    {
        var set = new StairPlatformSet().Build();
        var root = new Node("Stair race").At(Origin).With(set.Root);
        var racers = StairRaceOrder.Arrange([CastMembers.PlayerId, .. CastMembers.OpponentIds], id => id, CastMembers.PlayerId);
        var characters = new List<EndGameCharacterBehaviour>();
        for (var i = 0; i < racers.Count && i < set.Flights.Count; i++)
            characters.Add(Racer(set, racers[i], i));

        var screen = set.Board.Attach(new ScreenBehaviour { ThemeText = set.BoardText });
        // Back and wide enough that all five flights stay in the picture while it follows the player up the middle one.
        var follower = set.Root.AddChild(new Node("Follower cam")).Attach(new VirtualCamera { FollowOffset = set.FollowOffset, LookOffset = new Vector3(0f, 1.6f, -5f), FieldOfView = 61f });
        var winner = set.Root.AddChild(new Node("Winner cam")).Attach(new VirtualCamera { FollowOffset = set.WinnerOffset, LookOffset = new Vector3(0f, 1.2f, 0f), FieldOfView = 42f });
        var cup = set.CupView.Attach(new VirtualCamera { FieldOfView = 42f });
        var player = characters[Math.Min(StairRaceOrder.PlayerFlight, characters.Count - 1)];
        follower.Follow = player.Node;
        follower.LookAt = player.Node;

        var race = set.Root.Attach(new EndGameStairPlatformController
        {
            Characters = characters,
            WinnerCam = winner,
            PlayerCam = follower,
            PositionOffset = set.PositionOffset,
            Screen = screen,
            Cups = set.Cups,
            WinnerCamOffset = set.WinnerOffset,
            DirectionLightTransform = set.Light,
            RaceSky = new Sky(Color.Hex("#b89cf5"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7")),
        });
        set.Root.AddChild(Confetti());
        var button = MoreStepsButtonScreen.Build();
        set.Root.AddChild(button.Node.Root);

        // Nothing of the race runs, draws or takes a camera before the race shows it.
        set.Root.Active = false;
        return new StairRaceParts(root, race, cup, follower, winner, button);
    }

    /// <summary>
    /// Paper from between the outer flights, at their foot and a third of the way up, where the race camera sees it, then
    /// from both sides of the board at the top.
    /// </summary>
    private static Node Confetti()
    {
        const float between = 1.5f * StairPlatformSet.FlightSpacing;
        const float side = (StairPlatformSet.FlightCount / 2 * StairPlatformSet.FlightSpacing) + 1.5f;
        const float top = StairPlatformSet.MostSteps * StepPieces.Depth;
        const float height = StairPlatformSet.MostSteps * StairPlatformSet.Rise;
        return ConfettiPiece.Build(
            [
                new Vector3(-between, 0f, 0.5f), new Vector3(between, 0f, 0.5f),
                new Vector3(-between, height / 3f, -top / 3f), new Vector3(between, height / 3f, -top / 3f),
            ],
            [new Vector3(-side, height, -top), new Vector3(side, height, -top)]);
    }

    private static EndGameCharacterBehaviour Racer(StairPlatformParts set, string id, int flight)
    {
        var look = id == CastMembers.PlayerId ? CastMembers.PlayerLook : CastMembers.OpponentLook(CastMembers.OpponentIds.ToList().IndexOf(id));
        var frame = CharacterFrame.Build(look, "Stair " + id, player: id == CastMembers.PlayerId);
        RacerBodyParts.Attach(frame.Node);
        var colour = RacerColours[flight % RacerColours.Length];
        var flightNode = set.Flights[flight];

        // She waits one step in front of the first, facing up the stairs.
        var node = set.Root.AddChild(new Node($"Racer {flight + 1}").At(flightNode.LocalPosition + set.PositionOffset))
            .Having(new SphereCollider { Radius = 0.16f, Center = new Vector3(0f, 0.22f, 0f) });
        node.AddChild(frame.Node);
        frame.Node.LocalEuler = new Vector3(0f, 180f, 0f);
        frame.Node.LocalScale = new Vector3(RacerScale);
        var plate = NamePlateScreen.Build(SetLayers.WallMask, StairPlateWidth);
        frame.PlateAnchor.AddChild(plate.Node);

        var stars = set.Stars[flight].Attach(new StarsBehaviour { StarTemplate = set.Star, StarDistance = set.StarSpacing });
        var placeNode = node.AddChild(new Node("Place").At(0f, PlaceHeight, 0f)).Having(new PlaceLabelInView { Offset = new Vector3(0f, PlaceHeight, 0f) });
        var place = placeNode.Attach(new TextRenderer { Size = 0.3f, Fill = Color.White, Outline = colour, FacesCamera = true });
        var hand = frame.Node.FindNode("RightHand", includeInactive: true) ?? frame.Node;
        var cups = Enumerable.Range(0, set.Cups.Count).Select(league => hand.AddChild(set.HandCup(league).Turned(0f, 180f).Inactive())).ToList();
        var stair = flightNode.Attach(new StairBehaviour { StepTemplate = () => Step(set) });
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

    private static StepBehaviour Step(StairPlatformParts set)
    {
        // A trigger tells the components of its own node, so the step's volume moves onto the step itself.
        var piece = set.Step();
        piece.Trigger.Enabled = false;
        piece.Root.Attach(new BoxCollider { IsTrigger = true, Size = piece.Trigger.Size, Center = piece.Trigger.Node.LocalPosition + piece.Trigger.Center });
        return piece.Root.Attach(new StepBehaviour
        {
            StepRenderer = piece.Top,
            FinishFlag = set.Flag,
            MovePointNode = piece.MovePoint,
            StartPointNode = piece.StartPoint,
        });
    }
}
