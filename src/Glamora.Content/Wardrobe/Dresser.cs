namespace Glamora.Content.Wardrobe;

/// <summary>Puts looks on a built doll, for pictures and for figures that no outfit controller drives.</summary>
public static class Dresser
{
    public static DollRig Wear(this DollRig rig, params IEnumerable<Item> items)
    {
        foreach (var item in items)
        {
            if (ItemDesigns.Look(item) is { } look)
                rig.Wear(look);
        }

        return rig;
    }

    public static DollRig Wear(this DollRig rig, ItemDesign look)
    {
        foreach (var slot in look.FabricSlots)
            rig.ShowTile(slot, look.Fabric is null ? -1 : OutfitAtlas.IndexOf(look.Item));
        foreach (var shape in look.Shapes)
        {
            var point = rig.AttachPoint(shape.Slot);
            foreach (var old in point.Children.ToList())
                old.Destroy();
            point.AddChild(shape.Build());
        }

        // A hairstyle covers her own cut completely, so that is not drawn beneath it.
        if (rig.OwnHair is { } ownHair && ItemKinds.SlotOf(look.Item) == OutfitSlotType.Head)
            ownHair.Active = look.ShapeAt(AccessorySlotType.Hair) is null;
        if (ItemKinds.SlotOf(look.Item) == OutfitSlotType.LowerBody)
            rig.ShowPads(look.ShowsPads);
        if (ItemKinds.SlotOf(look.Item) == OutfitSlotType.Head && rig.Face is { } face)
            face.Enabled = !look.HidesFace;
        return rig;
    }
}
