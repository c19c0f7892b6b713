namespace Glamora.Game.Outfits.Themes;

/// <summary>The remote category text: one entry per category, in menu order.</summary>
public sealed class CategoryJsonValues
{
    public List<CategoryValue?>? CategoryValues;
}
