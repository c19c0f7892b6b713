namespace Glamora.Game.Menus.Tutorial;

/// <summary>A fact of the game that a tutorial step may wait for. Every flag is false again when a level loads.</summary>
public enum TutorialStartCondition
{
    RoundStarted = 0,
    CabinetSpaceAvailable = 1,
    OpponentWalkFinished = 2,
    ClothesChanged = 3,
    TournamentEnded = 4,
    InMainMenu = 5,
    InStandardLevel = 6,
    HasNoInterstitialChest = 7,
}
