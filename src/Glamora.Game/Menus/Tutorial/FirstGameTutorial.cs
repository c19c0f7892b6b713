namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The steps that teach a first game, in the order they play: the theme and the clock, picking clothes, tickets, the
/// cabinet, trying more, the way to the stage and rating a rival there. The tutorial level plays them; every level lists
/// them, so that the store, the cabinet and the podium find the steps they ask about.
/// </summary>
public static class FirstGameTutorial
{
    public const string WearClothesText = "Drag anywhere to walk. Follow the arrow to the clothes!";
    public const string CabinetText = "Tap the cabinet to see your look, then tap again to step out";
    public const string StageText = "Happy with your look? Follow the arrow to the stage!";

    public static List<TutorialStep> Steps() =>
    [
        new()
        {
            TutorialID = TutorialID.ThemeTimerTutorial,
            ObjectiveCount = 1,
            StartConditions = [TutorialStartCondition.RoundStarted],
            StartDelay = 0.6f,
            ProgressAfterUIClose = true,
        },
        new()
        {
            TutorialID = TutorialID.WearClothesTutorial,
            ObjectiveCount = 1,
            Text = WearClothesText,
            TutorialType = TutorialType.Drag,
        },
        new() { TutorialID = TutorialID.TicketTutorial, ObjectiveCount = 1, StartDelay = 0.8f, ProgressAfterUIClose = true },
        new()
        {
            TutorialID = TutorialID.CabinetTutorial,
            ObjectiveCount = 2,
            StartConditions = [TutorialStartCondition.ClothesChanged, TutorialStartCondition.CabinetSpaceAvailable],

            // Long enough for the card that sent her to the aisle to have gone.
            StartDelay = 0.5f,
            Text = CabinetText,
            TutorialType = TutorialType.Text,
        },
        new() { TutorialID = TutorialID.TryDifferentClothes, ObjectiveCount = 1, StartDelay = 0.5f, ProgressAfterUIClose = true },
        new()
        {
            // Time to try a piece or two before the way to the stage opens.
            TutorialID = TutorialID.StageTutorial,
            ObjectiveCount = 1,
            StartDelay = 6f,
            Text = StageText,
            TutorialType = TutorialType.Text,
            ShowIndicator = true,
        },
        new()
        {
            // One progress for the tap on the overlay, which opens the rating popup, one for the star given there.
            TutorialID = TutorialID.ScoringTutorial,
            ObjectiveCount = 2,
            StartConditions = [TutorialStartCondition.OpponentWalkFinished],
            ProgressAfterUIClose = true,
        },
    ];
}
