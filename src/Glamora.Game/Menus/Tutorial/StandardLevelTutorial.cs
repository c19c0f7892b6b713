namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The steps that every tournament level lists, so that the store, the cabinet and the podium find the ones they ask about.
/// They teach in the first game only: in any later game the level's load completes them, and they are saved as done.
/// </summary>
public static class StandardLevelTutorial
{
    public const string ManagerID = "StandardLevel";

    public static List<TutorialStep> Steps() =>
    [
        new() { TutorialID = TutorialID.ThemeTimerTutorial, StartConditions = [TutorialStartCondition.RoundStarted] },
        new() { TutorialID = TutorialID.WearClothesTutorial, ObjectiveCount = 1, StartConditions = [TutorialStartCondition.RoundStarted] },
        new() { TutorialID = TutorialID.TicketTutorial, StartConditions = [TutorialStartCondition.ClothesChanged] },
        new() { TutorialID = TutorialID.CabinetTutorial, ObjectiveCount = 1, StartConditions = [TutorialStartCondition.ClothesChanged] },
        new() { TutorialID = TutorialID.TryDifferentClothes, StartConditions = [TutorialStartCondition.ClothesChanged] },
        new() { TutorialID = TutorialID.StageTutorial, ObjectiveCount = 1, StartConditions = [TutorialStartCondition.RoundStarted] },
        new() { TutorialID = TutorialID.ScoringTutorial, ObjectiveCount = 1, StartConditions = [TutorialStartCondition.OpponentWalkFinished] },
        new() { TutorialID = TutorialID.TournamentEnd, StartConditions = [TutorialStartCondition.TournamentEnded] },
    ];
}
