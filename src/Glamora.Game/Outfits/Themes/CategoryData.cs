namespace Glamora.Game.Outfits.Themes;

/// <summary>One entry of the theme catalogue: a category, its card and its themes.</summary>
public sealed class CategoryData
{
    public Texture? Sprite { get; init; }

    /// <summary>The card's picture while it is locked.</summary>
    public Texture? DisabledSprite { get; init; }

    public required Category Category { get; init; }

    public string Title { get; init; } = "";

    /// <summary>The roulette's pace in this category's levels; null for the roulette's own.</summary>
    public ThemeSelectionParamsSO? SelectionParamsOverride { get; init; }

    public string Description { get; init; } = "";

    public CategoryUnlockRequirement UnlockRequirement { get; init; }

    /// <summary>Followers needed to open a follower card; the remote category text sets it.</summary>
    public int RequiredFollowers { get; set; }

    public List<Subcategory> Subcategories { get; init; } = [];
}
