namespace Glamora.Game.Competition.Progress;

/// <summary>How a level came to its end; reported by name.</summary>
public enum LevelProgressEndReasonType
{
    LevelComplete = 0,
    HomeButton = 1,
    MainMenuContinue = 2,
}
