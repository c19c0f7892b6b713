using Glamora.Content.Gallery;

namespace Glamora.Tests.Content.Doll;

public class DollBudgetTests
{
    /// <summary>What five dressed dolls, outlines and all, may take of a view's 80,000 triangles and 150 draws.</summary>
    private const int Triangles = 60_000, Draws = 110;

    [IsolatedFact]
    public void FiveDressedDollsStayWellInsideTheViewsBudget()
    {
        var sheet = GallerySheets.All.Single(page => page.Name == "outfits-mixed");
        Display.Resize(sheet.Width, sheet.Height);
        var page = World.Add(sheet.Build());
        TestWorld.Frames();
        var list = new DrawList();
        list.Collect(page.FindAllInChildren<Camera>().Single());

        Assert.True(list.TriangleCount < Triangles, $"{list.TriangleCount} triangles");
        Assert.True(list.DrawCount < Draws, $"{list.DrawCount} draws");
    }
}
