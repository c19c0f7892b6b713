/*
 * Initialize ties the shell to its outfit's change event; each matching update looks up the item
 * now in the slot and passes it to the draw controller, until destruction unsubscribes.
 */
namespace Glamora.Game.Outfits.Drawing;

/// <summary>A clothing shell as a batch draws it: it follows its outfit slot and asks for the new item's tile.</summary>
public sealed class BodyPartSlot : Component, IBatchedPart
{
    private OutfitSlot? _outfitSlot;

    public required BodyPartSlotType BodyPartSlotType { get; init; }

    public bool IsPlayerPart { get; init; }

    public void Initialize(OutfitSlot outfitSlot)
    {
        _outfitSlot = outfitSlot;
        // The slot needs its outfit data by now; without it nothing is subscribed and later
        // changes go unseen.
        if (outfitSlot.OutfitData is { } outfit)
            outfit.OutfitSlotUpdated += OnOutfitSlotUpdated;
    }

    protected override void OnDestroyed()
    {
        if (_outfitSlot.IsAlive() && _outfitSlot.OutfitData is { } outfit)
            outfit.OutfitSlotUpdated -= OnOutfitSlotUpdated;
    }

    private void OnOutfitSlotUpdated(OutfitSlotType outfitSlotType)
    {
        // The event names the slot type that changed, so shells of other slots ignore it.
        if (_outfitSlot is null || _outfitSlot.OutfitData is not { } outfit || outfitSlotType != _outfitSlot.OutfitSlotType)
            return;

        var itemData = ItemManager.Instance.GetItemData(outfit.GetItemInSlot(outfitSlotType));
        // Has no effect while no batch holds this shell.
        CharacterDrawController.InstanceOrNull?.UpdateBodyPartSlot(this, itemData);
    }
}
