namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The steps of the main menu: after the tutorial level, a hand on a theme card until the player starts her first
/// tournament (the menu completes it when a card is chosen); in the third game, the profile button.
/// </summary>
public static class MainMenuTutorial
{
    public const string ManagerID = "MainMenu";

    public const string StartText = "Pick a theme to start your first tournament!";

    public static List<TutorialStep> Steps() =>
    [
        new()
        {
            TutorialID = TutorialID.MainMenuStartTutorial,
            ObjectiveCount = 1,
            StartGameNumber = 2,
            AutoCompleteOnNextRound = false,
            Text = StartText,
            TutorialType = TutorialType.Text,
        },
        new() { TutorialID = TutorialID.ProfileButton, ObjectiveCount = 1, StartGameNumber = 3 },
    ];
}
