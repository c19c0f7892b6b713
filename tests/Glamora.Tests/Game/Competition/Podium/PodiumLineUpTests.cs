/*
 * Starts the whole game from saved preferences, resumes a tennis stage left in its scoring phase,
 * and inspects the rivals once the first rating popup is up. The preferences must be written
 * before the backend, content and first scene start, because the menu offers the unfinished stage
 * from them.
 */
using Glamora.Content;
using Glamora.Game.Competition.Podium.Popups;
using Glamora.StandIns.Backend;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Competition.Podium;

[Collection(WholeGameCollection.Name)]
public class PodiumLineUpTests
{
    [IsolatedFact]
    public void OnThePodiumEveryRivalStandsIdleWithHerWalkingOffSoThatNoErrandOfTheRoundTakesHerAway()
    {
        // The real start-up of a player past the tutorial whose last stage was left on the podium.
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.FirstLevelCompleted, 1);
        Preferences.SetInt(StatKeys.PlayerLevel, 2);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 1);
        Preferences.SetInt(StatKeys.CurrentTournament, 1);
        // The Scoring phase makes the resumed level open on its podium rather than in an earlier
        // part of the stage.
        Preferences.SetString(StatKeys.StandardLevelInfo, RecordJson.Write(new StandardLevelInfo
        {
            CurrentCategory = Category.Sport,
            Subcategory = Subcategory.Tennis,
            StagePhase = StagePhase.Scoring,
        }));
        BackendHarness.Start("http://local", new LocalBackend("{}"));
        GameContent.Register();
        SceneLoader.Load(GameContent.FirstScene);
        TestWorld.Until(() => Nav.Popup?.ActiveView is GenericInfoPopup { InfoText.Value: "Continue unfinished challenge?" }, 60);
        ((GenericInfoPopup)Nav.Popup.ActiveView!).YesButton.Click();

        // The rating popup marks the moment when the podium is under way, so the rivals are
        // checked only then.
        TestWorld.Until(() => Nav.Popup?.ActivePopupView is ScoringPopup, 120);

        var rivals = ((StandardLevelBehaviour)GameController.Instance.CurrentLevel!).OpponentBehaviours;
        // Assert.All passes on an empty list, so without this check a level with no rivals would
        // pass unnoticed.
        Assert.NotEmpty(rivals);
        Assert.All(rivals, rival => Assert.False(rival.PathAgent.Enabled, $"{rival.CharacterId} can still walk"));
        Assert.All(rivals, rival => Assert.IsType<AIIdleState>(rival.StateController.CurrentState));
    }
}
