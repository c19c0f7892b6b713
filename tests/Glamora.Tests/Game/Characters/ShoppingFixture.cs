using Glamora.Content.Scenes.Cast;
using Glamora.Game.Competition.Hud;
using Glamora.Game.Competition.Tournaments;
using Glamora.Game.Store.HairDresser;
using Glamora.Tests.Game.Outfits;
using Glamora.Tests.Game.Store;

namespace Glamora.Tests.Game.Characters;

/// <summary>
/// A small store for the four rivals of the cast: five departments side by side, two rooms each with four racks, on an
/// open floor with its walking graph, stocked from the game's own catalogue for a round of one theme.
/// </summary>
internal static class ShoppingFixture
{
    private const float DepartmentGap = 12f;
    private const float RoomGap = 10f;

    /// <summary>The only layer that the walking graph avoids; racks and circles stand on others.</summary>
    private const int Obstacles = 30;

    /// <summary>Builds the store and the rivals, starts the round and waits until they have planned their outfits.</summary>
    /// <param name="bare">A department whose racks stand empty, or none.</param>
    /// <param name="walledOff">Whether the first department is fenced in, so that nobody can reach its racks.</param>
    public static (StoreController Store, List<OpponentBehaviour> Rivals) Start(OutfitSlotType? bare = null, bool walledOff = false)
    {
        var store = OpenStore(bare, walledOff);
        var rivals = Rivals(store);
        TournamentController.Instance.StartRound();
        TestWorld.Until(() => rivals.TrueForAll(rival => rival.FinalOutfit.Count > 0), 5);
        return (store, rivals);
    }

    /// <summary>The four rivals on their spawn points, initialised for the store as a level does it.</summary>
    public static List<OpponentBehaviour> Rivals(StoreController store)
    {
        var rivals = new List<OpponentBehaviour>();
        for (var i = 0; i < CastMembers.OpponentIds.Count; i++)
        {
            var spawn = World.Add(new Node($"Spawn {i}").At(-6 + (4 * i), 0, -8));
            var rival = OpponentPiece.Build(new OpponentPiece { Index = i, SpawnPoint = spawn, NamePlate = NamePlate() });
            World.Add(rival.Node);
            rivals.Add(rival);
        }

        TestWorld.Frames();
        var skill = new OutfitSelectionData { CalculationType = FactorCalculationType.Average, OutfitSelectionFactor = 0.6f };
        skill.Initialize(store);
        foreach (var rival in rivals)
        {
            rival.Initialize(store, skill);
            rival.EnableMovement();
        }

        return rivals;
    }

    /// <summary>The saved state, the catalogue for a tennis round in its wearing phase, and the built store.</summary>
    public static StoreController OpenStore(OutfitSlotType? bare = null, bool walledOff = false)
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        TestWorld.Spawn(new UpdateController());
        UpdateController.Enable();
        ScoringManager.Instance.Node.Get<ScoringSheetData>()!.Load(new JsonStringSheetImporter(new Dictionary<string, string> { ["Scores"] = "[]" }));
        TestWorld.Spawn(new NameFlagController { NameFlagDictionary = Flags() });
        TestWorld.Spawn(new TournamentController { LeagueInfoDictionary = [], GameStageCountDictionary = [] });
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.StandardLevelInfo.StagePhase = StagePhase.Wearing;

        var store = Store(bare);
        if (walledOff)
        {
            World.Add(new Node("Fence") { Layer = Obstacles }.At(-24, 0, 0))
                .Attach(new BoxCollider { Size = new Vector3(10, 2, 18), IsStatic = true });
        }

        var ready = false;
        Action onReady = () => ready = true;
        StoreController.Initialized += onReady;
        store.Initialize();
        TestWorld.Until(() => ready && ScoringManager.Instance.Initialized, 20);
        StoreController.Initialized -= onReady;
        return store;
    }

    private static StoreController Store(OutfitSlotType? bare)
    {
        var root = World.Add(new Node("Store"));
        for (var d = 0; d < 5; d++)
        {
            var department = root.AddChild(new Node($"Department {d}").At(-24 + (d * DepartmentGap), 0, 0));
            for (var r = 0; r < 2; r++)
            {
                var room = RoomFixture.Room<StoreRoomBehaviour>($"Room {d}.{r}");
                room.Node.LocalPosition = new Vector3(0, 0, r * RoomGap);
                department.AddChild(room.Node);
            }

            department.Attach(new FixtureStore { Bare = bare, AisleControllerTemplate = Aisles });
        }

        var graph = root.AddChild(new Node("Graph").At(0, 0, 4))
            .Attach(new GridGraph { Columns = 136, Rows = 64, CellSize = 0.5f, ObstacleMask = LayerMask.Of(Obstacles) });
        return root.Attach(new StoreController
        {
            PathGraph = graph,
            PodiumTransform = root,
            PodiumInterstitialChestTransform = root,
            HairDresserTrigger = Salon(root.AddChild(new Node("Salon").At(0, 0, 16))),
        });
    }

    /// <summary>Two seats side by side behind the departments, with the spot where a rival asks for one.</summary>
    private static HairDresserTriggerBehaviour Salon(Node salon)
    {
        var seats = new List<HairdresserController>();
        for (var i = 0; i < 2; i++)
        {
            var seat = salon.AddChild(new Node($"Seat {i}").At(-1 + (2 * i), 0, 0));
            var circle = seat.AddChild(new Node("Circle").At(0, 0, -1.2f));
            circle.Attach(new HairDresserTrigger
            {
                FillImage = circle.AddChild(new Node("Ring")).Attach(new Image()),
                FillDuration = 1.2f,
                Collider = circle.Attach(new BoxCollider { Size = new Vector3(1, 2, 1), IsTrigger = true, IsStatic = true }),
            });
            seats.Add(seat.Attach(new HairdresserController { SitTransform = seat }));
        }

        return salon.Attach(new HairDresserTriggerBehaviour { HairdresserControllers = seats, AITargetPosition = salon.AddChild(new Node("Ask").At(0, 0, -2)) });
    }

    private static AisleController Aisles()
    {
        var node = new Node("Aisles");
        return node.Attach(new AisleController
        {
            AisleStartPos = node.AddChild(new Node("Start")),
            RowCount = 2,
            ColCount = 2,
            AisleInfos = [.. Enum.GetValues<OutfitSlotType>().Select(slot => new AisleInfo(Rack, slot))],
        });
    }

    private static BaseAisleBehaviour Rack()
    {
        var node = new Node("Rack");
        return node.Attach(new OutfitAisleBehaviour
        {
            ItemTemplate = () => new Node("Item").Attach(new ItemBehaviour { GroundLayer = LayerMask.Everything, BodyContainerTransform = new Node("Body") }),
            AisleOffset = new Vector3(3.5f, 0, 4.5f),
            TriggerPos = node,
            LocalStartPos = Vector3.Zero,
            ItemOffset = new Vector3(0.6f, 0, 0),
        });
    }

    private static NamePlateElement NamePlate()
    {
        var plate = new Node("NamePlate");
        return plate.Attach(new NamePlateElement
        {
            Container = plate.AddChild(new Node("Container")),
            FlagImage = plate.AddChild(new UiNode("Flag")).Attach(new Image()),
            NameText = plate.AddChild(new UiNode("Name")).Attach(new Text()),
            WallLayerMask = LayerMask.Of(Obstacles),
        });
    }

    private static NameFlagDictionary Flags()
    {
        var flags = new NameFlagDictionary();
        foreach (var name in (string[])["Rosa", "Mina", "Lale", "Noor", "Ines"])
            flags[Sprite.FromSvg(static () => """<svg xmlns="http://www.w3.org/2000/svg" width="3" height="2"/>""", name)] = new NameList([name + "a", name + "ly"]);
        return flags;
    }

    /// <summary>A department with the catalogue's items of its slot, or none at all when it is the bare one.</summary>
    private sealed class FixtureStore : StoreBehaviour
    {
        public OutfitSlotType? Bare { get; init; }

        public override List<ItemData> GetItemDatas() => OutfitSlotType == Bare ? [] : base.GetItemDatas();
    }
}
