namespace Glamora.Tests.Content.Doll;

public class DollProportionTests
{
    /// <summary>
    /// From crown to soles she stands a little over four of her heads tall: fewer and she turns bobble-headed beside
    /// her clothes, more and her face is too small to read from the store's camera.
    /// </summary>
    [Fact]
    public void SheStandsAboutFourHeadsTall()
    {
        var heights = DollHead.Mesh.Fine.Vertices.Select(vertex => vertex.Position.Y).ToList();
        var head = heights.Max() - heights.Min();
        var height = DollSkeleton.HeadHeight + heights.Max() - (DollSkeleton.AnkleHeight + DollParts.Sole);
        Assert.InRange(height / head, 4.1f, 4.6f);
    }
}
