namespace Glamora.Game.Store.Aisles;

/// <summary>A rack: it puts up its items one per frame, each on a mannequin with its circle.</summary>
public abstract class BaseAisleBehaviour : Component
{
    private readonly Dictionary<Item, ItemBehaviour> _items = [];
    private Func<ItemBehaviour> _itemTemplate = null!;

    /// <summary>The rack's own item; an aisle controller may hand a different one.</summary>
    public required Func<ItemBehaviour> ItemTemplate { init => _itemTemplate = value; }

    /// <summary>Spacing to the neighbouring rack: x between rows, z between columns.</summary>
    public required Vector3 AisleOffset { get; init; }

    /// <summary>The depth at which the items' circles lie.</summary>
    public required Node TriggerPos { get; init; }

    public bool Initialized { get; private set; }

    public IEnumerable<ItemBehaviour> ItemBehaviours => _items.Values;

    public Quaternion AisleRotation => Node.Rotation;

    public void Initialize(IReadOnlyList<ItemData> items, Func<ItemBehaviour>? itemTemplate)
    {
        if (itemTemplate is not null)
        {
            _itemTemplate = itemTemplate;
        }

        StartRoutine(SpawnItems(items));
    }

    public bool HasItem(Item item) => _items.ContainsKey(item);

    public ItemBehaviour GetItem(Item item) => _items[item];

    public ItemBehaviour GetRandomItem() => _items.GetRandomElement().Value;

    public void ToggleTrigger(bool on)
    {
        foreach (var item in _items.Values)
        {
            item.ToggleTrigger(on);
        }
    }

    protected abstract void SetItemPos(ItemBehaviour item);

    private IEnumerator<Wait> SpawnItems(IReadOnlyList<ItemData> items)
    {
        var order = AisleLayout.OrderRack(items, LevelBehaviour.RandomProvider, Rng.Range);
        yield return Wait.Frame;
        foreach (var data in order)
        {
            var item = Node.AddChild(_itemTemplate().Node).Require<ItemBehaviour>();
            SetItemPos(item);
            item.Initialize(data, TriggerPos.Position);
            _items.TryAdd(data.Item, item);
            yield return Wait.Frame;
        }

        Initialized = true;
    }
}
