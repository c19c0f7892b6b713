using Glamora.Content.Screens.Menu;
using Glamora.Content.Screens.Tutorial;

namespace Glamora.Content.Scenes.Menu;

/// <summary>
/// The "MainMenu" scene: the stage with the player's doll, the menu panel on a canvas of its own at the panels' order, the
/// menu's tutorial and the controller. The panel is lent to the kept panel manager before the controller opens it.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static Node Build()
    {
        var panel = MainMenuPanelScreen.Build(Tables.CatalogueTable.Build());
        var hints = TutorialHintsScreen.Build(MainMenuPanelScreen.HintLift);
        // The menu's hints speak of the theme cards, so they show only while the themes page is open.
        panel.ThemesTabPanel.Opened += () => hints.Active = true;
        panel.ThemesTabPanel.Closed += () => hints.Active = false;
        return new Node(Name).With(
            new Node("Views").Having(new MainMenuViews { Panel = panel }),
            new Node("Daily").Having(new DailyController()),
            new Node("Tutorial").Having(
                new TutorialManager { ManagerID = MainMenuTutorial.ManagerID, TutorialSteps = MainMenuTutorial.Steps() }),
            MenuStage.Build(),
            Widgets.Screen("Menu", Screens.KeptUi.PanelOrder, panel.Node),
            hints,
            new Node("Controller").Having(new MainMenuController()));
    }
}
