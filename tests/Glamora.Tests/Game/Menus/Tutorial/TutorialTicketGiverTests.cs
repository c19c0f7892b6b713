/*
 * Checks that the tutorial adds two tickets to the one already held while its ThemeTimerTutorial
 * step is unfinished, and adds none once that step is saved as done under the tutorial level's
 * manager.
 */
namespace Glamora.Tests.Game.Menus.Tutorial;

public class TutorialTicketGiverTests
{
    [IsolatedTheory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void TheTutorialGivesItsTicketsOnlyBeforeItsFirstStepIsDone(bool themeStepDone, int tickets)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.TicketAmount = 1;
        if (themeStepDone)
            PlayerData.Instance.TutorialStepSaveData.Add(new TutorialStepData(TutorialLevelTutorial.ManagerID, TutorialID.ThemeTimerTutorial, true));
        // The save has to be ready by now: the tickets are given as the node enters the world, and
        // no frame runs before the check.
        World.Add(new Node("Tutorial").Having(
            new TutorialManager { ManagerID = TutorialLevelTutorial.ManagerID, TutorialSteps = TutorialLevelTutorial.Steps(teachCabinet: true) },
            new TutorialTicketGiver()));

        Assert.Equal(tickets, PlayerData.Instance.TicketAmount);
    }
}
