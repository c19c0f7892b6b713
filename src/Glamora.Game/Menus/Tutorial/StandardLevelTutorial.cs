namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The steps that every tournament level lists. The first game's steps are there for the store, the cabinet and the
/// podium to find; in any later game the level's load completes them, and they are saved as done. The end of a tournament
/// is tracked beside them in every game, and the profile button is pointed out in the third.
/// </summary>
public static class StandardLevelTutorial
{
    public const string ManagerID = "StandardLevel";

    public static List<TutorialStep> Steps() =>
    [
        new()
        {
            TutorialID = TutorialID.TournamentEnd,
            TrackAlways = true,
            StartConditions = [TutorialStartCondition.TournamentEnded],
        },
        .. FirstGameTutorial.Steps(),
        new() { TutorialID = TutorialID.ProfileButton, ObjectiveCount = 1, StartGameNumber = 3 },
    ];
}
