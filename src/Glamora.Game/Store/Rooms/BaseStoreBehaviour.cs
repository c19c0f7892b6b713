namespace Glamora.Game.Store.Rooms;

/// <summary>One department of the store: its rooms take its slot's look and share its items out, one rack load at a time.</summary>
public abstract class BaseStoreBehaviour : Component
{
    private readonly List<AisleController> _aisleControllers = [];
    private List<StoreRoomBehaviour> _storeRoomBehaviours = [];

    /// <summary>Raised once, when every item of the store stands on its rack.</summary>
    public event Action<BaseStoreBehaviour> InitializationCompleted = static _ => { };

    public int ItemPerAisle { get; init; } = 5;

    /// <summary>Made once per room.</summary>
    public required Func<AisleController> AisleControllerTemplate { get; init; }

    /// <summary>Goes first, with the head slot, when the level asks for a head store.</summary>
    public bool HeadStore { get; init; }

    public bool Initialized { get; private set; }

    public OutfitSlotType OutfitSlotType { get; private set; }

    public IReadOnlyList<AisleController> AisleControllers => _aisleControllers;

    protected List<StoreRoomBehaviour> Rooms => _storeRoomBehaviours;

    /// <summary>The name its display meshes combine under.</summary>
    public string StoreIdentifier => $"{OutfitSlotType}_{Node.Name}";

    public virtual void Initialize(OutfitSlotType slot)
    {
        OutfitSlotType = slot;
        _storeRoomBehaviours = [.. Node.FindAllInChildren<StoreRoomBehaviour>(includeInactive: true)];
        _storeRoomBehaviours.Shuffle(LevelBehaviour.RandomProvider);
        foreach (var room in _storeRoomBehaviours)
        {
            room.SetGroundTexture(slot);
        }

        StartRoutine(SpawnAisles());
    }

    public virtual List<ItemData> GetItemDatas() => ItemManager.Instance.GetItemDataWithOutfitSlot(OutfitSlotType);

    public ItemBehaviour? GetItem(Item item)
    {
        foreach (var controller in _aisleControllers)
        {
            if (controller.GetItem(item) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public AisleController? GetAisle(OutfitSlotType slot) => _aisleControllers.Find(controller => controller.OutfitSlotType == slot);

    /// <summary>Takes seeded draws while opponents shop.</summary>
    public AisleController GetRandomAisle()
    {
        _aisleControllers.Shuffle(LevelBehaviour.RandomProvider);
        return _aisleControllers[0];
    }

    protected virtual void OnInitialized() { }

    private IEnumerator<Wait> SpawnAisles()
    {
        var items = GetItemDatas();
        var counts = StoreItemSplit.Counts(items.Count, ItemPerAisle, _storeRoomBehaviours.Count);
        var start = 0;
        for (var i = 0; i < _storeRoomBehaviours.Count; i++)
        {
            var room = _storeRoomBehaviours[i];
            room.Initialize(OutfitSlotType);
            var controller = room.Node.AddChild(AisleControllerTemplate().Node).Require<AisleController>();
            _aisleControllers.Add(controller);
            controller.Initialize(OutfitSlotType, items.GetRange(start, counts[i]), ItemPerAisle);
            start += counts[i];
        }

        yield return Wait.Until(() => _aisleControllers.TrueForAll(controller => controller.Initialized));
        InitializeOver();
    }

    /// <summary>Every item stands on its rack: the display meshes combine per store, and the store reports.</summary>
    private void InitializeOver()
    {
        foreach (var controller in _aisleControllers)
        {
            foreach (var item in controller.GetAllItems())
            {
                item.InitializeMeshOutfits(StoreIdentifier);
            }
        }

        OnInitialized();
        Initialized = true;
        InitializationCompleted(this);
    }
}
