namespace Glamora.Game.Store.Aisles;

/// <summary>A rack: it puts up its items one per frame, each on a mannequin with its circle.</summary>
public abstract class BaseAisleBehaviour : Component
{
    /// <summary>The racks in the world, for the store camera's framing.</summary>
    internal static readonly List<BaseAisleBehaviour> Standing = [];

    private readonly Dictionary<Item, ItemBehaviour> _items = [];
    private Func<ItemBehaviour> _itemTemplate = null!;
    private (float First, float Last, float Lane) _span;
    private Vector3 _spanAt = new(float.NaN);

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

    /// <summary>
    /// Where its items stand in the world, along x from the first to the last, and the depth of their circles; false
    /// while it has none. The camera asks every frame; a stocked rack keeps the answer until the rack itself moves.
    /// </summary>
    public bool Span(out float first, out float last, out float lane)
    {
        if (!Initialized || _spanAt != Node.Position)
        {
            _span = (float.MaxValue, float.MinValue, 0f);
            foreach (var item in _items.Values)
            {
                var place = item.ItemPos();
                _span = (MathF.Min(_span.First, place.X), MathF.Max(_span.Last, place.X), place.Z);
            }

            _spanAt = Initialized ? Node.Position : new Vector3(float.NaN);
        }

        (first, last, lane) = _span;
        return _items.Count > 0;
    }

    protected override void OnEnabled() => Standing.Add(this);

    protected override void OnDisabled() => Standing.Remove(this);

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
