/*
 * Checks what a press on a photo box in a profile row does. The photo opens in a SnapshotOverlay,
 * which Nav.Overlay holds while the popup gives way, and closing the overlay opens the profile
 * again. The saved count of played levels matters: with 3 the box opens its photo, with exactly 1
 * it does nothing.
 */
namespace Glamora.Tests.Game.Menus.Profile;

public class SnapshotBoxTests
{
    [IsolatedFact]
    public void APhotoOpensLargeWithItsFollowersAndClosingItBringsTheProfileBackOnce()
    {
        PlayerData.Instance.PlayedStandardLevelCount = 3;
        ProfileFixture.PhotosOf(Category.Sport, 2);
        ProfileFixture.Build();
        ProfileFixture.Open();
        // The second photo has 100 + 25 × 1 = 125 followers, so the label also proves that the
        // right box was opened.
        var box = ProfileFixture.Row(Category.Sport).Boxes[1];

        box.Button.Click();
        TestWorld.Until(() => Nav.Overlay.ActiveView is SnapshotOverlay { } view && !view.Node.IsTweening());
        var overlay = (SnapshotOverlay)Nav.Overlay.ActiveView!;
        Assert.Equal("125 Followers", overlay.FollowerCountText.Value);
        Assert.Null(Nav.Popup.ActiveView);

        overlay.CloseButton!.Click();
        ProfileFixture.UntilOpen<ProfilePopup>();
        // A profile left in the queue would open a second time after this one is closed.
        Assert.False(Nav.Popup.ExistsInQueue(GameContentTypes.ProfilePopup));
    }

    [IsolatedTheory]
    [InlineData(0, "0 Follower")]
    [InlineData(1, "1 Followers")]
    [InlineData(250, "250 Followers")]
    public void TheFollowerLineTakesItsPluralAboveNought(int count, string line) => Assert.Equal(line, SnapshotOverlay.FollowerLabel(count));

    [IsolatedFact]
    public void AfterExactlyOnePlayedLevelABoxOpensNothing()
    {
        PlayerData.Instance.PlayedStandardLevelCount = 1;
        ProfileFixture.PhotosOf(Category.Sport, 1);
        ProfileFixture.Build();
        ProfileFixture.Open();

        ProfileFixture.Row(Category.Sport).Boxes[0].Button.Click();
        // Gives an overlay time to appear before its absence is checked.
        TestWorld.Frames(30);
        Assert.Null(Nav.Overlay.ActiveView);
        Assert.IsType<ProfilePopup>(Nav.Popup.ActiveView);
    }
}
