namespace Glamora.Game.Outfits.Themes;

/// <summary>The player's saved progress in one category.</summary>
public sealed class CategorySaveData
{
    public Category Category;
    public List<Subcategory> PlayedSubcategories = [];
    public bool IsRewardGained;
    public bool IsTriedWithRewarded;
    public bool Unlocked;
}
