using Glamora.Content;
using Glamora.Game.Competition.Podium.Popups;
using Glamora.StandIns.Backend;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Competition.Podium;

[Collection(WholeGameCollection.Name)]
public class PodiumResumeTests
{
    private static PlayerData Player => PlayerData.Instance;

    private static int Followers => Player.PlayerSocialMediaProfile.FollowerCount;

    /// <summary>
    /// The real start-up of a player past the tutorial whose last stage was left on the podium: the menu offers to go
    /// on with it, and Confirm opens its level, whose podium plays from its start.
    /// </summary>
    private static void OnToThePodium()
    {
        TestWorld.Until(() => Nav.Popup?.ActiveView is GenericInfoPopup { InfoText.Value: "Continue unfinished challenge?" }, 60);
        ((GenericInfoPopup)Nav.Popup.ActiveView!).YesButton.Click();
        TestWorld.Until(() => World.Find<PodiumAnimationSequenceController>() is { IsRunning: true }, 120);
    }

    /// <summary>Gives every rival on the vote spot three stars, then waits for the photo.</summary>
    private static SnapshotPopup RateEveryRivalUntilThePhoto()
    {
        var rated = new HashSet<string>();
        for (var end = Clock.PreciseRealTime + 120; Nav.Popup.ActivePopupView is not SnapshotPopup; TestWorld.Frames())
        {
            if (Nav.Popup.ActivePopupView is ScoringPopup { Params.CharacterId: { } rival } rating && rated.Add(rival))
                rating.ButtonElements[2].Node.Get<Button>()!.Click();
            Assert.True(Clock.PreciseRealTime < end, "no photo within 120 s");
        }

        return (SnapshotPopup)Nav.Popup.ActivePopupView;
    }

    [IsolatedFact]
    public void AQuitWhileThePhotoIsUpPaysItsFollowersOnceWhenThePodiumPlaysAgain()
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.FirstLevelCompleted, 1);
        Preferences.SetInt(StatKeys.PlayerLevel, 2);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 1);
        Preferences.SetInt(StatKeys.CurrentTournament, 1);
        Preferences.SetString(StatKeys.StandardLevelInfo, RecordJson.Write(new StandardLevelInfo
        {
            CurrentCategory = Category.Sport,
            Subcategory = Subcategory.Tennis,
            StagePhase = StagePhase.Scoring,
        }));
        BackendHarness.Start("http://local", new LocalBackend("{}"));
        GameContent.Register();
        SceneLoader.Load(GameContent.FirstScene);
        OnToThePodium();
        var photo = RateEveryRivalUntilThePhoto();
        var paid = Followers;
        Assert.True(paid > 0);
        Assert.Equal(SnapshotPopup.FollowerLabel(paid), photo.FollowerText.Value);
        Assert.Equal(StagePhase.Scoring, Player.StandardLevelInfo.StagePhase);

        // She closes the game while the photo is up, and opens it again on what was saved.
        PlayerStats.OnAppQuit();
        PlayerStats.Initialize(PlayerData.Stats);
        GameController.Instance.LoadMainMenu(0, false);
        OnToThePodium();
        var finished = false;
        PodiumAnimationSequenceController.PodiumFinished += () => finished = true;
        photo = RateEveryRivalUntilThePhoto();

        Assert.Equal(SnapshotPopup.FollowerLabel(paid), photo.FollowerText.Value);
        TestWorld.Until(() => finished, 10);
        Assert.Equal((paid, StagePhase.WinPlatform), (Followers, Player.StandardLevelInfo.StagePhase));
        Assert.Single(Player.PlayerSocialMediaImages, image => image.Subcategory == Subcategory.Tennis);
    }
}
