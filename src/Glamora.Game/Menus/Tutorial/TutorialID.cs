namespace Glamora.Game.Menus.Tutorial;

/// <summary>The steps of the tutorial. The values are saved.</summary>
public enum TutorialID
{
    None = 0,
    ThemeTimerTutorial = 1,
    WearClothesTutorial = 2,
    TicketTutorial = 7,
    CabinetTutorial = 3,
    TryDifferentClothes = 6,
    StageTutorial = 4,
    ScoringTutorial = 5,
    UpgradeTutorial = 8,
    TournamentEnd = 9,
    ProfileButton = 10,
    StoryTabTapTutorial = 11,
    MainMenuStartTutorial = 12,
}
