using Glamora.Content.Sets;
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Tables;

namespace Glamora.Tests.Content.Sets.Building;

public class ThemeItemReachTests
{
    private const int Seeds = 200;

    /// <summary>Every this many seeds the store is built a second time from the same seed, and must come out the same.</summary>
    private const int RebuildEvery = 25;

    private static readonly Lazy<ItemTable> Items = new(() => ItemTable.Build());

    public static TheoryData<string> Plans => [.. StorePlans.All.Select(plan => plan.Name)];

    [IsolatedTheory]
    [MemberData(nameof(Plans))]
    public void EveryThemeItemOfEveryCategoryIsOnARackThatCanBeReachedFromTheStartRoomAndASeedRepeatsItsStore(string name)
    {
        var plan = StorePlans.All.Single(plan => plan.Name == name);
        var categories = CatalogueTable.Build().CategoryData.Where(entry => entry.Category is not (Category.Story or Category.FreeStyle)).ToList();
        var from = plan.StartSpots[0].Position;
        var corners = new List<Vector3>();
        var unreached = new List<string>();

        // The racks put the level's own themes first; the level's record carries its category, read through the game.
        World.Add(new Node("Game")).Attach(new GameController { CategoryData = CatalogueTable.Build(), NormalLevels = [], StoryLevels = [] });
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var entry = categories[seed % categories.Count];
            var store = Build(plan, entry.Category, (uint)seed);
            foreach (var theme in entry.Subcategories)
            {
                foreach (var item in ItemManager.Instance.GetItemSetData(theme, ItemSetType.SetType1, withVip: false).Select(data => data.Item))
                {
                    var stand = store.Controller.GetItem(item)?.ItemPos();
                    if (stand is not { } at)
                        unreached.Add($"seed {seed}, {entry.Category}: {item} of {theme} is on no rack");
                    else if (!store.Parts.PathGraph.FindPath(from, at, corners) || Vector3.Distance(corners[^1].Flat(), at.Flat()) > 0.5f)
                        unreached.Add($"seed {seed}, {entry.Category}: {item} of {theme} at {at} cannot be reached");
                }
            }

            var layout = store.Layout();
            store.Parts.Root.Destroy();
            TestWorld.Frames();
            if (seed % RebuildEvery == 0)
            {
                var again = Build(plan, entry.Category, (uint)seed);
                Assert.Equal(layout, again.Layout());
                again.Parts.Root.Destroy();
                TestWorld.Frames();
            }
        }

        Assert.Empty(unreached);
    }

    /// <summary>The store as a level builds it: the seed first, then the item catalogue of the category, then the store itself.</summary>
    private static BuiltStore Build(StorePlan plan, Category category, uint seed)
    {
        GameController.Instance.GetCurrentLevelInfo().CurrentCategory = category;
        var parts = new StoreSet { Plan = plan, ItemTemplate = NewItem }.Build();
        World.Add(parts.Root);
        var table = Items.Value;
        var items = parts.Root.AddChild(new Node("Items")).Attach(new ItemManager
        {
            SkinTypeDictionary = [],
            DefaultTexture = Texture.Solid(Color.White),
            ItemDatas = table.Main,
            LegendaryItemDatas = table.Legendary,
            FreeStyleItemDatas = table.FreeStyle,
            MainCategoryDataSo = CatalogueTable.Build(),
        });
        var ready = false;
        Action onReady = () => ready = true;
        StoreController.Initialized += onReady;
        var controller = parts.Root.Attach(new StoreController
        {
            PathGraph = parts.PathGraph,
            PodiumTransform = parts.Hall.Podium,
            PodiumInterstitialChestTransform = parts.Hall.Chest,
            HairDresserTrigger = null!,
        });

        LevelBehaviour.RandomProvider.InitState(seed);
        items.Initialize(category, LevelBehaviour.RandomProvider);
        controller.Initialize();
        TestWorld.Until(() => ready, 30);
        StoreController.Initialized -= onReady;
        return new BuiltStore(parts, controller);
    }

    private static ItemBehaviour NewItem() =>
        new Node("Item").Turned(90f).Attach(new ItemBehaviour { GroundLayer = SetLayers.GroundMask, BodyContainerTransform = new Node("Body") });

    private sealed record BuiltStore(StoreSetParts Parts, StoreController Controller)
    {
        /// <summary>
        /// Each department's slot and, room by room, the items on its racks. The premium room's order and where a rack's
        /// second item stands are not seeded, so the premium room is left out and a room's items are compared as a set.
        /// </summary>
        public string Layout() => string.Join(";", Parts.Departments.Select(store =>
            $"{store.Node.Name}={store.OutfitSlotType}:" + string.Join(",", store.AisleControllers.Select(aisles =>
                aisles.Node.Parent!.Name + "=" + string.Join("/", aisles.GetAllItems().Select(item => item.ItemData!.Item).Order())))));
    }
}
