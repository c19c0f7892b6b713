using Glamora.Content;
using Glamora.Game.Competition.Podium.Popups;
using Glamora.StandIns.Backend;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Competition.Levels;

/// <summary>
/// A phase of a stage pays a little before the stage moves on: a player who closes the game in between finds the phase
/// played again on the next start, and is not paid twice.
/// </summary>
[Collection(WholeGameCollection.Name)]
public class StagePaymentResumeTests
{
    private static PlayerData Player => PlayerData.Instance;

    private static int Followers => Player.PlayerSocialMediaProfile.FollowerCount;

    /// <summary>The real start-up of a player past the tutorial whose last stage, a tennis one, was left in the phase.</summary>
    private static void StartLeftIn(StagePhase phase, PlayerBasicInfo player)
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.FirstLevelCompleted, 1);
        Preferences.SetInt(StatKeys.PlayerLevel, 2);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 1);
        Preferences.SetInt(StatKeys.CurrentTournament, 1);
        Preferences.SetInt(StatKeys.FirstStairRunning, 1);
        Preferences.SetString(StatKeys.PlayerBasicInfo, RecordJson.Write(player));
        Preferences.SetString(StatKeys.StandardLevelInfo, RecordJson.Write(new StandardLevelInfo
        {
            CurrentCategory = Category.Sport,
            Subcategory = Subcategory.Tennis,
            StagePhase = phase,
        }));
        BackendHarness.Start("http://local", new LocalBackend("{}"));
        GameContent.Register();
        SceneLoader.Load(GameContent.FirstScene);
        GoOn();
    }

    /// <summary>She closes the game and opens it again on what was saved.</summary>
    private static void QuitAndComeBack()
    {
        PlayerStats.OnAppQuit();
        PlayerStats.Initialize(PlayerData.Stats);
        GameController.Instance.LoadMainMenu(0, false);
        GoOn();
    }

    /// <summary>The menu offers to go on with the stage; Confirm opens its level.</summary>
    private static void GoOn()
    {
        TestWorld.Until(() => Nav.Popup?.ActiveView is GenericInfoPopup { InfoText.Value: "Continue unfinished challenge?" }, 60);
        ((GenericInfoPopup)Nav.Popup.ActiveView!).YesButton.Click();
        TestWorld.Until(() => GameController.Instance.CurrentLevel is StandardLevelBehaviour, 120);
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
        StartLeftIn(StagePhase.Scoring, new PlayerBasicInfo());
        var photo = RateEveryRivalUntilThePhoto();
        var paid = Followers;
        Assert.True(paid > 0);
        Assert.Equal(SnapshotPopup.FollowerLabel(paid), photo.FollowerText.Value);
        Assert.Equal(StagePhase.Scoring, Player.StandardLevelInfo.StagePhase);

        QuitAndComeBack();
        var finished = false;
        PodiumAnimationSequenceController.PodiumFinished += () => finished = true;
        photo = RateEveryRivalUntilThePhoto();

        Assert.Equal(SnapshotPopup.FollowerLabel(paid), photo.FollowerText.Value);
        TestWorld.Until(() => finished, 10);
        Assert.Equal((paid, StagePhase.WinPlatform), (Followers, Player.StandardLevelInfo.StagePhase));
        Assert.Single(Player.PlayerSocialMediaImages, image => image.Subcategory == Subcategory.Tennis);
    }

    [IsolatedFact]
    public void AQuitAfterTheRaceIsSettledPaysItsStarsOnceWhenTheRaceRunsAgain()
    {
        var settled = 0;
        EndGameStairPlatformController.RunningFinished += (_, _, _) => settled++;
        StartLeftIn(StagePhase.WinPlatform, new PlayerBasicInfo { Score = 2 });
        TestWorld.Until(() => settled == 1, 120);
        var stars = Player.StarAmount;
        Assert.Equal(2, stars);
        Assert.Equal(StagePhase.WinPlatform, Player.StandardLevelInfo.StagePhase);

        QuitAndComeBack();
        TestWorld.Until(() => settled == 2, 120);
        TestWorld.Until(() => Player.StandardLevelInfo.StagePhase == StagePhase.ChoosingTheme, 10);

        Assert.Equal((stars, 2), (Player.StarAmount, Player.PlayedStandardLevelCount));
    }
}
