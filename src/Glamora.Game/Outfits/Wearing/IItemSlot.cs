namespace Glamora.Game.Outfits.Wearing;

/// <summary>A place on a doll that shows what her outfit holds in one slot.</summary>
public interface IItemSlot
{
    void Initialize(OutfitData outfitData);

    /// <summary>Whether the slot shows a skirt; <paramref name="subcategory"/> is then the skirt's theme.</summary>
    bool IsSkirt(ref Subcategory subcategory);

    /// <summary>Shows (true) or hides (false) what the hair dresser must not cover.</summary>
    void ToggleForHairDresser(bool toggle);
}
