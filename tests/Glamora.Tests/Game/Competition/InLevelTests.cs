/*
 * Checks the round's clock, its pauses, popups, theme caption and roulette in a level reached
 * through the game's real menu. IntoALevel starts the game, puts a bare level in place of the
 * first one and clicks its card; each test then acts on the running HUD and popups. The remaining
 * time lives in the player's data, so tests set it before they start the timer and read it back
 * through Remaining. World time moves only when a test runs it, and waits on a condition cover
 * whatever takes an unknown number of frames.
 */
using Glamora.Content;
using Glamora.Game.Competition.Hud;
using Glamora.Game.Competition.RoundPopups;
using Glamora.StandIns.Backend;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Competition;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the game is reached through static instances.
/// </summary>
[Collection(WholeGameCollection.Name)]
public class InLevelTests
{
    /// <summary>The real start-up, into a first level that has nothing to build: the HUD and its clock are the game's own.</summary>
    private static LevelBehaviour IntoALevel(Func<Node>? withInLevel = null)
    {
        // The order counts: the preferences have to be in place before the first scene loads, and
        // the bare level has to be registered after the game's own content, so that it takes the
        // place of the real first level.
        BackendHarness.Start("http://local", new LocalBackend("{}"));

        // A player past the tutorial, as its end leaves her, who starts the first level from the menu's first card.
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.PlayerLevel, 2);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 1);
        Preferences.SetInt(StatKeys.CurrentTournament, 1);
        GameContent.Register();
        // withInLevel is called when the level scene is built, not when IntoALevel is called, so
        // it can also set player data at that moment.
        SceneLoader.Register(Glamora.Content.Scenes.Levels.LevelScenes.Normal[0], () =>
            new Node("Level").Having(new BareLevel()).With(withInLevel is null ? [] : [withInLevel()]));
        SceneLoader.Load(GameContent.FirstScene);
        TestWorld.Until(() => Nav.Panel?.ActiveView is MainMenuPanel, 60);
        ((MainMenuPanel)Nav.Panel.ActiveView!).ThemesTabPanel.Elements[0].StartButton.Click();
        TestWorld.Until(() => GameController.InstanceOrNull?.CurrentLevel is BareLevel, 60);
        // The level can be current before its HUD exists, so the clock is waited for separately.
        TestWorld.Until(() => RemainingTimeElement.InstanceOrNull is not null);
        return GameController.Instance.CurrentLevel!;
    }

    /// <summary>A level whose round's clock has counted for a moment from 100 s.</summary>
    private static LevelBehaviour WithTheClockRunning()
    {
        var level = IntoALevel();
        PlayerData.Instance.StoryLevelInfo.RemainingTime = 100;
        RemainingTimeElement.Instance.StartTimer();
        TestWorld.Seconds(1.5);
        return level;
    }

    [IsolatedFact]
    public void TheClockCountsDownEverySecondButNotWhileARoundPopupHoldsTheLevel()
    {
        var level = IntoALevel();
        var heard = new List<string>();
        // The text is put together when the event fires, so it records the count at that moment.
        RemainingTimeElement.LastSecondsStarted += () => heard.Add($"last seconds at {Remaining}");
        RemainingTimeElement.TimerEnded += () => heard.Add($"ended at {Remaining}");
        PlayerData.Instance.StoryLevelInfo.RemainingTime = 12;

        RemainingTimeElement.Instance.StartTimer();
        TestWorld.Seconds(1.5);
        // The count drops twice in 1.5 s, from 12 to 10, so the first second comes off without a
        // full second's wait. Reaching 10 announces the last seconds, and this happens once.
        Assert.Equal(10, Remaining);
        Assert.Equal(["last seconds at 10"], heard);

        // The reason decides whether the clock stops: with UsingCabinet it goes on from 10 to 8 in
        // 2 s, while with ExtraTicketPopup it stays at 8 for 3 s.
        level.Pause(RoundPauseReason.UsingCabinet);
        TestWorld.Seconds(2);
        Assert.Equal(8, Remaining);
        level.Continue(RoundPauseReason.UsingCabinet);

        level.Pause(RoundPauseReason.ExtraTicketPopup);
        TestWorld.Seconds(3);
        Assert.Equal(8, Remaining);
        level.Continue(RoundPauseReason.ExtraTicketPopup);

        // The round ends at -1, not at 0. From 8 that takes nine steps, so after 8.6 s nothing
        // more has been heard, and the end comes within the next second.
        TestWorld.Seconds(8.6);
        Assert.Equal(["last seconds at 10"], heard);
        TestWorld.Seconds(1);
        Assert.Equal(["last seconds at 10", "ended at -1"], heard);
    }

    [IsolatedFact]
    public void ARoundResumedWithNoTimeLeftEndsAtOnce()
    {
        IntoALevel();
        var ended = 0;
        RemainingTimeElement.TimerEnded += () => ended++;
        // This is the count at which a running clock ends the round. Starting from it must raise
        // the end once, within two frames and without waiting a second.
        PlayerData.Instance.StoryLevelInfo.RemainingTime = -1;

        RemainingTimeElement.Instance.StartTimer();
        TestWorld.Frames(2);
        Assert.Equal(1, ended);
    }

    [IsolatedFact]
    public void TheHomeQuestionHoldsTheRoundUntilThePlayerStays()
    {
        var level = IntoALevel();
        var home = World.Find<HomeButtonElement>()!;
        Assert.True(home.Node.Active);

        home.Button.Click();
        // No frame runs between the click and this check: the level is held by the click itself,
        // not by the popup's arrival.
        Assert.True(level.IsPaused);
        TestWorld.Until(() => Nav.Popup.ActiveView is GenericInfoPopup { Node.Active: true });
        var question = (GenericInfoPopup)Nav.Popup.ActiveView!;
        Assert.Equal("Return To Menu", question.TitleText.Value);
        TestWorld.Seconds(1);

        question.NoButton.Click();
        Assert.False(level.IsPaused);
        Assert.Same(level, GameController.Instance.CurrentLevel);
    }

    [IsolatedFact]
    public void TheClockStaysStillWhileTheHomeQuestionIsOpenAndTheWindowLosesFocus()
    {
        var level = WithTheClockRunning();
        // Can be read before the click, because the click stops the clock at once.
        var before = Remaining;

        World.Find<HomeButtonElement>()!.Button.Click();
        TestWorld.Until(() => Nav.Popup.ActiveView is GenericInfoPopup { Node.Active: true });
        // Losing focus brings the time scale to 0. Getting it back must undo just that and leave
        // the question's own hold on the level, so the count has to stay the same for another 3 s.
        App.SetFocused(false);
        TestWorld.Seconds(3);
        Assert.Equal(0f, Clock.TimeScale);
        App.SetFocused(true);
        TestWorld.Seconds(3);
        Assert.True(level.IsPaused);
        Assert.Equal(before, Remaining);

        ((GenericInfoPopup)Nav.Popup.ActiveView!).NoButton.Click();
        TestWorld.Seconds(2.1);
        Assert.False(level.IsPaused);
        Assert.True(Remaining < before, "the clock did not run again after the question");
    }

    [IsolatedFact]
    public void TheClockStaysStillWhileTheProfileIsOpenInTheRound()
    {
        var level = WithTheClockRunning();

        Nav.Popup.Register(Glamora.Game.Menus.Profile.ProfilePopupParams.Plain());
        TestWorld.Until(() => Nav.Popup.ActiveView is Glamora.Game.Menus.Profile.ProfilePopup { Node.Active: true });
        // Read once the profile is open, since the clock may still count while the popup is on its
        // way.
        var before = Remaining;
        TestWorld.Seconds(3);
        Assert.True(level.IsPaused);
        Assert.Equal(before, Remaining);

        Nav.Popup.Close();
        TestWorld.Until(() => Nav.Popup.ActiveView is null);
        Assert.False(level.IsPaused);
        TestWorld.Seconds(1.5);
        Assert.True(Remaining < before, "the clock did not run again after the profile");
    }

    [IsolatedFact]
    public void TheHudNamesTheThemeOnceTheRoundStarts()
    {
        IntoALevel();
        // Inactive nodes are searched too, so the caption is found even if it is hidden before the
        // round starts.
        var caption = World.Find<ThemeTextElement>(includeInactive: true)!;
        var stage = PlayerData.Instance.StandardLevelInfo;
        // Theme and phase are set before StartRound, so that the caption has its title when the
        // round begins.
        stage.Subcategory = Subcategory.Christmas;
        stage.StagePhase = StagePhase.Wearing;

        TournamentController.Instance.StartRound();
        TestWorld.Seconds(1.2);
        Assert.True(caption.Container.ActiveInWorld);
        Assert.Equal(ThemeController.Instance.ThemeDict[Subcategory.Christmas].Title, caption.ThemeText.Value);
        Assert.Equal(1f, caption.CanvasGroup.Alpha, 0.01f);
    }

    [IsolatedFact]
    public void TheRoundPopupsHoldTheRoundWhileTheyAreOpen()
    {
        var level = IntoALevel();

        Nav.Popup.Register(new ExtraTicketPopupParams("ExtraTicketPopup", NavigationType.Queue, false, true));
        // Waits for the close button as well as the popup, because the click below needs it. The
        // pattern is simply false while the button is null or inactive.
        TestWorld.Until(() => Nav.Popup.ActiveView is ExtraTicketPopup { CloseButton.Node.Active: true });
        Assert.True(level.IsPaused);
        ((ExtraTicketPopup)Nav.Popup.ActiveView!).CloseButton!.Click();
        TestWorld.Until(() => Nav.Popup.ActiveView is null);
        Assert.False(level.IsPaused);

        Nav.Popup.Open("CombineMakerPopup", NavigationType.Stack);
        TestWorld.Until(() => Nav.Popup.ActiveView is CombineMakerPopup { CloseButton.Node.Active: true });
        var combine = (CombineMakerPopup)Nav.Popup.ActiveView!;
        combine.OnRewardedClicked();
        // A failed reward must not let the round go on: the popup is still open, and closing it is
        // what releases the level.
        combine.OnRewardedFailed();
        Assert.True(level.IsPaused);
        combine.CloseButton!.Click();
        TestWorld.Until(() => Nav.Popup.ActiveView is null);
        Assert.False(level.IsPaused);
    }

    [IsolatedFact]
    public void TheRouletteStopsOnTheChosenThemeAndTheSelectionEnds()
    {
        var theme = Subcategory.Tennis;
        // The theme is chosen while the level is being built, so it is in the player's data before
        // the door and its roulette join the world.
        IntoALevel(() =>
        {
            PlayerData.Instance.StoryLevelInfo.CurrentCategory = Category.Sport;
            PlayerData.Instance.StoryLevelInfo.Subcategory = theme;
            return StartRoom();
        });
        var selection = ThemeSelectionController.Instance;
        var ended = 0;
        ThemeSelectionController.Ended += () => ended++;

        selection.StartSequence();
        TestWorld.Seconds(2.5);
        selection.Select();
        TestWorld.Until(() => ended > 0, 20);

        // The card that the roulette stopped on is found by its height, between -0.2 and -0.1.
        // Single also fails the test if no card or more than one lies in that band.
        var foot = selection.ThemeElements.Single(card => card.Node.LocalPosition.Y < -0.1f && card.Node.LocalPosition.Y > -0.2f);
        Assert.Equal(theme, foot.ThemeData?.Subcategory);
        Assert.Equal(theme, PlayerData.Instance.StandardLevelInfo.Subcategory);
        Assert.Same(CameraController.Instance.GetCamera(CameraType.Player), CameraController.Instance.ActiveCam);
    }

    /// <summary>The door of a level, with the player's camera to come back to and the tutorial every level lists.</summary>
    private static Node StartRoom()
    {
        // Attach hands back the component, so player is the camera. Its node goes into the rig and
        // the camera itself into the dictionary, where the roulette test looks it up to compare it
        // with the active one.
        var player = new Node("PlayerCam").At(0, 2, -4).Attach(new VirtualCamera());
        var rig = new Node("Cameras").With(
            new Node("Main Camera").Having(new Camera(), new CameraMixer { DefaultBlendTime = 0.8f }),
            player.Node,
            new Node("Switch").Having(new CameraController { CameraDictionary = new() { [CameraType.Player] = player } }));
        var tutorial = new Node("Tutorial").Having(new TutorialManager { ManagerID = StandardLevelTutorial.ManagerID, TutorialSteps = StandardLevelTutorial.Steps() });
        var door = new Glamora.Content.Scenes.StartRoom.StartRoomPiece { StartIdleAnimations = [] }.Build().At(0, 3, 8);
        return new Node("Round").With(rig, tutorial, door);
    }

    /// <summary>
    /// Read afresh at each use, in whole seconds; it can go below zero, as the end of a round
    /// shows.
    /// </summary>
    private static int Remaining => PlayerData.Instance.StoryLevelInfo.RemainingTime;
}
