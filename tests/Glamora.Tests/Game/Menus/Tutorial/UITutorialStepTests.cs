/*
 * Checks the overlay shown with a tutorial step. UITutorialController finds the overlay by the
 * step's ID and has one hand to point with; both appear when the manager plays the step. A tap
 * hides the panel and counts as progress, while the hand stays the step's companion and goes when
 * the step is complete.
 */
namespace Glamora.Tests.Game.Menus.Tutorial;

public class UITutorialStepTests
{
    [IsolatedFact]
    public void TheOverlayTakesOneTapAsProgressAndGoesWithItsStep()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.IsTutorialCompleted = true;
        // Two objectives, so the tap uses up one and the step is still playing until the manager's
        // own call uses up the other.
        var step = new TutorialStep { TutorialID = TutorialID.TicketTutorial, ObjectiveCount = 2, ProgressAfterUIClose = true };
        var manager = TestWorld.Spawn(new TutorialManager { ManagerID = "Tutorial", TutorialSteps = [step] });

        var panel = new UiNode("Panel");
        var target = new UiNode("Tickets");
        var picture = new UiNode("Picture");
        var hand = new UiNode("Hand").With(picture).Attach(new TutorialHandElement { HandObject = picture });
        var overlay = new UiNode("Overlay").Having(new Image { TakesHits = true }).With(panel).Attach(new UITutorialStepBehaviour { Panel = panel, HandTarget = target });
        TestWorld.Spawn(new UiNode("Screen").With(overlay.Node, hand.Node, target).Attach(new UITutorialController
        {
            UITutorialSteps = new UITutorialDictionary { [TutorialID.TicketTutorial] = overlay },
            Hand = hand,
        }));
        TestWorld.Seconds(0.5);

        Assert.True(step.IsPlaying);
        Assert.True(panel.Active);
        Assert.True(hand.IsActive);
        overlay.OnPointerDown(default);
        // A second tap straight after the first must not count, or the step would drop from 1 to 0
        // and complete.
        overlay.OnPointerDown(default);
        Assert.Equal(1, step.ObjectiveCount);
        Assert.False(panel.Active);

        manager.TryProgressTutorial(TutorialID.TicketTutorial);
        TestWorld.Frames(3);
        Assert.True(step.IsComplete);
        Assert.False(hand.IsActive);
        Assert.False(picture.Active);
    }
}
