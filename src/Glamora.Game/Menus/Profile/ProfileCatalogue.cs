namespace Glamora.Game.Menus.Profile;

/// <summary>
/// The categories and themes that the profile lists: the scoring's where a level judges outfits, else the theme
/// catalogue's, since the menu, which holds the profile too, judges nothing.
/// </summary>
public static class ProfileCatalogue
{
    public static List<CategoryData> Categories() =>
        ScoringManager.InstanceOrNull?.GetCategories() ?? ThemeController.Instance.CategoryData.CategoryData;

    public static List<Subcategory> Themes(Category category)
    {
        foreach (var entry in Categories())
        {
            if (entry.Category == category)
                return entry.Subcategories;
        }

        return [];
    }
}
