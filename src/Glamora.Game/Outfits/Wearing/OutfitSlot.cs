namespace Glamora.Game.Outfits.Wearing;

/// <summary>
/// A clothing shell of the doll that shows the item of one outfit slot. While the dolls are drawn in batches the
/// shell's batch part shows it; otherwise the shell's own renderer takes the item's texture.
/// </summary>
public sealed class OutfitSlot : Component, IItemSlot
{
    private Item _currentItem;
    private Subcategory _subcategory;
    private MeshRenderer? _meshRenderer;
    private bool _isSkirt;

    public required OutfitSlotType OutfitSlotType { get; init; }

    public OutfitData? OutfitData { get; private set; }

    public void Initialize(OutfitData outfitData)
    {
        OutfitData = outfitData;
        outfitData.OutfitSlotUpdated += OnSlotUpdated;
        _currentItem = outfitData.GetItemInSlot(OutfitSlotType);
        _meshRenderer = Node.Get<MeshRenderer>();
        if (_currentItem != Item.None)
            OnSlotUpdated(OutfitSlotType);
    }

    public void OnSlotUpdated(OutfitSlotType outfitSlotType)
    {
        if (outfitSlotType != OutfitSlotType || OutfitData is null)
            return;

        _currentItem = OutfitData.GetItemInSlot(OutfitSlotType);
        var itemData = ItemManager.Instance.GetItemData(_currentItem);
        _isSkirt = itemData.IsSkirt;
        _subcategory = itemData.ItemSubcategory;
        if (CharacterDrawController.Enabled || _meshRenderer is null)
            return;

        _meshRenderer.Texture = itemData.DesignatedTexture ?? ItemManager.Instance.DefaultTexture;
    }

    public bool IsSkirt(ref Subcategory subcategory)
    {
        subcategory = _subcategory;
        return _isSkirt;
    }

    /// <summary>A shell is never put away.</summary>
    public void ToggleForHairDresser(bool toggle)
    {
    }

    public ItemData GetCurrentItemData() => ItemManager.Instance.GetItemData(_currentItem);
}
