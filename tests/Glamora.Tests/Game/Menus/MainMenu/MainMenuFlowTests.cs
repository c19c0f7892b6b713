/*
 * Runs the game from its first scene into the main menu and checks what the player can do there.
 * The shared start-up seeds the save, starts a local backend, registers the content and replaces
 * the normal levels with bare ones before it loads the first scene. Tests that need a special save
 * write it to Preferences before that call; the others change the live player data afterwards.
 * Waiting is done by polling for the expected view or level with a limit.
 */
using Glamora.Content;
using Glamora.Content.Scenes.Levels;
using Glamora.Game.Competition.Hud;
using Glamora.StandIns.Backend;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Menus.MainMenu;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters because they
/// share the game's static instances.
/// </summary>
[Collection(WholeGameCollection.Name)]
public class MainMenuFlowTests
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>The real start-up of a player past the tutorial, into the menu; the levels have nothing to build.</summary>
    private static MainMenuPanel IntoTheMenu()
    {
        // The flag must be in Preferences before the start-up reads the save, or the player would
        // count as a beginner.
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        BackendHarness.Start("http://local", new LocalBackend("{}"));
        GameContent.Register();
        // Replaces the level scenes so that starting a stage loads a plain node with a BareLevel,
        // which the tests then recognise as the current level.
        foreach (var name in LevelScenes.Normal)
            SceneLoader.Register(name, () => new Node("Level").Having(new BareLevel()));
        SceneLoader.Load(GameContent.FirstScene);
        TestWorld.Until(() => Nav.Panel?.ActiveView is MainMenuPanel, 60);
        return (MainMenuPanel)Nav.Panel.ActiveView!;
    }

    [IsolatedFact]
    public void APlayerPastTheTutorialLandsInTheMenuAndPlayOnACardStartsAStageOfItsCategory()
    {
        var panel = IntoTheMenu();
        Assert.Equal(LoopedSoundType.MainMenuMusic, SoundManager.Instance.CurrentMusic);
        TestWorld.Seconds(0.5);
        var sport = panel.ThemesTabPanel.Elements[0];
        Assert.Equal(Category.Sport, sport.CategoryData.Category);

        sport.StartButton.Click();
        // The blocker goes up with the click itself and must be down again once the level is
        // loaded.
        Assert.True(MainMenuBlockerElement.Instance.IsShown);
        TestWorld.Until(() => GameController.Instance.CurrentLevel is BareLevel, 30);

        Assert.Equal((Category.Sport, false), (Player.StandardLevelInfo.CurrentCategory, MainMenuBlockerElement.Instance.IsShown));
        Assert.Contains(Player.TutorialStepSaveData, record => record is { TutorialManagerID: MainMenuTutorial.ManagerID, TutorialStepID: TutorialID.MainMenuStartTutorial, IsCompleted: true });
        Assert.IsType<InGamePanel>(Nav.Panel.ActiveView);
    }

    /// <summary>A quit between the tutorial's podium and the end of its level, or a damaged save, leaves no game counted.</summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void APlayerPastTheTutorialHasItCountedAsAPlayedStageWhateverHerSaveHolds(int saved)
    {
        // Written before the start-up, which has to raise both 0 and int.MinValue to one played
        // stage.
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, saved);
        IntoTheMenu();

        Assert.Equal(1, Player.PlayedStandardLevelCount);
    }

    [IsolatedFact]
    public void AnUnfinishedStageIsOfferedOnTheNextVisitAndConfirmGoesOnWithIt()
    {
        IntoTheMenu();
        Assert.Null(Nav.Popup.ActiveView);
        // Imitates a stage left halfway. There was no popup on the first visit, so the offer below
        // comes from these two values.
        Player.StandardLevelInfo.CurrentCategory = Category.Animal;
        Player.StandardLevelInfo.CurrentStage = 2;

        // With clearData false the category and stage survive the return to the menu, which is
        // what the offer to continue relies on.
        GameController.Instance.LoadMainMenu(0f, clearData: false);
        TestWorld.Until(() => Nav.Popup.ActiveView is GenericInfoPopup { InfoText.Value: "Continue unfinished challenge?" }, 30);
        var offer = (GenericInfoPopup)Nav.Popup.ActiveView!;
        Assert.Equal(("Confirm", "Cancel"), (offer.YesText.Value, offer.NoText.Value));

        offer.YesButton.Click();
        TestWorld.Until(() => GameController.Instance.CurrentLevel is BareLevel, 30);

        Assert.Equal((Category.Animal, 2), (Player.StandardLevelInfo.CurrentCategory, Player.StandardLevelInfo.CurrentStage));
    }

    [IsolatedFact]
    public void ATrialIsStoredAsATrialAtOnceSoThatAQuitBeforeItsThemeCannotResumeItAsAFullStage()
    {
        IntoTheMenu();
        var menu = World.Find<MainMenuController>();
        Assert.NotNull(menu);
        menu.TryThemeButtonElementOnSelected(Category.Animal);
        // Quitting right after the choice, before any level has loaded, shows that the trial mark
        // is stored with the category and not added later.
        PlayerStats.OnAppQuit();

        // Reads the stored text rather than the live object, because the next start would see just
        // that.
        var stored = RecordJson.Read<StandardLevelInfo>(Preferences.GetString(StatKeys.StandardLevelInfo));
        Assert.Equal((Category.Animal, true), (stored.CurrentCategory, stored.TryingTheme));
    }

    [IsolatedTheory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheStoryTabIsPointedOutInAQuietMenuToAPlayerWithStarsForAStoryUntilSheOpensIt(int stars, bool pointed)
    {
        // Four stars and five stars lie on either side of the point where the hint begins.
        Preferences.SetInt(StatKeys.StarAmount, stars);
        Preferences.SetInt(StatKeys.ProfilePopupOpened, 1);
        IntoTheMenu();
        var hint = World.Find<StoryTabTapTutorial>()!;
        TestWorld.Seconds(0.5);
        Assert.Equal(pointed, hint.HandObject.Active);
        if (!pointed)
            return;

        // Finds the tab by the type of its panel, so the test does not depend on the order of the
        // tabs.
        World.FindAll<TabButton>().Single(tab => tab.Panel is StoryTabPanel).Node.Get<Button>()!.Click();

        Assert.Equal((true, false), (Player.StoryTabTapped, hint.HandObject.Active));
    }

    [IsolatedTheory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheProfileButtonPulsesInTheMenuAfterTheThirdLevelUntilItIsTapped(int played, bool pulses)
    {
        // Two played levels leave the button still and three make it pulse.
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, played);
        IntoTheMenu();
        var hint = World.Find<ProfileTapTutorial>(includeInactive: true)!;
        var rest = Vector3.One;
        TestWorld.Seconds(0.5);
        // The pulse shows as a change of scale, so half a second after the menu opens any scale
        // other than one counts as pulsing.
        Assert.Equal(pulses, hint.Node.LocalScale != rest);
        if (!pulses)
            return;

        hint.Node.Get<ProfileButtonElement>()!.Button.Click();
        // Gives the button two frames to return to its resting scale after the tap.
        TestWorld.Frames(2);

        Assert.Equal((true, rest), (Player.ProfileButtonTapped, hint.Node.LocalScale));
    }
}
