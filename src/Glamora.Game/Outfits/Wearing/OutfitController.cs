namespace Glamora.Game.Outfits.Wearing;

/// <summary>
/// The outfit of one dressed character: the player, an opponent, a stair or story figure, or a store mannequin. It is
/// the one place where items are put on; it connects the outfit to the doll's slots and to the batched drawing, keeps
/// hair colour and face, and handles the few items that are built into the doll.
/// </summary>
public sealed partial class OutfitController : Component
{
    private static readonly Item[] ClosedShoes = [Item.Harley3, Item.Office3, Item.Japanese3];

    private readonly List<BodyPart> _addedToBatchBodyParts = [];
    private readonly List<BodyPartSlot> _addedToBatchBodyPartSlots = [];
    private OutfitData? _outfitData;
    private List<IItemSlot> _itemSlots = [];
    private bool _isMannequin;
    private bool _feetHidden;
    private AccessorySlot? _hairSlot;

    /// <summary>An item was put on the player; her outfit still shows what she wore before.</summary>
    public static event Action<ItemData> PlayerOutfitChanged = static _ => { };

    /// <summary>An item was put on with <see cref="WearItem"/>.</summary>
    public event Action? OutfitChanged;

    public string ID { get; private set; } = "";

    public OutfitData OutfitData => _outfitData ?? throw new InvalidOperationException($"The outfit of '{Node}' is not initialised.");

    public Node? ModelObject { get; init; }

    /// <summary>A mannequin's back, where wings are shown smaller.</summary>
    public Node? BackSlot { get; init; }

    /// <summary>The skin parts that a new skin texture recolours.</summary>
    public List<MeshRenderer> CharacterSkinBodyParts { get; init; } = [];

    /// <summary>Shoulder pads, shown only with the American football shirt.</summary>
    public List<Node> Pads { get; init; } = [];

    public Node? FaceObject { get; init; }

    public Node? SuperGirlCape { get; init; }

    public Node? SuperGirlCapeVip { get; init; }

    public Node? IndianCloth { get; init; }

    public Component? SantaBagCollider { get; init; }

    public Component? SchoolBagCollider { get; init; }

    public Component? SuperGirlSkirtCollider { get; init; }

    public Component? SchoolSkirtCollider { get; init; }

    public Component? ScottishSkirtCollider { get; init; }

    public Component? MexicanSkirtCollider { get; init; }

    public ColorDataSO? HairColors { get; init; }

    public MeshRenderer? FaceRenderer { get; init; }

    /// <summary>The bare feet, which closed shoes cover.</summary>
    public List<BodyPart> FootBodyParts { get; init; } = [];

    private static ItemManager Items => ItemManager.Instance;

    private bool IsPlayer =>
        GameController.InstanceOrNull?.CurrentLevel?.PlayerBehaviour is { } player && string.Equals(player.CharacterId, ID, StringComparison.Ordinal);

    public void Initialize(string id)
    {
        ID = id;
        _outfitData = new OutfitData(id);
        _itemSlots = Node.FindAllInChildren<IItemSlot>();
        foreach (var slot in _itemSlots)
            slot.Initialize(_outfitData);

        if (CharacterDrawController.Enabled)
            AddPartsToBatches();

        _isMannequin = Node.Get<MannequinController>() is not null;
        if (_isMannequin)
            return;

        foreach (var item in _outfitData.AccessorySlots.Values.ToArray())
            UpdateOutfitData(item);
        foreach (var item in _outfitData.OutfitSlots.Values.ToArray())
            UpdateOutfitData(item);

        _hairSlot = Node.FindAllInChildren<AccessorySlot>().Find(slot => slot.AccessorySlotType == AccessorySlotType.Hair);
        UpdateHairColor();
        if (_outfitData.FaceID > 0 && GameConfig.MakeupEnabled.Value && MakeUpController.InstanceOrNull?.GetFace(_outfitData.FaceID) is { } face)
            ChangeFace(face);
    }

    /// <summary>Puts an item on, in every slot it needs, and saves the outfit one fixed step later.</summary>
    public void WearItem(Item item)
    {
        if (Items.GetRequiredOutfitSlots(item).Contains(OutfitSlotType.Head))
            SetHairColor(-1);

        if (IsPlayer)
            PlayTakeItemSound();

        UpdateOutfitData(item);
        OutfitChanged?.Invoke();
        CoroutineController.DoAfterFixedUpdate(OutfitData.SaveData);
    }

    /// <summary>Writes an item into its slots unseen, for a hand-over that shows it later, and saves at once.</summary>
    public void SetItemWithoutWearing(Item item)
    {
        var itemData = Items.GetItemData(item);
        foreach (var slot in itemData.RequiredOutfitSlots)
        {
            OutfitData.RemoveItemInSlot(slot);
            OutfitData.SetSlot(slot, item, false);
        }

        foreach (var slot in itemData.RequiredAccessorySlots)
        {
            OutfitData.RemoveItemInSlot(slot);
            OutfitData.SetSlot(slot, item, false);
        }

        OutfitData.SaveData();
    }

    public bool WearingSkirt(ref Subcategory subcategory)
    {
        foreach (var slot in _itemSlots)
        {
            if (slot.IsSkirt(ref subcategory))
                return true;
        }

        return false;
    }

    public bool WearingAnything() => OutfitData.HasAnyItem();

    public IEnumerable<OutfitSlotType> GetEmptySlots()
    {
        foreach (var (slot, item) in OutfitData.OutfitSlots)
        {
            if (item == Item.None)
                yield return slot;
        }
    }

    public int CalculateOutfitScore(Subcategory selectedSubcategory) => ScoringManager.Instance.CalculateOutfitScore(selectedSubcategory, OutfitData);

    /// <summary>Wears the theme's set, leaving alone the slots that the player may still fill herself.</summary>
    public void WearSet(Subcategory category, OutfitSlotType[] emptySlots)
    {
        foreach (var itemData in Items.GetItemSetData(category, ItemSetType.SetType1, false))
        {
            if (!itemData.RequiredOutfitSlots.Exists(emptySlots.Contains))
                WearItem(itemData.Item);
        }
    }

    /// <summary>Wears random unlocked items around the given slots until all five slots are taken.</summary>
    public void WearRandomItems(OutfitSlotType[] emptySlots)
    {
        var taken = new List<OutfitSlotType>(emptySlots);
        var items = Items.GetUnlockedItems().ToList();
        items.Shuffle();
        foreach (var itemData in items)
        {
            if (taken.Count >= 5)
                break;
            if (itemData.RequiredOutfitSlots.Exists(taken.Contains))
                continue;

            WearItem(itemData.Item);
            taken.AddRange(itemData.RequiredOutfitSlots);
        }
    }

    public void ToggleItemsForHairDresser(bool toggle)
    {
        foreach (var slot in _itemSlots)
            slot.ToggleForHairDresser(toggle);
    }

    public List<OutfitSlot> GetOutfitSlots(List<OutfitSlotType> outfitSlotTypes) =>
        [.. _itemSlots.OfType<OutfitSlot>().Where(slot => outfitSlotTypes.Contains(slot.OutfitSlotType))];

    public List<AccessorySlot> GetAccessorySlots(List<AccessorySlotType> accessorySlotTypes) =>
        [.. _itemSlots.OfType<AccessorySlot>().Where(slot => accessorySlotTypes.Contains(slot.AccessorySlotType))];

    public void ToggleModel(bool on)
    {
        if (ModelObject is not null)
            ModelObject.Active = on;
    }

    public void SetSkinColor(Texture newSkinTexture)
    {
        foreach (var part in CharacterSkinBodyParts)
            part.Texture = newSkinTexture;
    }

    /// <summary>Hands every skin part and clothing shell below the doll to the batched drawing.</summary>
    public void AddPartsToBatches()
    {
        var drawing = CharacterDrawController.Instance;
        foreach (var part in Node.FindAllInChildren<BodyPart>())
        {
            drawing.AddToBatch(part, TakeOwnTexture(part));
            _addedToBatchBodyParts.Add(part);
        }

        foreach (var part in Node.FindAllInChildren<BodyPartSlot>())
        {
            var texture = TakeOwnTexture(part);
            var outfitSlot = part.Node.Require<OutfitSlot>();
            part.Initialize(outfitSlot);
            drawing.AddToBatch(part, outfitSlot.GetCurrentItemData(), texture);
            _addedToBatchBodyPartSlots.Add(part);
        }
    }

    public void RemoveAllPartsFromBatches()
    {
        if (CharacterDrawController.InstanceOrNull is { } drawing)
        {
            foreach (var part in _addedToBatchBodyParts)
                drawing.RemoveFromBatch(part);
            foreach (var part in _addedToBatchBodyPartSlots)
                drawing.RemoveFromBatch(part);
        }

        _addedToBatchBodyParts.Clear();
        _addedToBatchBodyPartSlots.Clear();
    }

    /// <summary>Switches a part's own renderer off and gives back its texture, which tells its tile.</summary>
    private static Texture? TakeOwnTexture(Component part)
    {
        if (part.Node.Get<MeshRenderer>() is not { } renderer)
            return null;

        renderer.Enabled = false;
        return renderer.Texture ?? renderer.Material.Texture;
    }

    private static void PlayTakeItemSound() => SoundManager.InstanceOrNull?.PlaySimpleSound(OneShotSoundType.TakeItem);
}
