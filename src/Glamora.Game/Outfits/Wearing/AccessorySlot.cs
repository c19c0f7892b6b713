namespace Glamora.Game.Outfits.Wearing;

/// <summary>An attach point of the doll, where the shape of the item in one accessory slot is built.</summary>
public sealed class AccessorySlot : Component, IItemSlot
{
    private OutfitData? _outfitData;
    private bool _hideInHairDresser;

    public required AccessorySlotType AccessorySlotType { get; init; }

    /// <summary>Added to unit scale for shapes that do not place themselves.</summary>
    public Vector3 BonusScale { get; init; } = new(0.2f);

    /// <summary>The skin that the shapes' bare parts take.</summary>
    public Texture? SkinTexture { get; set; }

    /// <summary>The slot belongs to a store mannequin, whose swaying pieces stand still.</summary>
    public bool IsMannequin { get; init; }

    public Item CurrentItem { get; private set; }

    /// <summary>The built shape, or null.</summary>
    public Node? EquippedItem { get; private set; }

    public void Initialize(OutfitData outfitData)
    {
        _outfitData = outfitData;
        outfitData.AccessorySlotUpdated += OnSlotUpdated;
        CurrentItem = outfitData.GetItemInSlot(AccessorySlotType);
        if (CurrentItem != Item.None)
            OnSlotUpdated(AccessorySlotType);
    }

    public void OnSlotUpdated(AccessorySlotType slot)
    {
        if (slot != AccessorySlotType || _outfitData is null)
            return;

        CurrentItem = _outfitData.GetItemInSlot(AccessorySlotType);
        ClearItem();
        if (CurrentItem == Item.None)
            return;

        var itemData = ItemManager.Instance.GetItemData(CurrentItem);
        _hideInHairDresser = itemData.HideInHairDresser;
        if (!itemData.Templates.TryGetValue(AccessorySlotType, out var template))
        {
            Log.Info($"{CurrentItem} does not have a {AccessorySlotType} slot!!!");
            return;
        }

        var copy = template();
        EquippedItem = Node.AddChild(copy);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        if (copy.Get<ItemTransformData>() is { } placement)
            placement.SetLocalTransformData();
        else
            copy.LocalScale = Vector3.One + BonusScale;

        copy.Get<SkinBehaviour>()?.ChangeSkin(SkinTexture);
    }

    public bool IsSkirt(ref Subcategory subcategory)
    {
        subcategory = Subcategory.None;
        return false;
    }

    public void Dispose()
    {
        if (_outfitData is not null)
            _outfitData.AccessorySlotUpdated -= OnSlotUpdated;
    }

    /// <summary>Takes the shape away; the outfit keeps the item.</summary>
    public void ClearItem()
    {
        if (EquippedItem.IsAlive())
        {
            // Destruction waits for the frame's end; the shape must not show beside its successor until then.
            EquippedItem.Active = false;
            EquippedItem.Destroy();
        }

        EquippedItem = null;
    }

    public void ToggleForHairDresser(bool toggle)
    {
        if (_hideInHairDresser && EquippedItem.IsAlive())
            EquippedItem.Active = toggle;
    }
}
