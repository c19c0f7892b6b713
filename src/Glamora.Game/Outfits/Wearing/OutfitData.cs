namespace Glamora.Game.Outfits.Wearing;

/// <summary>
/// What one character wears: an item in each of the five outfit slots and seventeen attach points, her hair colour and
/// her make-up face. A character id restores it from the saved outfits and registers a scoring record; a blank id is a
/// display, such as a mannequin, that starts empty and is never saved.
/// </summary>
public sealed partial class OutfitData
{
    /// <summary>The owner's id, fixed at construction.</summary>
    public readonly string DataID;

    /// <summary>Every outfit slot, in slot order; <see cref="Item.None"/> when empty.</summary>
    public readonly Dictionary<OutfitSlotType, Item> OutfitSlots = [];

    /// <summary>Every attach point, in slot order; <see cref="Item.None"/> when empty.</summary>
    public readonly Dictionary<AccessorySlotType, Item> AccessorySlots = [];

    private static readonly OutfitSlotType[] OutfitSlotTypes = Enum.GetValues<OutfitSlotType>();
    private static readonly AccessorySlotType[] AccessorySlotTypes = Enum.GetValues<AccessorySlotType>();

    public OutfitData(string dataID)
    {
        DataID = dataID;
        var saved = FindSaved(dataID);
        var restore = !string.IsNullOrWhiteSpace(saved.DataID);
        foreach (var slot in OutfitSlotTypes)
            OutfitSlots[slot] = restore ? saved.OutfittedItems?.ElementAtOrDefault((int)slot) ?? Item.None : Item.None;
        foreach (var slot in AccessorySlotTypes)
            AccessorySlots[slot] = restore ? saved.AccessoryItems?.ElementAtOrDefault((int)slot) ?? Item.None : Item.None;
        HairColorIndex = restore ? saved.HairColorIndex : -1;
        FaceID = restore ? saved.FaceID : -1;

        if (DataID.Length > 0)
            ScoringManager.InstanceOrNull?.AddPointsData(new PointsData(DataID, this));
    }

    public event Action<OutfitSlotType>? OutfitSlotUpdated;

    public event Action<AccessorySlotType>? AccessorySlotUpdated;

    /// <summary>-1 is her natural colour.</summary>
    public int HairColorIndex { get; set; }

    /// <summary>-1 is no make-up face.</summary>
    public int FaceID { get; set; }

    private bool IsDisplay => string.IsNullOrWhiteSpace(DataID);

    /// <summary>Writes one slot; the slot's event follows only for a new value, and only when asked for.</summary>
    public void SetSlot(OutfitSlotType outfitSlotType, Item item, bool executeUpdatedAction)
    {
        if (OutfitSlots[outfitSlotType] == item)
            return;

        OutfitSlots[outfitSlotType] = item;
        if (executeUpdatedAction)
            OutfitSlotUpdated?.Invoke(outfitSlotType);
    }

    public void SetSlot(AccessorySlotType outfitSlotType, Item item, bool executeUpdatedAction)
    {
        if (AccessorySlots[outfitSlotType] == item)
            return;

        AccessorySlots[outfitSlotType] = item;
        if (executeUpdatedAction)
            AccessorySlotUpdated?.Invoke(outfitSlotType);
    }

    /// <summary>Takes an item off every slot it fills, outfit slots first, each with its event.</summary>
    public void RemoveItem(Item item)
    {
        if (item == Item.None)
            return;

        foreach (var slot in OutfitSlotTypes)
        {
            if (OutfitSlots[slot] == item)
                SetSlot(slot, Item.None, true);
        }

        foreach (var slot in AccessorySlotTypes)
        {
            if (AccessorySlots[slot] == item)
                SetSlot(slot, Item.None, true);
        }
    }

    public Item GetItemInSlot(OutfitSlotType slot) => OutfitSlots[slot];

    public Item GetItemInSlot(AccessorySlotType slot) => AccessorySlots[slot];

    /// <summary>Takes off the whole item that the slot holds, from all of its slots.</summary>
    public void RemoveItemInSlot(OutfitSlotType slot) => RemoveItem(OutfitSlots[slot]);

    public void RemoveItemInSlot(AccessorySlotType slot) => RemoveItem(AccessorySlots[slot]);

    public void RemoveAllItems()
    {
        foreach (var item in OutfitSlots.Values.ToArray())
            RemoveItem(item);
        foreach (var item in AccessorySlots.Values.ToArray())
            RemoveItem(item);
    }

    /// <summary>Replaces this character's saved outfit with the one she wears; the newest record stands last.</summary>
    public void SaveData()
    {
        if (IsDisplay)
            return;

        Save(new OutfitSaveData(DataID, [.. OutfitSlots.Values], [.. AccessorySlots.Values], HairColorIndex, FaceID));
    }

    /// <summary>The items of the five outfit slots, each once, the empty item included when a slot is empty.</summary>
    public List<Item> GetDistinctItemsInOutfit() => GetDistinctItemsInSlots(OutfitSlotTypes);

    public List<Item> GetDistinctItemsInSlots(IEnumerable<OutfitSlotType> slotTypes)
    {
        var items = new List<Item>();
        foreach (var slot in slotTypes)
        {
            if (!items.Contains(OutfitSlots[slot]))
                items.Add(OutfitSlots[slot]);
        }

        return items;
    }

    /// <summary>
    /// The theme that the outfit shows: a top and bottom of different themes show the top's; otherwise the theme of at
    /// least three of the five slots, empty ones counting as the empty item's theme, or none.
    /// </summary>
    public Subcategory GetOutfitTheme()
    {
        var items = ItemManager.Instance;
        var upper = items.GetItemSubcategory(OutfitSlots[OutfitSlotType.UpperBody]);
        var lower = items.GetItemSubcategory(OutfitSlots[OutfitSlotType.LowerBody]);
        if (upper != lower)
            return upper;

        var themes = new List<Subcategory>(OutfitSlotTypes.Length);
        foreach (var slot in OutfitSlotTypes)
            themes.Add(items.GetItemSubcategory(OutfitSlots[slot]));

        foreach (var theme in themes)
        {
            if (themes.Count(other => other == theme) >= 3)
                return theme;
        }

        return Subcategory.None;
    }

    public bool HasAnyItem() => OutfitSlots.Values.Any(item => item != Item.None) || AccessorySlots.Values.Any(item => item != Item.None);

    /// <summary>Whether any slot holds exactly this item; true for the empty item while any slot is empty.</summary>
    public bool HasItem(Item itemToCheck) => OutfitSlots.ContainsValue(itemToCheck) || AccessorySlots.ContainsValue(itemToCheck);
}
