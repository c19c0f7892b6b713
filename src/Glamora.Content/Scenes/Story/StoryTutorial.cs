namespace Glamora.Content.Scenes.Story;

/// <summary>
/// The tutorial steps of the story level. Dressing is taught in the tournament levels, so that step is there only to be
/// found complete: one meant for a game before the first is completed as the level loads. The profile button is pointed
/// out once.
/// </summary>
internal static class StoryTutorial
{
    public const string ManagerID = "StoryLevel";

    public static List<TutorialStep> Steps() =>
    [
        new() { TutorialID = TutorialID.WearClothesTutorial, StartGameNumber = 0 },
        new() { TutorialID = TutorialID.ProfileButton, ObjectiveCount = 1 },
    ];
}
