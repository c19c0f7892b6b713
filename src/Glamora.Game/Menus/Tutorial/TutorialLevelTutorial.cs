namespace Glamora.Game.Menus.Tutorial;

/// <summary>The steps of the tutorial level: the first game, played once, in a small store against one rival.</summary>
public static class TutorialLevelTutorial
{
    public const string ManagerID = "Tutorial";

    /// <param name="teachCabinet">The HUD has a cabinet button; without one its step would wait for a press that cannot come.</param>
    public static List<TutorialStep> Steps(bool teachCabinet)
    {
        var steps = FirstGameTutorial.Steps();
        if (!teachCabinet)
        {
            steps.RemoveAll(step => step.TutorialID == TutorialID.CabinetTutorial);
        }

        return steps;
    }
}
