using Glamora.Content.Scenes.Levels;
using Glamora.Content.Scenes.Story.Parts;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
using Glamora.Game.Store.Items;

namespace Glamora.Content.Scenes.Story;

/// <summary>
/// "Level_StoryLevel", the one scene of every story part: a whole store whose circles cost nothing and whose gate ends the
/// round, and beside it the rooms of the parts in a row along +x, with their cast, marks and shots, the story camera and
/// the corner where the outfit is photographed.
/// </summary>
public static class StoryScene
{
    /// <summary>Far enough along +x to clear every store plan.</summary>
    private static readonly Vector3 FirstRoom = new(70f, 0f, 0f);
    private static readonly Vector3 RoomStep = new(14f, 0f, 0f);
    private static readonly Vector3 PhotoCorner = new(-60f, 0f, 0f);

    public static Node Build() => new LevelScene
    {
        Name = LevelScenes.Story[0],
        Plan = StorePlans.Boulevard,
        OpponentCount = 0,
        SelectionParams = new ThemeSelectionParamsSO { Skip = true },
        TutorialManagerID = StoryTutorial.ManagerID,
        TutorialSteps = StoryTutorial.Steps,
        ItemTemplate = StoryItem,
        Gate = StoryGateStation.Build,
        OwnLevel = Level,
    }.Build();

    /// <summary>The rooms of the parts, in order, for the gallery too.</summary>
    public static IReadOnlyList<Func<Vector3, PlayerBehaviour, Node, BaseStoryPartBehaviour>> Parts { get; } =
    [
        (at, player, _) => CafePart.Build(at, player),
        (at, player, _) => PajamaPartyPart.Build(at, player),
        DinnerDatePart.Build,
        (at, player, _) => CollegePart.Build(at, player),
        (at, player, _) => JohnDatePart.Build(at, player),
        FamilyDinnerPart.Build,
        CinemaPart.Build,
        (at, player, _) => ToyShopPart.Build(at, player),
    ];

    private static ItemBehaviour StoryItem() =>
        StoreItemPiece.Build(static (fill, volume) => new StoryItemTrigger { FillImage = fill, FillDuration = StoreItemPiece.FillSeconds, Collider = volume });

    private static Node Level(LevelPieces pieces)
    {
        var player = pieces.Player;
        var playerHead = StoryActor.HeadPivot(player.Node);
        var cameras = pieces.Root.FindInChildren<CameraController>(includeInactive: true)!;
        var storyCamera = new Node("StoryCam").Attach(new VirtualCamera { FieldOfView = 50f });
        var (photoCorner, spot, snapshot) = PhotoSpot();
        photoCorner.Attach(new DefaultSnapShotController { SnapshotCamera = snapshot, CharacterTypes = [player.OutfitController], StoryCharacterSo = StoriesCast.Player });

        var parts = Parts.Select((part, i) => part(FirstRoom + (RoomStep * i), player, playerHead)).ToList();
        var stories = new Node("Stories").With(
            Story(StoriesMenu.PlayerStory, parts[0..4]),
            Story(StoriesMenu.JohnStory, parts[4..7]),
            Story(StoriesMenu.EmilyStory, parts[7..8]));

        return new Node("Level").With(stories, storyCamera.Node, photoCorner).Having(new StoryLevelBehaviour
        {
            Skybox = StorePlans.Boulevard.Sky,
            StoreController = pieces.Store,
            PlayerBehaviour = player,
            ItemManager = pieces.Items,
            OutfitSelectionDatas = [],
            StoryPartList = parts,
            PlayerCam = cameras.CameraDictionary[CameraType.Player],
            SnapshotPlayerTransform = spot,
            SnapshotCamera = snapshot,
            StoryCamera = storyCamera,
        });
    }

    private static Node Story(int id, IReadOnlyList<BaseStoryPartBehaviour> parts) =>
        new Node($"Story {id}").With(parts.Select(part => part.Node)).Having(new BaseStoryBehaviour { StoryId = id, Parts = parts });

    /// <summary>A pink backdrop with a rug, the spot before it, and the camera that photographs whoever stands there.</summary>
    private static (Node Corner, Node Spot, Camera Camera) PhotoSpot()
    {
        var spot = new Node("Photo spot").Turned(180f);
        var eye = new Node("Photo camera").At(0f, 1.1f, -2.6f);
        eye.LookAt(new Vector3(0f, 0.95f, 0f));
        var camera = eye.Attach(new Camera { FieldOfView = 42f, Target = new RenderTexture(256, 320) { AlwaysSmooth = true } });
        eye.Active = false;
        var corner = new Node("Photo corner").At(PhotoCorner).With(
            new Sets.StoryRoom { Width = 5f, Depth = 4f, Walls = (Color.Hex("#fff0f7"), Color.Hex("#ffc2e2")), Floor = (Color.Hex("#fff0f7"), Color.Hex("#ffd6ea")), Rug = Palette.Gold.Light }
                .Build("Backdrop").At(0f, 0f, 1.2f),
            spot, eye);
        return (corner, spot, camera);
    }
}
