/*
 * Tests the order in which the face popup lists the catalogue, and that claiming a face twice
 * stores it once. Each test first spawns a MakeUpController whose catalogue holds faces numbered
 * from 1, since the popup and the static claim methods are given no catalogue of their own.
 */
using Glamora.Game.Store.MakeUp;

namespace Glamora.Tests.Game.Store.Stations;

public class FaceSelectionTests
{
    /// <summary>
    /// With 9 and 3 owned out of five faces, 9 is not in the catalogue and drops out, so 3 leads
    /// and 1, 2, 4, 5 follow.
    /// </summary>
    [IsolatedTheory]
    [InlineData("", "1,2,3,4,5")]
    [InlineData("5,2", "5,2,1,3,4")]
    [InlineData("9,3", "3,1,2,4,5")]
    public void OwnedFacesComeFirstInTheOrderClaimedThenTheOthersInCatalogueOrder(string owned, string order)
    {
        Catalogue(5);
        var data = new FaceData();
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
            data.AddFace(new FaceDatum(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture)));

        var popup = new FaceSelectionPopup { Content = new Node("Faces"), Element = null! };
        Assert.Equal(order, string.Join(",", popup.SortedFaces(data).Select(face => face.ID)));
    }

    [IsolatedFact]
    public void ClaimingAFaceTwiceStoresItOnce()
    {
        Catalogue(3);
        PlayerData.Instance.FaceData = new FaceData();
        MakeUpController.ClaimFace(2);
        MakeUpController.ClaimFace(2);

        Assert.Equal([2], PlayerData.Instance.FaceData.Data.Select(face => face.ClaimedID));
        Assert.True(MakeUpController.IsFaceOwned(2));
        Assert.False(MakeUpController.IsFaceOwned(3));
    }

    private static void Catalogue(int count) => TestWorld.Spawn(new MakeUpController
    {
        FaceSO = new FaceSO { Faces = [.. Enumerable.Range(1, count).Select(id => new Face { ID = id, FaceTexture = Texture.Solid(Color.White) })] },
    });
}
