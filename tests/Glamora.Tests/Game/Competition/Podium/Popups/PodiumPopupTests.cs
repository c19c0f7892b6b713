/*
 * Opens the photo and rating popups on a bare screen and reads back their texts, images and stars.
 * Each test initializes the player's stats, builds the popup, adds it to the world and lets a
 * frame pass before opening it. The photo tests cover place, followers and damaged pictures; the
 * rating tests cover a tap with no level running and a tap during the tutorial.
 */
using System.Globalization;
using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Podium;
using Glamora.Game.Competition.Podium.Popups;

namespace Glamora.Tests.Game.Competition.Podium.Popups;

public class PodiumPopupTests
{
    /// <summary>
    /// Rank 11 takes "th" although it ends in 1. A gain of 0 has no plus sign and the singular
    /// word, while a gain of 1 already reads "+1 Followers".
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 0, "st", "0 Follower")]
    [InlineData(2, 12, "nd", "+12 Followers")]
    [InlineData(3, 1, "rd", "+1 Followers")]
    [InlineData(4, 40, "th", "+40 Followers")]
    [InlineData(11, 5, "th", "+5 Followers")]
    public void ThePhotoShowsHerPlaceWithItsSuffixAndTheFollowersItEarned(int rank, int gain, string suffix, string followers)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var popup = SnapshotPopupScreen.Build();
        World.Add(Widgets.Screen("Popups", popup.Node));
        TestWorld.Frames();

        popup.OpenPopup(Photo(new PlayerSnapshots { IsDefault = true }, rank, gain));
        Assert.Equal(rank.ToString(CultureInfo.InvariantCulture), popup.PlaceText.Value);
        Assert.Equal(suffix, popup.PlaceTextSecond.Value);
        Assert.Equal(followers, popup.FollowerText.Value);
        // A snapshot marked as default carries no picture, so the image stays without a sprite.
        Assert.Null(popup.SnapShotImage.Sprite);
    }

    [IsolatedFact]
    public void APhotoKeptAsTextShowsAndOneThatNoLongerDecodesShowsBlankWithoutStoppingThePodium()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var popup = SnapshotPopupScreen.Build();
        World.Add(Widgets.Screen("Popups", popup.Node));
        TestWorld.Frames();
        // Makes a real 4 by 6 PNG as Base64 text, the form in which a snapshot is kept.
        var png = Convert.ToBase64String(Texture.Draw(4, 6, static _ => { }).ToPng());

        popup.OpenPopup(Photo(new PlayerSnapshots { Snapshot = png, Subcategory = Subcategory.Tennis }, 2, 10));
        Assert.NotNull(popup.SnapShotImage.Sprite);

        // Reopening the same popup shows that a failed decode also clears the earlier picture,
        // while the place is still filled in and the failure is logged.
        popup.OpenPopup(Photo(new PlayerSnapshots { Snapshot = "not a picture!", Subcategory = Subcategory.Tennis }, 3, 10));
        Assert.Null(popup.SnapShotImage.Sprite);
        Assert.Equal("rd", popup.PlaceTextSecond.Value);
        Assert.True(TestWorld.HasLogged("not readable"));
    }

    [IsolatedFact]
    public void AStarTappedOutsideAStandardLevelIsIgnoredAndThePopupWaits()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var popup = ScoringPopupScreen.Build();
        World.Add(Widgets.Screen("Popups", popup.Node));
        TestWorld.Frames();
        var completed = 0;

        // The callback only counts, so a tap that got through would show as a completed rating.
        popup.OpenPopup(new ScoringPopupParams(ScoringPopupScreen.ContentType, "rival", (_, _) => completed++, NavigationType.Queue, false, true));
        TestWorld.Seconds(0.5);
        Assert.Null(popup.CloseButton);
        Assert.Equal([1, 2, 3, 4, 5], popup.ButtonElements.Select(star => star.Score));
        Assert.All(popup.ButtonElements, star => Assert.False(star.StarFillImage.Node.Active));

        // Index 2 is the star worth 3. With no standard level running, the tap neither completes,
        // closes nor fills a star.
        popup.ButtonElements[2].Node.Get<Button>()!.Click();
        Assert.Equal(0, completed);
        Assert.True(popup.Node.Active);
        Assert.All(popup.ButtonElements, star => Assert.False(star.StarFillImage.Node.Active));
    }

    [IsolatedFact]
    public void DuringTheScoringStepEveryStarHasAPointingHandAndATapProgressesTheStep()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.IsTutorialCompleted = false;
        // Two objectives, so that the single tap below leaves the count at 1 and shows it running
        // down.
        var scoring = new TutorialStep { TutorialID = TutorialID.ScoringTutorial, ObjectiveCount = 2 };
        var manager = TestWorld.Spawn(new TutorialManager { ManagerID = "Store", TutorialSteps = [scoring] });
        var popup = ScoringPopupScreen.Build();
        World.Add(Widgets.Screen("Popups", popup.Node));
        TestWorld.Frames();
        manager.PlayTutorial(scoring);
        TestWorld.Seconds(0.5);
        // The step must be playing before the popup opens, since the hands are expected as soon as
        // it does.
        Assert.True(scoring.IsPlaying);

        // The callback may be null here because the test follows only the tutorial's progress.
        popup.OpenPopup(new ScoringPopupParams(ScoringPopupScreen.ContentType, "rival", null, NavigationType.Queue, false, true));
        Assert.All(popup.ButtonElements, star => Assert.True(star.TutorialHand!.HandObject.Active));

        popup.ButtonElements[0].Node.Get<Button>()!.Click();
        Assert.Equal(1, scoring.ObjectiveCount);
    }

    /// <summary>
    /// Fixes the navigation arguments, so that the tests vary only snapshot, rank and follower
    /// gain.
    /// </summary>
    private static SnapshotPopupParams Photo(PlayerSnapshots snapshot, int rank, int gain) =>
        new(SnapshotPopupScreen.ContentType, snapshot, rank, gain, NavigationType.Queue, false, true);
}
