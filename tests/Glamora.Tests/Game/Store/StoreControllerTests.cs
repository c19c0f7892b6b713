/*
 * Tests that a store built twice from one seed comes out the same, and that the controller reports
 * its progress and its end. Build makes three departments of two rooms, has a StoreController fill
 * them, and writes the outcome down as text before destroying the store. The test then only has to
 * compare two strings.
 */
using Glamora.Game.Competition.Levels;

namespace Glamora.Tests.Game.Store;

public class StoreControllerTests
{
    [IsolatedFact]
    public void TheSameSeedGivesTheSameDepartmentsAndRacksAndTheStoreSaysWhenItIsReady()
    {
        var first = Build(11);
        var again = Build(11);
        Assert.Equal(first, again);
        Assert.Contains("Head", first);
    }

    private static string Build(uint seed)
    {
        // Both builds draw from this shared provider, so it is seeded again for each; otherwise
        // the second would carry on where the first left the sequence.
        LevelBehaviour.RandomProvider.InitState(seed);
        var root = World.Add(new Node("Store"));
        for (var s = 0; s < 3; s++)
        {
            var storeNode = root.AddChild(new Node($"Department {s}"));
            for (var r = 0; r < 2; r++)
                storeNode.AddChild(RoomFixture.Room<StoreRoomBehaviour>($"Room {s}.{r}").Node);
            storeNode.Attach(new StockedStore { Stock = Stock(s), AisleControllerTemplate = Aisles });
        }

        var progress = new List<(int, int)>();
        var ready = 0;
        Action<int, int> onProgress = (done, total) => progress.Add((done, total));
        Action onReady = () => ready++;
        // These events are static, so the handlers are taken off after the wait; left on, those of
        // the first build would hear the second one too.
        StoreController.InitializationProgression += onProgress;
        StoreController.Initialized += onReady;
        var controller = root.Attach(new StoreController
        {
            PathGraph = root.AddChild(new Node("Graph")).Attach(new GridGraph()),
            PodiumTransform = root,
            PodiumInterstitialChestTransform = root,
            HairDresserTrigger = null!,
        });
        controller.Initialize();
        TestWorld.Until(() => ready == 1, 5);
        StoreController.InitializationProgression -= onProgress;
        StoreController.Initialized -= onReady;
        // One report per department, in order, each with the total of three.
        Assert.Equal([(1, 3), (2, 3), (3, 3)], progress);

        // Reads as slot:room=item/item, with commas between aisle controllers and semicolons
        // between slots, so a change of order shows as well as a change of content.
        var layout = string.Join(";", controller.GetAvailableStoreTypes().Select(slot =>
            slot + ":" + string.Join(",", ((BaseStoreBehaviour)controller.GetStore(slot)!).AisleControllers
                .Select(aisles => aisles.Node.Parent!.Name + "=" + string.Join("/", aisles.GetAllItems().Select(item => item.ItemData!.Item))))));
        root.Destroy();
        TestWorld.Frames();
        return layout;
    }

    /// <summary>
    /// Eight items per department with no overlap: department 0 gets 1 to 8, department 1 gets 9 to
    /// 16 and department 2 gets 17 to 24.
    /// </summary>
    private static List<ItemData> Stock(int store) =>
        [.. Enumerable.Range(1 + (store * 8), 8).Select(i => new ItemData { Name = $"item {i}", Item = (Item)i })];

    /// <summary>
    /// Each slot is mapped to the same rack template, so there is a rack to build whichever slot a
    /// department gets.
    /// </summary>
    private static AisleController Aisles()
    {
        var node = new Node("Aisles");
        return node.Attach(new AisleController
        {
            AisleStartPos = node.AddChild(new Node("Start")),
            RowCount = 2,
            ColCount = 1,
            AisleInfos = Enum.GetValues<OutfitSlotType>().Select(slot => new AisleInfo(Rack, slot)).ToList(),
        });
    }

    private static BaseAisleBehaviour Rack()
    {
        var node = new Node("Rack");
        return node.Attach(new OutfitAisleBehaviour
        {
            ItemTemplate = () => new Node("Item").Attach(new ItemBehaviour { GroundLayer = LayerMask.Everything, BodyContainerTransform = new Node("Body") }),
            AisleOffset = new Vector3(3, 0, 4),
            TriggerPos = node,
            LocalStartPos = Vector3.Zero,
            ItemOffset = new Vector3(0, 0, 0.5f),
        });
    }

    private sealed class StockedStore : StoreBehaviour
    {
        public required List<ItemData> Stock { get; init; }

        /// <summary>
        /// Overrides the department's source of items, so its stock is the fixed list given to it.
        /// </summary>
        public override List<ItemData> GetItemDatas() => Stock;
    }
}
