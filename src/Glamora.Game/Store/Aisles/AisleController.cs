namespace Glamora.Game.Store.Aisles;

/// <summary>One room's racks: which items it shows, in which order, and on which rack of its grid.</summary>
public sealed class AisleController : Component
{
    private readonly List<BaseAisleBehaviour> _aisleBehaviours = [];
    private int _itemPerAisle;

    /// <summary>Its local position is the first rack's place.</summary>
    public required Node AisleStartPos { get; init; }

    /// <summary>Racks per column, along x.</summary>
    public required int RowCount { get; init; }

    /// <summary>Columns, along z.</summary>
    public required int ColCount { get; init; }

    /// <summary>The rack template per slot; the first entry of the room's slot is used.</summary>
    public required IReadOnlyList<AisleInfo> AisleInfos { get; init; }

    /// <summary>Handed to every rack; none keeps each rack's own.</summary>
    public Func<ItemBehaviour>? ItemBehaviour { get; init; }

    public float AisleScale { get; init; } = 4f;

    /// <summary>The most racks that get items.</summary>
    public int MaxAisleCount { get; init; } = 4;

    public bool Initialized { get; private set; }

    public OutfitSlotType OutfitSlotType { get; private set; }

    public IReadOnlyList<BaseAisleBehaviour> Aisles => _aisleBehaviours;

    public void Initialize(OutfitSlotType slot, IReadOnlyList<ItemData> items, int itemPerAisle)
    {
        OutfitSlotType = slot;
        _itemPerAisle = itemPerAisle;
        StartRoutine(SpawnAisles(items));
    }

    public ItemBehaviour? GetItem(Item item) => _aisleBehaviours.Find(aisle => aisle.HasItem(item))?.GetItem(item);

    public List<ItemBehaviour> GetAllItems() => [.. _aisleBehaviours.SelectMany(aisle => aisle.ItemBehaviours)];

    /// <summary>A random item of a random rack that has any; none when no rack has.</summary>
    public ItemBehaviour? GetRandomItem()
    {
        var stocked = _aisleBehaviours.FindAll(aisle => aisle.ItemBehaviours.Any());
        return stocked.Count == 0 ? null : stocked.GetRandomElement().GetRandomItem();
    }

    public void ToggleItemTriggers(bool on)
    {
        foreach (var aisle in _aisleBehaviours)
        {
            aisle.ToggleTrigger(on);
        }
    }

    private IEnumerator<Wait> SpawnAisles(IReadOnlyList<ItemData> items)
    {
        var template = AisleInfos.First(info => info.SlotType == OutfitSlotType).AisleTemplate;
        var plan = AisleLayout.Plan(OutfitSlotType, items, _itemPerAisle, RowCount, ColCount, MaxAisleCount, LevelSubcategories(), LevelBehaviour.RandomProvider);
        var start = AisleStartPos.LocalPosition;
        foreach (var placement in plan.Racks)
        {
            var aisle = Node.AddChild(template().Node).Require<BaseAisleBehaviour>();
            aisle.Node.LocalScale *= AisleScale;
            aisle.Node.LocalPosition = new Vector3(
                start.X - (aisle.AisleOffset.X * placement.Row),
                start.Y,
                start.Z - (aisle.AisleOffset.Z * placement.Column));
            _aisleBehaviours.Add(aisle);
            aisle.Initialize(placement.Items, ItemBehaviour);
        }

        if (plan.ShiftLastRack && _aisleBehaviours.Count > 0)
        {
            var last = _aisleBehaviours[^1];
            last.Node.LocalPosition -= new Vector3(last.AisleOffset.X * 0.5f, 0f, 0f);
        }

        yield return Wait.Until(() => _aisleBehaviours.TrueForAll(aisle => aisle.Initialized));
        Initialized = true;
    }

    private static List<Subcategory>? LevelSubcategories()
    {
        if (GameController.InstanceOrNull is not { } game || ItemManager.InstanceOrNull is not { } items)
        {
            return null;
        }

        return items.GetSubcategoriesByCategory(game.GetCurrentLevelInfo().CurrentCategory);
    }
}
