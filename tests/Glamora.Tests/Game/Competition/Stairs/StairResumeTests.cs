/*
 * Plays the real game from saved preferences to check that leaving after a settled stair race, but
 * before the stage is over, does not pay the stars twice. The test writes a save that stands in
 * the race, starts the backend and the first scene, and goes through the menu to the stairs. It
 * then saves, reloads and runs the same race again, comparing the stars with those of the first
 * run.
 */
using Glamora.Content;
using Glamora.StandIns.Backend;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Competition.Stairs;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because the whole game
/// works on static state.
/// </summary>
[Collection(WholeGameCollection.Name)]
public class StairResumeTests
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>The menu offers to go on with the stage left in the stair race; Confirm opens it, and the race starts at once.</summary>
    private static void OnToTheStairs()
    {
        // The popup is recognised by its text, so changing that wording in the game makes this
        // wait run out.
        TestWorld.Until(() => Nav.Popup?.ActiveView is GenericInfoPopup { InfoText.Value: "Continue unfinished challenge?" }, 60);
        ((GenericInfoPopup)Nav.Popup.ActiveView!).YesButton.Click();
        TestWorld.Until(() => EndGameStairPlatformController.InstanceOrNull is { Node.ActiveInWorld: true }, 120);
    }

    [IsolatedFact]
    public void AQuitAfterTheRaceIsSettledPaysItsStarsOnceWhenTheRaceRunsAgain()
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.FirstLevelCompleted, 1);
        Preferences.SetInt(StatKeys.PlayerLevel, 2);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 1);
        Preferences.SetInt(StatKeys.CurrentTournament, 1);
        Preferences.SetInt(StatKeys.FirstStairRunning, 1);
        // Only the total is set, so the last score stays at 0 and the run gains 2 - 0 = 2 stars.
        Preferences.SetString(StatKeys.PlayerBasicInfo, RecordJson.Write(new PlayerBasicInfo { Score = 2 }));
        Preferences.SetString(StatKeys.StandardLevelInfo, RecordJson.Write(new StandardLevelInfo
        {
            CurrentCategory = Category.Sport,
            Subcategory = Subcategory.Tennis,
            StagePhase = StagePhase.WinPlatform,
        }));
        BackendHarness.Start("http://local", new LocalBackend("{}"));
        GameContent.Register();
        var settled = 0;
        EndGameStairPlatformController.RunningFinished += (_, _, _) => settled++;
        SceneLoader.Load(GameContent.FirstScene);
        OnToTheStairs();
        TestWorld.Until(() => settled == 1, 120);
        var stars = Player.StarAmount;
        Assert.Equal(2, stars);
        // The stars are paid while the saved phase still points at the race. That gap is what lets
        // the race be run again after a quit.
        Assert.Equal(StagePhase.WinPlatform, Player.StandardLevelInfo.StagePhase);

        // She closes the game before the stage is over, and opens it again on what was saved.
        PlayerStats.OnAppQuit();
        // Reads the player's data back from what the quit has just saved, as a fresh start of the
        // game would.
        PlayerStats.Initialize(PlayerData.Stats);
        GameController.Instance.LoadMainMenu(0, false);
        OnToTheStairs();
        TestWorld.Until(() => settled == 2, 120);
        // The phase moves on only when the stage is really over, some time after the race has
        // settled.
        TestWorld.Until(() => Player.StandardLevelInfo.StagePhase == StagePhase.ChoosingTheme, 10);

        // The second run adds no stars, but the level is now counted, taking the played levels
        // from 1 to 2.
        Assert.Equal((stars, 2), (Player.StarAmount, Player.PlayedStandardLevelCount));
    }
}
