namespace Glamora.Game.Outfits.Wearing;

/// <summary>A store mannequin: it shows one item in the pose made for that kind of item.</summary>
public sealed class MannequinController : Component
{
    private OutfitController? _outfitController;

    public required MannequinTypeDictionary MannequinTypes { get; init; }

    /// <summary>Only the chosen pose stays active, so only its slots and parts wear the item.</summary>
    public void Initialize(Item itemToWear, MannequinType mannequinType)
    {
        _outfitController = Node.Require<OutfitController>();
        foreach (var (type, pose) in MannequinTypes)
            pose.Active = type == mannequinType;

        _outfitController.Initialize("");
        _outfitController.WearItem(itemToWear);
    }

    protected override void OnDestroyed()
    {
        if (CharacterDrawController.InstanceOrNull is not null)
            _outfitController?.RemoveAllPartsFromBatches();
    }
}
