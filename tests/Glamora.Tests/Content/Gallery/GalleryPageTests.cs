/*
 * Opens two neighbouring gallery sheets in turn to check that disposing a page removes the kept
 * card it brought, while a node kept before it stays alive among the world's roots.
 */
using Glamora.Content.Gallery;
using Glamora.Game.Competition.RoundPopups;

namespace Glamora.Tests.Content.Gallery;

public class GalleryPageTests
{
    /// <summary>The no-connection page opens a card that keeps itself across scenes; it must not show over the pages after it.</summary>
    [IsolatedFact]
    public void APageTakesWhatItKeptAwayAndLeavesWhatWasThereBefore()
    {
        var before = new Node("KeptBefore");
        World.Keep(before);
        var sheets = RoundGallery.Sheets.ToList();
        var noInternet = sheets.Single(sheet => sheet.Name == "round-no-internet");
        // Needs the no-connection sheet not to be the last one, or this index runs past the end of
        // the list.
        var next = sheets[sheets.IndexOf(noInternet) + 1];

        using (GalleryPage.Open(noInternet))
        {
            TestWorld.Frames(3);
            Assert.True(NoInternetCanvas.IsOpen);
            Assert.True(World.Find<NoInternetCanvas>()!.Container.ActiveInWorld);
        }

        TestWorld.Frames();
        Assert.False(NoInternetCanvas.IsOpen);
        using (GalleryPage.Open(next))
        {
            TestWorld.Frames(3);
            // Searching inactive nodes too means a card that was merely hidden would still fail.
            Assert.Null(World.Find<NoInternetCanvas>(includeInactive: true));
        }

        TestWorld.Frames();
        Assert.True(before.IsAlive());
        Assert.Contains(before, World.Roots);
    }
}
