using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Podium;
using Glamora.Content.Scenes.StartRoom;
using Glamora.Content.Screens.Hud;
using Glamora.Content.Sets;
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Sets.StartRoom;
using Glamora.Content.Sets.Stations;
using Glamora.Game.Characters.Player;
using Glamora.Game.Store.Aisles;
using Glamora.Game.Store.Controller;
using Glamora.Game.Store.Doors;
using Glamora.Game.Store.Items;

namespace Glamora.Content.Scenes.Levels;

/// <summary>
/// A tournament level: the store of a floor plan with its stations, the start room with the roulette over the door, the
/// player and her four rivals, the cameras and the level's managers. The game controller makes it current when it loads.
/// </summary>
public sealed class LevelScene
{
    /// <summary>How well the four rivals shop, from the careless to the keen; the level shuffles them.</summary>
    private static readonly (FactorCalculationType Kind, float Factor)[] Skills =
    [
        (FactorCalculationType.Average, 0.45f), (FactorCalculationType.Average, 0.6f),
        (FactorCalculationType.Max, 0.55f), (FactorCalculationType.Min, 0.7f),
    ];

    private const float DoorSeconds = 1f;

    /// <summary>
    /// The roulette's width. It hangs at the foot of the window over the door, long and low: from the line-up its top stays
    /// under the HUD's top bar and clock, and its ends clear the HUD's buttons down the edges.
    /// </summary>
    private const float RouletteWidth = 2.4f;

    /// <summary>
    /// The door camera, from the roulette's bottom: well behind the line-up and over the girls' heads, so that the picture
    /// holds the roulette whole under the HUD and the girls below it, with the door between.
    /// </summary>
    private static readonly Vector2 DoorCameraOffset = new(8f, 2f);

    /// <summary>From the roulette to the middle of the door camera's picture, which is the door's top.</summary>
    private static readonly Vector3 DoorCameraLook = new(0f, -1.4f, 0f);

    public required string Name { get; init; }

    public required StorePlan Plan { get; init; }

    // What the tutorial level varies; a tournament level keeps the defaults.

    /// <summary>How many of the rivals take part, from the first.</summary>
    public int OpponentCount { get; init; } = CastMembers.OpponentIds.Count;

    /// <summary>The slot that every store of the level sells, for the tutorial; null for a slot a store.</summary>
    public OutfitSlotType? TutorialSlot { get; init; }

    public ThemeSelectionParamsSO? SelectionParams { get; init; }

    /// <summary>How the player's camera frames her in the store.</summary>
    public StoreFraming Framing { get; init; } = StoreFraming.Store;

    public string TutorialManagerID { get; init; } = StandardLevelTutorial.ManagerID;

    public Func<List<TutorialStep>> TutorialSteps { get; init; } = StandardLevelTutorial.Steps;

    /// <summary>More of the level, such as the tutorial's hints, added last to its root.</summary>
    public IReadOnlyList<Func<Node>> Extras { get; init; } = [];

    // What a story level puts in place of a tournament's: its item circles, its gate, and its level without the stairs.
    public Func<ItemBehaviour> ItemTemplate { get; init; } = StoreItemPiece.Build;

    public Func<Node> Gate { get; init; } = static () => new PodiumGateStation().Build().Root;

    public Func<LevelPieces, Node>? OwnLevel { get; init; }

    public Node Build()
    {
        var root = new Node(Name);
        var set = new StoreSet { Plan = Plan, ItemTemplate = ItemTemplate }.Build();
        root.With(new Node("Updates").Having(new UpdateController()), Tables.ScoringSetup.Build(), new Node("Drawing").Having(Tables.DollDressing.Drawing()), set.Root);

        var items = new Node("Items").Attach(Catalogue.Manager());
        root.AddChild(items.Node);

        // Stations stand on the places that the plan keeps for them.
        var hair = new HairDresserStation { FixturesLayer = SetLayers.Fixtures }.Build();
        set.Stations.HairDresser.AddChild(hair.Root);
        var makeUp = new MakeUpChairStation { FixturesLayer = SetLayers.Fixtures }.Build();
        set.Stations.MakeUpChair.AddChild(makeUp.Root);
        var combine = new CombineMakerStation { FixturesLayer = SetLayers.Fixtures }.Build();
        set.Stations.CombineMaker.AddChild(combine.Root);
        combine.Root.AddChild(Ads.RewardedStandPiece.Build(combine, SetLayers.Fixtures).Node);
        var gate = set.Stations.PodiumGate.AddChild(Gate());

        // The door sinks into the floor once the theme is chosen.
        set.StartRoom.Door.Attach(new AutomaticDoorBehaviour { Duration = DoorSeconds, RigthDoorPivot = set.StartRoom.Door });
        set.Root.Attach(new PlayerProgressFirstPurchaseBehaviour());

        var store = set.Root.Attach(new StoreController
        {
            PathGraph = set.PathGraph,
            PodiumTransform = set.Hall.Podium,
            PodiumInterstitialChestTransform = set.Hall.Chest,
            HairDresserTrigger = hair.Station,
            IsTutorial = TutorialSlot is not null,
            TutorialOutfitSlotType = TutorialSlot ?? default,
        });

        // The player and her rivals wait at the door.
        Node Spawn(int index) => set.StartRoom.Spots[index];
        var cabinet = CabinetSet.Build();
        var player = PlayerPiece.Build(new PlayerPiece
        {
            SpawnPoint = Spawn(0),
            Cabinet = cabinet.Cabinet,
        });
        var rivals = new List<OpponentBehaviour>();
        for (var i = 0; i < OpponentCount; i++)
            rivals.Add(OpponentPiece.Build(new OpponentPiece { Index = i, SpawnPoint = Spawn(i + 1), NamePlate = NamePlateScreen.Build(SetLayers.WallMask) }));
        var cast = root.AddChild(new Node("Cast")).With([player.Node, .. rivals.Select(rival => rival.Node)]);
        cast.AddChild(LineUpPiece.Build(new LineUpPiece { Opponents = rivals, LandingPoints = [.. rivals.Select(rival => rival.DefaultSpawnPoint)] }).Node);

        // The roulette turns in the window over the door, just in front of the window's dark back.
        List<TransformAnimation> idles = [.. StartIdleClips.All.Select(clip => DollClips.Animation(clip.Name))];
        var sign = SelectionParams is { } selection
            ? new StartRoomPiece { StartIdleAnimations = idles, SignWidth = RouletteWidth, CameraOffset = DoorCameraOffset, CameraLookOffset = DoorCameraLook, SelectionParams = selection }
            : new StartRoomPiece { StartIdleAnimations = idles, SignWidth = RouletteWidth, CameraOffset = DoorCameraOffset, CameraLookOffset = DoorCameraLook };
        var window = set.StartRoom.RouletteWindow;
        var foot = window.LocalPosition - new Vector3(0f, StartRoomSet.WindowSize.Y / 2f, 0.15f);
        var roulette = set.StartRoom.Root.AddChild(new Node("Roulette").At(foot)).AddChild(sign.Build());

        // Its sign goes with the front when the camera looks through it, as she walks out into the store below it.
        roulette.FindNode(ThemeRoulette.NodeName)!.SetParent(set.StartRoom.Front);

        root.AddChild(StrollPaths(Plan.StartRoom));
        root.AddChild(new Node("Tutorial").Having(new TutorialManager
        {
            ManagerID = TutorialManagerID,
            TutorialSteps = TutorialSteps(),
        }));
        root.AddChild(Cameras(player, cabinet, hair, Framing));
        root.AddChild(cabinet.BoardScreen);
        root.AddChild(LevelLight.Build());
        if (OwnLevel is { } own)
        {
            root.AddChild(own(new LevelPieces(root, set, store, items, player)));
            foreach (var extra in Extras)
                root.AddChild(extra());
            return root;
        }

        // The podium's sequence on the hall's stage.
        var podium = PodiumPiece.Build(new PodiumPiece { Player = player, Rivals = rivals, Stage = set.Hall.Stage, GateStation = gate });
        root.AddChild(podium.Root);

        // The stair race after the podium, on its own platform away from the store.
        var stairs = new Stairs.StairPlatformPiece().Build();
        root.AddChild(stairs.Root);
        stairs.AddCameras(root.FindInChildren<CameraController>()!);

        // The falling chest's camera; the chest itself comes from the kept ad rules.
        root.AddChild(Ads.InterstitialChestPiece.Camera(root.FindInChildren<CameraController>()!));

        root.AddChild(new Node("Level").Having(new StandardLevelBehaviour
        {
            Skybox = Plan.Sky,
            StoreController = store,
            PlayerBehaviour = player,
            ItemManager = items,
            OutfitSelectionDatas = [.. Skills.Select(skill => new OutfitSelectionData { CalculationType = skill.Kind, OutfitSelectionFactor = skill.Factor })],
            OpponentBehaviours = rivals,
            EndGameStairPlatformController = stairs.Race,
            PodiumCams = podium.Cams,
        }));
        foreach (var extra in Extras)
            root.AddChild(extra());
        return root;
    }

    /// <summary>Three loops about the start room, on which the rivals who have joined stroll until the round begins.</summary>
    private static Node StrollPaths(Area room)
    {
        var centre = room.Centre;
        var paths = new List<SplinePath>();
        var node = new Node("Stroll paths");
        for (var i = 0; i < 3; i++)
        {
            var radius = new Vector2(room.Width * (0.18f + 0.07f * i), room.Depth * (0.14f + 0.05f * i));
            var points = Enumerable.Range(0, 8).Select(step =>
            {
                var angle = (step + 0.5f * i) * MathF.Tau / 8f;
                return centre + new Vector3(MathF.Cos(angle) * radius.X, 0f, MathF.Sin(angle) * radius.Y);
            });
            paths.Add(node.AddChild(new Node($"Loop {i + 1}")).Attach(new SplinePath { Points = [.. points], Closed = true }));
        }

        node.Attach(new StartRoomPaths { Paths = paths });
        return node;
    }

    private static Node Cameras(PlayerBehaviour player, CabinetParts cabinet, HairDresserParts hair, StoreFraming framing)
    {
        // The camera looks at her place moved across to near the middle of the rack she stands at, so that it frames the rack.
        // At a back rack it stands back over the front rack to frame the pair; at a lone one, with only the wall behind it,
        // it looks down on her more steeply.
        var look = new Node("Looked-at place");
        var framed = new Node("Framed place").Attach(framing.Rack(player.Node, look));
        var follow = new Node("PlayerCam").Attach(new VirtualCamera
        {
            Follow = framed.Node,
            FollowOffset = framing.FollowOffset,
            LookAt = look,
            LookOffset = framing.LookOffset,
            FieldOfView = framing.FieldOfView,
        });
        // The wall probe runs from the camera itself to her, so it sits on the camera that draws the level.
        var main = new Node("Main camera").Having(
            new Camera { Far = 200f },
            new CameraMixer { DefaultBlendTime = 0.8f },
            new PlayerCamBehaviour { LayerMask = SetLayers.WallMask });
        var catcher = Widgets.Screen("Touch", -5, new UiNode("Catcher").Having(new Image { Color = Color.Clear, TakesHits = true }).Filling());
        var input = catcher.Attach(new InputController { RaycastCatcher = catcher.FindInChildren<Image>()! });
        return new Node("Cameras").With(framed.Node, look, main, follow.Node, catcher).Having(
            new CameraController
            {
                CameraDictionary = new()
                {
                    [CameraType.Player] = follow,
                    [CameraType.Cabinet] = cabinet.CabinetCam,
                    [CameraType.HairCam] = hair.HairCam,
                },
            });
    }
}
