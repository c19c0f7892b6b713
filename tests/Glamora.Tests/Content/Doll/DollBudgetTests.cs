/*
 * Builds a row of dressed dolls, collects what its camera would draw and holds the totals under a
 * fixed share of the view's budget.
 */
using Glamora.Content.Gallery;

namespace Glamora.Tests.Content.Doll;

public class DollBudgetTests
{
    /// <summary>What five dressed dolls, outlines and all, may take of a view's 80,000 triangles and 150 draws.</summary>
    private const int Triangles = 60_000, Draws = 110;

    [IsolatedFact]
    public void FiveDressedDollsStayWellInsideTheViewsBudget()
    {
        Display.Resize(960, 540);
        int[] seeds = [3, 7, 11, 19, 23];
        var page = World.Add(DollGallery.Row(
            [.. seeds.Select((seed, i) => GalleryDolls.Dressed(i, MixedOutfits.Outfit(seed)))], 0.75f, 0.95f, 5f, 0.85f));
        TestWorld.Frames();
        var list = new DrawList();
        // Single requires the page to hold exactly one camera.
        list.Collect(page.FindAllInChildren<Camera>().Single());

        // Both limits are strict, and they leave 20,000 triangles and 40 draws for the rest of the
        // view.
        Assert.True(list.TriangleCount < Triangles, $"{list.TriangleCount} triangles");
        Assert.True(list.DrawCount < Draws, $"{list.DrawCount} draws");
    }
}
