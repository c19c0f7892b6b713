using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Story;
using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Story;
using Glamora.Content.Sets.Stations;
using Glamora.Game.Characters.Player;

namespace Glamora.Content.Gallery;

/// <summary>
/// Each story part twice: its room from the opening shot with its first line in the dialogue, and its closing shot with
/// the player in her place at the end.
/// </summary>
public static class StoryGallery
{
    private static readonly string[] Names = ["cafe", "pajama-party", "dinner-date", "college", "john-date", "family-dinner", "cinema", "toy-shop"];

    /// <summary>What she might have bought for each part, for its closing shot.</summary>
    private static readonly Item[][] Bought =
    [
        [Item.Office1, Item.Office2, Item.Office3], [Item.Sleep1, Item.Sleep2, Item.Sleep3], [Item.Barbe1, Item.Barbe2, Item.Barbe3],
        [Item.School1, Item.School2, Item.School3], [Item.Beach1, Item.Beach2, Item.Beach3], [Item.Office1, Item.Barbe2, Item.Office3],
        [Item.SpiderGirl1, Item.SpiderGirl2, Item.SpiderGirl3], [Item.Minion1, Item.Minion2, Item.Minion3],
    ];

    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        .. Names.SelectMany((name, i) => new[]
        {
            new GallerySheet($"story-{name}", () => Page(i, closing: false)) { SettleSeconds = 1f },
            new GallerySheet($"story-{name}-closing", () => Page(i, closing: true)) { SettleSeconds = 1f },
        }),
    ];

    private static Node Page(int index, bool closing)
    {
        var player = PlayerPiece.Build(new PlayerPiece { SpawnPoint = new Node("Spawn"), Cabinet = CabinetSet.Build().Cabinet });
        var part = StoryScene.Parts[index](Vector3.Zero, player, StoryActor.HeadPivot(player.Node));

        // The parts need a player; a page shows a girl of her look in her place instead.
        player.Node.Active = false;
        var round = part.Steps.OfType<GameStepBehaviour>().Single();
        var spot = closing ? round.SettlementAction!.PlayerTransform : part.PlayerStartSpot!;
        var me = new StoryCharacterSO { CharacterName = "Me", Items = closing ? Bought[index] : [] };
        // A name of the page's own, so that she keeps no outfit that an earlier page saved for her.
        var stand = StoryActor.Girl($"Me {Names[index]}{(closing ? " closing" : "")}", CastMembers.PlayerLook, me, Seated(spot) ? AnimationNames.FemaleIdleOnChair : AnimationNames.Idle);
        stand.Node.Position = spot.Position;
        stand.Node.Rotation = spot.Rotation;

        var shot = closing ? round.CameraChangeTransform! : part.Steps[0].CameraChangeTransform!;
        var camera = new Node("Camera").At(shot.Position).Having(new Camera { FieldOfView = 50f });
        camera.Rotation = shot.Rotation;
        var page = new Node("Page").With(Items(), new Node("Drawing").Having(Tables.DollDressing.Drawing()), part.Node, stand.Node, camera, new Node("Dress").Having(new AfterStart(() =>
        {
            // The drawing is kept from the first page on, and its batches draw only for the cameras they were given: as
            // when a level is left and the next one loads, it forgets the last page and takes this page's camera.
            if (CharacterDrawController.InstanceOrNull is { } drawing)
            {
                drawing.ClearBatches();
                var cameras = CharacterDrawController.GetCameras();
                drawing.SkinBatchProperties.UpdateCameras(cameras);
                drawing.OutfitBatchProperties.UpdateCameras(cameras);
            }

            part.InitializeCharacters();
            stand.Node.Get<StoryCharacterOutfitController>()!.Init();
        })));
        if (!closing && part.Steps.OfType<TextStepBehaviour>().FirstOrDefault(step => step.StoryDialogue is { HasDefaultImage: true }) is { } first)
            page.AddChild(Widgets.Screen("Dialogue", Line(first)));
        return page;
    }

    private static Node Items()
    {
        var node = new Node("Items");
        if (ItemManager.InstanceOrNull is null)
            node.Attach(Scenes.Levels.Catalogue.Manager()).Initialize(Category.None, LevelBehaviour.RandomProvider);

        return node;
    }

    /// <summary>Where she sits rather than stands: at a table or in a cinema seat.</summary>
    private static bool Seated(Node spot) => spot.Parent?.Name is "DinnerDate" or "FamilyDinner" or "Cinema";

    /// <summary>The dialogue panel as it shows a line, still: open, the speaker on the left, the whole line in the bubble.</summary>
    private static Node Line(TextStepBehaviour step)
    {
        var panel = StoryDialogueScreen.Build();
        var speaker = step.StoryDialogue!.SpeakerList[0];
        panel.Content.Active = true;
        panel.Content.AnchoredPosition = panel.OpenTransform.AnchoredPosition;
        panel.SpeakerFrame.AnchoredPosition = panel.ImageVisibleLeftPosition.AnchoredPosition;
        panel.DialogueContent.AnchoredPosition = panel.DialogueVisibleLeftPosition.AnchoredPosition;
        panel.DialogueContent.Active = true;
        panel.Question.Active = false;
        panel.RightBubbleImage.Active = false;
        panel.CharacterImage.Sprite = speaker.DefaultImage;
        panel.ChangeTitleImageSize(speaker.CharacterName);
        panel.TitleText.Value = speaker.CharacterName;
        panel.DialogueText.Value = step.StoryDialogue.TextList[0].Replace("#", "Ava", StringComparison.Ordinal);
        panel.TapText.AnchoredPosition = panel.TapTextLeftPosition.AnchoredPosition;
        panel.TapText.Active = true;
        return panel.Node;
    }

    /// <summary>Runs once the page has started, when the cast can be dressed.</summary>
    private sealed class AfterStart(Action action) : Component
    {
        protected override void OnStarted() => action();
    }
}
