namespace Glamora.Game.Outfits.Wearing;

/// <summary>Putting one item on, with the pieces that are built into the doll; and her hair colour and face.</summary>
public sealed partial class OutfitController
{
    /// <summary>
    /// Applies one item: the built-in pieces first, then its slots, each emptied of what held it before. The built-in
    /// capes and drape stand for their items, whose slots are then written without slot events.
    /// </summary>
    private void UpdateOutfitData(Item item)
    {
        var itemData = Items.GetItemData(item);
        if (IsPlayer)
            PlayerOutfitChanged(itemData);

        var outfitSlots = itemData.RequiredOutfitSlots;
        if (item == Item.AmericanF2)
        {
            ToggleAll(Pads, true);
        }
        else
        {
            if (outfitSlots.Contains(OutfitSlotType.LowerBody))
                ToggleAll(Pads, false);

            if (Array.IndexOf(ClosedShoes, item) >= 0)
                HideFeet();
            else if (outfitSlots.Contains(OutfitSlotType.Shoes) && _feetHidden)
                ShowFeet();
        }

        var withEvents = _isMannequin ? ApplyToMannequin(item) : ApplyToCharacter(item, itemData);
        foreach (var slot in outfitSlots)
        {
            OutfitData.RemoveItemInSlot(slot);
            OutfitData.SetSlot(slot, item, withEvents);
        }

        foreach (var slot in itemData.RequiredAccessorySlots)
        {
            OutfitData.RemoveItemInSlot(slot);
            OutfitData.SetSlot(slot, item, withEvents);
        }
    }

    /// <summary>Wings on a mannequin's back would hide her, so they are shown smaller and further back.</summary>
    private bool ApplyToMannequin(Item item)
    {
        if (item == Item.Angel4 && BackSlot is not null)
        {
            BackSlot.LocalScale *= 0.7f;
            BackSlot.LocalPosition = new Vector3(0, 0, -0.14f);
        }

        return true;
    }

    private bool ApplyToCharacter(Item item, ItemData itemData)
    {
        var withEvents = true;
        var outfitSlots = itemData.RequiredOutfitSlots;
        var needsAccessory = outfitSlots.Contains(OutfitSlotType.Accessory);
        var needsHead = outfitSlots.Contains(OutfitSlotType.Head);
        var skipCapeOff = false;

        if (item == Item.SuperGirl4)
        {
            Toggle(SuperGirlCape, true);
            withEvents = false;
        }
        else
        {
            if (needsAccessory)
                Toggle(SuperGirlCape, false);
            if (item == Item.VIPSuperGirl)
            {
                Toggle(SuperGirlCapeVip, true);
                withEvents = false;
                skipCapeOff = true;
            }
        }

        if (!skipCapeOff && needsAccessory && SuperGirlCapeVip is not null)
            Toggle(SuperGirlCapeVip, false);

        if (!skipCapeOff && item == Item.Indian5)
        {
            Toggle(IndianCloth, true);
            withEvents = false;
        }
        else if (needsHead)
        {
            Toggle(IndianCloth, false);
        }

        if (itemData.RequiredAccessorySlots.Contains(AccessorySlotType.Back))
        {
            Toggle(SantaBagCollider, item == Item.Christmas4);
            Toggle(SchoolBagCollider, item is Item.School4 or Item.VIPBee);
        }
        else if (outfitSlots.Contains(OutfitSlotType.LowerBody))
        {
            Toggle(SuperGirlSkirtCollider, item is Item.SuperGirl2 or Item.Tennis2);
            Toggle(SchoolSkirtCollider, item is Item.School2 or Item.Witch2);
            Toggle(ScottishSkirtCollider, item is Item.Scotish2 or Item.Wednesday2);
            Toggle(MexicanSkirtCollider, item == Item.Mexican2);
        }
        else if (needsHead)
        {
            Toggle(FaceObject, item is not (Item.SpiderGirl5 or Item.Cookie5));
        }

        return withEvents;
    }

    /// <summary>Closed shoes cover the feet, so the bare feet leave the drawing until other shoes replace them.</summary>
    private void HideFeet()
    {
        if (CharacterDrawController.InstanceOrNull is { } drawing)
        {
            foreach (var foot in FootBodyParts)
                drawing.RemoveFromBatch(foot);
        }

        _feetHidden = true;
    }

    /// <summary>
    /// Gives the feet back. It goes by what was hidden, not by the shoes in the slot, since the rewarded stand writes new
    /// shoes into the slot before it puts them on.
    /// </summary>
    private void ShowFeet()
    {
        _feetHidden = false;
        if (CharacterDrawController.InstanceOrNull is not { } drawing)
            return;

        foreach (var foot in FootBodyParts)
        {
            if (foot.Node.Get<MeshRenderer>() is { } renderer)
                drawing.AddToBatch(foot, renderer.Texture ?? renderer.Material.Texture);
        }
    }

    /// <summary>Stores a hair colour, -1 for her natural one, shows it and saves it.</summary>
    public void SetHairColor(int index)
    {
        if (HairColors is null)
            return;

        OutfitData.HairColorIndex = Math.Clamp(index, -1, HairColors.Colors.Count - 1);
        UpdateHairColor();
        OutfitData.SaveData();
    }

    public void SetRandomHairColor()
    {
        if (HairColors is not null)
            SetHairColor(Rng.Range(0, HairColors.Colors.Count));
    }

    /// <summary>Tints the hair of the item in the hair slot: its one dyeable part, which has no texture of its own.</summary>
    public void UpdateHairColor()
    {
        if (OutfitData.HairColorIndex == -1 || HairColors is null)
            return;

        OutfitData.HairColorIndex = Math.Clamp(OutfitData.HairColorIndex, -1, HairColors.Colors.Count - 1);
        if (OutfitData.HairColorIndex < 0 || _hairSlot is null || _hairSlot.CurrentItem == Item.None || _hairSlot.EquippedItem is not { } hair)
            return;

        var renderers = hair.FindAllInChildren<MeshRenderer>();
        var dyeable = renderers.Count > 1 ? renderers.Find(static renderer => renderer.Material.Texture is null) : renderers.FirstOrDefault();
        if (dyeable is not null)
            dyeable.Material = dyeable.Material with { Color = HairColors.Colors[OutfitData.HairColorIndex] };
    }

    public void ChangeFace(Face face)
    {
        if (FaceRenderer is not null)
        {
            FaceRenderer.Texture = face.FaceTexture;
            FaceRenderer.Tile = Material.WholeTexture;
        }
    }

    public void UpdateFace(Face face)
    {
        ChangeFace(face);
        OutfitData.FaceID = face.ID;
        OutfitData.SaveData();
    }

    private static void Toggle(Node? node, bool on)
    {
        if (node is not null)
            node.Active = on;
    }

    private static void Toggle(Component? component, bool on)
    {
        if (component is not null)
            component.Enabled = on;
    }

    private static void ToggleAll(List<Node> nodes, bool on)
    {
        foreach (var node in nodes)
            node.Active = on;
    }
}
