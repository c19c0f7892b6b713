namespace Glamora.Game.Story;

/// <summary>A member of a part's cast, dressed from her story character when the part starts.</summary>
public sealed class StoryCharacterOutfitController : Component
{
    private OutfitController? _outfitController;

    public required StoryCharacterSO StoryCharacter { get; init; }

    public OutfitController? Outfit => _outfitController;

    public void Init()
    {
        _outfitController = Node.FindInChildren<OutfitController>(includeInactive: true);
        if (_outfitController is null)
        {
            return;
        }

        // Each of the cast by a name of her own: dolls that share one id draw none of their body.
        _outfitController.Initialize("Story " + Node.Name);
        foreach (Item item in StoryCharacter.Items)
        {
            _outfitController.WearItem(item);
        }

        if (StoryCharacter.HairColorIndex != -1)
        {
            _outfitController.SetHairColor(StoryCharacter.HairColorIndex);
        }
    }
}
