/*
 * Checks the catalogue of make-up faces: ids run from 1 to Count, each has a drawing and a name of
 * its own, and a repeated call for a face or an icon hands back the same object. Ids just outside
 * the range must be refused with an exception.
 */
using Glamora.Content.Doll;
using Glamora.Content.Doll.MakeUp;

namespace Glamora.Tests.Content.Doll;

public class MakeUpFacesTests
{
    [Fact]
    public void EightFacesWithIdsFromOneEachDifferentAndKept()
    {
        Assert.Equal(8, MakeUpFaces.Count);
        var ids = Enumerable.Range(1, MakeUpFaces.Count).ToList();
        // Compares what is drawn on the default look, so two ids that paint the same face fail
        // here even when their names differ.
        Assert.Equal(ids.Count, ids.Select(id => DollFace.Svg(FaceLook.Default, MakeUpFaces.Look(id))).Distinct().Count());
        Assert.Equal(ids.Count, ids.Select(id => MakeUpFaces.Look(id).Name).Distinct().Count());
        Assert.All(ids, id => Assert.Same(MakeUpFaces.Get(id), MakeUpFaces.Get(id)));
        Assert.All(ids, id => Assert.Same(MakeUpFaces.Icon(id), MakeUpFaces.Icon(id)));
        Assert.NotSame(MakeUpFaces.Get(1), MakeUpFaces.Get(2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-1)]
    public void AnIdOutsideTheCatalogueIsRefused(int id)
    {
        Assert.False(MakeUpFaces.Has(id));
        Assert.Throws<ArgumentOutOfRangeException>(() => MakeUpFaces.Get(id));
    }

    [Fact]
    public void EveryFaceAndIconIsAPictureThatDraws()
    {
        for (var id = 1; id <= MakeUpFaces.Count; id++)
        {
            Assert.Equal(DollFace.PictureWidth, MakeUpFaces.Get(id).Image.Width);
            var icon = MakeUpFaces.Icon(id);
            Assert.True(icon.PixelAt(MakeUpFaces.IconSize / 2, MakeUpFaces.IconSize / 2).A > 0.9f);
        }
    }
}
