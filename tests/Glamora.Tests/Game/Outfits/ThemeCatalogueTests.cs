/*
 * Checks how remote text reorders the category catalogue and how themes map back to categories.
 * Each test builds its own catalogue, because UpdateData changes the entries in place. Text that
 * cannot be used must not lose a category, since the rest of the lookup reads from that same list.
 */
using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Outfits;

public class ThemeCatalogueTests
{
    private static List<Category> Order(MainCategoryDataSO catalogue) => [.. catalogue.CategoryData.Select(entry => entry.Category)];

    [IsolatedFact]
    public void TheRemoteTextMovesTheCategoriesItNamesToTheFrontInItsOrder()
    {
        var catalogue = CatalogueTable.Build();
        // Taken before the update, which reorders this very list.
        var before = Order(catalogue);

        catalogue.UpdateData("""{"CategoryValues":[{"Name":"Toy","RequiredFollowers":7},{"Name":"Sport","RequiredFollowers":9},{"Name":"sport"},{"Name":"Nothing"}]}""");

        // The lower-case "sport" neither adds a second entry nor overwrites the 9 followers, and
        // the unknown "Nothing" is skipped.
        Assert.Equal([Category.Toy, Category.Sport, .. before.Where(category => category is not (Category.Toy or Category.Sport))], Order(catalogue));
        Assert.Equal((7, 9), (catalogue.CategoryData[0].RequiredFollowers, catalogue.CategoryData[1].RequiredFollowers));
    }

    [IsolatedTheory]
    [InlineData("not a category text")]
    [InlineData("null")]
    [InlineData("""{"CategoryValues":[{"Name":"Sport"},{"Name":"Toy"},{"Name":"Casual"},{"Name":"Animal"},{"Name":"Fantastic"},{"Name":"Traditional"},{"Name":"Legendary"},{"Name":"Popular"},{"Name":"Riddle"},{"Name":"FreeStyle"},{"Name":"Story"},{"Name":"Sport"}]}""")]
    public void ATextThatCannotBeUsedLeavesEveryCategoryInTheCatalogue(string text)
    {
        var catalogue = CatalogueTable.Build();

        catalogue.UpdateData(text);

        // Both sides are sorted, so this compares membership and not order; the last text names
        // Sport twice and must not duplicate or drop a category.
        Assert.Equal(Order(CatalogueTable.Build()).Order(), Order(catalogue).Order());
    }

    [IsolatedFact]
    public void RiddlesOnlyBorrowTheirThemes()
    {
        var catalogue = CatalogueTable.Build();
        catalogue.CategoryData.Add(new CategoryData { Category = Category.Riddle, Subcategories = [Subcategory.Cinema] });

        Assert.Equal(Category.Sport, catalogue.GetCategory(Subcategory.Basketball));
        // Cinema is now listed under Riddle as well, yet its home category must still be Story.
        Assert.Equal(Category.Story, catalogue.GetCategory(Subcategory.Cinema));
        Assert.DoesNotContain(Subcategory.Cafe, catalogue.GetItemSubcategories());
        Assert.Single(catalogue.GetItemSubcategories(), theme => theme == Subcategory.Basketball);
    }
}
