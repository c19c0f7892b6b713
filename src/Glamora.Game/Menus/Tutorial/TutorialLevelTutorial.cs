namespace Glamora.Game.Menus.Tutorial;

/// <summary>The steps of the tutorial level: the first game, played once, in a small store against one rival.</summary>
public static class TutorialLevelTutorial
{
    public const string ManagerID = "Tutorial";

    public static List<TutorialStep> Steps() => FirstGameTutorial.Steps();
}
